using System.Numerics;
using Raylib_cs;
using Vexmoor.Platform;
using RColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// TTF fonts with the glyphs in use. The font of the UI language (<see cref="TextFonts.Current"/>,
/// from the language's font data) draws every character it has; the others come from a
/// fallback (Latin from DejaVu, Han and kana from Droid Sans Fallback, Hangul
/// from Nanum Gothic), so a Korean text
/// with digits or an English one with a language name in Chinese shows every glyph. Each atlas
/// starts with the characters of the resource folder's texts that its font covers; a character
/// drawn that it lacks is added and the atlas rebuilt. Drawing and measuring allocate nothing.
/// A font file that is cut off or damaged never reaches raylib: it is checked first
/// (<see cref="FontFile"/>), set aside with a warning naming it, and its texts are drawn with
/// the other shipped fonts; when raylib still cannot load one, it is set aside the same way.
/// Without a single usable font the game cannot show its texts and ends with an error.
/// </summary>
sealed unsafe class FontCache : IDisposable
{
    const int AtlasSize = 40;
    const float LineSpacing = 1.25f;

    /// <summary>One TTF: which characters it has, the characters wanted, and its atlas.</summary>
    sealed class Face
    {
        public string File;
        public HashSet<int> Coverage;
        public readonly HashSet<int> Wanted = new();
        public Font Font;
        public bool Loaded, Dirty = true, Broken;

        public bool Has(int cp) => !Broken && (Coverage == null || Coverage.Contains(cp));

        public Font Get()
        {
            if (Broken) return Raylib.GetFontDefault();
            if (Loaded && !Dirty) return Font;
            if (Loaded) Raylib.UnloadFont(Font);
            var cps = Wanted.ToArray();
            Font = Raylib.LoadFontEx(File, AtlasSize, cps, cps.Length);
            Loaded = true;
            Dirty = false;
            // raylib answers a font it cannot read with its own small default font.
            if (Font.GlyphCount <= 0 || Font.Texture.Id == 0 || Font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            {
                Log.Warning($"[FontCache] {File} cannot be loaded; its texts are drawn with the other shipped fonts");
                Broken = true;
                Loaded = false;
                return Raylib.GetFontDefault();
            }
            Raylib.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
            return Font;
        }
    }

    readonly Dictionary<string, Face> _faces = new();
    readonly Face _latin, _cjk;
    readonly List<Face> _fallbacks = new();
    readonly HashSet<int> _textCodepoints = new();
    int[] _cps = new int[256];
    Face[] _faceOf = new Face[256];
    FontAsset _seenCurrent;
    Face _primary;

    public FontCache()
    {
        for (var c = 32; c < 127; c++) _textCodepoints.Add(c);
        var texts = Path.Combine(Vexmoor.Platform.Resources.Root, "text");
        if (Directory.Exists(texts))
            foreach (var f in Directory.EnumerateFiles(texts, "*.json", SearchOption.AllDirectories))
                foreach (var r in File.ReadAllText(f).EnumerateRunes())
                    if (r.Value >= 32) _textCodepoints.Add(r.Value);
        _latin = FaceOf(Vexmoor.Platform.Resources.FilesOf("Fonts/DejaVuSans-Bold").FirstOrDefault());
        _cjk = FaceOf(Vexmoor.Platform.Resources.FilesOf("Fonts/DroidSansFallbackFull").FirstOrDefault());
        // Latin first, then Han and kana, then every other font shipped (Hangul).
        if (_latin != null) _fallbacks.Add(_latin);
        if (_cjk != null) _fallbacks.Add(_cjk);
        foreach (var path in Vexmoor.Platform.Resources.PathsUnder("Fonts"))
            foreach (var file in Vexmoor.Platform.Resources.FilesOf(path))
                if (IsFontFile(file) && FaceOf(file) is { } f && !_fallbacks.Contains(f)) _fallbacks.Add(f);
        if (_fallbacks.Count == 0)
            Shutdown.Fatal($"[FontCache] no usable font under {Path.Combine(Vexmoor.Platform.Resources.Root, "Fonts")}: the texts cannot be drawn (see the warnings above)");
    }

