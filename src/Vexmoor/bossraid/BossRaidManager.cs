using Vexmoor.Common;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Loading;
using Vexmoor.Platform;

namespace Vexmoor.Lobby.UI.BossRaid;

/// <summary>
/// The boss raid's model: which boss rows are raid bosses, each boss's progress kept between
/// attempts (health left and kills) in the file "UserData_BossRaid", the hand-over of the chosen
/// boss across the reload of the game scene, and the start of an attempt. One instance, made on
/// first use; the hand-over values are statics that live for the whole process.
/// </summary>
public sealed class BossRaidManager
{
    public const string FILE_NAME = "UserData_BossRaid";
    public const float StartFadeSeconds = 0.5f;

    static BossRaidManager _instance;

    /// <summary>Name of the boss whose raid stage this scene load is; "" on a normal stage.</summary>
    public static string BossStage_BossName = "";
    /// <summary>That boss's place on the raid map.</summary>
    public static int BossStage_BossStageNum;
    /// <summary>Name of the boss whose menu page opens when the next normal stage starts.</summary>
    public static string OpeningBossRaidUI_BossName = "";
    static int _bossHpRemain;

    UserData_BossRaid _data;
    readonly List<Boss> _bossStaticData = new();
    bool _startingBattle;

    static BossRaidManager()
    {
        Engine.EngineResetting += static () =>
        {
            _instance = null;
            BossStage_BossName = "";
            BossStage_BossStageNum = 0;
            OpeningBossRaidUI_BossName = "";
            _bossHpRemain = 0;
        };
    }

    public static BossRaidManager Shared
    {
        get
        {
            if (_instance != null) return _instance;
            _instance = new BossRaidManager();
            _instance.Load();
            return _instance;
        }
    }

    public static bool IsBossStage => !string.IsNullOrEmpty(BossStage_BossName);

    /// <summary>The boss's health at the end of the last fight (0 after a victory); set from the saved health when a raid stage starts.</summary>
    public static int BossHPRemain
    {
        get => _bossHpRemain;
        set => _bossHpRemain = value;
    }

