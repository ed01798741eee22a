using System.Numerics;

namespace Vexmoor.Platform;

public enum ShapeKind { Box, Sphere, Cylinder, Capsule, Plane, Cone }

/// <summary>A colour material with named colour and float properties ("_Color" is the main colour).</summary>
public sealed class Material : Asset
{
    public const string MainColor = "_Color";
    readonly Dictionary<string, Color> _colors = new();
    readonly Dictionary<string, float> _floats = new();

    public Material() { }
    public Material(Color color) { _colors[MainColor] = color; }
    public Material(Material other)
    {
        foreach (var kv in other._colors) _colors[kv.Key] = kv.Value;
        foreach (var kv in other._floats) _floats[kv.Key] = kv.Value;
        Name = other.Name;
    }

    /// <summary>Colours by property name, as settings assets set them.</summary>
    [Serialized] public Dictionary<string, Color> colors { get => _colors; set { _colors.Clear(); foreach (var kv in value) _colors[kv.Key] = kv.Value; } }
    [Serialized] public Dictionary<string, float> floats { get => _floats; set { _floats.Clear(); foreach (var kv in value) _floats[kv.Key] = kv.Value; } }

    public Color Color { get => GetColor(MainColor); set => SetColor(MainColor, value); }
    public Color GetColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.White;
    public void SetColor(string name, Color c) => _colors[name] = c;
    public bool HasColor(string name) => _colors.ContainsKey(name);
    public float GetFloat(string name) => _floats.TryGetValue(name, out var f) ? f : 0f;
    public void SetFloat(string name, float v) => _floats[name] = v;
    public bool HasFloat(string name) => _floats.ContainsKey(name);
}

/// <summary>
/// Draws one 3D primitive at the object's pose. <see cref="Size"/> is the primitive's size before
/// the transform's scale (box edges; sphere, cylinder and capsule diameter in x/z and height in y).
/// </summary>
public sealed class ShapeRenderer : Component
{
    internal static readonly ComponentRegistry<ShapeRenderer> All = new(512);

    public ShapeKind shape = ShapeKind.Box;
    public Vector3 size = Vector3.One;
    public Vector3 offset;
    public Color color = Color.White;
    /// <summary>Optional shared material; its main colour tints <see cref="color"/>.</summary>
    public Material material;
    public bool castShadow = true;

    public Color FinalColor
    {
        get
        {
            if (material == null) return color;
            var c = color * material.Color;
            var gray = material.GetFloat("_Grayscale");
            if (gray <= 0f) return c;
            var l = c.r * 0.3f + c.g * 0.59f + c.b * 0.11f;
            return Color.Lerp(c, new Color(l, l, l, c.a), gray);
        }
    }

    /// <summary>What the window's batcher remembers of it (whether it stands still, its section); none until the batcher sees it.</summary>
    internal ShapeBatchState batch;

    protected internal override void OnEnabled() => All.Add(this);
    protected internal override void OnDisabled()
    {
        All.Remove(this);
        StaticBatcher.Leave(this);
        if (batch != null) batch.seen = false;
    }

    protected internal override void OnDestroyed() => StaticBatcher.Release(this);

    /// <summary>The enabled renderers (in no particular order).</summary>
    public static IReadOnlyList<ShapeRenderer> Active => All;

    static ShapeRenderer() { Engine.EngineResetting += () => All.Clear(); }
}

/// <summary>Text drawn at a world position, facing the screen, a fixed pixel size.</summary>
public sealed class WorldLabel : Component
{
    internal static readonly ComponentRegistry<WorldLabel> All = new(128);

    public string text = "";
    public float fontSize = 28f;
    public Color color = Color.White;
    public Color outline = new(0, 0, 0, 0.85f);
    public Vector3 offset;
    /// <summary>A rounded box drawn behind the text (alpha 0: none).</summary>
    public Color background = new(0, 0, 0, 0);
    /// <summary>Width of that box in pixels; 0 fits it to the text.</summary>
    public float backgroundWidth;
    /// <summary>
    /// Labels that would overlap on screen are kept apart: a label of a higher priority keeps its
    /// place and is drawn over lower ones, which move up out of its way (the character's own
    /// labels over the enemies'). A label under an object that has a label moves with that one.
    /// </summary>
    public int priority;
    /// <summary>
    /// The body this label names: the label sits just above its top on the screen (at most
    /// <see cref="restMaxLift"/> pixels higher), however near or far the camera is.
    /// </summary>
    public LabelKeepOut restOn;
    public float restMaxLift;
    /// <summary>
    /// With <see cref="restOn"/>: the label sits beside the body instead of on top of it, low at
    /// its side (clear of a face and of whatever stands over the body), on its right when the
    /// screen has room there, else on its left.
    /// </summary>
    public bool restBeside;