    static bool IsFontFile(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    // Damaged files, for the whole process: each is warned about once, whichever cache meets it first.
    static readonly HashSet<string> s_damaged = new();

    Face FaceOf(string file)
    {
        if (file == null || s_damaged.Contains(file)) return null;
        if (_faces.TryGetValue(file, out var face)) return face;
        var bytes = FontFile.Read(file, out var problem);
        if (bytes == null)
        {
            s_damaged.Add(file);
            Log.Warning($"[FontCache] {file} is damaged ({problem}); its texts are drawn with the other shipped fonts");
            return null;
        }
        face = new Face { File = file, Coverage = TrueTypeCmap.Read(bytes, file) };
        foreach (var cp in _textCodepoints) if (face.Has(cp)) face.Wanted.Add(cp);
        face.Wanted.Add('?');
        _faces[file] = face;
        return face;
    }

    /// <summary>The face of the UI language, looked up again when the language's font changes.</summary>
    Face Primary()
    {
        if (_primary != null && !_primary.Broken && _seenCurrent == TextFonts.Current) return _primary;
        _seenCurrent = TextFonts.Current;
        _primary = Usable(FaceOf(_seenCurrent?.FilePath)) ?? Usable(_latin) ?? Usable(_cjk);
        if (_primary == null) foreach (var f in _fallbacks) if (!f.Broken) { _primary = f; break; }
        return _primary;
    }

    static Face Usable(Face f) => f is { Broken: false } ? f : null;

    /// <summary>Splits the text into characters and picks the face of each; returns the count.</summary>
    int Prepare(string text)
    {
        if (_cps.Length < text.Length) { _cps = new int[text.Length * 2]; _faceOf = new Face[text.Length * 2]; }
        var primary = Primary();
        var n = 0;
        for (var i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(text[i], text[++i]);
            var face = primary;
            if (cp != '\n' && face != null && !face.Has(cp))
                foreach (var other in _fallbacks)
                    if (other.Has(cp)) { face = other; break; }
            if (face != null && cp >= 32 && face.Wanted.Add(cp)) face.Dirty = true;
            _cps[n] = cp;
            _faceOf[n] = face;
            n++;
        }
        return n;
    }

    static float Advance(Font font, int cp, float scale)
    {
        var idx = Raylib.GetGlyphIndex(font, cp);
        var g = font.Glyphs[idx];
        var w = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[idx].Width + g.OffsetX;
        return w * scale;
    }

    public Vector2 Measure(string text, float size)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, size);
        var n = Prepare(text);
        var spacing = size * 0.02f;
        float width = 0, line = 0;
        var lines = 1;
        for (var i = 0; i < n; i++)
        {
            if (_cps[i] == '\n') { width = MathF.Max(width, line); line = 0; lines++; continue; }
            if (_faceOf[i] == null) continue;
            var font = _faceOf[i].Get();
            line += Advance(font, _cps[i], size / font.BaseSize) + spacing;
        }
        width = MathF.Max(width, line);
        return new Vector2(MathF.Max(0, width - spacing), size + (lines - 1) * size * LineSpacing);
    }

    public void Draw(string text, Vector2 pos, float size, RColor color, RColor outline)
    {
        if (string.IsNullOrEmpty(text)) return;
        if (outline.A > 0)
        {
            var o = MathF.Max(1f, size / 16f);
            DrawRuns(text, pos + new Vector2(-o, 0), size, outline);
            DrawRuns(text, pos + new Vector2(o, 0), size, outline);
            DrawRuns(text, pos + new Vector2(0, -o), size, outline);
            DrawRuns(text, pos + new Vector2(0, o), size, outline);
        }
        DrawRuns(text, pos, size, color);
    }

