using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Lobby.UI.BossRaid;

/// <summary>The raid's open-boss rules and how a boss's progress reads, shared by the map, the menu, the fight and the result screen.</summary>
public partial class BossRaidMenuView
{
    /// <summary>
    /// The boss's progress as the raid sees it. Nothing saved: full health, no kill (nothing is
    /// written). Under the alternative rules a saved health above the full health (saved under the
    /// base rules' larger health) is scaled to the new full health, at least 1, and saved.
    /// </summary>
    public static BossRaidManager.BossFightInfo GetBossFightInfo(Boss boss)
    {
        if (boss == null) return default;
        var full = boss.HP_ABTest;
        var raid = BossRaidManager.Shared;
        if (!raid.TryGetBossFightInfo(boss.id, out var info)) return new BossRaidManager.BossFightInfo(boss.id, full, 0);
        if (BossRaidManager.UsesAlternativeRules && info.remainHP > full)
        {
            var converted = (int)(MathF.Min(1f, (float)info.remainHP / boss.hp) * full);
            converted = Math.Max(1, converted);
            raid.SaveBossRaidResult(boss.id, converted);
            return new BossRaidManager.BossFightInfo(boss.id, converted, info.killCount);
        }
        return info;
    }

    /// <summary>Whether the boss may be challenged: the stage alone under the base rules; also every earlier boss killed and the start level under the alternative rules.</summary>
    public static bool GetIsUnlocked(Boss boss)
    {
        if (boss == null) return false;
        if (!BossRaidManager.UsesAlternativeRules) return IsBossUnlocked_StageCond(boss);
        return IsBossUnlocked_StageCond(boss) && IsBossUnlocked_ClearedPrevStageCond(boss) && IsBossUnlocked_LevelCond(boss);
    }

    public static bool IsBossUnlocked_StageCond(Boss boss) => User.Stage >= boss.appear_stage;

    public static bool IsBossUnlocked_ClearedPrevStageCond(Boss boss)
    {
        if (boss.stageNum == 1) return true;
        foreach (var b in DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID))
            if (b.stageNum > 0 && b.stageNum < boss.stageNum && GetBossFightInfo(b).killCount == 0) return false;
        return true;
    }

    public static bool IsBossUnlocked_LevelCond(Boss boss) => UserData.UpgradeStartLevel >= boss.requirePlayerLevel;

    /// <summary>The largest map number of the table, -1 when there are no rows.</summary>
    public static int FindLastStageNum()
    {
        var last = -1;
        foreach (var b in DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID)) if (b.stageNum > last) last = b.stageNum;
        return last;
    }

    /// <summary>
    /// The map number the menu opens on: the highest open boss (1 when none is open); under the
    /// alternative rules, once that boss has been killed, the boss after it, open or not.
    /// </summary>
    public static int FindLastUnlockedStageNum()
    {
        var rows = DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID);
        Boss chosen = null;
        foreach (var b in rows) if (b.stageNum == 1) chosen = b;
        if (chosen == null) Log.Error("StageNum == 1 인 보스스테이지가 없습니다!!");
        var number = 1;
        foreach (var b in rows)
        {
            if (b.stageNum <= number || !GetIsUnlocked(b)) continue;
            number = b.stageNum;
            chosen = b;
        }
        if (BossRaidManager.UsesAlternativeRules && chosen != null && GetBossFightInfo(chosen).killCount != 0)
        {
            foreach (var b in rows)
                if (b.stageNum == number + 1) return b.stageNum;
        }
        return number;
    }
}
