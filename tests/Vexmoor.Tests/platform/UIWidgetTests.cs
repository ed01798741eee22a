/*
 * Tests the UI through its public behaviour: which widget a tap reaches, how text and layout
 * groups measure and place things, how a widget tree is cloned, and whether running widgets
 * allocate. The hit tests build a small canvas, feed taps or a scripted pointer, run some frames
 * and only then read the results, since input is handled while frames run. The layout tests mostly
 * ask for the result directly, without running frames. The last class runs many widgets together
 * and measures the bytes allocated over 300 frames.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public sealed class UIHitTestTests : EngineTest
{
    [Fact]
    public void The_topmost_raycast_target_takes_the_tap_and_blocks_what_lies_under_it()
    {
        var canvas = UI.Canvas("Screen");
        var under = UI.Widget<Button>(canvas, "Under", 0, 0, 200, 200);
        var cover = UI.Image(canvas, "Cover", 0, 0, 100, 100); // a later sibling: drawn over, no handler
        int underClicks = 0;
        under.onClick.AddListener(() => underClicks++);

        // The point (50, 50) lies in both rectangles, while (150, 150) below lies only in the
        // button, outside the 100 by 100 cover.
        UI.Tap(50, 50);
        Frames(3);
        Assert.Equal(0, underClicks);

        UI.Tap(150, 150);
        Frames(3);
        Assert.Equal(1, underClicks);

        // The image stays where it is and only stops taking the pointer, so the same tap now
        // reaches the button and the count goes from 1 to 2.
        cover.raycastTarget = false;
        UI.Tap(50, 50);
        Frames(3);
        Assert.Equal(2, underClicks);
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_hit_first_whatever_the_creation_order()
    {
        // The canvas with order 10 is made first, so a rule of "last created is on top" would give
        // the wrong answer here.
        var high = UI.Canvas("High", 10);
        var low = UI.Canvas("Low", 0);
        var top = UI.Widget<Button>(high, "Top", 0, 0, 100, 100);
        var bottom = UI.Widget<Button>(low, "Bottom", 0, 0, 100, 100);
        var hits = new List<string>();
        top.onClick.AddListener(() => hits.Add("top"));
        bottom.onClick.AddListener(() => hits.Add("bottom"));

        UI.Tap(10, 10);
        Frames(3);
        // With the upper canvas switched off, the same point has to fall through to the lower one,
        // which adds the second entry to the list.
        high.SetActive(false);
        UI.Tap(10, 10);
        Frames(3);

        Assert.Equal(new[] { "top", "bottom" }, hits);
    }

    [Fact]
    public void Canvas_groups_pass_the_pointer_through_or_swallow_clicks()
    {
        var canvas = UI.Canvas("Screen");
        var back = UI.Widget<Button>(canvas, "Back", 0, 0, 300, 300);
        // The panel is a later sibling with the same rectangle as the back button, so the front
        // button inside it lies above the back one at (50, 50).
        var panel = UI.Rect(canvas, "Panel", 0, 0, 300, 300);
        var group = panel.Owner.AddComponent<CanvasGroup>();
        var front = UI.Widget<Button>(panel.Owner, "Front", 0, 0, 100, 100);
        var hits = new List<string>();
        back.onClick.AddListener(() => hits.Add("back"));
        front.onClick.AddListener(() => hits.Add("front"));

        // The two flags differ in what happens below: without interactable the tap is swallowed
        // and neither button hears it, without blocksRaycasts it goes on to the back button. The
        // list is kept through the three steps, so each check also shows that no extra click came
        // in.
        group.interactable = false; // the front button still blocks, but does not click
        UI.Tap(50, 50);
        Frames(3);
        Assert.Empty(hits);

        group.blocksRaycasts = false; // the pointer goes through the whole group
        UI.Tap(50, 50);
        Frames(3);
        Assert.Equal(new[] { "back" }, hits);

        group.blocksRaycasts = true;
        group.interactable = true;
        UI.Tap(50, 50);
        Frames(3);
        Assert.Equal(new[] { "back", "front" }, hits);
    }

    [Fact]
    public void A_click_needs_the_release_over_the_pressed_button_and_no_drag()
    {
        var canvas = UI.Canvas("Screen");
        var b = UI.Widget<Button>(canvas, "B", 0, 0, 200, 200);
        var clicks = 0;
        b.onClick.AddListener(() => clicks++);
        var s = new ScriptedInput();
        // Scripted events are keyed by absolute frame number, so they are placed after the current
        // count. The last one is at f + 4, which the six frames run below cover.
        var f = Engine.FrameCount + 1;
        s.Down(f, 10, 10); s.Up(f + 1, 300, 300);      // released beside it
        // Both axes move by 10, about 14 units in all, and that must still count as a tap rather
        // than a drag.
        s.Down(f + 3, 10, 10); s.Up(f + 4, 20, 20);    // small move: still a click
        Engine.InputSource = s;
        Frames(6);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_over_a_button_inside_a_scroll_view_scrolls_and_does_not_click()
    {
        var canvas = UI.Canvas("Screen");
        var view = UI.Image(canvas, "View", 0, 0, 200, 100);
        view.Owner.AddComponent<UIRectMask>();
        var scroll = view.Owner.AddComponent<ScrollRect>();
        var content = UI.Rect(view.Owner, "Content", 0, 0, 600, 100);
        scroll.content = content;
        // With vertical movement and inertia off, the content's position comes from the horizontal
        // drag alone and does not glide on after the release.
        scroll.vertical = false;
        scroll.inertia = false;
        var item = UI.Widget<Button>(content.Owner, "Item", 0, 0, 100, 100);
        var clicks = 0;
        item.onClick.AddListener(() => clicks++);
        var s = new ScriptedInput();
        s.Drag(Engine.FrameCount + 1, new Vector2(150, 50), new Vector2(50, 50), 5);
        Engine.InputSource = s;
        Frames(8);

        Assert.Equal(0, clicks);
        // The pointer travels 100 units to the left. The check asks for more than half of that,
        // which leaves room for a part of the movement spent before scrolling starts.
        Assert.True(content.anchoredPosition.X < -50, $"content at {content.anchoredPosition.X}");
        // Outside the mask the item cannot be hit, even though its rectangle is there.
        Assert.Null(UIEventSystem.Raycast(new Vector2(260, 50)));
    }

    [Fact]
    public void Toggles_flip_and_sliders_follow_the_press()
    {
        var canvas = UI.Canvas("Screen");
        var toggle = UI.Widget<Toggle>(canvas, "T", 0, 0, 50, 50);
        // The slider spans x from 0 to 200, so the press at x = 150 must give 150 / 200 = 0.75.
        var slider = UI.Widget<Slider>(canvas, "S", 0, 100, 200, 20);
        var changes = new List<bool>();
        toggle.onValueChanged.AddListener(changes.Add);
        UI.Tap(10, 10);
        Frames(3);
        UI.Tap(150, 110);
        Frames(3);
        // One entry, true, shows that the toggle began switched off and that the later press on
        // the slider did not reach it.
        Assert.Equal(new[] { true }, changes);
        Assert.Equal(0.75f, slider.Value, 3);
    }
}

public sealed class UITextAndLayoutTests : EngineTest
{
    /// <summary>
    /// Builds one label on a canvas of its own. The alignment is fixed to the top left so that span
    /// offsets can be read as distances from the left edge, which the width checks below rely on.
    /// </summary>
    static UIText Label(string text, float w, float h, float size = 20)
    {
        var canvas = UI.Canvas("Screen");
        var r = UI.Rect(canvas, "L", 0, 0, w, h);
        var t = r.Owner.AddComponent<UIText>();
        t.text = text;
        t.fontSize = size;
        t.alignment = TextAlign.TopLeft;
        return t;
    }

    [Fact]
    public void Colour_and_size_tags_make_spans_and_are_not_drawn()
    {
        var t = Label("ab<color=#ff0000>cd</color><size=10>ef</size>\nx", 500, 200);
        var spans = t.Layout();
        // The line break ends a span but is in no span's text, and the text after the closing size
        // tag is back at the label's own size.
        Assert.Equal(new[] { "ab", "cd", "ef", "x" }, spans.Select(s => s.Text));
        Assert.False(spans[0].HasColor);
        Assert.Equal(Color.Red, spans[1].Color);
        Assert.Equal(10f, spans[2].Size);
        Assert.True(spans[3].Offset.Y > spans[0].Offset.Y, "the text after the line break is on a lower line");
        // The preferred width is that of the widest line, here the first: two spans measured at 20
        // and one at 10. The lone "x" on the second line does not add to it.
        Assert.Equal(UIText.Measurer.Measure("ab", 20).X + UIText.Measurer.Measure("cd", 20).X + UIText.Measurer.Measure("ef", 10).X, t.PreferredWidth, 3);
    }

    [Fact]
    public void Auto_size_takes_the_largest_size_that_fits_and_wrapping_breaks_at_the_width()
    {
        var t = Label("12345678901234567890", 100, 40);
        t.autoSize = true;
        t.fontSizeMin = 4;
        t.fontSizeMax = 40;
        var s = t.EffectiveFontSize;
        // The upper bound is 39, not the allowed 40, so the test fails if the size simply stays at
        // its maximum.
        Assert.InRange(s, 4, 39);
        Assert.True(UIText.Measurer.Measure(t.text, s).X <= 100);
        // One size larger must overflow the width, which together with the line above pins the
        // result to the largest fitting size within one unit.
        Assert.True(UIText.Measurer.Measure(t.text, s + 1).X > 100);

        var w = Label("one two three four five six", 120, 300);
        w.wordWrap = true;
        Assert.True(w.Layout().Select(x => x.Offset.Y).Distinct().Count() > 1);
        // Trailing spaces are trimmed before measuring, because a space left at a break may hang
        // over the edge. The half unit is slack for rounding.
        Assert.All(w.Layout(), x => Assert.True(x.Offset.X + UIText.Measurer.Measure(x.Text.TrimEnd(), x.Size).X <= 120.5f));
    }

    [Theory]
    [InlineData("보너스 지역에서 모은 코인은 광고를 보면 2배로 받을 수 있어요.", true)] // Korean breaks between words
    [InlineData("奖励区域获得的金币，观看广告即可翻倍。", false)]                  // Chinese between any two characters
    [InlineData("Coins from the bonus area can be doubled by watching an ad.", true)]
    public void Wrapped_lines_keep_within_the_width_with_the_spacing_between_characters(string text, bool atSpaces)
    {
        var w = Label(text, 200, 400);
        w.fontSize = 24;
        w.wordWrap = true;
        var lines = w.Layout();
        Assert.True(lines.Count > 1);
        Assert.All(lines, x => Assert.True(x.Offset.X + UIText.Measurer.Measure(x.Text.TrimEnd(), x.Size).X <= 200.5f, x.Text));
        // Joining the lines must give the text back unchanged, so wrapping may not drop the space
        // at a break. That is why the next check can look for it at the end of each line but the
        // last.
        Assert.Equal(text, string.Concat(lines.Select(x => x.Text)));
        if (atSpaces) Assert.All(lines.SkipLast(1), x => Assert.EndsWith(" ", x.Text));
    }

    [Fact]
    public void A_horizontal_layout_places_active_children_in_a_row_and_fits_its_width()
    {
        var canvas = UI.Canvas("Screen");
        var row = UI.Rect(canvas, "Row", 0, 0, 10, 50);
        var hlg = row.Owner.AddComponent<HorizontalLayoutGroup>();
        // Worked through: A starts at the left padding, 5. B starts at 5 + 30 + 10 = 45, as the
        // hidden child takes neither its 99 units nor a gap. The right padding then ends the row
        // at 45 + 40 + 7 = 92, in place of its first width of 10.
        hlg.paddingLeft = 5; hlg.paddingRight = 7; hlg.spacing = 10; hlg.fitWidthToChildren = true;
        var a = UI.Rect(row.Owner, "A", 0, 0, 30, 20);
        var hidden = UI.Rect(row.Owner, "Hidden", 0, 0, 99, 20);
        hidden.Owner.SetActive(false);
        var b = UI.Rect(row.Owner, "B", 0, 0, 40, 20);

        LayoutRebuilder.ForceRebuildLayoutImmediate(row);

        Assert.Equal(5f, a.ScreenRect().position.X);
        Assert.Equal(45f, b.ScreenRect().position.X);
        Assert.Equal(5 + 30 + 10 + 40 + 7, row.Size.X);
    }

    [Fact]
    public void A_cloned_tree_points_at_its_own_parts_and_shares_no_list()
    {
        var canvas = UI.Canvas("Screen");
        var root = UI.Rect(canvas, "Root", 0, 0, 10, 10);
        var toggle = root.Owner.AddComponent<Toggle>();
        var check = UI.Rect(root.Owner, "Check", 0, 0, 5, 5);
        // A reference to a part inside the tree must be turned to the matching part of the copy.
        // Left as it was, the copied toggle would switch the check mark of the first one.
        toggle.graphic = check.Owner;
        var dd = root.Owner.AddComponent<Dropdown>();
        dd.options.Add("a");

        var copy = ObjectCloner.Clone(root.Owner, canvas.Transform);

        var t2 = copy.GetComponent<Toggle>();
        Assert.Same(copy.Transform.Find("Check").Owner, t2.graphic);
        // A new list with equal contents: if the two shared one, adding an option to the copy
        // would change the source as well. The event below has to be separate for the same reason.
        Assert.NotSame(dd.options, copy.GetComponent<Dropdown>().options);
        Assert.Equal(new[] { "a" }, copy.GetComponent<Dropdown>().options);
        Assert.NotSame(toggle.onValueChanged, t2.onValueChanged);
    }

    [Theory]
    [InlineData("Linear")]
    [InlineData("EaseIn")]
    [InlineData("EaseOut")]
    [InlineData("EaseInOut")]
    [InlineData("BackOut")]
    public void Curve_presets_run_from_0_to_1(string preset)
    {
        var c = EaseCurve.Preset(preset);
        Assert.Equal(0f, c.Evaluate(0f), 5);
        Assert.Equal(1f, c.Evaluate(1f), 5);
        // Past the last key the curve holds its end value, so an animation that overshoots its
        // time stays at 1.
        Assert.Equal(1f, c.Evaluate(3f), 5);
    }
}

public sealed class UISteadyStateTests : Vexmoor.Tests.Foundation.FoundationTest
{
    /// <summary>
    /// Builds, loads and shows everything first, since setting up may allocate. Only the frames
    /// after the warm-up have to come out at zero bytes.
    /// </summary>
    [Fact]
    public void Idle_and_tapped_widgets_allocate_nothing_per_frame()
    {
        Orvane.Core.User.Init();
        var canvas = UI.Canvas("Screen");
        var button = UI.Widget<Button>(canvas, "B", 0, 0, 100, 100);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var label = UI.Rect(canvas, "Label", 0, 200, 300, 60).Owner.AddComponent<UIText>();
        label.text = "<color=#ffd23f>12</color> coins";
        label.autoSize = true;
        var view = UI.Image(canvas, "View", 0, 300, 200, 100);
        var scroll = view.Owner.AddComponent<ScrollRect>();
        scroll.content = UI.Rect(view.Owner, "Content", 0, 0, 10, 100);
        scroll.content.Owner.AddComponent<HorizontalLayoutGroup>().fitWidthToChildren = true;
        for (var i = 0; i < 5; i++) UI.Image(scroll.content.Owner, "Item", 0, 0, 90, 90);
        scroll.velocity = new Vector2(-800, 0);
        Resources.Load<Template>("UI/CoinHud").Instantiate(canvas.Transform);
        OrvaneAssets.Loading.SimpleLoading.Instance.ShowPartOfScreen();
        OrvaneAssets.Loading.SimpleLoading.Instance.HidePartOfScreen();
        var s = new ScriptedInput();
        // One tap every 20 frames, held for two, at absolute frames 10, 30, 50 and so on up to
        // 990, so that presses and clicks fall inside the measured frames too.
        for (var f = 10; f < 1000; f += 20) { s.Down(f, 50, 50); s.Up(f + 2, 50, 50); }
        Engine.InputSource = s;

        // The warm-up lets first-time work, such as building layouts and growing lists, happen
        // before the measurement. The label is laid out once more by hand for the same reason.
        Frames(120);
        _ = label.Layout();
        Assert.Equal(0, SteadyBytes(() => Frames(300)));
        // Widgets that got no input would also allocate nothing, so the zero above means little
        // without this count. The 120 and 300 frames hold about 21 taps at one in 20.
        Assert.True(clicks > 15);
    }
}