    /// <summary>Draws runs of characters that share a face, line by line.</summary>
    void DrawRuns(string text, Vector2 pos, float size, RColor color)
    {
        var n = Prepare(text);
        var spacing = size * 0.02f;
        var x = pos.X;
        var y = pos.Y;
        var i = 0;
        while (i < n)
        {
            if (_cps[i] == '\n') { x = pos.X; y += size * LineSpacing; i++; continue; }
            var face = _faceOf[i];
            var start = i;
            while (i < n && _cps[i] != '\n' && _faceOf[i] == face) i++;
            if (face == null) continue;
            var font = face.Get();
            var scale = size / font.BaseSize;
            fixed (int* p = &_cps[start])
                Raylib.DrawTextCodepoints(font, p, i - start, new Vector2(x, y), size, spacing, color);
            for (var k = start; k < i; k++) x += Advance(font, _cps[k], scale) + spacing;
        }
    }

    public void EndFrame() { }

    public void Dispose()
    {
        foreach (var f in _faces.Values) if (f.Loaded) Raylib.UnloadFont(f.Font);
        _faces.Clear();
    }
}

/// <summary>The characters a TrueType font maps (its cmap table, formats 4 and 12).</summary>
static class TrueTypeCmap
{
    /// <summary>The set of code points, or null when the table cannot be read (then every character counts as present).</summary>
    public static HashSet<int> Read(byte[] b, string file)
    {
        try
        {
            int U16(int o) => b[o] << 8 | b[o + 1];
            uint U32(int o) => (uint)(b[o] << 24 | b[o + 1] << 16 | b[o + 2] << 8 | b[o + 3]);
            var tables = U16(4);
            var cmap = -1;
            for (var t = 0; t < tables; t++)
            {
                var rec = 12 + t * 16;
                if (b[rec] == 'c' && b[rec + 1] == 'm' && b[rec + 2] == 'a' && b[rec + 3] == 'p') cmap = (int)U32(rec + 8);
            }
            if (cmap < 0) return null;
            var set = new HashSet<int>();
            var subtables = U16(cmap + 2);
            for (var s = 0; s < subtables; s++)
            {
                var platform = U16(cmap + 4 + s * 8);
                var encoding = U16(cmap + 6 + s * 8);
                if (!(platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10)))) continue;
                var at = cmap + (int)U32(cmap + 8 + s * 8);
                var format = U16(at);
                if (format == 4)
                {
                    var segs = U16(at + 6) / 2;
                    var ends = at + 14;
                    var starts = ends + segs * 2 + 2;
                    var deltas = starts + segs * 2;
                    var offsets = deltas + segs * 2;
                    for (var k = 0; k < segs; k++)
                    {
                        int end = U16(ends + k * 2), start = U16(starts + k * 2), delta = U16(deltas + k * 2), ro = U16(offsets + k * 2);
                        for (var c = start; c <= end && c != 0xFFFF; c++)
                        {
                            int glyph;
                            if (ro == 0) glyph = (c + delta) & 0xFFFF;
                            else
                            {
                                var g = offsets + k * 2 + ro + (c - start) * 2;
                                glyph = g + 1 < b.Length ? U16(g) : 0;
                                if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                            }
                            if (glyph != 0) set.Add(c);
                        }
                    }
                }
                else if (format == 12)
                {
                    var groups = (int)U32(at + 12);
                    for (var k = 0; k < groups; k++)
                    {
                        var g = at + 16 + k * 12;
                        uint start = U32(g), end = U32(g + 4);
                        for (var c = start; c <= end && c < 0x110000; c++) set.Add((int)c);
                    }
                }
            }
            return set.Count > 0 ? set : null;
        }
        catch (Exception e) when (e is IOException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Warning($"[FontCache] cannot read the character map of {Path.GetFileName(file)}: {e.Message}");
            return null;
        }
    }
}
