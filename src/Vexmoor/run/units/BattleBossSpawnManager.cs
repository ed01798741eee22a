using Orvane.Statics;
using Vexmoor.Platform;
using Vexmoor.Lobby.UI.BossRaid;

namespace Vexmoor;

/// <summary>Chooses the boss look of a stage from the boss table, and hands the table's rows to the lobby.</summary>
public class BattleBossSpawnManager : Component
{
    static BattleBossSpawnManager _shared;
    [Serialized] Boss[] _bossInfoArray;
    public int maxPhase;

    static BattleBossSpawnManager() => Engine.EngineResetting += () => _shared = null;

    public static BattleBossSpawnManager Shared
    {
        get
        {
            if (_shared.Exists()) return _shared;
            Log.Error("BattleBossSpawnManager instance does not exist");
            return null;
        }
    }

    public static BattleBossSpawnManager NullableShared => _shared.Exists() ? _shared : null;

    protected internal override void OnWake() => _shared = this;

    protected internal override void OnDestroyed()
    {
        if (ReferenceEquals(_shared, this)) _shared = null;
    }

    /// <summary>Every boss row in id order, kept for the look choice.</summary>
    public Boss[] GetBossData()
    {
        _bossInfoArray = DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID);
        return _bossInfoArray;
    }

    Boss[] Rows => _bossInfoArray ?? GetBossData();

    public int CountMaxPhase()
    {
        var n = 0;
        foreach (var b in Rows) if (b.appear_stage != -1) n++;
        return n;
    }

    /// <summary>
    /// Which look of the normal path a stage shows: each look covers one boss interval of
    /// stages, and the looks repeat after the last. Only the rows of the normal path count;
    /// with fewer than two of them, or an interval of 0 or less, every stage shows the first.
    /// </summary>
    public static int BossLookIndex(IReadOnlyList<Boss> normalPathRows, int stage)
    {
        var n = normalPathRows.Count;
        if (n < 2) return 0;
        var interval = normalPathRows[1].appear_stage - normalPathRows[0].appear_stage;
        if (interval <= 0) return 0;
        var index = Math.Max(0, stage - 1) / interval;
        return index % n;
    }

    readonly List<Boss> _normalPath = new();

    public Template GetCurBossSkin()
    {
        var path = CurBossLookPath();
        if (maxPhase <= 0)
        {
            Log.Error("미리 설정된 보스 스킨이 없습니다! : BattleBossSpawnManager");
            return null;
        }
        var t = LoadLook(path);
        if (t == null) Log.Error("미리 설정된 보스 스킨에 Null 이 들어가 있습니다! : BattleBossSpawnManager");
        return t;
    }

    public Template GetBossSkinByName(string name)
    {
        var path = BossLookPathByName(name);
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("BattleBossSpawnManager : 보스이름의 데이터가 없습니다. : " + name + " ");
            return null;
        }
        var t = LoadLook(path);
        if (t == null) Log.Error("스킨 데이터가 없습니다. " + path + " : BattleBossSpawnManager");
        return t;
    }

    /// <summary>The template of the look the stage boss takes on this stage (by name on a raid stage); null when the table names none.</summary>
    public string StageBossLookPath() =>
        BossRaidManager.IsBossStage ? BossLookPathByName(BossRaidManager.BossStage_BossName) : CurBossLookPath();

    string CurBossLookPath()
    {
        _normalPath.Clear();
        foreach (var b in Rows) if (b.appear_stage != -1) _normalPath.Add(b);
        maxPhase = _normalPath.Count;
        return maxPhase <= 0 ? null : _normalPath[BossLookIndex(_normalPath, Orvane.Core.User.Stage)].resource;
    }

    static string BossLookPathByName(string name)
    {
        string path = null;
        foreach (var b in DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID)) if (b.name == name) path = b.resource;
        return path;
    }

    static Template LoadLook(string path) => string.IsNullOrEmpty(path) || !Resources.Exists(path) ? null : Resources.Load<Template>(path);
}
