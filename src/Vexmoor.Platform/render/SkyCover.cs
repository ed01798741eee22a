using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// Where the sky is certainly hidden this frame: the screen areas covered by large opaque boxes
/// of the world, so that the sky behind the world need not be filled there. A box in front of
/// the far clip plane covers every pixel inside the outline of its corners' projections, a
/// convex polygon (of the part in front of the near plane, when the cut through it lies off the
/// screen); within a horizontal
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
    const int MaxBoxes = 96;

    // Each kept box's outline: up to eight corners, counter-clockwise or clockwise in screen space.
    readonly Vector2[] _outline = new Vector2[MaxBoxes * 8];
    readonly int[] _corners = new int[MaxBoxes];
    readonly float[] _top = new float[MaxBoxes], _bottom = new float[MaxBoxes];
    readonly float[] _spanStart = new float[MaxBoxes], _spanEnd = new float[MaxBoxes];
    int _boxes;
    float _margin = 1f;
    Camera _camera;
    Matrix4x4 _toCamera;

    /// <summary>Boxes kept so far this frame.</summary>
    public int Boxes => _boxes;

    /// <summary>Starts a frame seen through <paramref name="camera"/>, with spans pulled in by <paramref name="margin"/> logical pixels.</summary>
    public void Begin(Camera camera, float margin)
    {
        _camera = camera;
        if (camera != null && !Matrix4x4.Invert(camera.Transform.LocalToWorld, out _toCamera)) _camera = null;
        _margin = MathF.Max(margin, 0f);
        _boxes = 0;
    }

    /// <summary>
    /// Adds a unit box placed by <paramref name="matrix"/> (unit space to world, row vectors) as
    /// drawn opaque this frame; false when it is not kept (reaching past the far plane, cut by
    /// the near plane where the cut shows, or no room left).
    /// </summary>
    public bool AddBox(in Matrix4x4 matrix)
    {
        if (_camera == null || _boxes >= MaxBoxes) return false;
        // The corners in the camera's space.
        Span<Vector3> c = stackalloc Vector3[8];
        var toCamera = matrix * _toCamera;
        var cut = _camera.nearClip * 1.05f;
        var behind = 0;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
            c[i] = Vector3.Transform(corner, toCamera);
            // Past the far plane, the cut face of the box may show the sky anywhere.
            if (c[i].Z >= _camera.farClip || !float.IsFinite(c[i].X) || !float.IsFinite(c[i].Y) || !float.IsFinite(c[i].Z)) return false;
            if (c[i].Z < cut) behind++;
        }
        if (behind == 8) return false;
        // What lies in front of a plane just past the near one: the corners there, then where the
        // edges cross it. Through that cut the box is open (its far faces are not drawn), so the
        // cut has to lie wholly beyond one edge of the screen; it usually does, as where a track
        // reaching under the camera is cut far below the view.
        Span<Vector2> p = stackalloc Vector2[20];
        var n = 0;
        for (var i = 0; i < 8; i++)
            if (c[i].Z >= cut) p[n++] = Project(c[i]);
        if (behind > 0)
        {
            var first = n;
            for (var i = 0; i < 8; i++)
                for (var bit = 1; bit < 8; bit <<= 1)
                {
                    var j = i | bit;
                    if (j == i || (c[i].Z < cut) == (c[j].Z < cut)) continue;
                    var at = c[i] + (c[j] - c[i]) * ((cut - c[i].Z) / (c[j].Z - c[i].Z));
                    var q = Project(new Vector3(at.X, at.Y, cut));
                    if (!(MathF.Abs(q.X) < 1e6f && MathF.Abs(q.Y) < 1e6f)) return false;
                    p[n++] = q;
                }
            if (!BeyondOneEdge(p[first..n])) return false;
        }
        var outline = new Span<Vector2>(_outline, _boxes * 8, 8);
        n = ConvexOutline(p[..n], outline);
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

    /// <summary>A point in the camera's space (in front of it) on the logical screen.</summary>
    Vector2 Project(Vector3 local)
    {
        var p = _camera.CameraToScreenPoint(local);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Whether the points all lie beyond one edge of the screen (and the margin).</summary>
    bool BeyondOneEdge(ReadOnlySpan<Vector2> points)
    {
        bool left = true, right = true, above = true, below = true;
        for (var i = 0; i < points.Length; i++)
        {
            left &= points[i].X <= -_margin;
            right &= points[i].X >= Screen.Width + _margin;
            above &= points[i].Y <= -_margin;
            below &= points[i].Y >= Screen.Height + _margin;
        }
        return left || right || above || below;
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
