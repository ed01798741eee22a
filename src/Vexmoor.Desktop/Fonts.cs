using System.Numerics;
using Raylib_cs;
using Vexmoor.Platform;
using RColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// The shipped fonts drawn through raylib. Which face draws each character comes from
/// <see cref="FontSet"/> (a text whole in the UI language's face where it has every character,
/// else whole in the first face that has them all), and so do the advances, so what the window
/// measures and draws is what the headless layout measures. The glyphs are drawn from one
/// atlas shared by every face and by raylib's shape calls (<see cref="GlyphAtlas"/>), which
/// rasterises a character when it is first drawn. Drawing and measuring allocate nothing once
/// the characters are in the atlas.
/// A font file that is cut off or damaged never reaches raylib: it is checked first
/// (<see cref="FontFile"/>), set aside with a warning naming it, and its texts are drawn with
/// the other shipped fonts; when raylib still cannot load one, it is set aside the same way.
/// Without a single usable font the game cannot show its texts and ends with an error.
/// </summary>
sealed unsafe class FontCache : IDisposable
{
    const int AtlasSize = FontSet.AtlasPixelHeight;

    readonly FontSet _set;
    readonly GlyphAtlas _atlas = new();
    FontAsset _seenCurrent;
    FontFace _primary;

    public FontCache()
    {
        _set = FontSet.Shipped();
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

    /// <summary>
    /// Draws a text with its top-left corner at <paramref name="pos"/>. An outline is the text's
    /// outlined twin glyphs under its own, in the outline colour; a translucent outline is laid
    /// on a little more strongly, as two of the four copies it once was would overlap.
    /// </summary>
    public void Draw(string text, Vector2 pos, float size, RColor color, RColor outline)
    {
        if (string.IsNullOrEmpty(text)) return;
        if (outline.A > 0)
        {
            var a = outline.A / 255f;
            outline.A = (byte)MathF.Round(255f * (1f - (1f - a) * (1f - a)));
            DrawRuns(text, pos, size, outline, twins: true);
        }
        DrawRuns(text, pos, size, color, twins: false);
    }

    /// <summary>Draws runs of characters that share a face, line by line, as raylib places glyphs.</summary>
    void DrawRuns(string text, Vector2 pos, float size, RColor color, bool twins)
    {
        var n = _set.Assign(text, Primary(), out var cps, out var faceOf);
        var spacing = size * FontSet.Spacing;
        var scale = size / AtlasSize;
        // The quad reaches past the glyph by a texel (as far as filtering reads) and a pixel (so that
        // every pixel it touches is whole under it, as multisampling needs); farther it would only
        // blend nothing. The atlas keeps more padding than that between its glyphs.
        var pad = MathF.Min(GlyphAtlas.Padding, 1f + 1f / scale);
        var x = pos.X;
        var y = pos.Y;
        var i = 0;
        while (i < n)
        {
            if (cps[i] == '\n') { x = pos.X; y += size * FontSet.LineSpacing; i++; continue; }
            var face = faceOf[i];
            var start = i;
            while (i < n && cps[i] != '\n' && faceOf[i] == face) i++;
            if (face == null || !face.Usable) continue;
            for (var k = start; k < i; k++) if (cps[k] < 32) cps[k] = '?';
            if (!_atlas.Prepare(face, new ReadOnlySpan<int>(cps, start, i - start), twins)) continue;
            var texture = _atlas.Texture;
            for (var k = start; k < i; k++)
            {
                var cp = cps[k];
                if (GlyphAtlas.Drawn(cp) && _atlas.TryGet(face, cp, twins, out var g))
                {
                    var src = new Rectangle(g.Source.X - pad, g.Source.Y - pad, g.Source.Width + 2 * pad, g.Source.Height + 2 * pad);
                    var dst = new Rectangle(x + (g.OffsetX - pad) * scale, y + (g.OffsetY - pad) * scale, src.Width * scale, src.Height * scale);
                    Raylib.DrawTexturePro(texture, src, dst, Vector2.Zero, 0f, color);
                }
                x += face.AtlasAdvance(cp) * scale + spacing;
            }
        }
    }

    public void EndFrame() { }

    public void Dispose() => _atlas.Dispose();
}
