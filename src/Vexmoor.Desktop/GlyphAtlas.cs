using Raylib_cs;
using Vexmoor.Platform;

namespace Vexmoor.Desktop;

/// <summary>
/// One texture for the glyphs of every shipped face, each beside its outlined twin, and a small
/// white block that raylib's shape calls draw with (the shapes texture): the texts, the label
/// boxes and the panels of a screen reach the driver as one batch instead of one per change
/// between the font and the shapes, and an outlined text costs two quads a character instead of
/// five. Glyphs are rasterised at <see cref="FontSet.AtlasPixelHeight"/> the way raylib's own
/// font loading does (the same images, padding and offsets), when first drawn, so the window
/// holds only the characters it has shown. A full texture is replaced by a larger one, up to
/// 2048 x 2048; a full largest one starts afresh with what the next frames draw.
/// </summary>
sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Transparent texels around every glyph, as in raylib's font atlases.</summary>
    public const int Padding = 4;
    /// <summary>How far the outline reaches beyond the glyph, in atlas texels: an outline of 1/16 of the size.</summary>
    const float OutlineReach = FontSet.AtlasPixelHeight / 16f;
    const int OutlineMargin = 3;
    static readonly (int Width, int Height)[] Sizes = { (1024, 512), (1024, 1024), (2048, 1024), (2048, 2048) };

    /// <summary>A glyph in the atlas: its texels (without the padding) and where they sit from the pen.</summary>
    public struct Glyph
    {
        public Rectangle Source;
        public float OffsetX, OffsetY;
    }

    readonly Dictionary<(FontFace Face, int Codepoint, bool Outline), Glyph> _glyphs = new();
    readonly Dictionary<FontFace, byte[]> _files = new();
    Texture2D _texture;
    int _size = -1, _x, _y, _rowHeight;
    byte[] _texels = new byte[64 * 64 * 2];
    int[] _missing = new int[64];

    public GlyphAtlas() { Reset(0); }

    public Texture2D Texture => _texture;

    /// <summary>Changes every time the atlas starts afresh: glyphs looked up before are gone.</summary>
    public int Generation { get; private set; }

    public bool TryGet(FontFace face, int codepoint, bool outline, out Glyph glyph) =>
        _glyphs.TryGetValue((face, codepoint, outline), out glyph);

    /// <summary>
    /// Makes sure the atlas holds these characters of a face (and their outlined twins when
    /// asked); returns false when the face cannot be rasterised (it is then marked unusable).
    /// </summary>
    public bool Prepare(FontFace face, ReadOnlySpan<int> codepoints, bool outline) => Prepare(face, codepoints, outline, again: true);

    bool Prepare(FontFace face, ReadOnlySpan<int> codepoints, bool outline, bool again)
    {
        var n = 0;
        foreach (var cp in codepoints)
        {
            if (!Drawn(cp) || (_glyphs.ContainsKey((face, cp, false)) && (!outline || _glyphs.ContainsKey((face, cp, true))))) continue;
            if (n == _missing.Length) Array.Resize(ref _missing, n * 2);
            if (Array.IndexOf(_missing, cp, 0, n) < 0) _missing[n++] = cp;
        }
        if (n == 0) return true;
        var bytes = FileOf(face);
        if (bytes == null) return false;
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* cps = _missing)
            glyphs = Raylib.LoadFontData(data, bytes.Length, FontSet.AtlasPixelHeight, cps, n, FontType.Default);
        if (glyphs == null)
        {
            Log.FileWarning(face.File, $"[FontCache] {face.File} cannot be loaded; its texts are drawn with the other shipped fonts");
            face.MarkUnusable();
            return false;
        }
        var complete = true;
        try
        {
            for (var i = 0; i < n && complete; i++) complete = Add(face, glyphs[i], outline);
        }
        finally { Raylib.UnloadFontData(glyphs, n); }
        // Starting afresh dropped what this call had added: the whole text once more (a text
        // that does not fit the largest atlas alone draws what fitted).
        if (!complete && again) return Prepare(face, codepoints, outline, again: false);
        return true;
    }

    /// <summary>Spaces and tabs are not drawn; every other character is (a control character as raylib's fallback, '?').</summary>
    public static bool Drawn(int cp) => cp != ' ' && cp != '\t' && cp != '\n';

    byte[] FileOf(FontFace face)
    {
        if (_files.TryGetValue(face, out var bytes)) return bytes;
        bytes = FontFile.Read(face.File, out var problem);
        if (bytes == null)
        {
            Log.FileWarning(face.File, $"[FontCache] {face.File} is damaged ({problem}); its texts are drawn with the other shipped fonts");
            face.MarkUnusable();
        }
        _files[face] = bytes;
        return bytes;
    }

    /// <summary>Adds a glyph (and its twin); false when the atlas had to start afresh first.</summary>
    bool Add(FontFace face, in GlyphInfo info, bool outline)
    {
        var cp = info.Value;
        var image = info.Image;
        int w = Math.Max(0, image.Width), h = Math.Max(0, image.Height);
        var coverage = (byte*)image.Data;
        if (!_glyphs.ContainsKey((face, cp, false)))
        {
            if (!Place(w, h, out var x, out var y)) return false;
            EnsureTexels((w + 2 * Padding) * (h + 2 * Padding));
            var stride = w + 2 * Padding;
            Blank(stride * (h + 2 * Padding));
            for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
                _texels[((row + Padding) * stride + col + Padding) * 2 + 1] = coverage == null ? (byte)0 : coverage[row * w + col];
            Upload(x, y, stride, h + 2 * Padding);
            _glyphs[(face, cp, false)] = new Glyph { Source = new Rectangle(x + Padding, y + Padding, w, h), OffsetX = info.OffsetX, OffsetY = info.OffsetY };
        }
        if (outline && !_glyphs.ContainsKey((face, cp, true)))
        {
            int ow = w + 2 * OutlineMargin, oh = h + 2 * OutlineMargin;
            if (!Place(ow, oh, out var x, out var y)) return false;
            var stride = ow + 2 * Padding;
            EnsureTexels(stride * (oh + 2 * Padding));
            Blank(stride * (oh + 2 * Padding));
            for (var row = 0; row < oh; row++)
            for (var col = 0; col < ow; col++)
                _texels[((row + Padding) * stride + col + Padding) * 2 + 1] = (byte)MathF.Round(255f * OutlineCoverage(coverage, w, h, col - OutlineMargin, row - OutlineMargin));
            Upload(x, y, stride, oh + 2 * Padding);
            _glyphs[(face, cp, true)] = new Glyph
            {
                Source = new Rectangle(x + Padding, y + Padding, ow, oh),
                OffsetX = info.OffsetX - OutlineMargin, OffsetY = info.OffsetY - OutlineMargin,
            };
        }
        return true;
    }

    /// <summary>
    /// The outline at a texel: the glyph moved by the reach left, right, up and down, laid over
    /// each other (what four copies of the text drawn that far apart cover).
    /// </summary>
    static float OutlineCoverage(byte* c, int w, int h, int x, int y)
    {
        var uncovered = (1f - Sample(c, w, h, x - OutlineReach, y)) * (1f - Sample(c, w, h, x + OutlineReach, y))
            * (1f - Sample(c, w, h, x, y - OutlineReach)) * (1f - Sample(c, w, h, x, y + OutlineReach));
        return 1f - uncovered;
    }

    /// <summary>The glyph's coverage between texels, as a filtered texture reads it (nothing outside).</summary>
    static float Sample(byte* c, int w, int h, float x, float y)
    {
        if (c == null) return 0f;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float At(int i, int j) => i < 0 || j < 0 || i >= w || j >= h ? 0f : c[j * w + i] / 255f;
        var top = At(x0, y0) * (1 - fx) + At(x0 + 1, y0) * fx;
        var bottom = At(x0, y0 + 1) * (1 - fx) + At(x0 + 1, y0 + 1) * fx;
        return top * (1 - fy) + bottom * fy;
    }

    /// <summary>Room for a glyph of this size with its padding (rows of glyphs, left to right).</summary>
    bool Place(int w, int h, out int x, out int y)
    {
        int pw = w + 2 * Padding, ph = h + 2 * Padding;
        var (width, height) = Sizes[_size];
        if (_x + pw > width)
        {
            _x = 0;
            _y += _rowHeight;
            _rowHeight = 0;
        }
        if (_y + ph > height || pw > width)
        {
            // Full: a larger texture, or the largest again, empty; the glyphs come back as drawn.
            Reset(Math.Min(_size + 1, Sizes.Length - 1));
            x = y = 0;
            return false;
        }
        x = _x;
        y = _y;
        _x += pw;
        _rowHeight = Math.Max(_rowHeight, ph);
        return true;
    }

    void EnsureTexels(int texels)
    {
        if (_texels.Length < texels * 2) _texels = new byte[texels * 2];
    }

    /// <summary>
    /// Texels white and transparent: white everywhere, so that filtering between a glyph's edge and
    /// its padding fades only the coverage, never the colour (as raylib's font atlases are made).
    /// </summary>
    void Blank(int texels)
    {
        EnsureTexels(texels);
        for (var i = 0; i < texels * 2; i += 2)
        {
            _texels[i] = 255;
            _texels[i + 1] = 0;
        }
    }

    void Upload(int x, int y, int w, int h)
    {
        // What is already in raylib's batch samples the texture as it was.
        Rlgl.DrawRenderBatchActive();
        fixed (byte* p = _texels) Raylib.UpdateTextureRec(_texture, new Rectangle(x, y, w, h), p);
    }

    void Reset(int size)
    {
        Rlgl.DrawRenderBatchActive();
        _glyphs.Clear();
        Generation++;
        var (width, height) = Sizes[size];
        if (size != _size || _texture.Id == 0)
        {
            if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
            var blank = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
            for (var i = 0; i < width * height * 2; i += 2) blank[i] = 255;
            var image = new Image { Data = blank, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            _texture = Raylib.LoadTextureFromImage(image);
            Raylib.MemFree(blank);
            Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
            _size = size;
        }
        else
        {
            // The same texture again: its old glyphs are overwritten as new ones come (each is
            // uploaded with its padding).
        }
        // The white block the shapes draw with, in the corner; they read its middle, so filtering
        // never reaches a neighbour.
        const int White = 4;
        EnsureTexels(White * White);
        for (var i = 0; i < White * White * 2; i++) _texels[i] = 255;
        fixed (byte* p = _texels) Raylib.UpdateTextureRec(_texture, new Rectangle(0, 0, White, White), p);
        Raylib.SetShapesTexture(_texture, new Rectangle(1, 1, White - 2, White - 2));
        _x = White;
        _y = 0;
        _rowHeight = White;
    }

    public void Dispose()
    {
        if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
        _texture = default;
        _glyphs.Clear();
    }
}