    /// <summary>How far the layout has moved it up (screen pixels, eased back down when free).</summary>
    internal float layoutShift;
    internal float layoutAlpha = 1f;
    internal int layoutFrame = -10;

    protected internal override void OnEnabled() => All.Add(this);
    protected internal override void OnDisabled() => All.Remove(this);
    public static IReadOnlyList<WorldLabel> Active => All;

    static WorldLabel() { Engine.EngineResetting += () => All.Clear(); }
}

/// <summary>A line between two world points.</summary>
public sealed class LineRenderer : Component
{
    internal static readonly ComponentRegistry<LineRenderer> All = new(32);
    public Vector3 start, end;
    public bool useWorldSpace = true;
    public Color color = Color.White;
    public float width = 0.1f;

    protected internal override void OnEnabled() => All.Add(this);
    protected internal override void OnDisabled() => All.Remove(this);
    public static IReadOnlyList<LineRenderer> Active => All;

    static LineRenderer() { Engine.EngineResetting += () => All.Clear(); }
}

/// <summary>The perspective camera the window draws the world through (the first enabled one).</summary>
public sealed class Camera : Component
{
    internal static readonly List<Camera> All = new(4);

    public float fieldOfView = 60f;
    public float nearClip = 0.3f;
    public float farClip = 400f;
    public Color background = new(0.45f, 0.7f, 0.95f);
    public int depth;
    /// <summary>Where <see cref="FrameCapture.Render"/> draws this camera (none: only the window shows it).</summary>
    public Imaging.RenderTexture targetTexture;

    protected internal override void OnEnabled() { All.Add(this); All.Sort((a, b) => a.depth.CompareTo(b.depth)); }
    protected internal override void OnDisabled() => All.Remove(this);

    /// <summary>The camera the scene is drawn through, or null.</summary>
    public static Camera Main => All.Count > 0 ? All[0] : null;

    /// <summary>Projects a world point to logical screen pixels (origin top-left); z is the distance in front of the camera (negative = behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, float screenWidth = Screen.Width, float screenHeight = Screen.Height) =>
        CameraToScreenPoint(Transform.InverseTransformPoint(world), screenWidth, screenHeight);

    /// <summary>Projects a point in the camera's own space (z forward) to logical screen pixels, as <see cref="WorldToScreenPoint"/> does.</summary>
    public Vector3 CameraToScreenPoint(Vector3 local, float screenWidth = Screen.Width, float screenHeight = Screen.Height)
    {
        var z = local.Z;
        if (MathF.Abs(z) < 1e-5f) z = 1e-5f;
        var f = 1f / MathF.Tan(fieldOfView * MathF.PI / 360f);
        var aspect = screenWidth / screenHeight;
        var ndcX = local.X * f / (aspect * z);
        var ndcY = local.Y * f / z;
        return new Vector3((ndcX * 0.5f + 0.5f) * screenWidth, (0.5f - ndcY * 0.5f) * screenHeight, local.Z);
    }

    static Camera() { Engine.EngineResetting += () => All.Clear(); }
}

/// <summary>The logical screen: 540 x 960 portrait pixels; the window letterboxes it.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;
    /// <summary>Window pixels per logical pixel (1 in the headless host).</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>
    /// While set, the window keeps the frame it showed last instead of drawing new ones (up to
    /// <see cref="MaxHeldFrames"/>): a scene change through an empty scene shows no bare sky in
    /// between. Headless it changes nothing.
    /// </summary>
    public static bool HoldShownFrame { get; set; }

    /// <summary>
    /// Whether the window smooths the edges of what it draws (multisampling): the game's quality
    /// option sets it. Headless it changes nothing.
    /// </summary>
    public static bool Antialiasing { get; set; }

    /// <summary>How many frames in a row the window holds at most, whatever <see cref="HoldShownFrame"/> says.</summary>
    public const int MaxHeldFrames = 30;

    static Screen() { Engine.EngineResetting += () => HoldShownFrame = Antialiasing = false; }
}
