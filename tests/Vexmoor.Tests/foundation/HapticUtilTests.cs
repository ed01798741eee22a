/*
 * Checks which vibration requests reach the device, using the list of played records that the
 * platform layer keeps. Light impacts, soft impacts and enemy hits pass through a shared time
 * throttle, while the medium preset always plays but still moves it. The throttle runs on game
 * time, so the tests step frames to set the gaps between calls.
 */
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class HapticUtilTests : FoundationTest
{
    /// <summary>Runs the calls at the given game times (seconds) and gives what reached the device.</summary>
    static List<HapticRecord> Run(params (float at, Action call)[] calls)
    {
        Frames(6); // past the start of game time
        var t0 = FrameTime.Now;
        foreach (var (at, call) in calls)
        {
            // Small steps of 0.01 s keep each call close to its wanted time, and the tolerance
            // stops a float rounding error from costing one more frame.
            FramesUntil(() => FrameTime.Now - t0 >= at - 1e-4f, 1000, 0.01f);
            call();
        }
        return Haptics.Played.ToList();
    }

    static readonly Action Light = () => HapticUtil.Haptic(HapticPreset.LightImpact);
    static readonly Action Medium = () => HapticUtil.Haptic(HapticPreset.MediumImpact);
    static readonly Action Hit = HapticUtil.Haptic_EnemyHit;

    [Fact]
    public void Enemy_hits_closer_than_fifty_milliseconds_are_dropped()
    {
        // The hit at 0.03 s is too close to the first and is dropped. The one at 0.06 s is
        // measured from the last hit that played, not from the dropped one, so it passes.
        var played = Run((0f, Hit), (0.03f, Hit), (0.06f, Hit));
        Assert.Equal(2, played.Count);
        Assert.All(played, r => Assert.Equal((HapticKind.Transient, 0.05f, 0f, true), (r.Kind, r.Intensity, r.Sharpness, r.Rumble)));
    }

    [Fact]
    public void A_preset_moves_the_throttle_but_is_never_dropped()
    {
        Assert.Single(Run((0f, Medium), (0.01f, Light)));
        Haptics.Clear();
        Assert.Equal(2, Run((0f, Light), (0.01f, Medium)).Count);
    }

    [Fact]
    public void With_vibration_off_nothing_reaches_the_device_and_the_throttle_stays()
    {
        UserData.Option.Haptic = false;
        Run((0f, Hit), (0.1f, Light), (0.2f, () => HapticUtil.PlayContinuous(HapticUtil.EContinuousType.CoinFX, 1f)));
        Assert.Empty(Haptics.Played);
        // A muted request must not touch the throttle, or the first haptic after switching
        // vibration on could be lost.
        Assert.Equal(0f, HapticUtil.LastHapticAt);
    }

    [Fact]
    public void While_time_stands_still_throttled_haptics_after_the_first_are_dropped()
    {
        Frames(6);
        // Game time stops, so the 30 frames below add nothing to the gap and the later calls still
        // look simultaneous with the first.
        Engine.TimeScale = 0f;
        HapticUtil.Haptic_EnemyHit();
        Frames(30);
        HapticUtil.Haptic_EnemyHit();
        HapticUtil.Haptic(HapticPreset.SoftImpact);
        Assert.Single(Haptics.Played);
    }

    [Fact]
    public void Continuous_stops_the_previous_one_and_uses_its_preset_strength()
    {
        HapticUtil.PlayContinuous(HapticUtil.EContinuousType.Default, 1f);
        HapticUtil.PlayContinuous(HapticUtil.EContinuousType.CoinFX, 0.5f);
        var kinds = Haptics.Played.Select(r => (r.Kind, r.Intensity, r.Sharpness)).ToList();
        // The second start sends a stop first. The requested 1f and 0.5f do not appear as
        // strengths, which come from the chosen type.
        Assert.Equal(new[] { (HapticKind.Continuous, 0.4f, 0.6f), (HapticKind.StopContinuous, 0f, 0f), (HapticKind.Continuous, 0.4f, 0.4f) }, kinds);
        Assert.True(HapticUtil.IsPlayingContinuous);
    }
}
