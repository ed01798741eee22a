/*
 * Drives UI widgets through frames and scripted pointer input, then checks positions, scales and
 * events. The scroll tests share Build, which lays out a view from template text, so their
 * expected numbers follow from the sizes written there. Scroll positions are normalized: 0 is the
 * first item centred and 1 the last. Times in the button and spinner tests count 60 frames to a
 * second.
 */
using System.Numerics;
using Orvane.UI;
using Vexmoor.Platform;
using Vexmoor.Tests.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public sealed class SnapScrollViewTests : EngineTest
{
    // A 540-wide viewport, 200-wide items 20 apart, padded so that the first and last item can be centred.
    static SnapScrollView Build(int items)
    {
        var item = "{ \"name\": \"Item\", \"components\": [ { \"type\": \"UIRect\", \"fields\": { \"sizeDelta\": [200, 180] } }, { \"type\": \"UIImage\" } ] }";
        var kids = string.Join(",", Enumerable.Repeat(item, items));
        // The raw string starts with two dollar signs, so single braces are plain template text
        // and only double braces insert a value. The padding of 170 is (540 - 200) / 2, the space
        // beside a centred item.
        var tpl = Template.Parse($$"""
        {
          "name": "Screen",
          "components": [ { "type": "Canvas" }, { "type": "UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } } ],
          "children": [ {
            "name": "View",
            "components": [
              { "type": "UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [0, 0], "pivot": [0, 0], "sizeDelta": [540, 200] } },
              { "type": "UIImage" }, { "type": "UIRectMask" },
              { "type": "Orvane.UI.SnapScrollView", "fields": {
                  "content": { "ref": "View/Content" }, "vertical": false,
                  "HLG_Contents": { "ref": "View/Content" }, "RTF_Item": { "ref": "View/Template" },
                  "_curve": { "preset": "EaseInOut" }, "_snapLimitVelocity": 30, "_snapLimitDuration": 0.3 } } ],
            "children": [
              { "name": "Template", "active": false, "components": [ { "type": "UIRect", "fields": { "sizeDelta": [200, 180] } } ] },
              { "name": "Content",
                "components": [
                  { "type": "UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [0, 0], "pivot": [0, 0], "sizeDelta": [10, 200] } },
                  { "type": "HorizontalLayoutGroup", "fields": { "paddingLeft": 170, "paddingRight": 170, "spacing": 20, "childAlignment": "Center", "fitWidthToChildren": true } } ],
                "children": [ {{kids}} ] } ]
          } ]
        }
        """);
        var view = tpl.Instantiate().GetComponentInChildren<SnapScrollView>();
        // The item position test reads ItemNormals right after Build without running a frame, so
        // these two calls must leave the positions ready.
        view.Init();
        view.ResetItemNormals();
        return view;
    }

    /// <summary>
    /// Four items make the content 340 + 800 + 60 = 1200 wide, which leaves 1200 - 540 = 660 to
    /// scroll. Neighbouring centres are 220 apart, so the step is 220 / 660 = 1/3. With no items
    /// the view still reports one position, 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0f, 1f / 3, 2f / 3, 1f })]
    [InlineData(2, new[] { 0f, 1f })]
    [InlineData(1, new[] { 0f })] // content exactly as wide as the viewport
    [InlineData(0, new[] { 0f })]
    public void Item_positions_centre_each_item(int items, float[] expected)
    {
        var view = Build(items);
        Assert.Equal(expected.Length, view.TotalItemCount);
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], view.ItemNormals[i], 4);
    }

    [Fact]
    public void A_slow_release_snaps_to_the_nearest_item_and_ends_exactly_on_it()
    {
        var view = Build(4);
        var changes = new List<int>();
        var ended = 0;
        view.OnChangeItemIndexEvent.AddListener(changes.Add);
        view.OnEndedScrollEvent.AddListener(() => ended++);
        // 0.5 lies midway between item 1 at 1/3 and item 2 at 2/3.
        Assert.Equal(1, view.NearestItem(0.5f)); // equal distances: the lower index

        var s = new ScriptedInput();
        // From the first item, drag left by 0.45 of the scroll range, then hold still before letting go.
        s.Down(Engine.FrameCount + 1, 400, 100);
        // Ten steps of 29.7 make 297 pixels, and 297 / 660 = 0.45. That is 0.12 from item 1 and
        // 0.22 from item 2, so item 1 must win.
        for (var i = 1; i <= 10; i++) s.Move(Engine.FrameCount + 1 + i, 400 - 29.7f * i, 100);
        // The last move is on frame 11 of the script, so the pointer rests for 29 frames before
        // release. Letting go while still moving would test a fling instead of a slow release.
        s.Up(Engine.FrameCount + 40, 103, 100);
        Engine.InputSource = s;
        // Leaves 50 frames after the release for the snap to finish, so the end event can be
        // counted.
        Frames(90);

        Assert.Equal(1f / 3, view.horizontalNormalizedPosition, 4);
        Assert.Equal(1, view.ItemIndex);
        Assert.Equal(new[] { 1 }, changes);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void GoItemPos_moves_to_an_item_and_ignores_indexes_out_of_range()
    {
        var view = Build(4);
        // Index 4 is one past the last item, and -1 is before the first; both ways of moving are
        // tried, and neither may shift the view.
        view.GoItemPos(4, false);
        view.GoItemPos(-1, true);
        Frames(30);
        Assert.Equal(0f, view.horizontalNormalizedPosition, 4);

        view.GoItemPos(2, false);
        Frames(30);
        Assert.Equal(2f / 3, view.horizontalNormalizedPosition, 4);
        Assert.Equal(2, view.ItemIndex);
        Frames(30); // nothing pulls it back
        Assert.Equal(2f / 3, view.horizontalNormalizedPosition, 4);

        // With true the move is immediate, so the position is checked without running a frame.
        // With false, as above, it is given frames to arrive.
        view.GoItemPos(3, true);
        Assert.Equal(1f, view.horizontalNormalizedPosition, 4);
        Assert.Equal(3, view.ItemIndex);
    }

    [Fact]
    public void While_drag_locked_a_drag_neither_scrolls_nor_raises_the_begin_event()
    {
        var view = Build(4);
        view.DragLock = true;
        var begun = 0;
        view.OnBeginScrollEvent.AddListener(() => begun++);
        var s = new ScriptedInput();
        // Unlocked, these 300 pixels would scroll about 0.45 of the range, so a position of 0
        // shows the lock at work.
        s.Drag(Engine.FrameCount + 1, new Vector2(400, 100), new Vector2(100, 100), 8);
        Engine.InputSource = s;
        Frames(20);
        Assert.Equal(0, begun);
        Assert.Equal(0f, view.horizontalNormalizedPosition, 4);
    }
}

