using System.Runtime.CompilerServices;

namespace Vexmoor.Platform;

/// <summary>A TrueType font file under the resource folder; the window host rasterises it.</summary>
public sealed class FontAsset : Asset
{
    public FontAsset(string filePath) { FilePath = filePath; }
    public string FilePath { get; }
}

/// <summary>How a font is drawn: outline colour and thickness (a settings asset).</summary>
public sealed class FontMaterial : Asset
{
    public Color outlineColor = new(0, 0, 0, 0);
    public float outlineWidth;
}

/// <summary>
/// Which font the texts use. <see cref="Current"/> is the font of the UI language; glyphs it
/// lacks are taken from <see cref="Fallback"/>. A text widget may also carry a font and a
/// material of its own (kept beside the widget, not in it).
/// </summary>
public static class TextFonts
{
    sealed class Binding { public FontAsset Font; public FontMaterial Material; }

    static ConditionalWeakTable<UIText, Binding> s_bindings = new();

    static TextFonts() { Engine.EngineResetting += () => { s_bindings = new(); Current = null; }; }

    /// <summary>The font of the current language (null: the host's default).</summary>
    public static FontAsset Current { get; set; }
    /// <summary>The font for glyphs the current one lacks.</summary>
    public static FontAsset Fallback { get; set; }
    /// <summary>Counts font changes, so that a host can rebuild what it drew with the old one.</summary>
    public static int Version { get; private set; }

    public static void SetCurrent(FontAsset font)
    {
        if (Current == font) return;
        Current = font;
        Version++;
    }

    public static void SetFont(UIText text, FontAsset font)
    {
        if (text == null) return;
        s_bindings.GetOrCreateValue(text).Font = font;
    }

    public static void SetMaterial(UIText text, FontMaterial material)
    {
        if (text == null) return;
        s_bindings.GetOrCreateValue(text).Material = material;
    }

    public static FontAsset FontOf(UIText text) => text != null && s_bindings.TryGetValue(text, out var b) ? b.Font : null;
    public static FontMaterial MaterialOf(UIText text) => text != null && s_bindings.TryGetValue(text, out var b) ? b.Material : null;
}
