using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// A piece of the UI that the world's labels stay off while it is shown (its object active, on an
/// active canvas, under no group faded out). A screen that covers the run (a reward screen, a
/// full-screen dim) hides every world label, the character's too: the labels belong to the world
/// behind it, and drawn over the world they would lie on what the screen shows in front of it
/// (the reward's model, the chests). A panel (<see cref="wholeScreen"/> off) keeps labels below
/// its <see cref="priority"/> off its rectangle: they fade out instead of standing on the bar.
/// </summary>
public sealed class LabelCover : Component
{
    internal static readonly ComponentRegistry<LabelCover> All = new(16);

    /// <summary>Hides every world label while shown; otherwise only the panel's own rectangle is kept clear.</summary>
    public bool wholeScreen = true;
    /// <summary>A panel keeps labels of a lower priority off (the character's own labels stay).</summary>
    public int priority = 12;

    protected internal override void OnEnabled() => All.Add(this);
    protected internal override void OnDisabled() => All.Remove(this);
    public static IReadOnlyList<LabelCover> Active => All;

    static LabelCover() { Engine.EngineResetting += () => All.Clear(); }

    /// <summary>Makes the object a screen that covers the run: while it shows, no world label does.</summary>
    public static LabelCover Declare(SceneObject screen) => Declare(screen, wholeScreen: true);

    /// <summary>Makes the object a panel whose rectangle labels below <paramref name="priority"/> stay off.</summary>
    public static LabelCover DeclarePanel(SceneObject panel, int priority = 12)
    {
        var cover = Declare(panel, wholeScreen: false);
        if (cover != null) cover.priority = priority;
        return cover;
    }

    static LabelCover Declare(SceneObject obj, bool wholeScreen)
    {
        if (!obj.Exists()) return null;
        var cover = obj.GetComponent<LabelCover>() ?? obj.AddComponent<LabelCover>();
        cover.wholeScreen = wholeScreen;
        return cover;
    }

    /// <summary>Whether it is drawn now: active, on an active canvas, and under no group faded out.</summary>
    public bool Shown
    {
        get
        {
            if (!IsActiveAndEnabled) return false;
            var onCanvas = false;
            for (var t = Transform; t != null; t = t.Parent)
            {
                var o = t.Owner;
                var g = o.GetComponent<CanvasGroup>();
                if (g != null && g.Enabled && g.alpha <= 0.001f) return false;
                var c = o.GetComponent<Canvas>();
                if (c != null && c.IsActiveAndEnabled) onCanvas = true;
            }
            return onCanvas;
        }
    }

    /// <summary>Whether a screen that covers the run is shown now.</summary>
    public static bool RunCovered
    {
        get
        {
            for (var i = 0; i < All.Count; i++)
                if (All[i].wholeScreen && All[i].Shown) return true;
            return false;
        }
    }

    /// <summary>The panel's rectangle on the screen (top left and size); false when it is not shown or has none.</summary>
    public bool ScreenRect(out Vector2 min, out Vector2 max)
    {
        min = max = default;
        var rect = GetComponent<UIRect>();
        if (rect == null || !Shown) return false;
        var (pos, size) = rect.ScreenRect();
        if (size.X <= 0f || size.Y <= 0f) return false;
        min = pos;
        max = pos + size;
        return true;
    }
}
