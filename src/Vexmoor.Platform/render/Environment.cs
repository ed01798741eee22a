using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>A colour gradient over 0..1 (colour keys and alpha keys, linear between keys).</summary>
public sealed class Gradient
{
    public List<Vector4> colorKeys = new() { new(0, 1, 1, 1), new(1, 1, 1, 1) }; // (time, r, g, b)
    public List<Vector2> alphaKeys = new() { new(0, 0), new(1, 1) };             // (time, alpha)

    public Color Evaluate(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var c = Sample(colorKeys, t);
        return new Color(c.X, c.Y, c.Z, SampleAlpha(t));
    }

    /// <summary>Every colour key takes this colour; the alpha keys stay.</summary>
    public void SetColor(Color color)
    {
        for (var i = 0; i < colorKeys.Count; i++) colorKeys[i] = new Vector4(colorKeys[i].X, color.r, color.g, color.b);
    }

    static Vector3 Sample(List<Vector4> keys, float t)
    {
        if (keys.Count == 0) return Vector3.One;
        if (t <= keys[0].X) return new Vector3(keys[0].Y, keys[0].Z, keys[0].W);
        for (var i = 1; i < keys.Count; i++)
        {
            if (t > keys[i].X) continue;
            var a = keys[i - 1]; var b = keys[i];
            var u = b.X - a.X <= 1e-6f ? 1f : (t - a.X) / (b.X - a.X);
            return Vector3.Lerp(new Vector3(a.Y, a.Z, a.W), new Vector3(b.Y, b.Z, b.W), u);
        }
        var l = keys[^1];
        return new Vector3(l.Y, l.Z, l.W);
    }

    float SampleAlpha(float t)
    {
        if (alphaKeys.Count == 0) return 1f;
        if (t <= alphaKeys[0].X) return alphaKeys[0].Y;
        for (var i = 1; i < alphaKeys.Count; i++)
        {
            if (t > alphaKeys[i].X) continue;
            var a = alphaKeys[i - 1]; var b = alphaKeys[i];
            var u = b.X - a.X <= 1e-6f ? 1f : (t - a.X) / (b.X - a.X);
            return a.Y + (b.Y - a.Y) * u;
        }
        return alphaKeys[^1].Y;
    }
}

/// <summary>
/// The camera's fog image effect: a distance gradient (colour and strength from the near (0) to
/// the far (1) distance) and a height gradient (from <see cref="heightTop"/> (0) down to
/// <see cref="heightBottom"/> (1)).
/// </summary>
public sealed class CameraFog : Component
{
    public Gradient distanceGradient = new();
    public Gradient heightGradient = new() { alphaKeys = new() { new(0, 0), new(1, 0.8f) } };
    public float startDistance = 40f;
    public float endDistance = 220f;
    public float heightBottom = -40f;
    public float heightTop = -3f;

    /// <summary>Bumped by <see cref="UpdateShader"/>; the renderer reads the gradients every frame anyway.</summary>
    public int Version { get; private set; }

    public void UpdateShader() => Version++;
}

/// <summary>The world's shared render state: the sky material in use and the sun.</summary>
public static class RenderSettings
{
    public const string SkyColor = "_SkyColor", HorizonColor = "_HorizonColor", GroundColor = "_GroundColor";
    public const string Exponent1 = "_Exponent1", Exponent2 = "_Exponent2";

    /// <summary>The sky box material in use: a gradient from ground to horizon to sky.</summary>
    public static Material Skybox { get; set; }

    static readonly Vector3 DefaultSunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));

    public static Vector3 SunDirection { get; set; } = DefaultSunDirection;
    public static Color Ambient { get; set; } = new(0.52f, 0.52f, 0.56f);

    static RenderSettings() { Engine.EngineResetting += () => { Skybox = null; SunDirection = DefaultSunDirection; }; }
}
