using OrvaneAssets.Common;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>Full-screen advertisements in the game: they hold it, taps on them stay with them, and the app's return shows the warm-start one.</summary>
public class AdvertisementHoldTests : RunTest
{
    public override void Dispose()
    {
        AdSdk.PresentInWindow = false;
        base.Dispose();
    }

    void LeaveAndComeBack(double seconds)
    {
        Engine.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Frames(5);
        Engine.SetPaused(false);
    }

    [Fact]
    public void Coming_back_to_the_lobby_after_the_configured_time_shows_the_warm_start_interstitial_and_not_during_a_run()
    {
        AdSdk.PresentInWindow = true;
        var autoplay = new AutoPlayInput();
        Boot(new NoInput());
        Assert.Equal(E_GamePhase.LOBBY, Bm.phase);

        LeaveAndComeBack(10); // shorter than "WARMSTART" (30 s)
        Assert.Null(AdSdk.Current);

        LeaveAndComeBack(31);
        Assert.Equal(nameof(InterstitialPlacement.IV_WarmStart), AdSdk.Current?.Placement);
        Assert.Equal(HoldReason.FullScreenOverlay, Engine.HeldBy);
        Assert.False(AppFocusHelper.Enabled);

        // Closing it is no stay in the background.
        AdSdk.CloseCurrentAd();
        Frames(2);
        Assert.True(AppFocusHelper.Enabled);
        Assert.Null(AdSdk.Current);
        Assert.Equal(1, AdSdk.InterstitialRequests);

        Engine.InputSource = autoplay;
        Until("the autoplay starts the run", () => Bm.phase == E_GamePhase.RUNNING, 600);
        LeaveAndComeBack(120);
        Assert.Null(AdSdk.Current);
        Assert.Equal(1, AdSdk.InterstitialRequests);
    }

    [Fact]
    public void Taps_on_the_interstitial_after_a_stage_change_nothing_behind_it_and_the_autoplay_closes_it_when_its_time_is_over()
    {
        AdSdk.PresentInWindow = true;
        var autoplay = new AutoPlayInput();
        Boot(autoplay);
        var first = Bm;
        // The shadow reward's advertisement step comes first (the autoplay takes it and closes it).
        Until("the interstitial after the result and the shadow reward", () => AdSdk.Current?.Placement == nameof(InterstitialPlacement.IV_NextLevel), 12000);

        // A player taps where the lobby's play layer is, then the close button (a quick click).
        var script = new ScriptedInput();
        Engine.InputSource = script;
        var f = Engine.FrameCount;
        script.Down(f + 2, Screen.Width / 2f, Screen.Height * 0.7f);
        script.Up(f + 2, Screen.Width / 2f, Screen.Height * 0.7f);
        script.Down(f + 20, AdSdk.CloseButtonCenter.X, AdSdk.CloseButtonCenter.Y);
        script.Up(f + 20, AdSdk.CloseButtonCenter.X, AdSdk.CloseButtonCenter.Y);
        Frames(21);
        Assert.Null(AdSdk.Current);
        Until("the next stage's lobby behind it", () => Bm != null && Bm != first && Bm.phase == E_GamePhase.LOBBY, 600);
        Frames(180);
        Assert.Equal(E_GamePhase.LOBBY, Bm.phase);
        Assert.True(Bm.UIMain.VisibleLobbyUI);

        // The autoplay plays the next stage and closes the next interstitial once it may be closed.
        Engine.InputSource = autoplay;
        var second = Bm;
        Until("the next interstitial", () => AdSdk.Current is { IsRewarded: false }, 12000);
        var shownAt = Engine.RealTime;
        Until("the autoplay closes it", () => AdSdk.Current == null, 600);
        Assert.True(Engine.RealTime - shownAt >= AdSdk.InterstitialSeconds);
        Until("the third stage runs", () => Bm != null && Bm != second && Bm.phase == E_GamePhase.RUNNING, 900);
        Assert.Empty(Logs.Errors);
    }
}