    /// <summary>
    /// The "AB_BOSS" switch, read afresh: the alternative rule set for every value but 0 (an
    /// absent or unreadable value is 0), so that every place agrees on one rule set.
    /// </summary>
    public static bool UsesAlternativeRules => RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.AB_BOSS).IntValue() != 0;

    /// <summary>The saved progress (for tests and read-outs).</summary>
    public UserData_BossRaid Data => _data;

    /// <summary>The raid bosses in table order.</summary>
    public IReadOnlyList<Boss> RaidBosses => _bossStaticData;

    void Load()
    {
        _data ??= UserData_BossRaid.LoadFromLocal();
        if (_bossStaticData.Count == 0)
            foreach (var b in DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID))
                if (b.appear_stage != -1) _bossStaticData.Add(b);
        // A reward owed by a result screen that was left before it paid (the game was closed).
        if (_data.pendingRewardCoin > 0) PayPendingReward(_data.pendingRewardCoin);
    }

    public Boss GetBossData(string name)
    {
        foreach (var b in _bossStaticData) if (b.name == name) return b;
        Log.Error("찾는 name의 보스가 없습니다. : " + name);
        return null;
    }

    public Boss GetBossData(int id)
    {
        foreach (var b in _bossStaticData) if (b.id == id) return b;
        Log.Error(string.Format("찾는 id의 보스가 없습니다. : {0}", id));
        return null;
    }

    public Boss GetBossDataByStageNum(int stageNum)
    {
        foreach (var b in _bossStaticData) if (b.stageNum == stageNum) return b;
        Log.Error(string.Format("찾는 stageNum의 보스가 없습니다. : {0}", stageNum));
        return null;
    }

    public Boss GetCurBossData() => GetBossData(BossStage_BossName);

    /// <summary>A copy of the saved entry of that id; false and a zero info when there is none.</summary>
    public bool TryGetBossFightInfo(int id, out BossFightInfo info)
    {
        if (GetBossFightData(id, out var data))
        {
            info = new BossFightInfo(data.id, data.remainHP, data.killCount);
            return true;
        }
        info = default;
        return false;
    }

    /// <summary>The saved entry itself (the first with that id), or none.</summary>
    public bool GetBossFightData(int id, out BossFightData data)
    {
        foreach (var d in _data.bossFightDatas)
            if (d.id == id) { data = d; return true; }
        data = null;
        return false;
    }

    public List<BossFightInfo> GetBossFightInfoList()
    {
        var list = new List<BossFightInfo>(_data.bossFightDatas.Count);
        foreach (var d in _data.bossFightDatas) list.Add(new BossFightInfo(d.id, d.remainHP, d.killCount));
        return list;
    }

    /// <summary>Stores an attempt's outcome and writes the file: 0 is a kill (one more kill, health back to full).</summary>
    public void SaveBossRaidResult(int id, int remainHP) => SaveBossRaidResult(id, remainHP, 0);

    public void SaveBossRaidCleared(int id) => SaveBossRaidResult(id, 0);

    /// <summary>
    /// Stores an attempt's outcome together with the coins it earned and has not paid yet, in
    /// one write, so the reward cannot be lost once the outcome is saved. An id with no raid boss
    /// (a damaged table) changes nothing: there would be no full health to restore after a kill.
    /// </summary>
    public void SaveBossRaidResult(int id, int remainHP, int owedCoins)
    {
        var boss = GetBossData(id);
        if (boss == null) return;
        if (!GetBossFightData(id, out var entry))
        {
            entry = new BossFightData { id = -1 };
            entry.id = id;
            _data.bossFightDatas.Add(entry);
        }
        entry.remainHP = remainHP;
        if (remainHP == 0)
        {
            entry.killCount = SavedCount.Add(entry.killCount, 1);
            entry.remainHP = boss.HP_ABTest;
        }
        if (owedCoins > 0) _data.pendingRewardCoin = SaturatingAdd(_data.pendingRewardCoin, owedCoins);
        _data.SaveToLocal();
    }

    /// <summary>Coins earned in the raid and not yet paid.</summary>
    public int PendingRewardCoin => _data.pendingRewardCoin;

    /// <summary>
    /// Pays up to the amount from the owed raid reward: the coins (stopping at the coin cap) are
    /// saved first, then the smaller debt. Returns what was paid.
    /// </summary>
    public int PayPendingReward(int amount)
    {
        var pay = Math.Min(Math.Max(0, amount), _data.pendingRewardCoin);
        if (pay <= 0) return 0;
        AddCoin(pay);
        _data.pendingRewardCoin -= pay;
        _data.SaveToLocal();
        return pay;
    }

    /// <summary>Adds coins to the balance, stopping at 999,999,999, and saves the user record.</summary>
    public static void AddCoin(int amount)
    {
        User.Init();
        User.Coin = SaturatingAdd(User.Coin, amount);
        User.Save();
    }

    static int SaturatingAdd(int a, int b) => SavedCount.Add(a, Math.Max(0, b), User.MAX_COIN);

    /// <summary>
    /// Starts an attempt on the raid boss of that map number: the blind fades in, then the game
    /// scene reloads as that boss's raid stage. A second call while one is starting does nothing.
    /// </summary>
    public void StartBossBattle(int stageNum)
    {
        var boss = GetBossDataByStageNum(stageNum);
        if (boss == null || _startingBattle) return;
        _startingBattle = true;
        SimpleLoading.Instance.ShowFullScreen(StartFadeSeconds, () =>
        {
            _startingBattle = false;
            var bm = BattleManager.Shared;
            if (bm != null) bm.RestartBattle_ToBossBattle(boss.name, stageNum);
        });
    }

    /// <summary>
    /// At the start of a raid stage: the boss's health for this attempt is its saved health (full
    /// when nothing is saved), at least 1, so an attempt that ends before the fight changes nothing.
    /// </summary>
    public void PrepareBossStage()
    {
        var boss = IsBossStage ? GetCurBossData() : null;
        if (boss == null) return;
        BossHPRemain = Math.Max(1, BossRaidMenuView.GetBossFightInfo(boss).remainHP);
    }

    /// <summary>A value copy of one boss's saved progress.</summary>
    public readonly struct BossFightInfo
    {
        public readonly int id;
        public readonly int remainHP;
        public readonly int killCount;

        public BossFightInfo(int id, int remainHP, int killCount)
        {
            this.id = id;
            this.remainHP = remainHP;
            this.killCount = killCount;
        }
    }

    /// <summary>One boss's saved progress. Field order is the key order of the file.</summary>
    public sealed class BossFightData
    {
        [JsonPropertyOrder(1)] public int id = -1;
        [JsonPropertyOrder(2)] public int remainHP;
        [JsonPropertyOrder(3)] public int killCount;
    }

    /// <summary>
    /// The saved record: {"bossFightDatas":[{"id":..,"remainHP":..,"killCount":..},...]}, compact,
    /// name and content Base64 of UTF-16LE text. A reward owed across a restart adds
    /// "pendingRewardCoin", written only while it is not 0.
    /// </summary>
    public sealed class UserData_BossRaid
    {
        [JsonPropertyOrder(1)] public List<BossFightData> bossFightDatas = new();

        [JsonPropertyOrder(2), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public int pendingRewardCoin;

        /// <summary>False while the file on disk could not be read (or not be kept aside): it is never written over.</summary>
        [JsonIgnore] public bool IsWritable => SaveFile.IsWritable;

        [JsonIgnore] SavedFile SaveFile => _file ??= FileSaveUtil.Open(FILE_NAME, true, true);
        SavedFile _file;

        [OutlivesReset("serializer settings; their type caches fill on use")]
        static readonly JsonSerializerOptions JsonOptions = new()
        {
            IncludeFields = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

        public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);

        /// <summary>The record in the text (what can still be read of it), or none when the text is empty.</summary>
        public static UserData_BossRaid FromJson(string json)
        {
            if (string.IsNullOrWhiteSpace(json)) return null;
            var data = new UserData_BossRaid();
            data.Read(json);
            return data;
        }

        /// <summary>
        /// Takes from the text every entry read whole before any damage: the entry a cut runs
        /// through and everything after it keep their defaults (no entry, no owed coins). An entry
        /// without a readable id is left out; a health that cannot be read is the boss's full
        /// health, a kill count that cannot be read 0. True when the text was whole and sound.
        /// </summary>
        bool Read(string json)
        {
            if (ReadEntries(json)) return true;
            Log.Error("[BossRaidManager.UserData_BossRaid.Read] " + FILE_NAME + " is damaged; " + bossFightDatas.Count + " bosses could still be read, the rest start afresh.");
            return false;
        }

        bool ReadEntries(string json)
        {
            var doc = SalvagedJson.Parse(json);
            var sound = doc.Whole;
            if (doc.Root is not JsonObject root) return false;
            foreach (var o in doc.WholeEntries(root["bossFightDatas"], ref sound))
            {
                if (!SalvagedJson.TryReadInt(o["id"], out var id))
                {
                    sound = false;
                    continue;
                }
                var entry = new BossFightData { id = id };
                if (!SalvagedJson.TryReadInt(o["remainHP"], out entry.remainHP))
                {
                    sound = false;
                    entry.remainHP = DataBase.Get<Boss>(id)?.HP_ABTest ?? 0;
                }
                if (!SalvagedJson.TryReadInt(o["killCount"], out entry.killCount)) sound = false;
                bossFightDatas.Add(entry);
            }
            var owed = root["pendingRewardCoin"];
            if (owed != null)
            {
                if (SalvagedJson.TryReadInt(owed, out var coins)) pendingRewardCoin = Math.Max(0, coins);
                else sound = false;
            }
            return sound;
        }

        /// <summary>
        /// The record from the file (<see cref="SavedFile"/>). No file: a new empty record, written
        /// at once. Damaged: the file is kept aside (numbered copies), and what could still be read
        /// is written in its place. A file that cannot be read (or kept aside) is left alone: the
        /// raid runs on the record in memory, which is never written over it.
        /// </summary>
        public static UserData_BossRaid LoadFromLocal()
        {
            var data = new UserData_BossRaid();
            var loaded = data.SaveFile.Load(data.Read);
            if (loaded is SaveLoad.Fresh or SaveLoad.Salvaged) data.SaveToLocal();
            return data;
        }

        /// <summary>Writes the whole record; true when it was queued (false for a file that is never written over).</summary>
        public bool SaveToLocal() => SaveFile.Save(ToJson());
    }
}
