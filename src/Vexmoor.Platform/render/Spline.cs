using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// A Catmull-Rom curve through local control points, with an arc-length table so that a
/// fraction of the spline is a fraction of its length. Positions and orientations in world space.
/// </summary>
public sealed class Spline : Component
{
    public List<Vector3> points = new();
    public bool closed;
    const int SamplesPerSegment = 16;

    float[] _lengths;
    Vector3[] _samples;
    int _builtFor = -1;

    int Segments => points.Count < 2 ? 0 : closed ? points.Count : points.Count - 1;

    // The arc-length table is made with the scene, not on the frame that first rides the curve.
    protected internal override void OnWake() => Build();

    /// <summary>Call after changing <see cref="points"/> at run time.</summary>
    public void Rebuild() => _builtFor = -1;

    void Build()
    {
        var key = points.Count * 7919 + (closed ? 1 : 0);
        if (_builtFor == key && _samples != null) return;
        _builtFor = key;
        var n = Math.Max(1, Segments * SamplesPerSegment);
        _samples = new Vector3[n + 1];
        _lengths = new float[n + 1];
        for (var i = 0; i <= n; i++)
        {
            _samples[i] = LocalAt(i / (float)n);
            if (i > 0) _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    Vector3 P(int i)
    {
        var c = points.Count;
        if (closed) return points[((i % c) + c) % c];
        return points[Math.Clamp(i, 0, c - 1)];
    }

    /// <summary>Position by curve parameter (not arc length), local space.</summary>
    Vector3 LocalAt(float u)
    {
        if (points.Count == 0) return Vector3.Zero;
        if (points.Count == 1) return points[0];
        var segs = Segments;
        var f = Math.Clamp(u, 0f, 1f) * segs;
        var i = Math.Min((int)f, segs - 1);
        var t = f - i;
        Vector3 p0 = P(i - 1), p1 = P(i), p2 = P(i + 1), p3 = P(i + 2);
        var t2 = t * t; var t3 = t2 * t;
        return 0.5f * (2f * p1 + (-p0 + p2) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (-p0 + 3f * p1 - 3f * p2 + p3) * t3);
    }

    /// <summary>Length in local units (scaled by nothing).</summary>
    public float Length { get { Build(); return _lengths[^1]; } }

    /// <summary>World length, taking the transform's scale into account.</summary>
    public float WorldLength
    {
        get
        {
            Build();
            var total = 0f;
            var m = Transform.LocalToWorld;
            for (var i = 1; i < _samples.Length; i++)
                total += Vector3.Distance(Vector3.Transform(_samples[i - 1], m), Vector3.Transform(_samples[i], m));
            return total;
        }
    }

    Vector3 LocalAtFraction(float fraction)
    {
        Build();
        var total = _lengths[^1];
        if (total <= 0f) return _samples[0];
        var target = Math.Clamp(fraction, 0f, 1f) * total;
        var lo = 0; var hi = _lengths.Length - 1;
        while (lo < hi - 1)
        {
            var mid = (lo + hi) / 2;
            if (_lengths[mid] < target) lo = mid; else hi = mid;
        }
        var span = _lengths[hi] - _lengths[lo];
        var t = span <= 1e-6f ? 0f : (target - _lengths[lo]) / span;
        return Vector3.Lerp(_samples[lo], _samples[hi], t);
    }

    /// <summary>World position at a fraction (0..1) of the length.</summary>
    public Vector3 GetPosition(float fraction) => Transform.TransformPoint(LocalAtFraction(fraction));

    /// <summary>World direction of travel at a fraction of the length.</summary>
    public Vector3 GetDirection(float fraction)
    {
        var len = MathF.Max(Length, 1e-4f);
        var d = 0.5f / len;
        var a = GetPosition(Math.Clamp(fraction - d, 0f, 1f));
        var b = GetPosition(Math.Clamp(fraction + d, 0f, 1f));
        var v = b - a;
        return v.LengthSquared() < 1e-10f ? Transform.Forward : Vector3.Normalize(v);
    }

    /// <summary>World orientation at a fraction: forward along the curve, up as close to world up as it can be.</summary>
    public Quaternion GetRotation(float fraction) => LookRotation(GetDirection(fraction), Vector3.UnitY);

    /// <summary>A rotation whose +Z points along forward and whose +Y is as near up as possible.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-8f) right = Vector3.Cross(Vector3.UnitZ, forward);
        right = Vector3.Normalize(right);
        var u = Vector3.Cross(forward, right);
        var m = new Matrix4x4(right.X, right.Y, right.Z, 0, u.X, u.Y, u.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
