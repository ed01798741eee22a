using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public class WorldLabelLayoutTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no moved labels carry over from
    /// one test's layout to the next.
    /// </summary>
    readonly Camera _camera;
    readonly WorldLabelLayout _layout = new();

    public WorldLabelLayoutTests()
    {
        _camera = new SceneObject("Camera").AddComponent<Camera>();
    }

    /// <summary>
    /// The point is in world space without a parent and an offset from the parent with one; that is
    /// how a mark is hung over another label.
    /// </summary>
    static WorldLabel Label(string text, Vector3 at, int priority = 0, Transform parent = null, bool box = true)
    {
        var o = new SceneObject(text, parent);
        if (parent == null) o.Transform.Position = at;
        else o.Transform.LocalPosition = at;
        var l = o.AddComponent<WorldLabel>();
        l.text = text;
        l.priority = priority;
        if (box) l.background = new Color(0.2f, 0.5f, 1f);
        return l;
    }

    /// <summary>
    /// Single throws when the label was left out or placed twice, so a lookup is also a check.
    /// </summary>
    PlacedLabel Placed(WorldLabel l) => _layout.Labels.Single(p => p.Label == l);

    static (Vector2 min, Vector2 max) Box(PlacedLabel p) => (p.Center - p.BoxSize / 2, p.Center + p.BoxSize / 2);

    static bool Overlap(PlacedLabel a, PlacedLabel b)
    {
        var (amin, amax) = Box(a);
        var (bmin, bmax) = Box(b);
        // Strict comparisons: boxes that merely touch along an edge do not count as overlapping.
        return amin.X < bmax.X && bmin.X < amax.X && amin.Y < bmax.Y && bmin.Y < amax.Y;
    }

    void Layout() => _layout.Run(_camera, WorldLabel.Active, 1f / 60f);

    [Theory]
    [InlineData(0, false)] // an enemy's: it would read as stacked on the character's, so it goes
    [InlineData(5, false)]
    [InlineData(10, true)] // one of the character's own moves up out of the way
    public void The_characters_label_keeps_its_place_over_another_which_moves_up_or_goes(int priority, bool movesUp)
    {
        var hero = Label("Lv.5", new Vector3(0, 0, 10), priority: 20);
        var other = Label("Lv9", new Vector3(0.2f, -0.1f, 10.5f), priority);
        Layout();
        var h = Placed(hero);
        var heroAt = _camera.WorldToScreenPoint(hero.Transform.Position);
        Assert.Equal(heroAt.X, h.Center.X, 3);
        Assert.Equal(heroAt.Y, h.Center.Y, 3);
        Assert.Same(hero, _layout.Labels[^1].Label); // drawn last: over the others
        if (!movesUp)
        {
            Assert.DoesNotContain(_layout.Labels, p => p.Label == other);
            return;
        }
        var o = Placed(other);
        Assert.False(Overlap(h, o));
        Assert.True(o.Center.Y < h.Center.Y, "the other label went up");
    }

    [Theory]
    [InlineData(0, false)] // enemies': the far one would leave its enemy to climb, so it goes until there is room
    [InlineData(15, true)] // the character's own gains climb out of the way
    public void Of_two_equal_labels_the_nearer_stays_and_a_mark_under_a_label_moves_with_it(int priority, bool movesUp)
    {
        var near = Label("Lv2", new Vector3(0, 0, 10), priority);
        var far = Label("Lv12", new Vector3(0.1f, 0.05f, 10.2f), priority);
        var mark = Label("!", new Vector3(0, 0.6f, 0), parent: far.Transform, box: false);
        mark.priority = priority;
        Layout();
        var n = Placed(near);
        Assert.Equal(_camera.WorldToScreenPoint(near.Transform.Position).Y, n.Center.Y, 3);
        if (!movesUp)
        {
            Assert.DoesNotContain(_layout.Labels, p => p.Label == far || p.Label == mark);
            return;
        }
        var f = Placed(far);
        var m = Placed(mark);
        Assert.False(Overlap(n, f));
        Assert.False(Overlap(n, m));
        // The mark keeps its place above its own label.
        var farAt = _camera.WorldToScreenPoint(far.Transform.Position);
        var markAt = _camera.WorldToScreenPoint(mark.Transform.Position);
        Assert.Equal(markAt.Y - farAt.Y, m.Center.Y - f.Center.Y, 3);
        // Far labels are drawn before near ones; a mark right after its label.
        var order = _layout.Labels.Select(p => p.Label).ToList();
        Assert.True(order.IndexOf(far) < order.IndexOf(mark) && order.IndexOf(mark) < order.IndexOf(near));
    }

    [Fact]
    public void A_label_moved_away_eases_back_when_the_way_is_free_and_labels_out_of_view_are_left_out()
    {
        // The character's level label pushes its gain up (an enemy's label would go instead).
        var hero = Label("Lv5", new Vector3(0, 0, 10), priority: 20);
        var enemy = Label("Lv9", new Vector3(0, 0, 10.5f), priority: 15);
        var behind = Label("Behind", new Vector3(0, 0, -5));
        var tooFar = Label("Far", new Vector3(0, 0, WorldLabelLayout.FarDistance + 5));
        Layout();
        Assert.DoesNotContain(_layout.Labels, p => p.Label == behind || p.Label == tooFar);
        var pushed = Placed(enemy).Center.Y;
        var own = _camera.WorldToScreenPoint(enemy.Transform.Position).Y;
        Assert.True(own - pushed > 10);

        hero.Owner.SetActive(false);
        Engine.RunFrame(1f / 60f);
        Layout();
        var next = Placed(enemy).Center.Y;
        Assert.True(next > pushed && next < own, "part of the way back in one frame");
        for (var i = 0; i < 60; i++) { Engine.RunFrame(1f / 60f); Layout(); }
        Assert.Equal(own, Placed(enemy).Center.Y, 3);

        // Fading labels between the fade and the far distance.
        var fading = Label("Fading", new Vector3(9, 0, (WorldLabelLayout.FadeDistance + WorldLabelLayout.FarDistance) / 2));
        Layout();
        Assert.InRange(Placed(fading).Fade, 0.3f, 0.7f);
        Assert.Equal(0.5f, Placed(fading).Scale, 2);
    }
    [Fact]
    public void A_label_held_up_while_its_enemy_runs_past_the_character_never_comes_down_over_the_characters_label()
    {
        var hero = Label("Lv.5", new Vector3(0, 0, 10), priority: 20);
        var enemy = Label("Lv9", new Vector3(0.2f, 0, 10.5f));
        // The enemy comes towards the camera past the character: its own place goes down the
        // screen through the character's label while the layout holds it above.
        for (var z = 10.5f; z > 6f; z -= 0.1f)
        {
            enemy.Transform.Position = new Vector3(0.2f, -0.2f * (10.5f - z), z);
            Engine.RunFrame(1f / 60f);
            Layout();
            var e = _layout.Labels.Where(p => p.Label == enemy).ToList();
            Assert.False(e.Count == 1 && Overlap(Placed(hero), e[0]), $"over the character's label with the enemy at z {z:F1}");
        }
        var own = _camera.WorldToScreenPoint(enemy.Transform.Position).Y;
        Assert.True(own > Placed(hero).Center.Y, "the enemy's own place is below the character's label now");
        Assert.Equal(own, Placed(enemy).Center.Y, 3);
    }

    [Fact]
    public void A_label_held_up_goes_with_its_object_when_that_leaves_the_screen()
    {
        var pusher = Label("Lv5", new Vector3(0, 0, 10), priority: 20);
        var enemy = Label("Lv39", new Vector3(0, 0, 10.5f), priority: 15);
        Layout();
        Assert.True(_camera.WorldToScreenPoint(enemy.Transform.Position).Y - Placed(enemy).Center.Y > 10, "held up");
        // The enemy drops below the bottom of the screen in one frame; easing down, its label would still show.
        enemy.Transform.Position = new Vector3(0, -8f, 10.5f);
        Assert.True(_camera.WorldToScreenPoint(enemy.Transform.Position).Y > Screen.Height + 30);
        Engine.RunFrame(1f / 60f);
        Layout();
        Assert.DoesNotContain(_layout.Labels, p => p.Label == enemy);
    }
}
