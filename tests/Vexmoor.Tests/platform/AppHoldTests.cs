/*
 * Puts a probe component in the scene and checks what it is told while the engine is held. The
 * hold comes from a paused application, a full-screen advertisement or both, and ends when the
 * last reason is gone. Input is scheduled by frame number, so a tap can be placed before, during
 * or across the end of an advertisement. Every test then compares the probe's counts and its list
 * of life events with what should have passed through.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>The held application: in the background or under a full-screen advertisement, nothing of the game runs or sees input.</summary>
public class AppHoldTests : EngineTest
{
    /// <summary>Counts the game's frames and what of the pointer and the app's life it sees.</summary>
    sealed class Probe : Component
    {
        public int Updates, FixedSteps;
        public bool SawPointer;
        public readonly List<string> Life = new();
        protected internal override void OnUpdate()
        {
            Updates++;
            var i = Engine.Input;
            if (i.Pressed || i.Held || i.Released) SawPointer = true;
        }
        protected internal override void OnFixedStep() => FixedSteps++;
        protected internal override void OnFocus(bool hasFocus) => Life.Add(hasFocus ? "focus" : "blur");
        protected internal override void OnPause(bool paused) => Life.Add(paused ? "pause" : "resume");
    }

    static Probe NewProbe() => new SceneObject("Probe").AddComponent<Probe>();

    /// <summary>
    /// The switch is static and would otherwise carry over into the next test.
    /// </summary>
    public override void Dispose()
    {
        AdSdk.PresentInWindow = false;
        base.Dispose();
    }

    [Fact]
    public void A_scripted_advertisement_holds_the_game_for_its_time_and_its_taps_never_reach_the_game()
    {
        var probe = NewProbe();
        var script = new ScriptedInput();
        Engine.InputSource = script;
        Frames(2);
        var done = 0;
        AdSdk.ShowInterstitial("IV_Test", () => done++, 0);
        // Both are read right after the advertisement opens, with no frame in between, so any
        // update made under it would show as a difference.
        var updates = probe.Updates;
        var time = Engine.Time;
        // A tap within a frame, and a press that is released only after the advertisement closed.
        var f = Engine.FrameCount;
        script.Down(f + 3, 100, 100);
        script.Up(f + 3, 100, 100);
        script.Down(f + 10, 200, 200);
        // This release comes when the game is running again, but its press was made under the
        // advertisement. The game must not see half a press, so the release is dropped too.
        script.Up(f + 60, 200, 200);

        Frames(20);
        Assert.True(Engine.IsHeld);
        Assert.Equal(updates, probe.Updates);
        Assert.Equal(time, Engine.Time);
        Assert.Equal(0, done);

        FramesUntil(() => done == 1, 60);
        Assert.False(Engine.IsHeld);
        Assert.True(probe.Updates > updates);
        Frames(60);
        Assert.False(probe.SawPointer);
        // The order mirrors itself: focus is lost before the pause and regained after the resume.
        Assert.Equal(new[] { "blur", "pause", "resume", "focus" }, probe.Life);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_press_on_the_close_button_closes_the_overlay_and_neither_it_nor_a_tap_elsewhere_reaches_the_game()
    {
        AdSdk.PresentInWindow = true;
        var probe = NewProbe();
        // A button under the whole screen, close button included.
        var canvas = UI.Canvas("Screen");
        var clicks = 0;
        // The button covers the whole screen, so a press that slips through the overlay anywhere
        // would count as a click.
        UI.Widget<Button>(canvas, "Play", 0, 0, Screen.Width, Screen.Height).onClick.AddListener(() => clicks++);
        var script = new ScriptedInput();
        Engine.InputSource = script;
        Frames(2);
        var answers = new List<bool>();
        // Both callbacks write to one list, so the single true checked later also shows that the
        // failure callback stayed silent.
        AdSdk.ShowRewardedVideo("RV_Test", answers.Add, () => answers.Add(false));
        var f = Engine.FrameCount;
        script.Down(f + 5, 270, 700); // on the advertisement, not on its close button
        script.Up(f + 5, 270, 700);
        var close = AdSdk.CloseButtonCenter;
        // Places the press just after the rewarded time has passed, counted at 60 frames a second,
        // with six frames to spare.
        var at = f + 6 + (int)(AdSdk.RewardedSeconds * 60);
        script.Down(at, close.X, close.Y);
        script.Up(at + 4, close.X, close.Y); // released after the game came back

        // Stops one frame before the press on the close button, when only the tap on the picture
        // has happened.
        Frames(at - f - 1);
        Assert.NotNull(AdSdk.Current); // the tap on the picture did not close it
        // Ten frames cover both the closing press and its release four frames later.
        Frames(10);
        Assert.Null(AdSdk.Current);
        Assert.False(Engine.IsHeld);
        Assert.Equal(new[] { true }, answers);
        Assert.Equal(0, clicks);
        Assert.False(probe.SawPointer);

        // The next tap is the game's again.
        script.Down(Engine.FrameCount + 1, 270, 480);
        script.Up(Engine.FrameCount + 1, 270, 480);
        Frames(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_background_and_an_advertisement_together_make_one_departure_and_one_return()
    {
        AdSdk.PresentInWindow = true;
        var probe = NewProbe();
        Engine.SetPaused(true);
        Assert.Equal(new[] { "blur", "pause" }, probe.Life);
        AdSdk.ShowInterstitial("IV_Test", null, 0);
        // The application is back, but the advertisement still covers it, so the hold goes on for
        // that reason alone and the probe hears nothing new.
        Engine.SetPaused(false);
        Assert.True(Engine.IsHeld);
        Assert.Equal(HoldReason.FullScreenOverlay, Engine.HeldBy);
        Assert.Equal(2, probe.Life.Count);
        Assert.False(Engine.HasFocus);
        AdSdk.CloseCurrentAd();
        // Closing the advertisement removes the last reason, and only now do the resume and the
        // focus follow, once each.
        Assert.Equal(new[] { "blur", "pause", "resume", "focus" }, probe.Life);
        Assert.True(Engine.HasFocus);
    }

    [Fact]
    public void An_advertisement_that_cannot_show_holds_nothing()
    {
        var probe = NewProbe();
        AdSdk.DefaultAnswer = AdAnswer.Failure;
        var done = 0;
        AdSdk.ShowInterstitial("IV_Test", () => done++, 0);
        Frames(3);
        Assert.False(Engine.IsHeld);
        // Three frames give three updates, so the failed request did not hold the game even for
        // one frame.
        Assert.Equal(3, probe.Updates);
        // The closing callback still comes, so code waiting on the advertisement can go on.
        FramesUntil(() => done == 1, 60);
        Assert.Empty(probe.Life);
    }
}
