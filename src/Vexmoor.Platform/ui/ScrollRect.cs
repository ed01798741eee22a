using System.Numerics;

namespace Vexmoor.Platform;

public enum ScrollMovement { Unrestricted, Elastic, Clamped }

/// <summary>
/// Scrolls its <see cref="content"/> rectangle inside the <see cref="viewport"/> (its own
/// rectangle unless set) by dragging, with inertia and an elastic edge. Positions are normalised:
/// horizontal 0 shows the content's left edge and 1 its right edge; vertical 1 shows the top and
/// 0 the bottom. <see cref="onValueChanged"/> is called with the normalised position whenever the
/// content moves (at once when moved through the position setters, else in the late update). The
/// wheel flings the content as a swipe does: each step sends it <see cref="wheelDistance"/> pixels
/// (vertically, or sideways in a view that only scrolls sideways), with the same inertia and edge.
/// </summary>
public class ScrollRect : Component, IDragHandler, IScrollHandler
{
    public UIRect content;
    public UIRect viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public ScrollMovement movementType = ScrollMovement.Elastic;
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>The share of the speed kept after one second.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Pixels per second, screen directions (x right, y down).</summary>
    public Vector2 velocity;
    public readonly UIEvent<Vector2> onValueChanged = new();
    /// <summary>How far one wheel step moves the content (pixels).</summary>
    public float wheelDistance = 160f;

    bool _dragging;
    Vector2 _pointerStart, _contentStart, _prevContent, _reported;
    bool _hasReported;
    Vector2 _elasticSpeed;

    public bool IsDragging => _dragging;

    protected UIRect View => viewport ?? GetComponent<UIRect>();

    (Vector2 min, Vector2 size) ContentBox() { var (p, s) = content.ScreenRect(); return (p, s); }
    (Vector2 min, Vector2 size) ViewBox() { var (p, s) = View.ScreenRect(); return (p, s); }

    public float horizontalNormalizedPosition
    {
        get
        {
            if (content == null || View == null) return 0;
            var (c, cs) = ContentBox();
            var (v, vs) = ViewBox();
            var range = cs.X - vs.X;
            if (range <= 0) return v.X > c.X ? 1 : 0;
            return (v.X - c.X) / range;
        }
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get
        {
            if (content == null || View == null) return 0;
            var (c, cs) = ContentBox();
            var (v, vs) = ViewBox();
            var range = cs.Y - vs.Y;
            if (range <= 0) return v.Y > c.Y ? 0 : 1;
            return 1f - (v.Y - c.Y) / range;
        }
        set => SetNormalized(1, value);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    void SetNormalized(int axis, float value)
    {
        if (content == null || View == null) return;
        var (c, cs) = ContentBox();
        var (v, vs) = ViewBox();
        var delta = axis == 0
            ? (v.X - value * (cs.X - vs.X)) - c.X
            : (v.Y - (1f - value) * (cs.Y - vs.Y)) - c.Y;
        if (MathF.Abs(delta) < 1e-4f) return;
        var p = content.anchoredPosition;
        if (axis == 0) p.X += delta; else p.Y += delta;
        content.anchoredPosition = p;
        Report();
    }

    /// <summary>Calls the listeners when the position differs from the one last reported.</summary>
    void Report()
    {
        var n = normalizedPosition;
        if (_hasReported && n == _reported) return;
        _hasReported = true;
        _reported = n;
        onValueChanged.Invoke(n);
    }

    public void StopMovement() { velocity = Vector2.Zero; _elasticSpeed = Vector2.Zero; }

    public virtual void OnBeginDrag(in PointerEvent e)
    {
        if (content == null) return;
        _dragging = true;
        velocity = Vector2.Zero;
        _pointerStart = e.Position;
        _contentStart = content.anchoredPosition;
        _prevContent = content.anchoredPosition;
    }

    public virtual void OnDrag(in PointerEvent e)
    {
        if (!_dragging || content == null) return;
        var target = _contentStart + (e.Position - _pointerStart);
        if (!horizontal) target.X = content.anchoredPosition.X;
        if (!vertical) target.Y = content.anchoredPosition.Y;
        content.anchoredPosition = target;
        if (movementType != ScrollMovement.Unrestricted)
        {
            var off = Overshoot();
            if (movementType == ScrollMovement.Clamped) content.anchoredPosition -= off;
            else
            {
                // Rubber band: past the edge the content follows the pointer less and less.
                var vs = ViewBox().size;
                var p = content.anchoredPosition;
                if (off.X != 0) p.X = p.X - off.X + Rubber(off.X, vs.X);
                if (off.Y != 0) p.Y = p.Y - off.Y + Rubber(off.Y, vs.Y);
                content.anchoredPosition = p;
            }
        }
        Report();
    }

    static float Rubber(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / MathF.Max(viewSize, 1) + 1)) * viewSize * MathF.Sign(overStretching);

    public virtual void OnEndDrag(in PointerEvent e) => _dragging = false;

