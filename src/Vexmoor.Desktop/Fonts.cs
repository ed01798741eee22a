using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// TTF fonts with the glyphs in use. The atlas starts with every character found in the
/// resource folder's texts; a character drawn that it lacks is added and the atlas rebuilt
/// (at most once a frame). Latin-only texts use the Latin font; everything else the CJK one.
/// </summary>
sealed class FontCache : IDisposable
{
    const int AtlasSize = 40;
    readonly HashSet<int> _codepoints = new();
    readonly string _cjkFile, _latinFile;
    Font _cjk, _latin;
    bool _cjkLoaded, _latinLoaded, _rebuild;

    public FontCache()
    {
        _cjkFile = Vexmoor.Platform.Resources.FilesOf("Fonts/DroidSansFallbackFull").FirstOrDefault();
        _latinFile = Vexmoor.Platform.Resources.FilesOf("Fonts/DejaVuSans-Bold").FirstOrDefault();
        for (var c = 32; c < 127; c++) _codepoints.Add(c);
        var root = Vexmoor.Platform.Resources.Root;
        var texts = Path.Combine(root, "text");
        if (Directory.Exists(texts))
            foreach (var f in Directory.EnumerateFiles(texts, "*.json", SearchOption.AllDirectories))
                foreach (var r in File.ReadAllText(f).EnumerateRunes())
                    if (r.Value >= 32) _codepoints.Add(r.Value);
        _rebuild = true;
    }

    static bool IsLatin(string s)
    {
        foreach (var ch in s) if (ch > 0x24F) return false;
        return true;
    }

    Font FontFor(string text)
    {
        if (IsLatin(text) && _latinFile != null)
        {
            if (!_latinLoaded)
            {
                var cps = Enumerable.Range(32, 0x250 - 32).ToArray();
                _latin = Raylib.LoadFontEx(_latinFile, AtlasSize, cps, cps.Length);
                Raylib.SetTextureFilter(_latin.Texture, TextureFilter.Bilinear);
                _latinLoaded = true;
            }
            return _latin;
        }
        foreach (var r in text.EnumerateRunes())
            if (r.Value >= 32 && _codepoints.Add(r.Value)) _rebuild = true;
        if (_rebuild || !_cjkLoaded)
        {
            if (_cjkLoaded) Raylib.UnloadFont(_cjk);
            if (_cjkFile != null)
            {
                var cps = _codepoints.ToArray();
                _cjk = Raylib.LoadFontEx(_cjkFile, AtlasSize, cps, cps.Length);
                Raylib.SetTextureFilter(_cjk.Texture, TextureFilter.Bilinear);
            }
            else _cjk = Raylib.GetFontDefault();
            _cjkLoaded = true;
            _rebuild = false;
        }
        return _cjk;
    }

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(FontFor(text), text, size, size * 0.02f);

    public void Draw(string text, Vector2 pos, float size, RColor color, RColor outline)
    {
        var font = FontFor(text);
        var spacing = size * 0.02f;
        if (outline.A > 0)
        {
            var o = MathF.Max(1f, size / 16f);
            Raylib.DrawTextEx(font, text, pos + new Vector2(-o, 0), size, spacing, outline);
            Raylib.DrawTextEx(font, text, pos + new Vector2(o, 0), size, spacing, outline);
            Raylib.DrawTextEx(font, text, pos + new Vector2(0, -o), size, spacing, outline);
            Raylib.DrawTextEx(font, text, pos + new Vector2(0, o), size, spacing, outline);
        }
        Raylib.DrawTextEx(font, text, pos, size, spacing, color);
    }

    public void EndFrame() { }

    public void Dispose()
    {
        if (_cjkLoaded && _cjkFile != null) Raylib.UnloadFont(_cjk);
        if (_latinLoaded) Raylib.UnloadFont(_latin);
    }
}
