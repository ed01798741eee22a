namespace Vexmoor;

/// <summary>
/// Calls the run makes into services that other parts of the game provide (haptics, the SDK
/// glue, the lobby and the in-run HUD). Each does nothing until its owner sets it; they are
/// gathered here so that each is easy to find and replace with the direct call.
/// </summary>
public static class RunSeams
{
    /// <summary>The enemy-hit haptic pulse.</summary>
    public static Action EnemyHitHaptic = () => { };

    /// <summary>Seconds the app last spent in the background.</summary>
    public static Func<float> LastTotalSecondsInBackground = () => 0f;

    /// <summary>The warm-start interstitial advertisement (kind 2, no callback).</summary>
    public static Action ShowWarmStartInterstitial = () => { };

    /// <summary>Shows or hides the lobby's stage caption.</summary>
    public static Action<bool> VisibleStageText = _ => { };

    /// <summary>The in-run HUD's bonus-area coin counter appears.</summary>
    public static Action ShowBonusWaveUI = () => { };

    /// <summary>Coins picked up inside the bonus area go to its counter.</summary>
    public static Action<int> AddBonusWaveCoin = _ => { };

    /// <summary>Back to the defaults (tests).</summary>
    public static void Reset()
    {
        EnemyHitHaptic = () => { };
        LastTotalSecondsInBackground = () => 0f;
        ShowWarmStartInterstitial = () => { };
        VisibleStageText = _ => { };
        ShowBonusWaveUI = () => { };
        AddBonusWaveCoin = _ => { };
    }
}
