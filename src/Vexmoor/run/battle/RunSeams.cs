using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// Calls the run makes into services that other parts of the game provide (haptics, the SDK
/// glue, the lobby and the in-run HUD). They are gathered here so that each is easy to find
/// and replace with the direct call. The bonus-area calls go to the scene's in-run HUD; a scene
/// without one keeps the tally here, and its exit pays the tally and leaves at once.
/// </summary>
public static class RunSeams
{
    /// <summary>The enemy-hit haptic pulse.</summary>
    public static Action EnemyHitHaptic = HapticUtil.Haptic_EnemyHit;

    /// <summary>Seconds the app last spent in the background.</summary>
    public static Func<float> LastTotalSecondsInBackground = DefaultLastTotalSecondsInBackground;

    static float DefaultLastTotalSecondsInBackground() => OrvaneAssets.Common.AppFocusHelper.LastTotalSecondsInBackground;

    /// <summary>The warm-start interstitial advertisement (kind 2, no callback).</summary>
    public static Action ShowWarmStartInterstitial = DefaultShowWarmStartInterstitial;

    static void DefaultShowWarmStartInterstitial() =>
        OrvaneAssets.Common.AdsHelper.ShowInterstitial(OrvaneAssets.Common.InterstitialPlacement.IV_WarmStart, OrvaneAssets.Common.InterstitialKind.Kind2, null);

    /// <summary>Shows or hides the lobby's stage caption.</summary>
    public static Action<bool> VisibleStageText = NoStageText;

    static void NoStageText(bool visible) { }

    /// <summary>The in-run HUD's bonus-area coin counter appears.</summary>
    public static Action ShowBonusWaveUI = DefaultShowBonusWaveUI;

    /// <summary>Coins picked up inside the bonus area go to its counter.</summary>
    public static Action<int> AddBonusWaveCoin = DefaultAddBonusWaveCoin;

    /// <summary>The bonus-area exit's popup: by default the tally is paid and the character leaves at once.</summary>
    public static Action ShowBonusWavePopup = DefaultShowBonusWavePopup;

    /// <summary>Whether the bonus-area popup is open (steering pauses while it is).</summary>
    public static Func<bool> IsBonusWavePopupOpen = DefaultIsBonusWavePopupOpen;

    /// <summary>Coins of the bonus area not yet paid.</summary>
    public static int BonusWaveCoin { get; private set; }

    static void DefaultShowBonusWaveUI() => BattleUIManager.NullableShared?.ShowBonusWaveUI();

    static bool DefaultIsBonusWavePopupOpen() => BattleUIManager.NullableShared?.IsBonusWavePopupOn ?? false;

    static void DefaultAddBonusWaveCoin(int amount)
    {
        var hud = BattleUIManager.NullableShared;
        if (hud != null) hud.AddBonusWaveCoin(amount);
        else BonusWaveCoin += amount;
    }

    static void DefaultShowBonusWavePopup()
    {
        var hud = BattleUIManager.NullableShared;
        if (hud != null)
        {
            hud.ShowBonusWavePopup();
            return;
        }
        var bm = BattleManager.Shared;
        if (bm == null) return;
        if (BonusWaveCoin > 0) User.AddCoin(BonusWaveCoin);
        BonusWaveCoin = 0;
        bm.OutAnotherDimension();
    }

    static RunSeams() => Engine.EngineResetting += Reset;

    /// <summary>Back to the defaults (tests).</summary>
    public static void Reset()
    {
        EnemyHitHaptic = HapticUtil.Haptic_EnemyHit;
        LastTotalSecondsInBackground = DefaultLastTotalSecondsInBackground;
        ShowWarmStartInterstitial = DefaultShowWarmStartInterstitial;
        VisibleStageText = NoStageText;
        ShowBonusWaveUI = DefaultShowBonusWaveUI;
        AddBonusWaveCoin = DefaultAddBonusWaveCoin;
        ShowBonusWavePopup = DefaultShowBonusWavePopup;
        IsBonusWavePopupOpen = DefaultIsBonusWavePopupOpen;
        BonusWaveCoin = 0;
    }
}
