using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>A list of listeners without arguments; a listener may add or remove listeners while called.</summary>
public sealed class UIEvent
{
    readonly List<Action> _listeners = new();
    Action[] _snapshot = Array.Empty<Action>();

    public int ListenerCount => _listeners.Count;
    public void AddListener(Action a) { if (a == null) return; _listeners.Add(a); _snapshot = _listeners.ToArray(); }
    public void RemoveListener(Action a) { if (_listeners.Remove(a)) _snapshot = _listeners.ToArray(); }
    public void RemoveAllListeners() { _listeners.Clear(); _snapshot = Array.Empty<Action>(); }

    public void Invoke()
    {
        var s = _snapshot;
        for (var i = 0; i < s.Length; i++) s[i]();
    }
}

/// <summary>A list of listeners with one argument.</summary>
public sealed class UIEvent<T>
{
    readonly List<Action<T>> _listeners = new();
    Action<T>[] _snapshot = Array.Empty<Action<T>>();

    public int ListenerCount => _listeners.Count;
    public void AddListener(Action<T> a) { if (a == null) return; _listeners.Add(a); _snapshot = _listeners.ToArray(); }
    public void RemoveListener(Action<T> a) { if (_listeners.Remove(a)) _snapshot = _listeners.ToArray(); }
    public void RemoveAllListeners() { _listeners.Clear(); _snapshot = Array.Empty<Action<T>>(); }

    public void Invoke(T value)
    {
        var s = _snapshot;
        for (var i = 0; i < s.Length; i++) s[i](value);
    }
}

/// <summary>The pointer as a UI handler sees it.</summary>
public readonly struct PointerEvent
{
    public PointerEvent(Vector2 position, Vector2 pressPosition, Vector2 delta)
    {
        Position = position; PressPosition = pressPosition; Delta = delta;
    }

    public Vector2 Position { get; }
    public Vector2 PressPosition { get; }
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; }
}

/// <summary>Press, release and click of the pointer over a node (buttons, toggles, sliders).</summary>
public interface IPointerHandler
{
    void OnPointerDown(in PointerEvent e);
    void OnPointerUp(in PointerEvent e);
    /// <summary>Released over the node it was pressed on, without a drag in between.</summary>
    void OnPointerClick(in PointerEvent e);
}

/// <summary>Drags that start on a node or its descendants (scroll views, sliders).</summary>
public interface IDragHandler
{
    void OnBeginDrag(in PointerEvent e);
    void OnDrag(in PointerEvent e);
    void OnEndDrag(in PointerEvent e);
}

/// <summary>The mouse wheel over a node (scroll views, pages).</summary>
public interface IScrollHandler
{
    /// <summary>Wheel steps: positive turned away from the user (the content above comes into view).</summary>
    void OnScroll(in PointerEvent e, float steps);
}

/// <summary>Keys the text input of a focused input field understands.</summary>
public enum TextKey { Backspace, Enter }

/// <summary>
/// Sends the pointer to the UI once a frame, right after the input is polled. A press goes to
/// the topmost raycast target under the pointer: canvases with a higher sort order first, and
/// inside a canvas the nodes drawn last (later siblings, children over parents); inactive nodes,
/// disabled graphics, groups that do not block raycasts and points outside a mask are passed
/// over. The press, release and click go to the first pointer handler at or above the target;
/// a move of more than <see cref="DragThreshold"/> pixels while held starts a drag on the first
/// drag handler at or above it, and a drag cancels the click. The wheel goes to the first scroll
/// handler at or above the topmost target under the pointer.
/// </summary>
public static class UIEventSystem
{
    public const float DragThreshold = 10f;

    static IPointerHandler s_pressed;
    static IDragHandler s_drag;
    static bool s_dragging, s_clickEligible;
    static Vector2 s_pressPos, s_lastPos;
    static readonly Queue<string> s_typed = new();
    static readonly Queue<TextKey> s_keys = new();

    static UIEventSystem() => Engine.EngineResetting += Reset;

    static void Reset()
    {
        s_pressed = null; s_drag = null; s_dragging = false; s_clickEligible = false;
        s_pressPos = s_lastPos = default;
        s_typed.Clear(); s_keys.Clear();
        Focused = null;
        Typing = false;
        PointerOverUI = false;
    }

    /// <summary>The input field that takes typed text, or null.</summary>
    public static InputField Focused { get; internal set; }

    /// <summary>A text field had the keys this frame (Enter and Backspace were its own, also when Enter ended the edit).</summary>
    public static bool Typing { get; private set; }

    /// <summary>Whether the pointer went down over a UI raycast target this frame or is held after such a press.</summary>
    public static bool PointerOverUI { get; private set; }

