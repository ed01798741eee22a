/*
 * Holds the sky, light and fog values of a scene and keeps the enabled instances in one static
 * list, from which Current takes the newest.
 */
using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>Sky gradient, sun and fog of the world the camera looks at (the last one enabled wins).</summary>
public sealed class WorldEnvironment : Component
{
    static readonly List<WorldEnvironment> s_all = new(2);

    public Color skyColor = new(0.33f, 0.6f, 0.95f);
    public Color horizonColor = new(0.8f, 0.9f, 1f);
    public Color groundColor = new(0.55f, 0.7f, 0.85f);
    public Vector3 lightDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));
    public bool fogEnabled = true;
    public Color fogColor = new(0.8f, 0.9f, 1f, 1f);
    public float fogStart = 70f;
    public float fogEnd = 220f;
    public Color heightFogColor = new(0.55f, 0.7f, 0.85f, 0.8f);
    public float heightFogTop = -4f;
    public float heightFogBottom = -40f;

    public static WorldEnvironment Current => s_all.Count > 0 ? s_all[^1] : null;

    protected internal override void OnEnabled() => s_all.Add(this);
    /// <summary>
    /// Removal works from any place in the list: when the newest goes, the one enabled before it is
    /// Current again, or null if none is left.
    /// </summary>
    protected internal override void OnDisabled() => s_all.Remove(this);

    /// <summary>
    /// Static state survives an engine reset, so the list is emptied then.
    /// </summary>
    static WorldEnvironment() { Engine.EngineResetting += () => s_all.Clear(); }
}
