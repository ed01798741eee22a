using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// One font file as the text layout sees it: the characters it maps (its cmap, formats 4 and 12),
/// its line height and the advance of each character, read from the file without a rasteriser.
/// Advances are whole pixels at <see cref="FontSet.AtlasPixelHeight"/>, rounded the way raylib
/// rounds the glyphs it rasterises at that height, so a measure made here (headless too) is the
/// width the window draws.
/// </summary>
public sealed class FontFace
{
    readonly Dictionary<int, int> _glyphOf; // code point -> glyph; null: the map could not be read
    readonly ushort[] _advances;            // advance of each long horizontal metric, in font units
    readonly float _atlasScale;

    FontFace(string file, Dictionary<int, int> glyphOf, ushort[] advances, int lineUnits)
    {
        File = file;
        _glyphOf = glyphOf;
        _advances = advances;
        _atlasScale = FontSet.AtlasPixelHeight / (float)lineUnits;
    }

    public string File { get; }

    /// <summary>False once the rasteriser could not load the file: its texts go to the other faces.</summary>
    public bool Usable { get; private set; } = true;

    public void MarkUnusable() => Usable = false;

    /// <summary>Whether the face draws this character (a face whose map cannot be read claims every one).</summary>
    public bool Has(int cp) => Usable && (_glyphOf == null || _glyphOf.ContainsKey(cp));

    /// <summary>The advance of a character at <see cref="FontSet.AtlasPixelHeight"/>, in whole pixels (0 when the face lacks it).</summary>
    public int AtlasAdvance(int cp)
    {
        if (_advances.Length == 0) return 0;
        var glyph = 0;
        if (_glyphOf != null && !_glyphOf.TryGetValue(cp, out glyph)) glyph = 0;
        var units = _advances[Math.Min(glyph, _advances.Length - 1)];
        return (int)(units * _atlasScale);
    }

    /// <summary>The face of a font file that passed <see cref="FontFile"/>'s checks (its bytes).</summary>
    public static FontFace FromBytes(string file, byte[] b)
    {
        var tables = Tables(b);
        var hhea = tables.TryGetValue("hhea", out var h) ? (int)h : -1;
        var hmtx = tables.TryGetValue("hmtx", out var m) ? (int)m : -1;
        var lineUnits = hhea >= 0 ? (short)U16(b, hhea + 4) - (short)U16(b, hhea + 6) : 0;
        if (lineUnits <= 0) lineUnits = 1;
        var advances = Array.Empty<ushort>();
        if (hhea >= 0 && hmtx >= 0)
        {
            var count = U16(b, hhea + 34);
            count = Math.Min(count, (b.Length - hmtx) / 4);
            advances = new ushort[count];
            for (var i = 0; i < count; i++) advances[i] = (ushort)U16(b, hmtx + i * 4);
        }
        return new FontFace(file, ReadCmap(b, tables, file), advances, lineUnits);
    }

    static Dictionary<string, uint> Tables(byte[] b)
    {
        var found = new Dictionary<string, uint>(StringComparer.Ordinal);
        var count = U16(b, 4);
        for (var t = 0; t < count && 12 + t * 16 + 16 <= b.Length; t++)
        {
            var rec = 12 + t * 16;
            found[System.Text.Encoding.ASCII.GetString(b, rec, 4)] = U32(b, rec + 8);
        }
        return found;
    }

    /// <summary>Code point to glyph, from the Unicode subtables; null when the map cannot be read.</summary>
    static Dictionary<int, int> ReadCmap(byte[] b, Dictionary<string, uint> tables, string file)
    {
        if (!tables.TryGetValue("cmap", out var cmapAt)) return null;
        try
        {
            var cmap = (int)cmapAt;
            var map = new Dictionary<int, int>();
            var subtables = U16(b, cmap + 2);
            for (var s = 0; s < subtables; s++)
            {
                var platform = U16(b, cmap + 4 + s * 8);
                var encoding = U16(b, cmap + 6 + s * 8);
                if (!(platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10)))) continue;
                var at = cmap + (int)U32(b, cmap + 8 + s * 8);
                var format = U16(b, at);
                if (format == 4)
                {
                    var segs = U16(b, at + 6) / 2;
                    var ends = at + 14;
                    var starts = ends + segs * 2 + 2;
                    var deltas = starts + segs * 2;
                    var offsets = deltas + segs * 2;
                    for (var k = 0; k < segs; k++)
                    {
                        int end = U16(b, ends + k * 2), start = U16(b, starts + k * 2), delta = U16(b, deltas + k * 2), ro = U16(b, offsets + k * 2);
                        for (var c = start; c <= end && c != 0xFFFF; c++)
                        {
                            int glyph;
                            if (ro == 0) glyph = (c + delta) & 0xFFFF;
                            else
                            {
                                var g = offsets + k * 2 + ro + (c - start) * 2;
                                glyph = g + 1 < b.Length ? U16(b, g) : 0;
                                if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                            }
                            if (glyph != 0) map.TryAdd(c, glyph);
                        }
                    }
                }
                else if (format == 12)
                {
                    var groups = (int)U32(b, at + 12);
                    for (var k = 0; k < groups; k++)
                    {
                        var g = at + 16 + k * 12;
                        uint start = U32(b, g), end = U32(b, g + 4), first = U32(b, g + 8);
                        for (var c = start; c <= end && c < 0x110000; c++) map.TryAdd((int)c, (int)(first + (c - start)));
                    }
                }
            }
            return map.Count > 0 ? map : null;
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentException)
        {
            Log.Warning($"[FontFace] cannot read the character map of {Path.GetFileName(file)}: {e.Message}");
            return null;
        }
    }

    static int U16(byte[] b, int o) => b[o] << 8 | b[o + 1];
    static uint U32(byte[] b, int o) => (uint)(b[o] << 24 | b[o + 1] << 16 | b[o + 2] << 8 | b[o + 3]);
}

