using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;

namespace Vexmoor.Tests.BossRaid;

/// <summary>The shipped game scene with its raid views, as a lobby or as a raid stage, with the raid's rule set chosen first.</summary>
public abstract class BossRaidSceneTest : RunTest
{
    protected BossRaidSceneTest() => AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);

    /// <summary>The shipped tables, as the start-up loads them before any raid code runs.</summary>
    protected static void EnsureTables()
    {
        if (DataBase.Initialized) return;
        Orvane.Statics.Helper.Init(new Orvane.Statics.Parser());
        Orvane.Statics.Helper.Load(ok => { if (ok) DataBase.SetInitialized(); });
    }

    protected static void Tables(string abBoss)
    {
        EnsureTables();
        DataBase.Get<RemoteConfig>(RemoteConfig.AB_BOSS).value = abBoss;
    }

    /// <summary>A lobby on that stage.</summary>
    protected static BattleManager Lobby(int stage, int tickets = 0, string abBoss = "0")
    {
        SetStage(stage);
        Tables(abBoss);
        UserData.BossTicket = tickets;
        return LoadGameScene();
    }

    /// <summary>A raid stage of the named boss, as the challenge's reload starts it.</summary>
    protected static BattleManager RaidStage(string bossName, int playerLevel, string abBoss = "0")
    {
        SetStage(20);
        Tables(abBoss);
        BossRaidManager.BossStage_BossName = bossName;
        BossRaidManager.BossStage_BossStageNum = BossRaidManager.Shared.GetBossData(bossName).stageNum;
        BossRaidManager.OpeningBossRaidUI_BossName = bossName;
        var bm = LoadGameScene();
        bm.player.level = playerLevel;
        return bm;
    }

    protected static Boss RaidBoss(string name)
    {
        EnsureTables();
        return BossRaidManager.Shared.GetBossData(name);
    }

    protected static void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60) + 1);

    /// <summary>Every integer draw is the highest, so no attack is a critical.</summary>
    protected sealed class HighRolls : IRandomSource
    {
        public int Range(int minInclusive, int maxExclusive) => Math.Max(minInclusive, maxExclusive - 1);
        public float Range(float minInclusive, float maxInclusive) => (minInclusive + maxInclusive) / 2f;
        public float Value => 0.5f;
    }

    /// <summary>Every integer draw is the lowest, so every attack is a critical.</summary>
    protected sealed class LowRolls : IRandomSource
    {
        public int Range(int minInclusive, int maxExclusive) => minInclusive;
        public float Range(float minInclusive, float maxInclusive) => (minInclusive + maxInclusive) / 2f;
        public float Value => 0.5f;
    }

    /// <summary>A pointer that presses on the frames given (a press and a release each), or holds from a frame on.</summary>
    protected sealed class Taps : IInputSource
    {
        readonly Func<int, bool> _pressOn;
        readonly int _holdFrom, _holdTo;
        int _start = -1;

        public Taps(Func<int, bool> pressOn, int holdFrom = -1, int holdTo = -1)
        {
            _pressOn = pressOn;
            _holdFrom = holdFrom;
            _holdTo = holdTo;
        }

        public RawPointer Poll(int frame)
        {
            if (_start < 0) _start = frame;
            var f = frame - _start;
            var r = new RawPointer { Position = new System.Numerics.Vector2(270, 600) };
            if (f >= _holdFrom && f <= _holdTo && _holdFrom >= 0)
            {
                r.Pressed = f == _holdFrom;
                r.Held = f < _holdTo;
                r.Released = f == _holdTo;
                return r;
            }
            if (_pressOn(f)) { r.Pressed = true; r.Released = true; }
            return r;
        }
    }

    public override void Dispose()
    {
        BossRaidManager.BossStage_BossName = "";
        base.Dispose();
    }
}
