using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>
/// The game's only way to vibrate. Honours the vibration option and drops light taps (light
/// and soft impacts, enemy and item hits) that come less than 0.05 s of game time after the
/// previous haptic, so that a burst of hits does not become a continuous buzz.
/// </summary>
public static class HapticUtil
{
    public enum EContinuousType { Default = 0, CoinFX = 1 }

    public readonly struct ContinuousInfo
    {
        public ContinuousInfo(float intensity, float sharpness) { Intensity = intensity; Sharpness = sharpness; }
        public float Intensity { get; }
        public float Sharpness { get; }
    }

    const float _interval = 0.05f;
    static float _lastHapticAt;
    static bool _isPlayingContinuous;

    static readonly Dictionary<EContinuousType, ContinuousInfo> _continuousInfoSet = new()
    {
        [EContinuousType.Default] = new ContinuousInfo(0.4f, 0.6f),
        [EContinuousType.CoinFX] = new ContinuousInfo(0.4f, 0.4f),
    };

    static HapticUtil() { Engine.EngineResetting += () => { _lastHapticAt = 0f; _isPlayingContinuous = false; }; }

    /// <summary>Game time of the last haptic that played.</summary>
    public static float LastHapticAt => _lastHapticAt;
    public static bool IsPlayingContinuous => _isPlayingContinuous;

    static bool TooSoon(float now) => now - _lastHapticAt < _interval;

    public static void Haptic(HapticPreset type)
    {
        if (!UserData.Option.Haptic) return;
        var now = FrameTime.Now;
        if ((type == HapticPreset.LightImpact || type == HapticPreset.SoftImpact) && TooSoon(now)) return;
        _lastHapticAt = now;
        Haptics.PlayPreset(type, rumble: false);
    }

    public static void Haptic_EnemyHit()
    {
        if (!UserData.Option.Haptic) return;
        var now = FrameTime.Now;
        if (TooSoon(now)) return;
        _lastHapticAt = now;
        Haptics.PlayTransient(0.05f, 0f, rumble: true);
    }

    public static void Haptic_ItemHit()
    {
        if (!UserData.Option.Haptic) return;
        var now = FrameTime.Now;
        if (TooSoon(now)) return;
        _lastHapticAt = now;
        Haptics.PlayContinuous(0.35f, 0.25f, 0.1f, HapticPreset.LightImpact, rumble: true);
    }

    public static void PlayContinuous(EContinuousType type, float duration)
    {
        if (!UserData.Option.Haptic) return;
        StopContinuous();
        if (!_continuousInfoSet.TryGetValue(type, out var info)) return;
        Haptics.PlayContinuous(info.Intensity, info.Sharpness, duration);
        _isPlayingContinuous = true;
    }

    public static void StopContinuous()
    {
        if (!_isPlayingContinuous) return;
        Haptics.StopContinuous();
        _isPlayingContinuous = false;
    }

    public static void StopAllHaptic() => Haptics.StopAll();
}
