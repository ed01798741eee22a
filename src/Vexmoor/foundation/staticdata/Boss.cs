using Orvane.Util;
using Vexmoor.Platform;

namespace Orvane.Statics;

/// <summary>A boss: its place in the normal-stage schedule, its raid page and its look.</summary>
public sealed class Boss : Data
{
    public int appear_stage;
    public int atk;
    public string bossBattleWave;
    public int clearRewardGem;
    public int hp;
    public int hp_renewal;
    public int interRewardGem;
    public string name;
    public int raidLV;
    public int requirePlayerLevel;
    public string resource;
    public int stageNum;
    public string thumbnail_locked;
    public string thumbnail_unlocked;
    public string title;

    [OutlivesReset("the boss table in stage order")]
    static List<Boss> _sortedBosses;

    /// <summary>Full raid health: <c>hp_renewal</c> when "AB_BOSS" is not 0, else <c>hp</c>.</summary>
    public int HP_ABTest => RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.AB_BOSS).IntValue() != 0 ? hp_renewal : hp;

    /// <summary>
    /// The boss stage number of a normal stage. The scheduled bosses (appear_stage not −1) repeat
    /// every lastStageCount + last appear_stage − 1 stages, each repetition adding their count.
    /// 0 when no boss is scheduled (no table yet, or every row is off the schedule).
    /// </summary>
    public static int GetStageNum(int currentStage, int lastStageCount)
    {
        if (_sortedBosses == null)
        {
            var all = DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID);
            if (all.Length == 0) return 0;
            _sortedBosses = all.Where(b => b.appear_stage != -1).OrderBy(b => b.appear_stage).ToList();
        }
        var bosses = _sortedBosses;
        var n = bosses.Count;
        if (n == 0) return 0;

        var last = bosses[n - 1];
        var length = lastStageCount + last.appear_stage - 1;
        var c = currentStage - 1;
        int cycles, a;
        if (length == 0) { cycles = 0; a = c + 1; }
        else { cycles = c / length; a = c % length + 1; }

        var stageBase = -1;
        for (var i = 0; i < n - 1; i++)
        {
            if (bosses[i].appear_stage <= a && a < bosses[i + 1].appear_stage)
            {
                stageBase = bosses[i].stageNum;
                break;
            }
        }
        if (stageBase == -1 && a <= length && last.appear_stage <= a) stageBase = last.stageNum;
        return stageBase + n * cycles;
    }

    internal static void ResetSchedule() => _sortedBosses = null;
}