    /// <summary>
    /// A wheel step: a fling whose inertia carries the content <see cref="wheelDistance"/> pixels
    /// (turned away from the user, the content above or to the left comes into view).
    /// </summary>
    public virtual void OnScroll(in PointerEvent e, float steps)
    {
        if (content == null || _dragging || steps == 0f) return;
        var d = steps * wheelDistance;
        var move = vertical ? new Vector2(0f, d) : horizontal ? new Vector2(d, 0f) : Vector2.Zero;
        if (move == Vector2.Zero) return;
        _elasticSpeed = Vector2.Zero;
        if (inertia)
        {
            // The inertia's path is speed / ln(1 / deceleration): this speed travels the distance.
            var decay = MathF.Log(1f / Math.Clamp(decelerationRate, 0.001f, 0.999f));
            velocity += move * decay;
            return;
        }
        content.anchoredPosition += move;
        if (movementType != ScrollMovement.Unrestricted) content.anchoredPosition -= Overshoot();
        Report();
    }

    /// <summary>How far the content is past its limits (positive: moved too far right or down).</summary>
    protected Vector2 Overshoot()
    {
        var (c, cs) = ContentBox();
        var (v, vs) = ViewBox();
        Vector2 off = default;
        if (horizontal) off.X = Axis(c.X, cs.X, v.X, vs.X);
        if (vertical) off.Y = Axis(c.Y, cs.Y, v.Y, vs.Y);
        return off;
    }

    static float Axis(float c, float cs, float v, float vs)
    {
        // Content narrower than the view rests at the view's start.
        var minPos = cs > vs ? v + vs - cs : v;
        var maxPos = v;
        if (c > maxPos) return c - maxPos;
        if (c < minPos) return c - minPos;
        return 0;
    }

    protected internal override void OnLateUpdate()
    {
        if (content == null || View == null) return;
        var dt = Engine.UnscaledDeltaTime;
        if (dt <= 0) return;
        if (_dragging)
        {
            if (inertia)
            {
                var now = content.anchoredPosition;
                var speed = (now - _prevContent) / dt;
                velocity = Vector2.Lerp(velocity, speed, MathF.Min(1f, dt * 10f));
                _prevContent = now;
            }
        }
        else
        {
            var off = movementType == ScrollMovement.Unrestricted ? Vector2.Zero : Overshoot();
            var p = content.anchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? off.X : off.Y;
                var vel = axis == 0 ? velocity.X : velocity.Y;
                var pos = axis == 0 ? p.X : p.Y;
                if (movementType == ScrollMovement.Elastic && o != 0)
                {
                    var es = axis == 0 ? _elasticSpeed.X : _elasticSpeed.Y;
                    var target = pos - o;
                    pos = SmoothDamp(pos, target, ref es, elasticity, dt);
                    if (MathF.Abs(pos - target) < 0.5f) { pos = target; es = 0; }
                    vel = es;
                    if (axis == 0) _elasticSpeed.X = es; else _elasticSpeed.Y = es;
                }
                else if (inertia)
                {
                    vel *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(vel) < 1f) vel = 0;
                    pos += vel * dt;
                }
                else vel = 0;
                if (axis == 0) { p.X = pos; velocity.X = vel; } else { p.Y = pos; velocity.Y = vel; }
            }
            if (!horizontal) velocity.X = 0;
            if (!vertical) velocity.Y = 0;
            content.anchoredPosition = p;
            if (movementType == ScrollMovement.Clamped) content.anchoredPosition -= Overshoot();
        }
        Report();
    }

    static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}

/// <summary>
/// Lays its active children out in a row, left to right from the top-left corner: padding, then
/// each child's own width and <see cref="spacing"/>. With <see cref="fitWidthToChildren"/> it
/// also sets its own width to the row's. The layout is redone in every late update and at once
/// by <see cref="LayoutRebuilder.ForceRebuildLayoutImmediate"/>.
/// </summary>
public sealed class HorizontalLayoutGroup : Component
{
    public float paddingLeft, paddingRight, paddingTop, paddingBottom;
    public float spacing;
    /// <summary>Vertical placement of the children: Top*, Left/Center/Right (middle) or Bottom*.</summary>
    public TextAlign childAlignment = TextAlign.Left;
    public bool fitWidthToChildren;

    protected internal override void OnLateUpdate() => Rebuild();

    public void Rebuild()
    {
        var self = GetComponent<UIRect>();
        if (self == null) return;
        var x = paddingLeft;
        var placed = 0;
        var t = Transform;
        float height = self.Size.Y;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.Owner.ActiveSelf) continue;
            var r = child.Owner.GetComponent<UIRect>();
            if (r == null) continue;
            var size = r.sizeDelta;
            r.anchorMin = r.anchorMax = Vector2.Zero;
            var row = (int)childAlignment / 3;
            var y = row switch
            {
                0 => paddingTop,
                1 => paddingTop + (height - paddingTop - paddingBottom - size.Y) / 2f,
                _ => height - paddingBottom - size.Y,
            };
            r.anchoredPosition = new Vector2(x + size.X * r.pivot.X, y + size.Y * r.pivot.Y);
            x += size.X + spacing;
            placed++;
        }
        if (placed > 0) x -= spacing;
        x += paddingRight;
        if (fitWidthToChildren) self.Width = x;
    }
}

public static class LayoutRebuilder
{
    /// <summary>Lays out the rectangle's subtree now, inner layout groups first.</summary>
    public static void ForceRebuildLayoutImmediate(UIRect rect)
    {
        if (rect == null) return;
        Rebuild(rect.Transform);
    }

    static void Rebuild(Transform t)
    {
        for (var i = 0; i < t.ChildCount; i++) Rebuild(t.GetChild(i));
        t.Owner.GetComponent<HorizontalLayoutGroup>()?.Rebuild();
    }
}
