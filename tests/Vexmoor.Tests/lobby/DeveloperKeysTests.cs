/*
 * Checks that function keys travel from an input source through Engine.RunFrame to DeveloperKeys,
 * and act only in developer builds while nothing holds the engine. Each test sets DevOverride,
 * installs the keys, queues a press and runs a frame before looking at AdSdk.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The developer actions on the function keys, fed by the engine's key input as the window host passes keys on.</summary>
public class DeveloperKeysTests : Foundation.FoundationTest
{
    /// <summary>
    /// Hands a queued press to one poll and then clears it, so a press lasts a single frame.
    /// </summary>
    sealed class Keyboard : IInputSource
    {
        public Keys Next;
        public RawPointer Poll(int frame)
        {
            var r = new RawPointer { Keys = Next };
            Next = Keys.None;
            return r;
        }
    }

    [Fact]
    public void Function_keys_reach_the_game_through_the_engine_and_not_while_it_is_held()
    {
        Orvane.BuildTools.BuildSetting.DevOverride = true;
        var keys = new Keyboard();
        Engine.InputSource = keys;
        DeveloperKeys.Install();
        // A second Install returns the component already there, so a press is not handled twice.
        Assert.Same(DeveloperKeys.Install(), Engine.FindFirst<DeveloperKeys>());

        keys.Next = Keys.F11;
        Engine.RunFrame(1f / 60f);
        Assert.True(AdSdk.IsBannerShown);
        Assert.True(Engine.Input.KeyPressed(Keys.F11));
        Engine.RunFrame(1f / 60f);
        Assert.False(Engine.Input.KeyPressed(Keys.F11));

        // Both keys act in the same frame: F8 requests the interstitial, and F11 toggles the
        // banner off again.
        keys.Next = Keys.F8 | Keys.F11;
        Engine.RunFrame(1f / 60f);
        Assert.Equal(1, AdSdk.InterstitialRequests);
        Assert.False(AdSdk.IsBannerShown);

        // While the interstitial holds the game, a key press does nothing.
        Assert.True(Engine.IsHeld);
        keys.Next = Keys.F11;
        Engine.RunFrame(1f / 60f);
        Assert.False(AdSdk.IsBannerShown);
    }

    [Fact]
    public void Outside_developer_builds_the_keys_do_nothing()
    {
        Orvane.BuildTools.BuildSetting.DevOverride = false;
        var keys = new Keyboard();
        Engine.InputSource = keys;
        DeveloperKeys.Install();
        keys.Next = Keys.F8 | Keys.F11;
        Engine.RunFrame(1f / 60f);
        Assert.False(AdSdk.IsBannerShown);
        Assert.Equal(0, AdSdk.InterstitialRequests);
    }

    public override void Dispose()
    {
        // The override is static and would leak into later tests.
        Orvane.BuildTools.BuildSetting.DevOverride = null;
        base.Dispose();
    }
}
