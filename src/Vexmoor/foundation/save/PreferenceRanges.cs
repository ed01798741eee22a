using Orvane.Core;
using Orvane.Core.Audio;
using Vexmoor.GoldKeyReward;
using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>
/// What each of the game's preference entries may hold, checked when the preference file is
/// loaded: a stored value of another kind, or a number the game cannot use, is dropped with a
/// warning naming the key, and the key reads as its default. Keys not listed (the analytics'
/// sent-event flags) are only checked against their kind.
/// </summary>
public static class PreferenceRanges
{
    const int Max = int.MaxValue;

    /// <summary>The longest wait of the timed reward that is kept (a year; a configured wait is minutes).</summary>
    public const float MaxTimeRewardSeconds = 365f * 24 * 3600;

    public static readonly IReadOnlyDictionary<string, PreferenceRule> All = new Dictionary<string, PreferenceRule>(StringComparer.Ordinal)
    {
        // the language, in the engine's language numbering
        ["vq_l"] = PreferenceRule.Int(0, (int)SystemLanguage.Unknown),
        [AudioManager.KEY_MUTE_BGM] = PreferenceRule.Flag,
        [AudioManager.KEY_MUTE_SFX] = PreferenceRule.Flag,

        // −1 is "not read yet / none" for the colour and the counts
        [UserData.KEY_SKIN_COLOR_ID] = PreferenceRule.Int(-1, Max),
        [UserData.KEY_BOSSKILL_ID] = PreferenceRule.Int(-1, Max),
        [UserData.KEY_BOSSTICKET] = PreferenceRule.Int(-1, Max),
        [UserData.KEY_GOLDENKEY] = PreferenceRule.Int(-1, Max),
        [UserData.KEY_UPGRADESTARTLEVEL] = PreferenceRule.Int(1, Max),
        [UserData.KEY_UPGRADEOFFLINEREWARD] = PreferenceRule.Int(1, Max),
        [UserData.KEY_UPGRADEBOSSCRITICAL] = PreferenceRule.Int(1, Max),
        [UserData.KEY_STARTLEVELAD] = PreferenceRule.Int(-1, User.MAX_STAGE),
        [UserData.KEY_UPGRADEOfflineRewardAD] = PreferenceRule.Int(-1, User.MAX_STAGE),
        [UserData.KEY_UPGRADEBOSSCRITICALAD] = PreferenceRule.Int(-1, User.MAX_STAGE),
        [UserData.KEY_LASTSAVETIME] = PreferenceRule.Text,
        [UserData.KEY_BOSSTICKET_REFILLLTIME] = PreferenceRule.Text,
        [UserData.KEY_HAS_FREE_START_BOOST] = PreferenceRule.Flag,
        [UserData.KEY_IS_SKIPPED_REWARDVIDEO_DEV] = PreferenceRule.Flag,
        [UserData.Option.KEY_HAPTIC] = PreferenceRule.Flag,
        [UserData.Option.KEY_SOUND] = PreferenceRule.Flag,
        [UserData.Option.KEY_FANCY] = PreferenceRule.Flag,
        [UserData.Option.KEY_FANCY_FORCED] = PreferenceRule.Flag,

        [AdditionalCoinEarningHelper.InLobby.KEY_LAST_COIN_EARNED] = PreferenceRule.Int(0, User.MAX_COIN),
        [AdditionalCoinEarningHelper.InLobby.KEY_LAST_ADDITIONAL_EARNED_STAGE] = PreferenceRule.Int(0, User.MAX_STAGE),
        [TimeRewardHelper.InLobby.KEY_TODAY_COUNT] = PreferenceRule.Int(0, Max),
        // a countdown that ran out may be stored a little below 0
        [TimeRewardHelper.InLobby.KEY_LEFT_TIME] = PreferenceRule.Float(-MaxTimeRewardSeconds, MaxTimeRewardSeconds),
        [TimeRewardHelper.InLobby.KEY_COIN_AMOUNT] = PreferenceRule.Int(0, User.MAX_COIN),
        // a day as year × 10000 + month × 100 + day
        [TimeRewardHelper.InLobby.KEY_DAY] = PreferenceRule.Int(0, 99_991_231),

        [GoldKeyManager.CACHEKEY_CURRENT_WEAPON_CATEGORY_INDEX] = PreferenceRule.Int(0, Max),
        [GoldKeyManager.CACHEKEY_LAST_SHOWN_NORMAL_WEAPON_ID] = PreferenceRule.Int(-1, Max),
        [GoldKeyManager.CACHEKEY_LAST_SHOWN_SPECIAL_WEAPON_ID] = PreferenceRule.Int(-1, Max),
    };
}