    /// <summary>Text typed since the last frame (the window host feeds it).</summary>
    public static void TypeText(string s) { if (!string.IsNullOrEmpty(s)) s_typed.Enqueue(s); }
    public static void PressKey(TextKey key) => s_keys.Enqueue(key);

    internal static void Process()
    {
        var input = Engine.Input;
        var pos = input.Position;
        Typing = Focused != null;
        if (input.Pressed)
        {
            var hit = Raycast(pos);
            PointerOverUI = hit != null;
            s_pressPos = pos;
            s_lastPos = pos;
            s_pressed = hit != null ? FindUp<IPointerHandler>(hit.Transform) : null;
            s_drag = hit != null ? FindUp<IDragHandler>(hit.Transform) : null;
            s_dragging = false;
            s_clickEligible = s_pressed != null;
            if (Focused != null && !ReferenceEquals(s_pressed, Focused)) Focused.Blur();
            var e = new PointerEvent(pos, pos, Vector2.Zero);
            s_pressed?.OnPointerDown(e);
        }
        else if (input.Held && (s_pressed != null || s_drag != null))
        {
            var e = new PointerEvent(pos, s_pressPos, pos - s_lastPos);
            if (!s_dragging && s_drag != null && Alive(s_drag) && Vector2.Distance(pos, s_pressPos) > DragThreshold)
            {
                s_dragging = true;
                if (!ReferenceEquals(s_drag, s_pressed)) s_clickEligible = false;
                s_drag.OnBeginDrag(new PointerEvent(pos, s_pressPos, pos - s_pressPos));
            }
            else if (s_dragging && Alive(s_drag)) s_drag.OnDrag(e);
            s_lastPos = pos;
        }

        if (input.Released)
        {
            var e = new PointerEvent(pos, s_pressPos, pos - s_lastPos);
            if (s_dragging && Alive(s_drag)) s_drag.OnEndDrag(e);
            var pressed = s_pressed;
            if (pressed != null && Alive(pressed))
            {
                pressed.OnPointerUp(e);
                if (s_clickEligible)
                {
                    var hit = Raycast(pos);
                    var under = hit != null ? FindUp<IPointerHandler>(hit.Transform) : null;
                    if (ReferenceEquals(under, pressed)) pressed.OnPointerClick(e);
                }
            }
            s_pressed = null;
            s_drag = null;
            s_dragging = false;
            PointerOverUI = false;
        }

        if (input.Wheel != 0f)
        {
            var hit = Raycast(pos);
            var scroll = hit != null ? FindUp<IScrollHandler>(hit.Transform) : null;
            scroll?.OnScroll(new PointerEvent(pos, pos, Vector2.Zero), input.Wheel);
        }

        if (Focused != null)
        {
            if (!Alive(Focused)) Focused = null;
            else
            {
                while (s_typed.Count > 0) Focused.Insert(s_typed.Dequeue());
                while (s_keys.Count > 0 && Focused != null) Focused.Key(s_keys.Dequeue());
            }
        }
        s_typed.Clear();
        s_keys.Clear();
        Typing |= Focused != null;
    }

    static bool Alive(object handler) => handler is Component c && c.IsActiveAndEnabled;

    static T FindUp<T>(Transform t) where T : class
    {
        for (; t != null; t = t.Parent)
        {
            var comps = t.Owner.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T h && comps[i].Enabled && comps[i].IsAlive) return h;
        }
        return null;
    }

    /// <summary>The topmost raycast target under a screen point, or null.</summary>
    public static UIRect Raycast(Vector2 point)
    {
        var canvases = Canvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled) continue;
            var hit = Visit(c.Transform, point);
            if (hit != null) return hit;
        }
        return null;
    }

    static UIRect Visit(Transform t, Vector2 p)
    {
        var o = t.Owner;
        if (!o.ActiveSelf) return null;
        var group = o.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled && !group.blocksRaycasts) return null;
        var rect = o.GetComponent<UIRect>();
        var mask = o.GetComponent<UIRectMask>();
        if (mask != null && mask.Enabled && rect != null && !rect.Contains(p)) return null;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            var hit = Visit(t.GetChild(i), p);
            if (hit != null) return hit;
        }
        if (rect == null || !IsTarget(o) || !rect.Contains(p)) return null;
        return rect;
    }

    static bool IsTarget(SceneObject o)
    {
        var img = o.GetComponent<UIImage>();
        if (img != null && img.Enabled && img.raycastTarget) return true;
        var raw = o.GetComponent<UIRawImage>();
        if (raw != null && raw.Enabled && raw.raycastTarget) return true;
        var txt = o.GetComponent<UIText>();
        return txt != null && txt.Enabled && txt.raycastTarget;
    }
}