/// <summary>
/// The shipped fonts and which of them draws each character of a text. A text is drawn whole in
/// one face: the UI language's face when it has every character, otherwise the first face that
/// has them all (a language's name in its own script, "日本語" in the Korean list); only a text
/// that no single face covers is drawn character by character, each in the first face that has
/// it. Measuring and the window's drawing both go through <see cref="Assign"/>, so they agree.
/// </summary>
public sealed class FontSet
{
    /// <summary>The pixel height the window rasterises every face at.</summary>
    public const int AtlasPixelHeight = 40;
    /// <summary>Line height of a multi-line text, as a multiple of the size.</summary>
    public const float LineSpacing = 1.25f;
    /// <summary>Space between two characters, as a fraction of the size.</summary>
    public const float Spacing = 0.02f;

    readonly List<FontFace> _faces;
    int[] _cps = new int[256];
    FontFace[] _faceOf = new FontFace[256];

    public FontSet(IEnumerable<FontFace> faces) { _faces = faces.Where(f => f != null).ToList(); }

    public IReadOnlyList<FontFace> Faces => _faces;

    // Damaged files, for the whole process: each is warned about once.
    static readonly HashSet<string> s_damaged = new();

    /// <summary>Every font file under the resource folder "Fonts", in name order; a damaged one is named in a warning and left out.</summary>
    public static FontSet Shipped()
    {
        var files = Resources.PathsUnder("Fonts").SelectMany(Resources.FilesOf).Where(IsFontFile)
            .OrderBy(f => Path.GetFileName(f), StringComparer.Ordinal).ToList();
        return new FontSet(files.Select(Open));
    }

    public static bool IsFontFile(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    /// <summary>The face of a font file, or null (with one warning per file) when it is damaged.</summary>
    public static FontFace Open(string file)
    {
        if (file == null) return null;
        lock (s_damaged) if (s_damaged.Contains(file)) return null;
        var bytes = FontFile.Read(file, out var problem);
        if (bytes == null)
        {
            lock (s_damaged) s_damaged.Add(file);
            Log.FileWarning(file, $"[FontCache] {file} is damaged ({problem}); its texts are drawn with the other shipped fonts");
            return null;
        }
        return FontFace.FromBytes(file, bytes);
    }

    /// <summary>The face texts start from: the font asset's (the UI language's), else the first usable one.</summary>
    public FontFace Primary(FontAsset font)
    {
        if (font != null)
            foreach (var f in _faces)
                if (f.Usable && string.Equals(f.File, font.FilePath, StringComparison.Ordinal)) return f;
        foreach (var f in _faces) if (f.Usable) return f;
        return null;
    }

    /// <summary>
    /// Splits a text into code points and gives each the face that draws it (null where no face
    /// can). Returns the count; the arrays are reused, so the answer holds until the next call.
    /// </summary>
    public int Assign(string text, FontFace primary, out int[] cps, out FontFace[] faceOf)
    {
        if (_cps.Length < text.Length) { _cps = new int[text.Length * 2]; _faceOf = new FontFace[text.Length * 2]; }
        cps = _cps;
        faceOf = _faceOf;
        var n = 0;
        var whole = primary;
        for (var i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(text[i], text[++i]);
            _cps[n++] = cp;
            if (whole != null && cp >= 32 && !whole.Has(cp)) whole = null;
        }
        if (whole == null && primary != null)
            foreach (var f in _faces)
                if (f != primary && Covers(f, n)) { whole = f; break; }
        for (var i = 0; i < n; i++)
        {
            var cp = _cps[i];
            var face = whole;
            if (face == null)
            {
                face = primary != null && primary.Has(cp) ? primary : null;
                if (face == null) foreach (var f in _faces) if (f.Has(cp)) { face = f; break; }
                face ??= primary;
            }
            _faceOf[i] = cp == '\n' ? null : face;
        }
        return n;
    }

    bool Covers(FontFace f, int n)
    {
        if (!f.Usable) return false;
        for (var i = 0; i < n; i++) if (_cps[i] >= 32 && !f.Has(_cps[i])) return false;
        return true;
    }

    /// <summary>The size of a text at a size, as the window draws it: advances plus spacing, lines of <see cref="LineSpacing"/>.</summary>
    public Vector2 Measure(string text, float size, FontFace primary)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, size);
        var n = Assign(text, primary, out var cps, out var faceOf);
        var spacing = size * Spacing;
        var scale = size / AtlasPixelHeight;
        float width = 0, line = 0;
        var lines = 1;
        for (var i = 0; i < n; i++)
        {
            if (cps[i] == '\n') { width = MathF.Max(width, line); line = 0; lines++; continue; }
            if (faceOf[i] == null) continue;
            line += faceOf[i].AtlasAdvance(cps[i]) * scale + spacing;
        }
        width = MathF.Max(width, line);
        return new Vector2(MathF.Max(0, width - spacing), size + (lines - 1) * size * LineSpacing);
    }
}

/// <summary>Measures texts with the shipped fonts' own metrics and the UI language's face (<see cref="TextFonts.Current"/>).</summary>
public sealed class FontSetMeasurer : ITextMeasurer
{
    readonly FontSet _fonts;
    public FontSetMeasurer(FontSet fonts) { _fonts = fonts; }
    public Vector2 Measure(string text, float fontSize) => _fonts.Measure(text, fontSize, _fonts.Primary(TextFonts.Current));
}
