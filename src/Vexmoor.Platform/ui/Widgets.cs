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

    /// <summary>The pivot's point on the screen. A UI object's "world position" is this point (z 0).</summary>
    public Vector2 ScreenPivot
    {
        get
        {
            var (pos, size) = ScreenRect();
            return pos + size * pivot;
        }
    }

    /// <summary>Moves the rectangle (through its anchored position) so that its pivot lands on a screen point.</summary>
    public void SetScreenPivot(Vector2 screenPoint)
    {
        var now = ScreenPivot;
        var scale = ParentScale();
        var delta = screenPoint - now;
        anchoredPosition += new Vector2(scale.X != 0 ? delta.X / scale.X : delta.X, scale.Y != 0 ? delta.Y / scale.Y : delta.Y);
    }

    /// <summary>
    /// The rotation about the screen normal in degrees, counter-clockwise as seen on the screen
    /// (the transform's local z angle, in -180..180).
    /// </summary>
    public float RotationZ
    {
        get
        {
            var q = Transform.LocalRotation;
            var deg = 2f * MathF.Atan2(q.Z, q.W) * (180f / MathF.PI);
            if (deg > 180f) deg -= 360f;
            if (deg < -180f) deg += 360f;
            return deg;
        }
        set => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * (MathF.PI / 180f));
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

    /// <summary>
    /// False for a file that is damaged or not a PNG: such a sprite has no size and draws
    /// nothing (a warning named the file when it was loaded).
    /// </summary>
    public bool IsReadable { get; internal set; } = true;

    /// <summary>Larger than any image shipped: a bigger side is taken as damage.</summary>
    public const int MaxSide = 16384;

    internal static Sprite FromFile(string file)
    {
        var problem = PngProblem(file, out var w, out var h);
        if (problem == null) return new Sprite { FilePath = file, Width = w, Height = h };
        Log.FileWarning(file, $"[Sprite] {file} is damaged ({problem}); it is drawn as nothing");
        return new Sprite { FilePath = file, IsReadable = false };
    }

    /// <summary>An image that draws nothing, in place of one that is missing.</summary>
    internal static Sprite Blank(string name) => new() { Name = name ?? "", IsReadable = false };

    /// <summary>
    /// What is wrong with a PNG file, or null: its signature, its header chunk and size, and every
    /// chunk (inside the file, with its checksum) up to the end chunk, with image data among them.
    /// </summary>
    internal static string PngProblem(string file, out int width, out int height)
    {
        width = height = 0;
        var b = Resources.ReadFile(file, out var unreadable);
        if (b == null) return "cannot be read: " + unreadable;
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (b.Length < 8 || !b.AsSpan(0, 8).SequenceEqual(signature)) return "not a PNG file";
        var pos = 8;
        var data = false;
        for (var index = 0; ; index++)
        {
            if (pos + 12 > b.Length) return "cut off before its end chunk";
            var length = Be(b, pos);
            var type = System.Text.Encoding.ASCII.GetString(b, pos + 4, 4);
            if (length < 0 || (long)pos + 12 + length > b.Length) return $"cut off inside its '{type}' chunk";
            if (Imaging.Png.Crc(b, pos + 4, length + 4) != (uint)Be(b, pos + 8 + length)) return $"its '{type}' chunk is damaged (checksum)";
            if (index == 0)
            {
                if (type != "IHDR" || length != 13) return "its header chunk is missing";
                width = Be(b, pos + 8);
                height = Be(b, pos + 12);
                if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) return $"an impossible size {width} x {height}";
            }
            if (type == "IDAT") data = true;
            if (type == "IEND") return data ? null : "no image data";
            pos += 12 + length;
        }
    }

    static int Be(byte[] b, int o) => b[o] << 24 | b[o + 1] << 16 | b[o + 2] << 8 | b[o + 3];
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
    /// <summary>Keeps the sprite's aspect inside the rectangle.</summary>
    public bool preserveAspect;

    /// <summary>The pressed or disabled tint a button lays over its image (white when none).</summary>
    public Color Tint { get; internal set; } = Color.White;

    public float Alpha { get => color.a; set => color.a = value; }

    public void SetNativeSize()
    {
        var r = GetComponent<UIRect>();
        if (r != null && sprite != null) r.sizeDelta = new Vector2(sprite.Width, sprite.Height);
    }
}

/// <summary>
/// Shows a texture the window host renders elsewhere (a 3D preview's render target), by id.
/// Headless, and until the host registers a texture under the id, it draws nothing.
/// </summary>
public sealed class UIRawImage : Component
{
    /// <summary>The host's texture id; -1 for none.</summary>
    public int textureId = -1;
    public Color color = Color.White;
    /// <summary>The part of the texture shown: x, y, width, height in 0..1.</summary>
    public Vector4 uvRect = new(0, 0, 1, 1);
    public bool raycastTarget = true;
}

