using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// Where the sky is certainly hidden this frame: the screen areas covered by large opaque boxes
/// of the world, so that the sky behind the world need not be filled there. A box seen whole in
/// front of the camera (every corner between the near and the far clip planes) covers every
/// pixel inside the outline of its corners' projections, a convex polygon; within a horizontal
/// strip it covers the span that lies inside that polygon on the strip's top and bottom rows.
/// The spans of all boxes are joined where they overlap, and what is left of a strip are the
/// pieces the sky still has to fill. Every span is pulled in by a margin (at least a window
/// pixel), so the edges of the boxes, and the pixels along a seam where two boxes only meet,
/// still get the sky as before: what the player sees does not change.
/// Logical screen pixels throughout (540 x 960, origin top-left); nothing is allocated per frame.
/// </summary>
public sealed class SkyCover
{
    /// <summary>Boxes whose outline reaches less far across the screen add too little to be kept.</summary>
    public const float MinRadiusPixels = 24f;
    const int MaxBoxes = 64;

    // Each kept box's outline: up to eight corners, counter-clockwise or clockwise in screen space.
    readonly Vector2[] _outline = new Vector2[MaxBoxes * 8];
    readonly int[] _corners = new int[MaxBoxes];
    readonly float[] _top = new float[MaxBoxes], _bottom = new float[MaxBoxes];
    readonly float[] _spanStart = new float[MaxBoxes], _spanEnd = new float[MaxBoxes];
    int _boxes;
    float _margin = 1f;
    Camera _camera;

    /// <summary>Boxes kept so far this frame.</summary>
    public int Boxes => _boxes;

    /// <summary>Starts a frame seen through <paramref name="camera"/>, with spans pulled in by <paramref name="margin"/> logical pixels.</summary>
    public void Begin(Camera camera, float margin)
    {
        _camera = camera;
        _margin = MathF.Max(margin, 0f);
        _boxes = 0;
    }

    /// <summary>
    /// Adds a unit box placed by <paramref name="matrix"/> (unit space to world, row vectors) as
    /// drawn opaque this frame; false when it is not kept (partly behind the camera or past the
    /// far plane, or no room left).
    /// </summary>
    public bool AddBox(in Matrix4x4 matrix)
    {
        if (_camera == null || _boxes >= MaxBoxes) return false;
        Span<Vector2> p = stackalloc Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
            var s = _camera.WorldToScreenPoint(Vector3.Transform(corner, matrix));
            // Clipped by either plane, part of it may show the sky: it hides nothing for sure.
            if (s.Z <= _camera.nearClip || s.Z >= _camera.farClip || !float.IsFinite(s.X) || !float.IsFinite(s.Y)) return false;
            p[i] = new Vector2(s.X, s.Y);
        }
        var outline = new Span<Vector2>(_outline, _boxes * 8, 8);
        var n = ConvexOutline(p, outline);
        if (n < 3) return false;
        float top = float.MaxValue, bottom = float.MinValue;
        for (var i = 0; i < n; i++)
        {
            top = MathF.Min(top, outline[i].Y);
            bottom = MathF.Max(bottom, outline[i].Y);
        }
        _corners[_boxes] = n;
        _top[_boxes] = top;
        _bottom[_boxes] = bottom;
        _boxes++;
        return true;
    }

    /// <summary>
    /// The pieces of the strip [<paramref name="x0"/>, <paramref name="x1"/>] x [<paramref name="y0"/>, <paramref name="y1"/>]
    /// that no kept box covers for certain, left to right, as (start, end) pairs in
    /// <paramref name="pieces"/> (room for <see cref="MaxPieces"/>); returns how many. A strip
    /// nothing covers is one piece, itself.
    /// </summary>
    public int Uncovered(float x0, float x1, float y0, float y1, Span<Vector2> pieces)
    {
        var top = y0 - _margin;
        var bottom = y1 + _margin;
        var spans = 0;
        for (var b = 0; b < _boxes; b++)
        {
            if (_top[b] > top || _bottom[b] < bottom) continue;
            var outline = new ReadOnlySpan<Vector2>(_outline, b * 8, _corners[b]);
            if (!Span(outline, top, out var l0, out var r0) || !Span(outline, bottom, out var l1, out var r1)) continue;
            var start = MathF.Max(l0, l1) + _margin;
            var end = MathF.Min(r0, r1) - _margin;
            if (end <= start || end <= x0 || start >= x1) continue;
            // Kept in order of their starts (a handful a strip).
            var k = spans++;
            while (k > 0 && _spanStart[k - 1] > start)
            {
                _spanStart[k] = _spanStart[k - 1];
                _spanEnd[k] = _spanEnd[k - 1];
                k--;
            }
            _spanStart[k] = start;
            _spanEnd[k] = end;
        }
        var count = 0;
        var at = x0;
        for (var i = 0; i < spans && at < x1; i++)
        {
            if (_spanStart[i] > at)
            {
                if (count == pieces.Length) { pieces[count - 1].Y = x1; return count; }
                pieces[count++] = new Vector2(at, MathF.Min(_spanStart[i], x1));
            }
            at = MathF.Max(at, _spanEnd[i]);
        }
        if (at < x1)
        {
            if (count == pieces.Length) pieces[count - 1].Y = x1;
            else pieces[count++] = new Vector2(at, x1);
        }
        return count;
    }

    /// <summary>Room the pieces of one strip can need.</summary>
    public const int MaxPieces = MaxBoxes + 1;

    /// <summary>Where the convex outline crosses the row <paramref name="y"/>: its leftmost and rightmost x there.</summary>
    static bool Span(ReadOnlySpan<Vector2> outline, float y, out float left, out float right)
    {
        left = float.MaxValue;
        right = float.MinValue;
        for (var i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            if ((a.Y > y) == (b.Y > y) && a.Y != y) continue;
            var x = a.Y == b.Y ? a.X : a.X + (y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            left = MathF.Min(left, x);
            right = MathF.Max(right, x);
            if (a.Y == b.Y)
            {
                left = MathF.Min(left, b.X);
                right = MathF.Max(right, b.X);
            }
        }
        return left <= right;
    }

    /// <summary>The convex outline of the points (Andrew's monotone chain), written to <paramref name="outline"/>; returns its corners.</summary>
    static int ConvexOutline(Span<Vector2> points, Span<Vector2> outline)
    {
        // Sorted by x, then y (eight points: insertion sort).
        for (var i = 1; i < points.Length; i++)
        {
            var v = points[i];
            var k = i - 1;
            while (k >= 0 && (points[k].X > v.X || (points[k].X == v.X && points[k].Y > v.Y)))
            {
                points[k + 1] = points[k];
                k--;
            }
            points[k + 1] = v;
        }
        Span<Vector2> hull = stackalloc Vector2[16];
        var n = 0;
        for (var i = 0; i < points.Length; i++)
        {
            while (n >= 2 && Cross(hull[n - 2], hull[n - 1], points[i]) <= 0) n--;
            hull[n++] = points[i];
        }
        var lower = n + 1;
        for (var i = points.Length - 2; i >= 0; i--)
        {
            while (n >= lower && Cross(hull[n - 2], hull[n - 1], points[i]) <= 0) n--;
            hull[n++] = points[i];
        }
        n--;
        if (n > outline.Length) n = outline.Length;
        hull[..Math.Max(n, 0)].CopyTo(outline);
        return n;
    }

    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