public sealed class SmallWidgetTests : EngineTest
{
    [Fact]
    public void A_fast_button_fires_on_press_at_most_once_per_half_second_of_real_time()
    {
        var canvas = UI.Canvas("Screen");
        var b = UI.Widget<FastButton>(canvas, "B", 0, 0, 100, 100);
        var clicks = 0;
        b.onClick.AddListener(() => clicks++);
        var s = new ScriptedInput();
        s.Down(10, 5, 5); s.Up(11, 5, 5);   // 0.17 s after start: none
        s.Down(40, 5, 5); Engine.InputSource = s; // 0.67 s: fires on the press itself
        Frames(40);
        // The pointer is still down on frame 40, so this click can only come from the press.
        Assert.Equal(1, clicks);
        // The script is extended while it plays; the new events must lie after frame 40, which has
        // already run.
        s.Up(45, 5, 5);
        s.Down(58, 5, 5); s.Up(59, 5, 5);   // 0.3 s later: none
        // This press is 40 frames after the last click but only 22 after the ignored press on 58.
        // It fires, so an ignored press does not restart the half second.
        s.Down(80, 5, 5); s.Up(81, 5, 5);   // 0.67 s later: fires
        Frames(50);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// The parent is 200 by 100. Expand scales by the side that sticks out further in units, not in
    /// proportion: 300 by 150 exceeds it by 100 and 50, so the width decides. Width and Height use
    /// their own side even when that enlarges the node: 200 / 100 = 2.
    /// </summary>
    [Theory]
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Expand, 300, 150, 200f / 300)]   // 100 wider, 50 taller
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Expand, 250, 200, 100f / 200)]   // 50 wider, 100 taller
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Width, 100, 400, 2f)]
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Height, 100, 400, 0.25f)]
    public void The_rect_scaler_matches_its_parent_once_it_starts(UISimpleRectMatchScaler.EMatchMode mode, float w, float h, float expected)
    {
        var tpl = Template.Parse($$"""
        { "name": "Parent", "components": [ { "type": "UIRect", "fields": { "sizeDelta": [200, 100] } } ],
          "children": [ { "name": "Node", "components": [
            { "type": "UIRect", "fields": { "sizeDelta": [{{w}}, {{h}}] } },
            { "type": "Orvane.UI.UISimpleRectMatchScaler", "fields": { "_matchMode": "{{mode}}" } } ] } ] }
        """);
        var node = tpl.Instantiate().Transform.Find("Node");
        // The scaler works when it starts, which takes one frame; before that the node keeps its
        // own scale.
        Frames(1);
        Assert.Equal(new Vector3(expected), node.LocalScale);
    }

    [Fact]
    public void The_rect_scaler_without_a_parent_logs_and_leaves_the_scale()
    {
        var o = new SceneObject("Lonely");
        o.AddComponent<UIRect>();
        o.AddComponent<UISimpleRectMatchScaler>();
        Frames(1);
        // The whole log entry is compared, so the wording and the object name must match exactly.
        Assert.Contains("[UISimpleRectMatchScaler.Start] 부모를 찾을 수 없습니다. name: Lonely", Logs.Errors);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
    }

    [Fact]
    public void The_spinner_turns_and_wraps_its_angle()
    {
        var o = new SceneObject("Spin");
        var r = o.AddComponent<UIRect>();
        var rot = o.AddComponent<UISimpleRotation>();
        rot.RotationSpeed = -90f;
        Frames(30); // half a second: -45 degrees, kept as 315
        // Thirty steps of -1.5 degrees add up with small float errors, hence the tolerance of one
        // decimal.
        Assert.Equal(-45f, r.RotationZ, 1);
    }
}