/// <summary>
/// Alpha, interactivity and raycast blocking for a subtree: alpha multiplies down the subtree
/// when drawn; a non-interactable group disables the selectables under it; a group that does
/// not block raycasts lets the pointer through its whole subtree.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    /// <summary>Ignores the groups above it (its alpha and flags start fresh).</summary>
    public bool ignoreParentGroups;

    /// <summary>Whether the groups over a node let its selectables be used.</summary>
    public static bool AllowsInteraction(Transform t)
    {
        for (; t != null; t = t.Parent)
        {
            var g = t.Owner.GetComponent<CanvasGroup>();
            if (g == null || !g.Enabled) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) return true;
        }
        return true;
    }
}

/// <summary>
/// Texts of a row drawn at one size (the upgrade cards' titles): each auto-sizes within its own
/// limits, and all then take the smallest size any of them needs, so a long title ("Offline
/// Reward") does not stand out small beside short ones. Sized again when a text changes.
/// </summary>
public sealed class TextSizeGroup : Component
{
    public List<UIText> texts = new();
    float[] _designMax;
    string[] _sizedFor;

    protected internal override void OnLateUpdate()
    {
        if (_designMax == null)
        {
            _designMax = new float[texts.Count];
            _sizedFor = new string[texts.Count];
            for (var i = 0; i < texts.Count; i++) _designMax[i] = texts[i] != null ? texts[i].fontSizeMax : 0f;
        }
        var changed = false;
        for (var i = 0; i < texts.Count; i++)
            if (texts[i] != null && !ReferenceEquals(texts[i].text, _sizedFor[i])) changed = true;
        if (!changed) return;
        var size = float.MaxValue;
        for (var i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            if (t == null) continue;
            _sizedFor[i] = t.text;
            t.fontSizeMax = _designMax[i];
            if (t.Owner.ActiveInHierarchy && !string.IsNullOrEmpty(t.text)) size = MathF.Min(size, t.EffectiveFontSize);
        }
        if (size == float.MaxValue) return;
        foreach (var t in texts)
            if (t != null) t.fontSizeMax = MathF.Max(size, t.fontSizeMin);
    }
}

/// <summary>Clips drawing and pointer hits of its subtree to its rectangle (a scroll view's viewport).</summary>
public sealed class UIRectMask : Component { }

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Measures text: the window host sets the real font's metric; headless an approximation stands in.</summary>
public interface ITextMeasurer
{
    /// <summary>The size of a single line of plain text at a font size.</summary>
    Vector2 Measure(string text, float fontSize);
}

/// <summary>A font-free metric: Latin letters about half the size wide, wide (CJK, Hangul) characters a full size.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        var w = 0f;
        foreach (var ch in text) w += Advance(ch);
        return new Vector2(w * fontSize + (text.Length - 1) * fontSize * 0.02f, fontSize);
    }

    static float Advance(char c) => c switch
    {
        ' ' => 0.3f,
        >= '0' and <= '9' => 0.6f,
        'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' or 'I' => 0.3f,
        'm' or 'w' or 'M' or 'W' => 0.85f,
        < (char)0x2E80 => 0.58f,
        _ => 1f,
    };
}

/// <summary>
/// A text label in its rectangle. With <see cref="richText"/> it understands colour and size tags;
/// with <see cref="autoSize"/> it takes the largest size in [<see cref="fontSizeMin"/>,
/// <see cref="fontSizeMax"/>] that fits its rectangle; with <see cref="wordWrap"/> it breaks
/// lines at its rectangle's width. Text is measured through <see cref="Measurer"/>.
/// </summary>
public sealed class UIText : Component
{
    public string text = "";
    public float fontSize = 32f;
    public Color color = Color.White;
    public TextAlign alignment = TextAlign.Center;
    public bool richText = true;
    public Color outline = new(0, 0, 0, 0);
    public bool autoSize;
    public float fontSizeMin = 10f;
    public float fontSizeMax = 72f;
    public bool wordWrap;
    /// <summary>Line height as a multiple of the font size.</summary>
    public float lineSpacing = 1.15f;
    public bool raycastTarget;

    static ITextMeasurer s_measurer = new ApproximateTextMeasurer();
    static int s_measurerVersion;

    /// <summary>The metric every label uses; the window host sets the real font's.</summary>
    public static ITextMeasurer Measurer
    {
        get => s_measurer;
        set { s_measurer = value ?? new ApproximateTextMeasurer(); s_measurerVersion++; }
    }

