using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The end-of-run reward state and its two coin formulas: the stage bonus (by stage and the
/// farthest multiplier bar) and the boss-kill bonus (by the level reached at the finish line).
/// </summary>
public static class DiaHelper
{
    /// <summary>Bars touched in this run.</summary>
    public static int EarnedDiaCount { get; private set; }
    /// <summary>The character's level when it crossed the finish line.</summary>
    public static int PlayerLevel { get; private set; }
    /// <summary>Coins granted by the last result screen.</summary>
    public static int LastIncreaseDiaCount { get; set; }
    /// <summary>The highest multiplier touched in this run.</summary>
    public static float EndGameMultiplyValue { get; set; } = 1f;

    static DiaHelper()
    {
        Engine.EngineResetting += () =>
        {
            EarnedDiaCount = 0;
            PlayerLevel = 0;
            LastIncreaseDiaCount = 0;
            EndGameMultiplyValue = 1f;
        };
    }

    public static void ClearDiaHelper()
    {
        EarnedDiaCount = 0;
        EndGameMultiplyValue = 1f;
    }

    public static void IncreaseEarnedDiaCount(int amount) => EarnedDiaCount += amount;

    public static void SetPlayerLevel(int playerLevel) => PlayerLevel = playerLevel;

    /// <summary>√(stage just finished) × 156 plus the multiplier times the configured constant, floored.</summary>
    public static int BonusDiaCount
    {
        get
        {
            var s = User.Stage;
            var stageBonus = MathF.Sqrt(Math.Max(0, s - 1)) * 156f;
            var c = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.BATTLECONFIG_ENDGAME_CONST_VALUE).FloatValue();
            var endLevelBonus = EndGameMultiplyValue * c;
            Log.Info(ColorExtensions.Cyan(string.Format("stageBonus: {0},  multiply: {1},  endLevelBonus: {2}", stageBonus, EndGameMultiplyValue, endLevelBonus)));
            return (int)MathF.Floor(stageBonus + endLevelBonus);
        }
    }

    /// <summary>A fifth of the level reached at the finish line, by way of the boss level of the stage just finished.</summary>
    public static int BonusKillBoss
    {
        get
        {
            var bossLevel = BattleManager.BossLevelForStage(User.Stage - 1);
            return (int)MathF.Floor(bossLevel * 0.2f + (PlayerLevel - bossLevel) * 0.2f);
        }
    }
}
