/*
 * Checks the loading overlay, the toast message and the small view helpers on top of the UI layer.
 * The overlay has two parts, a full-screen blind that fades and a blocker that swallows taps, and
 * the blind takes precedence over the blocker. Its main promise is that each callback runs exactly
 * once, whether a fade ends, is cut short, is not needed or cannot be shown. Fades move with
 * frames of about 1/60 s, so the tests step a number of frames and then read the alpha.
 */
using Orvane.UIv2;
using OrvaneAssets;
using OrvaneAssets.Loading;
using Vexmoor.Platform;
using Vexmoor.Tests.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public sealed class LoadingOverlayTests : FoundationTest
{
    static SimpleLoading Overlay => SimpleLoading.Instance;

    /// <summary>
    /// Finds the blind through the live view, so it can be used only after a call on the overlay
    /// has created that view.
    /// </summary>
    static UIImage Blind() => Engine.FindFirst<LoadingView>().Owner.Transform.Find("FullOfScreen").Owner.GetComponent<UIImage>();

    [Fact]
    public void The_blind_fades_in_and_out_over_its_time_and_calls_back_once_at_the_end()
    {
        var calls = new List<string>();
        Overlay.ShowFullScreen(0.5f, () => calls.Add("shown"));
        Assert.True(Overlay.IsShownFullOfScreen);
        // 15 frames are about 0.25 s, half of the fade, so the alpha should be near 0.5. The wide
        // range leaves room for easing and for a frame more or less.
        Frames(15);
        Assert.Empty(calls);
        Assert.InRange(Blind().color.a, 0.3f, 0.7f);
        Frames(20);
        Assert.Equal(new[] { "shown" }, calls);
        Assert.Equal(1f, Blind().color.a);

        Overlay.HideFullScreen(0.25f, () => calls.Add("hidden"));
        // The flag tells what was last asked for, not what is on screen: it is false at once while
        // the blind is still fading out.
        Assert.False(Overlay.IsShownFullOfScreen);
        Frames(20);
        Assert.Equal(new[] { "shown", "hidden" }, calls);
        Assert.Equal(0f, Blind().color.a);
        Assert.False(Blind().Owner.ActiveSelf);
    }

    [Fact]
    public void Every_callback_runs_exactly_once_when_fades_cut_each_other()
    {
        var calls = new List<string>();
        Overlay.ShowFullScreen(1f, () => calls.Add("show1"));
        Frames(5);
        // The blind already counts as shown, so this callback runs at once, ahead of show1, whose
        // fade is still under way.
        Overlay.ShowFullScreen(1f, () => calls.Add("show2"));   // already shown: at once
        Assert.Equal(new[] { "show2" }, calls);

        Overlay.HideFullScreen(1f, () => calls.Add("hide1"));   // cuts the fade-in: its callback now
        Assert.Equal(new[] { "show2", "show1" }, calls);
        Frames(5);
        var alphaMidFadeOut = Blind().color.a;

        Overlay.ShowFullScreen(1f, () => calls.Add("show3"));   // cuts the fade-out: node off, hide's callback, node on
        // Turning the blind on again stops the fade-out, and that runs hide1. The new fade-in must
        // leave the node active, so the order of off, callback and on matters.
        Assert.Equal(new[] { "show2", "show1", "hide1" }, calls);
        Assert.True(Blind().Owner.ActiveSelf);
        Assert.Equal(alphaMidFadeOut, Blind().color.a);         // fades in from where it was

        Overlay.HideFullScreen(0f, () => calls.Add("hide2"));   // zero time: within the call
        // The zero-time hide first cuts the running fade-in, which releases show3, and then
        // finishes itself, so both names are added within one call.
        Assert.Equal(new[] { "show2", "show1", "hide1", "show3", "hide2" }, calls);

        Overlay.HideFullScreen(0.5f, () => calls.Add("hide3")); // already hidden: at once, nothing changes
        // 60 frames are longer than all the time still asked for, so a callback that ran twice
        // would show up in the list.
        Frames(60);
        Assert.Equal(new[] { "show2", "show1", "hide1", "show3", "hide2", "hide3" }, calls);
        Assert.False(Blind().Owner.ActiveSelf);
    }

    [Fact]
    public void A_fade_stopped_by_deactivating_the_view_still_calls_back()
    {
        var calls = 0;
        Overlay.ShowFullScreen(1f, () => calls++);
        Frames(3);
        // Deactivating the view ends its fade. The callback must run then, or a caller waiting for
        // the blind would hang, and the 90 frames after it must not run it again.
        Engine.FindFirst<LoadingView>().Owner.SetActive(false);
        Assert.Equal(1, calls);
        Frames(90);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_blocker_cannot_show_over_the_blind_and_the_blind_hides_it()
    {
        Overlay.ShowPartOfScreen();
        Assert.True(Overlay.IsShownPartOfScreen);
        Overlay.ShowFullScreen(0f, null);
        Assert.False(Overlay.IsShownPartOfScreen);

        Overlay.ShowPartOfScreen();
        // While the blind is up the request for the blocker is ignored and not saved for later, so
        // it has to be made again once the blind is gone.
        Assert.False(Overlay.IsShownPartOfScreen);
        Overlay.HidePartOfScreen();
        Overlay.HideFullScreen(0f, null);
        Overlay.ShowPartOfScreen();
        Assert.True(Overlay.IsShownPartOfScreen);
    }

    [Fact]
    public void The_blocker_swallows_taps_and_its_spinner_turns_clockwise()
    {
        var canvas = UI.Canvas("Screen");
        var b = UI.Widget<Button>(canvas, "B", 0, 0, 540, 960);
        var clicks = 0;
        b.onClick.AddListener(() => clicks++);
        // The button lies under the tap point and would get the click, so a count of zero proves
        // that the blocker took it.
        Overlay.ShowPartOfScreen();
        UI.Tap(200, 200);
        Frames(15);
        Assert.Equal(0, clicks);
        var icon = Engine.FindFirst<LoadingView>().Owner.Transform.Find("PartOfScreen/Panel/Icon").Owner.GetComponent<UIRect>();
        // Clockwise turning is a falling angle. After 15 frames, about a quarter of a second, it
        // must be past -60 degrees.
        Assert.True(icon.RotationZ < -60f, $"spinner at {icon.RotationZ}");

        Overlay.HidePartOfScreen();
        UI.Tap(200, 200);
        Frames(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_shown_blind_right_after_the_view_is_made_stays_opaque_when_the_view_starts()
    {
        Overlay.ShowFullScreen(0f, null);
        // The view starts up only in these frames, after the blind was shown. Its start-up must
        // not set the alpha back to its initial state.
        Frames(2);
        Assert.Equal(1f, Blind().color.a);
    }

    [Fact]
    public void Without_its_template_the_overlay_calls_back_at_once_and_logs_once()
    {
        // Replaces the resources with a folder that has no overlay template, so the view cannot be
        // made.
        UseResources(("Other.txt", "x"));
        var calls = 0;
        Overlay.ShowFullScreen(1f, () => calls++);
        Overlay.HideFullScreen(1f, () => calls++);
        Overlay.ShowFullScreen(1f, () => calls++);
        Overlay.ShowPartOfScreen();
        Assert.Equal(3, calls);
        // The overlay does not claim to be shown when there is no view. That also lets the second
        // show run its callback like the first.
        Assert.False(Overlay.IsShownFullOfScreen);
        Assert.False(Overlay.IsShownPartOfScreen);
        // Four calls need the view, but the failure is logged once, unlike the toast, which logs
        // at each attempt.
        Assert.Single(Logs.Errors, e => e == "[SimpleLoading.Instance] LoadingView 생성에 실패했습니다.");
    }

    [Fact]
    public void The_overlay_survives_scene_loads()
    {
        Vexmoor.Common.GameBoot.RegisterScenes();
        Overlay.ShowPartOfScreen();
        Engine.Scenes.Load("EmptyScene");
        Frames(2);
        Assert.True(Overlay.IsShownPartOfScreen);
        Assert.NotNull(Engine.FindFirst<LoadingView>());
    }
}

public sealed class ToastTests : FoundationTest
{
    /// <summary>
    /// Gives null while no toast view exists, which is how the test of the missing template checks
    /// that nothing was made.
    /// </summary>
    static ToastMessageView View => Engine.FindFirst<ToastMessageView>();
    static CanvasGroup Panel => View.Owner.Transform.Find("Toast").Owner.GetComponent<CanvasGroup>();

    [Fact]
    public void A_toast_comes_in_holds_and_leaves()
    {
        ToastMessage.Show("hello");
        Assert.Equal("hello", View.Message);
        Frames(2);
        Assert.True(Panel.alpha < 0.2f);
        Frames(20);                 // 0.37 s: in
        Assert.Equal(1f, Panel.alpha);
        Frames(100);                // 2.0 s: still held
        Assert.Equal(1f, Panel.alpha);
        Frames(40);                 // 2.7 s: gone
        Assert.Equal(0f, Panel.alpha);
    }

    [Fact]
    public void A_second_toast_replaces_the_text_at_once_and_shows_again()
    {
        ToastMessage.Show("first");
        // 145 frames are about 2.4 s, past the hold, so the first toast is already on its way out.
        Frames(145);                // fading out
        Assert.True(Panel.alpha < 1f);
        ToastMessage.Show("second");
        Assert.Equal("second", View.Message);
        Frames(2);
        // The panel is full after only two frames, where a first toast is still below 0.2 by then.
        // A replacement does not fade in from nothing.
        Assert.Equal(1f, Panel.alpha);
        Frames(100);
        Assert.Equal(1f, Panel.alpha);
        Assert.Single(Engine.FindAll<ToastMessageView>());
    }

    [Fact]
    public void A_missing_template_shows_nothing_and_is_tried_again_on_the_next_show()
    {
        UseResources(("Other.txt", "x"));
        ToastMessage.Show("a");
        ToastMessage.Show("b");
        // Two shows give two errors: a failed load is not remembered, so the toast works again as
        // soon as its template can be found.
        Assert.Equal(2, Logs.Errors.Count(e => e == "[ToastMessage.TryCreateView] 뷰 프리팹 로드에 실패하였습니다."));
        Assert.Null(View);
    }
}

public sealed class ScreenKitTests : FoundationTest
{
    sealed class TwoButtonView : UIBase
    {
        public Button BTN_Ok, BTN_Other;
        public readonly List<string> Seen = new();
        public override void OnButtonEvent(Button button)
        {
            // Only BTN_Ok is handled, so a click on the other button reaches the view and is
            // passed over without an error.
            if (button == BTN_Ok) Seen.Add("ok");
        }
    }

    sealed class InnerView : UIBase
    {
        public int Taps;
        public override void OnButtonEvent(Button button) => Taps++;
    }

    [Fact]
    public void Buttons_reach_their_nearest_view_with_themselves_and_unknown_buttons_do_nothing()
    {
        var canvas = UI.Canvas("Screen");
        var root = new SceneObject("View", canvas.Transform);
        root.AddComponent<UIRect>().Stretch();
        var ok = UI.Widget<Button>(root, "Ok", 0, 0, 100, 100);
        var other = UI.Widget<Button>(root, "Other", 200, 0, 100, 100);
        var innerRoot = new SceneObject("Inner", root.Transform);
        innerRoot.AddComponent<UIRect>().Stretch();
        var innerButton = UI.Widget<Button>(innerRoot, "InnerButton", 0, 300, 100, 100);
        // The views are added after their buttons and no frame runs before the clicks, so a view
        // lookup made when a button was created would find nothing.
        var inner = innerRoot.AddComponent<InnerView>();
        var view = root.AddComponent<TwoButtonView>();
        view.BTN_Ok = ok;
        view.BTN_Other = other;

        ok.Click();
        other.Click();
        innerButton.Click();

        Assert.Equal(new[] { "ok" }, view.Seen);
        // The inner button counts once for the inner view and leaves no trace in the outer one, so
        // an event stops at the nearest view.
        Assert.Equal(1, inner.Taps);
    }

    [Fact]
    public void MountUI_refuses_nothing_and_UnmountUI_clears_only_its_own_script()
    {
        var a = new SceneObject("A").AddComponent<UIBase>();
        var b = new SceneObject("B").AddComponent<UIBase>();
        Assert.True(AssignHelper.MountUI(a));
        // A null view is refused with false and an error, and the view mounted before it stays
        // mounted.
        Assert.False(AssignHelper.MountUI(null));
        Assert.Same(a, AssignHelper.MountedScript);
        Assert.Contains("[Orvane.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.", Logs.Errors);
        // Unmounting a view that is not the mounted one does nothing, so a view that closes late
        // cannot clear its successor.
        AssignHelper.UnmountUI(b);
        Assert.Same(a, AssignHelper.MountedScript);
        AssignHelper.UnmountUI(a);
        Assert.Null(AssignHelper.MountedScript);
    }

    [Fact]
    public void FindComponent_logs_only_a_missing_path()
    {
        var root = new SceneObject("Root");
        new SceneObject("Child", root.Transform);
        // Child exists but has no UIImage, which gives null without a log. Only a path that leads
        // to no object is treated as an error.
        Assert.Null(UIComponentUtil.FindComponent<UIImage>(root, "Child"));
        Assert.Empty(Logs.Errors);
        Assert.Null(UIComponentUtil.FindComponent<UIImage>(root, "Nope/Deeper"));
        Assert.Contains("[UIv2.UIComponentUtil.FindComponent<UIImage>] 오브젝트를 찾지 못했습니다. path: Nope/Deeper", Logs.Errors);
        Assert.Null(UIComponentUtil.FindChild(null, "x"));
        Assert.Contains("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.", Logs.Errors);
    }

    [Fact]
    public void The_generator_settings_load_from_their_resource_path()
    {
        var s = UIGeneratorSettings.Instance;
        Assert.NotNull(s);
        Assert.Contains(s.TokenDataList, t => t.Key == "BTN");
    }
}
