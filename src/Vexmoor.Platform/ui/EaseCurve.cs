using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// An easing curve: keys of (time, value, in tangent, out tangent), Hermite between keys,
/// clamped to the first and last key outside them. In templates either
/// <c>{ "keys": [[0, 0, 0, 0], [1, 1, 0, 0]] }</c> or <c>{ "preset": "EaseInOut" }</c>
/// (Linear, EaseIn, EaseOut, EaseInOut, BackOut, Constant1).
/// </summary>
public sealed class EaseCurve
{
    /// <summary>Keys as (time, value, inTangent, outTangent), in time order.</summary>
    public List<Vector4> keys = new();

    public EaseCurve() { }
    public EaseCurve(params Vector4[] keys) { this.keys.AddRange(keys); }

    /// <summary>Replaces the keys with a named shape.</summary>
    [Serialized]
    public string preset
    {
        get => "";
        set
        {
            var c = Preset(value) ?? throw new FormatException($"unknown curve preset '{value}'");
            keys = c.keys;
        }
    }

    public static EaseCurve Linear() => new(new Vector4(0, 0, 1, 1), new Vector4(1, 1, 1, 1));
    public static EaseCurve EaseInOut() => new(new Vector4(0, 0, 0, 0), new Vector4(1, 1, 0, 0));
    public static EaseCurve EaseOut() => new(new Vector4(0, 0, 2, 2), new Vector4(1, 1, 0, 0));
    public static EaseCurve EaseIn() => new(new Vector4(0, 0, 0, 0), new Vector4(1, 1, 2, 2));
    /// <summary>Overshoots to about 1.1 and settles on 1.</summary>
    public static EaseCurve BackOut() => new(new Vector4(0, 0, 3, 3), new Vector4(0.7f, 1.1f, 0, 0), new Vector4(1, 1, 0, 0));

    public static EaseCurve Preset(string name) => name switch
    {
        "Linear" => Linear(),
        "EaseIn" => EaseIn(),
        "EaseOut" => EaseOut(),
        "EaseInOut" => EaseInOut(),
        "BackOut" => BackOut(),
        "Constant1" => new EaseCurve(new Vector4(0, 1, 0, 0), new Vector4(1, 1, 0, 0)),
        _ => null,
    };

    /// <summary>The value at a time; the curve is flat before its first key and after its last. No keys: the time itself.</summary>
    public float Evaluate(float time)
    {
        var n = keys.Count;
        if (n == 0) return time;
        if (n == 1 || time <= keys[0].X) return keys[0].Y;
        if (time >= keys[n - 1].X) return keys[n - 1].Y;
        var i = 1;
        while (i < n - 1 && keys[i].X < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var dt = b.X - a.X;
        if (dt <= 1e-7f) return b.Y;
        var t = (time - a.X) / dt;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = 2 * t3 - 3 * t2 + 1;
        var h10 = t3 - 2 * t2 + t;
        var h01 = -2 * t3 + 3 * t2;
        var h11 = t3 - t2;
        return h00 * a.Y + h10 * dt * a.W + h01 * b.Y + h11 * dt * b.Z;
    }

    /// <summary>The curve's value, or the time itself when there is no curve (a linear fallback).</summary>
    public static float Eval(EaseCurve curve, float time) => curve == null ? time : curve.Evaluate(time);
}