    /// <summary>One laid-out span: its text, colour (when a tag set one), size and offset from the rectangle's top-left.</summary>
    public struct LaidSpan
    {
        public string Text;
        public bool HasColor;
        public Color Color;
        public float Size;
        public Vector2 Offset;
    }

    readonly List<RichText.Span> _spans = new(4);
    readonly List<LaidSpan> _laid = new(4);
    string _parsedText;
    float _parsedSize = -1;
    bool _parsedRich;
    int _layoutStamp = -1;
    float _layoutW = -1, _layoutH = -1, _effectiveSize;
    Vector2 _blockSize;
    (string text, float size, bool rich, bool auto, float min, float max, bool wrap, float spacing, TextAlign align, int measurer) _key;

    /// <summary>The width of the text on one line at <see cref="fontSize"/> (widest line).</summary>
    public float PreferredWidth => MeasureBlock(fontSize, float.PositiveInfinity).X;

    /// <summary>The height of the text at <see cref="fontSize"/>, wrapped at the rectangle's width when it wraps.</summary>
    public float PreferredHeight => MeasureBlock(fontSize, wordWrap ? RectSize().X : float.PositiveInfinity).Y;

    /// <summary>The font size drawn now (after auto-sizing to the current rectangle).</summary>
    public float EffectiveFontSize { get { Refresh(); return _effectiveSize; } }

    /// <summary>The size of the laid-out text block.</summary>
    public Vector2 TextBlockSize { get { Refresh(); return _blockSize; } }

    /// <summary>The spans as drawn in the current rectangle; cached until the text, its settings or the rectangle change.</summary>
    public IReadOnlyList<LaidSpan> Layout() { Refresh(); return _laid; }

    Vector2 RectSize()
    {
        var r = GetComponent<UIRect>();
        return r != null ? r.ScreenRect().size : new Vector2(Screen.Width, Screen.Height);
    }

    void EnsureParsed()
    {
        if (ReferenceEquals(_parsedText, text) && _parsedSize == fontSize && _parsedRich == richText) return;
        RichText.Parse(text ?? "", fontSize, richText, _spans);
        _parsedText = text;
        _parsedSize = fontSize;
        _parsedRich = richText;
    }

    void Refresh()
    {
        var size = RectSize();
        var key = (text, fontSize, richText, autoSize, fontSizeMin, fontSizeMax, wordWrap, lineSpacing, alignment, s_measurerVersion);
        if (_layoutStamp >= 0 && key == _key && size.X == _layoutW && size.Y == _layoutH) return;
        _key = key;
        _layoutW = size.X;
        _layoutH = size.Y;
        _layoutStamp = 1;
        EnsureParsed();
        var wrapWidth = wordWrap ? size.X : float.PositiveInfinity;
        var s = fontSize;
        if (autoSize)
        {
            // The largest whole size that fits, by bisection between the limits.
            float lo = MathF.Min(fontSizeMin, fontSizeMax), hi = MathF.Max(fontSizeMin, fontSizeMax);
            if (Fits(hi, size, wrapWidth)) s = hi;
            else
            {
                s = lo;
                while (hi - lo > 0.5f)
                {
                    var mid = (lo + hi) * 0.5f;
                    if (Fits(mid, size, wrapWidth)) { lo = mid; s = mid; } else hi = mid;
                }
                s = MathF.Max(MathF.Floor(s), MathF.Min(fontSizeMin, fontSizeMax));
                while (s + 1f <= MathF.Max(fontSizeMin, fontSizeMax) && Fits(s + 1f, size, wrapWidth)) s += 1f;
            }
        }
        _effectiveSize = s;
        _blockSize = Build(s, wrapWidth, size, _laid);
    }

    bool Fits(float s, Vector2 rect, float wrapWidth)
    {
        var b = MeasureBlock(s, wrapWidth);
        return b.X <= rect.X + 0.01f && b.Y <= rect.Y + 0.01f;
    }

    [OutlivesReset("layout scratch: its contents mean nothing between layouts")]
    static readonly List<LaidSpan> s_scratch = new(8);
    // The lines of the layout being built (layouts are built one at a time, on the main thread).
    [OutlivesReset("layout scratch: its contents mean nothing between layouts")]
    static readonly List<(int first, int count, float width, float maxSize)> s_lines = new(4);

    Vector2 MeasureBlock(float s, float wrapWidth)
    {
        EnsureParsed();
        return Build(s, wrapWidth, Vector2.Zero, s_scratch);
    }

