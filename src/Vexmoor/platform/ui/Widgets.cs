using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// A rectangle in screen space, placed in its parent's rectangle (or the whole logical screen)
/// by anchors, pivot, size and anchored position. Coordinates: origin top-left, y down, all
/// fractions (anchors, pivot) measured from the top-left corner. The transform's local scale
/// (x, y) scales the rectangle about its pivot.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 sizeDelta = new(100, 100);
    public Vector2 anchoredPosition;

    /// <summary>The rectangle's size in its parent's space before scale.</summary>
    public Vector2 Size => ParentRect().size * (anchorMax - anchorMin) + sizeDelta;

    public float Width { get => Size.X; set => sizeDelta.X = value - ParentRect().size.X * (anchorMax.X - anchorMin.X); }
    public float Height { get => Size.Y; set => sizeDelta.Y = value - ParentRect().size.Y * (anchorMax.Y - anchorMin.Y); }

    /// <summary>The screen rectangle (position = top-left, size), scales up the chain applied.</summary>
    public (Vector2 position, Vector2 size) ScreenRect()
    {
        var (ppos, psize) = ParentRect();
        var pscale = ParentScale();
        var amin = ppos + psize * anchorMin;
        var amax = ppos + psize * anchorMax;
        var size = (amax - amin) + sizeDelta * pscale;
        var pivotPos = Vector2.Lerp(amin, amax, pivot) + anchoredPosition * pscale;
        var s = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        var scaled = size * s;
        return (pivotPos - scaled * pivot, scaled);
    }

    Vector2 ParentScale()
    {
        var scale = Vector2.One;
        for (var t = Transform.Parent; t != null; t = t.Parent)
        {
            if (t.Owner.GetComponent<UIRect>() == null) break;
            scale *= new Vector2(t.LocalScale.X, t.LocalScale.Y);
        }
        return scale;
    }

    (Vector2 position, Vector2 size) ParentRect()
    {
        var p = Transform.Parent?.Owner.GetComponent<UIRect>();
        return p != null ? p.ScreenRect() : (Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
    }

    public bool Contains(Vector2 screenPoint)
    {
        var (pos, size) = ScreenRect();
        return screenPoint.X >= pos.X && screenPoint.Y >= pos.Y && screenPoint.X <= pos.X + size.X && screenPoint.Y <= pos.Y + size.Y;
    }

    /// <summary>Stretches to fill the parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero; anchorMax = Vector2.One; sizeDelta = Vector2.Zero; anchoredPosition = Vector2.Zero;
    }
}

/// <summary>A screen overlay root: its UI subtree is drawn above the 3D scene, lower sort orders first.</summary>
public sealed class Canvas : Component
{
    internal static readonly List<Canvas> All = new(8);
    public int sortOrder;

    protected internal override void OnEnabled() { All.Add(this); Sort(); }
    protected internal override void OnDisabled() => All.Remove(this);
    internal static void Sort() => All.Sort(static (a, b) => a.sortOrder != b.sortOrder ? a.sortOrder.CompareTo(b.sortOrder) : a.order.CompareTo(b.order));
    public static IReadOnlyList<Canvas> Active => All;

    static Canvas() { Engine.EngineResetting += () => All.Clear(); }
}

/// <summary>An image file under the resource folder (PNG).</summary>
public sealed class Sprite : Asset
{
    public string FilePath { get; internal set; }
    public int Width { get; internal set; }
    public int Height { get; internal set; }

    internal static Sprite FromFile(string file)
    {
        var (w, h) = PngSize(file);
        return new Sprite { FilePath = file, Width = w, Height = h };
    }

    static (int, int) PngSize(string file)
    {
        using var fs = File.OpenRead(file);
        var header = new byte[24];
        if (fs.Read(header, 0, 24) < 24) return (0, 0);
        int Be(int o) => header[o] << 24 | header[o + 1] << 16 | header[o + 2] << 8 | header[o + 3];
        return (Be(16), Be(20));
    }
}

public enum ImageFill { None, Horizontal, Vertical }

/// <summary>A coloured rectangle or a sprite.</summary>
public sealed class UIImage : Component
{
    public Sprite sprite;
    public Color color = Color.White;
    public ImageFill fillMethod = ImageFill.None;
    public float fillAmount = 1f;
    public bool raycastTarget = true;
    /// <summary>Rounded corner radius in pixels (0 = square).</summary>
    public float cornerRadius;

    public void SetNativeSize()
    {
        var r = GetComponent<UIRect>();
        if (r != null && sprite != null) r.sizeDelta = new Vector2(sprite.Width, sprite.Height);
    }
}

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>A text label in its rectangle.</summary>
public sealed class UIText : Component
{
    public string text = "";
    public float fontSize = 32f;
    public Color color = Color.White;
    public TextAlign alignment = TextAlign.Center;
    public bool richText = true;
    public Color outline = new(0, 0, 0, 0);
}
