using System.Numerics;

namespace Orvane.Util;

public static class MathUtil
{
    /// <summary>Where factor lies between a and b, clamped to 0..1; for a ≈ b, 0 below a and 1 from a on.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        if (Approximately(a, b)) return factor < a ? 0f : 1f;
        return Math.Clamp((factor - a) / (b - a), 0f, 1f);
    }

    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    public static float SqrDistance(Vector3 x, Vector3 y) => Vector3.DistanceSquared(x, y);

    /// <summary>The quadratic Bezier point at factor (not clamped).</summary>
    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor)
    {
        var u = 1f - factor;
        return u * u * start + 2f * u * factor * middle + factor * factor * end;
    }

    /// <summary>Equal up to a millionth of the larger magnitude, or a tiny absolute bound.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
