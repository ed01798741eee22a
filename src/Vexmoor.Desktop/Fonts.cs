using System.Numerics;
using Raylib_cs;
using Vexmoor.Platform;
using RColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// The shipped fonts drawn through raylib. Which face draws each character comes from
/// <see cref="FontSet"/> (a text whole in the UI language's face where it has every character,
/// else whole in the first face that has them all), and so do the advances, so what the window
/// measures and draws is what the headless layout measures. Each face's atlas starts with the
/// characters of the resource folder's texts that the face has; a character drawn that it lacks
/// is added and the atlas rebuilt. Drawing and measuring allocate nothing.
/// A font file that is cut off or damaged never reaches raylib: it is checked first
/// (<see cref="FontFile"/>), set aside with a warning naming it, and its texts are drawn with
/// the other shipped fonts; when raylib still cannot load one, it is set aside the same way.
/// Without a single usable font the game cannot show its texts and ends with an error.
/// </summary>
sealed unsafe class FontCache : IDisposable
{
    const int AtlasSize = FontSet.AtlasPixelHeight;

    /// <summary>One face's atlas: the characters wanted and the raylib font holding them.</summary>
    sealed class Atlas
    {
        public FontFace Face;
        public readonly HashSet<int> Wanted = new();
        public Font Font;
        public bool Loaded, Dirty = true;

        public Font Get()
        {
            if (!Face.Usable) return Raylib.GetFontDefault();
            if (Loaded && !Dirty) return Font;
            if (Loaded) Raylib.UnloadFont(Font);
            var cps = Wanted.ToArray();
            Font = Raylib.LoadFontEx(Face.File, AtlasSize, cps, cps.Length);
            Loaded = true;
            Dirty = false;
            // raylib answers a font it cannot read with its own small default font.
            if (Font.GlyphCount <= 0 || Font.Texture.Id == 0 || Font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            {
                Log.FileWarning(Face.File, $"[FontCache] {Face.File} cannot be loaded; its texts are drawn with the other shipped fonts");
                Face.MarkUnusable();
                Loaded = false;
                return Raylib.GetFontDefault();
            }
            Raylib.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
            return Font;
        }
    }

    readonly FontSet _set;
    readonly Dictionary<FontFace, Atlas> _atlases = new();
    FontAsset _seenCurrent;
    FontFace _primary;

    public FontCache()
    {
        var textCodepoints = new HashSet<int>();
        for (var c = 32; c < 127; c++) textCodepoints.Add(c);
        var texts = Path.Combine(Vexmoor.Platform.Resources.Root, "text");
        if (Directory.Exists(texts))
            foreach (var f in Directory.EnumerateFiles(texts, "*.json", SearchOption.AllDirectories))
            {
                // A table that cannot be read is the table loader's to report.
                if (Vexmoor.Platform.Resources.ReadFile(f, out _) is not { } bytes) continue;
                foreach (var r in System.Text.Encoding.UTF8.GetString(bytes).EnumerateRunes())
                    if (r.Value >= 32) textCodepoints.Add(r.Value);
            }
        _set = FontSet.Shipped();
        foreach (var face in _set.Faces)
        {
            var atlas = new Atlas { Face = face };
            foreach (var cp in textCodepoints) if (face.Has(cp)) atlas.Wanted.Add(cp);
            atlas.Wanted.Add('?');
            _atlases[face] = atlas;
        }
        if (_set.Faces.Count == 0)
            Shutdown.Fatal($"[FontCache] no usable font under {Path.Combine(Vexmoor.Platform.Resources.Root, "Fonts")}: the texts cannot be drawn (see the warnings above)");
    }

    /// <summary>The fonts and their metrics, for the layout's measurer.</summary>
    public FontSet Set => _set;

    /// <summary>The face of the UI language, looked up again when the language's font changes.</summary>
    FontFace Primary()
    {
        if (_primary != null && _primary.Usable && _seenCurrent == TextFonts.Current) return _primary;
        _seenCurrent = TextFonts.Current;
        _primary = _set.Primary(_seenCurrent);
        return _primary;
    }

    public Vector2 Measure(string text, float size) =>
        string.IsNullOrEmpty(text) ? new Vector2(0, size) : _set.Measure(text, size, Primary());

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
        var n = _set.Assign(text, Primary(), out var cps, out var faceOf);
        var spacing = size * FontSet.Spacing;
        var scale = size / AtlasSize;
        var x = pos.X;
        var y = pos.Y;
        var i = 0;
        while (i < n)
        {
            if (cps[i] == '\n') { x = pos.X; y += size * FontSet.LineSpacing; i++; continue; }
            var face = faceOf[i];
            var start = i;
            while (i < n && cps[i] != '\n' && faceOf[i] == face) i++;
            if (face == null || !_atlases.TryGetValue(face, out var atlas)) continue;
            for (var k = start; k < i; k++)
                if (cps[k] >= 32 && atlas.Wanted.Add(cps[k])) atlas.Dirty = true;
            var font = atlas.Get();
            fixed (int* p = &cps[start])
                Raylib.DrawTextCodepoints(font, p, i - start, new Vector2(x, y), size, spacing, color);
            for (var k = start; k < i; k++) x += face.AtlasAdvance(cps[k]) * scale + spacing;
        }
    }

    public void EndFrame() { }

    public void Dispose()
    {
        foreach (var a in _atlases.Values) if (a.Loaded) Raylib.UnloadFont(a.Font);
        _atlases.Clear();
    }
}