    /// <summary>Lays the spans out at size s into lines; offsets are set when a rectangle size is given.</summary>
    Vector2 Build(float s, float wrapWidth, Vector2 rect, List<LaidSpan> output)
    {
        output.Clear();
        var m = s_measurer;
        var lines = s_lines;
        lines.Clear();
        int lineFirst = 0;
        float x = 0, lineMax = 0;
        static void EndLine(List<(int first, int count, float width, float maxSize)> lines, List<LaidSpan> output, ref int lineFirst, ref float x, ref float lineMax)
        {
            lines.Add((lineFirst, output.Count - lineFirst, x, lineMax));
            lineFirst = output.Count;
            x = 0;
            lineMax = 0;
        }
        for (var i = 0; i < _spans.Count; i++)
        {
            var sp = _spans[i];
            var size = s * sp.SizeFactor;
            if (sp.NewLine && (i > 0 || output.Count > 0)) EndLine(lines, output, ref lineFirst, ref x, ref lineMax);
            lineMax = MathF.Max(lineMax, size);
            if (sp.Text.Length == 0) continue;
            if (float.IsPositiveInfinity(wrapWidth))
            {
                var w = m.Measure(sp.Text, size).X;
                output.Add(new LaidSpan { Text = sp.Text, HasColor = sp.HasColor, Color = sp.Color, Size = size, Offset = new Vector2(x, 0) });
                x += w;
                continue;
            }
            // Wrapping: words (with their trailing spaces) and ideographs are the units. The line's
            // width is measured over the whole piece, so the spacing between characters counts.
            var start = 0;
            var pieceStart = 0;
            var pieceX = x;
            while (start < sp.Text.Length)
            {
                var end = NextBreak(sp.Text, start);
                var with = pieceX + m.Measure(sp.Text.Substring(pieceStart, end - pieceStart).TrimEnd(), size).X;
                if (with > wrapWidth && (start > pieceStart || pieceX > 0))
                {
                    if (start > pieceStart)
                        output.Add(new LaidSpan { Text = sp.Text.Substring(pieceStart, start - pieceStart), HasColor = sp.HasColor, Color = sp.Color, Size = size, Offset = new Vector2(pieceX, 0) });
                    x = TrimmedWidth(output, lineFirst, m);
                    EndLine(lines, output, ref lineFirst, ref x, ref lineMax);
                    lineMax = size;
                    pieceStart = start;
                    pieceX = 0;
                }
                x = pieceX + m.Measure(sp.Text.Substring(pieceStart, end - pieceStart), size).X;
                start = end;
            }
            if (sp.Text.Length > pieceStart)
                output.Add(new LaidSpan { Text = sp.Text.Substring(pieceStart), HasColor = sp.HasColor, Color = sp.Color, Size = size, Offset = new Vector2(pieceX, 0) });
        }
        if (lineMax == 0) lineMax = s;
        EndLine(lines, output, ref lineFirst, ref x, ref lineMax);

        var blockW = 0f;
        var blockH = 0f;
        foreach (var l in lines) { blockW = MathF.Max(blockW, l.width); blockH += l.maxSize * lineSpacing; }
        // The last line needs only its glyphs' height.
        if (lines.Count > 0) blockH -= lines[^1].maxSize * (lineSpacing - 1f);
        if (rect == Vector2.Zero) return new Vector2(blockW, blockH);

        var col = (int)alignment % 3;
        var row = (int)alignment / 3;
        var y = row switch { 0 => 0f, 1 => (rect.Y - blockH) / 2f, _ => rect.Y - blockH };
        foreach (var l in lines)
        {
            var lx = col switch { 0 => 0f, 1 => (rect.X - l.width) / 2f, _ => rect.X - l.width };
            for (var k = l.first; k < l.first + l.count; k++)
            {
                var sp = output[k];
                sp.Offset = new Vector2(lx + sp.Offset.X, y + (l.maxSize - sp.Size) * 0.8f);
                output[k] = sp;
            }
            y += l.maxSize * lineSpacing;
        }
        return new Vector2(blockW, blockH);
    }

    static float TrimmedWidth(List<LaidSpan> output, int first, ITextMeasurer m)
    {
        var w = 0f;
        for (var k = first; k < output.Count; k++)
        {
            var t = k == output.Count - 1 ? output[k].Text.TrimEnd() : output[k].Text;
            w = output[k].Offset.X + m.Measure(t, output[k].Size).X;
        }
        return w;
    }

    static int NextBreak(string t, int start)
    {
        if (IsWide(t[start])) return start + 1;
        var i = start;
        while (i < t.Length && t[i] != ' ' && !IsWide(t[i])) i++;
        while (i < t.Length && t[i] == ' ') i++;
        return i == start ? start + 1 : i;
    }

    // Chinese and Japanese break between any two characters; Korean, like Latin, between words.
    static bool IsWide(char c) => c >= (char)0x2E80 && !IsHangul(c);
    static bool IsHangul(char c) => c is (>= '\uAC00' and <= '\uD7A3') or (>= '\u1100' and <= '\u11FF') or (>= '\u3130' and <= '\u318F');
}
