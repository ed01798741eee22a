using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// A screen or popup as the keys see it, as on a phone: while its object is active it is a screen,
/// stacked where its object is drawn (canvases with a higher sort order above, and inside a canvas
/// the nodes drawn later). The back key (Escape, Backspace while no text field types, the phone's
/// back button) presses the first of the topmost screen's <see cref="back"/> buttons that a click
/// could press, and Enter or Space its <see cref="confirm"/> target, exactly as a click would (the
/// pointer's press, release and click). A screen without such a button takes the key and does
/// nothing: a popup that can only be claimed, or a cover that swallows input.
/// </summary>
public sealed class ScreenKeys : Component
{
    static readonly List<ScreenKeys> s_active = new(16);

    /// <summary>Its back buttons (the first that can be pressed is); none: no way back.</summary>
    public readonly List<Component> back = new(2);
    /// <summary>What Enter and Space press (a button or another pointer handler), or none.</summary>
    public Component confirm;

    static ScreenKeys() => Engine.EngineResetting += static () => s_active.Clear();

    /// <summary>Makes the object a screen with these back buttons (replacing any it had).</summary>
    public static ScreenKeys Declare(SceneObject screen, Component backButton)
    {
        var keys = Declare(screen);
        if (keys != null && backButton != null) keys.back.Add(backButton);
        return keys;
    }

    public static ScreenKeys Declare(SceneObject screen, params Component[] backButtons)
    {
        if (!screen.Exists()) return null;
        var keys = screen.GetComponent<ScreenKeys>() ?? screen.AddComponent<ScreenKeys>();
        keys.back.Clear();
        foreach (var b in backButtons)
            if (b != null) keys.back.Add(b);
        return keys;
    }

    protected internal override void OnEnabled() => s_active.Add(this);
    protected internal override void OnDisabled() => s_active.Remove(this);

    /// <summary>The screens shown now, in no particular order.</summary>
    public static IReadOnlyList<ScreenKeys> Shown => s_active;

    /// <summary>The screen on top, or null when none is shown.</summary>
    public static ScreenKeys Topmost
    {
        get
        {
            ScreenKeys top = null;
            for (var i = 0; i < s_active.Count; i++)
            {
                var s = s_active[i];
                if (!s.IsActiveAndEnabled || !Covers(s.Transform)) continue;
                if (top == null || Above(s.Transform, top.Transform)) top = s;
            }
            return top;
        }
    }

    /// <summary>The back button of the topmost screen that a click could press now, or null.</summary>
    public static Component TopmostBack()
    {
        var top = Topmost;
        if (top == null) return null;
        foreach (var b in top.back)
            if (Pressable(b)) return b;
        return null;
    }

    /// <summary>
    /// Runs once a frame after the pointer's UI events: the back key presses the topmost screen's
    /// back button and is then not seen by the rest of the frame; Enter or Space press its confirm
    /// target. Nothing is looked at in a frame without these keys.
    /// </summary>
    internal static void Process()
    {
        var input = Engine.Input;
        var typing = UIEventSystem.Typing;
        var backKey = input.BackPressed || input.KeyPressed(Keys.Escape) || !typing && input.KeyPressed(Keys.Backspace);
        var confirmKey = !typing && (input.KeyPressed(Keys.Space) || input.KeyPressed(Keys.Enter));
        if (!backKey && !confirmKey) return;
        if (backKey)
        {
            var b = TopmostBack();
            if (b != null)
            {
                input.BackPressed = false;
                Press(b);
            }
        }
        if (confirmKey)
        {
            var top = Topmost;
            if (top != null && Pressable(top.confirm)) Press(top.confirm);
        }
    }

    /// <summary>Whether a click could press it: shown, usable, and under no group that lets the pointer through.</summary>
    public static bool Pressable(Component target)
    {
        if (target == null || !target.IsActiveAndEnabled || target is not IPointerHandler) return false;
        if (target is Selectable s && !s.IsInteractable()) return false;
        return Covers(target.Transform);
    }

    /// <summary>A press, a release and a click on the target, as the pointer gives them within one frame.</summary>
    public static void Press(Component target)
    {
        if (target is not IPointerHandler h) return;
        var rect = target.GetComponent<UIRect>();
        var p = rect != null ? rect.ScreenPivot : Vector2.Zero;
        var e = new PointerEvent(p, p, Vector2.Zero);
        h.OnPointerDown(e);
        h.OnPointerUp(e);
        if (target.IsActiveAndEnabled) h.OnPointerClick(e);
    }

    /// <summary>Whether the node is drawn on an active canvas and takes the pointer (no group above it lets the pointer through).</summary>
    static bool Covers(Transform t)
    {
        var hasCanvas = false;
        for (; t != null; t = t.Parent)
        {
            var o = t.Owner;
            var g = o.GetComponent<CanvasGroup>();
            if (g != null && g.Enabled && !g.blocksRaycasts) return false;
            var c = o.GetComponent<Canvas>();
            if (c != null && c.IsActiveAndEnabled) hasCanvas = true;
        }
        return hasCanvas;
    }

    /// <summary>Whether a is drawn above b.</summary>
    static bool Above(Transform a, Transform b)
    {
        var ca = CanvasOf(a);
        var cb = CanvasOf(b);
        if (ca != cb)
        {
            var all = Canvas.All;
            return all.IndexOf(ca) > all.IndexOf(cb);
        }
        return DrawnAfter(a, b);
    }

    static Canvas CanvasOf(Transform t)
    {
        for (; t != null; t = t.Parent)
        {
            var c = t.Owner.GetComponent<Canvas>();
            if (c != null && c.IsActiveAndEnabled) return c;
        }
        return null;
    }

    /// <summary>Inside one tree: later siblings are drawn after earlier ones, children after their parents.</summary>
    static bool DrawnAfter(Transform a, Transform b)
    {
        if (a == b) return false;
        var pathA = PathOf(a);
        var pathB = PathOf(b);
        var n = Math.Min(pathA.Count, pathB.Count);
        for (var i = 0; i < n; i++)
        {
            if (pathA[i] == pathB[i]) continue;
            return pathA[i].SiblingIndex > pathB[i].SiblingIndex;
        }
        // One holds the other: the child is drawn after its parent.
        return pathA.Count > pathB.Count;
    }

    static List<Transform> PathOf(Transform t)
    {
        var path = new List<Transform>(8);
        for (; t != null; t = t.Parent) path.Add(t);
        path.Reverse();
        return path;
    }
}
