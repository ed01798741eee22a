using System.Numerics;
using Raylib_cs;
using Vexmoor.Platform;
using Color = Vexmoor.Platform.Color;
using Transform = Vexmoor.Platform.Transform;

namespace Vexmoor.Desktop;

/// <summary>Draws the UI canvases (lower sort orders first), each subtree parents before children.</summary>
sealed class UIRenderer : IDisposable
{
    readonly FontCache _fonts;
    readonly Dictionary<string, Texture2D> _textures = new();

    public UIRenderer(FontCache fonts) { _fonts = fonts; }

    public void Draw()
    {
        foreach (var canvas in Canvas.Active) DrawUI(canvas.Transform, 1f);
    }

    void DrawUI(Transform t, float alpha)
    {
        var o = t.Owner;
        if (!o.ActiveSelf) return;
        var rect = o.GetComponent<UIRect>();
        if (rect != null)
        {
            var (pos, size) = rect.ScreenRect();
            var img = o.GetComponent<UIImage>();
            if (img != null && img.Enabled) DrawImage(img, pos, size, alpha);
            var txt = o.GetComponent<UIText>();
            if (txt != null && txt.Enabled) DrawText(txt, pos, size, alpha);
        }
        for (var i = 0; i < t.ChildCount; i++) DrawUI(t.GetChild(i), alpha);
    }

    void DrawImage(UIImage img, Vector2 pos, Vector2 size, float alpha)
    {
        var c = img.color;
        c.a *= alpha;
        if (c.a <= 0.001f) return;
        if (img.fillMethod == ImageFill.Horizontal) size.X *= Math.Clamp(img.fillAmount, 0f, 1f);
        else if (img.fillMethod == ImageFill.Vertical)
        {
            var full = size.Y;
            size.Y *= Math.Clamp(img.fillAmount, 0f, 1f);
            pos.Y += full - size.Y;
        }
        if (size.X <= 0 || size.Y <= 0) return;
        var dest = new Rectangle(pos.X, pos.Y, size.X, size.Y);
        if (img.sprite != null)
        {
            var tex = Texture(img.sprite);
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), dest, Vector2.Zero, 0, SceneRenderer.ToR(c));
        }
        else if (img.cornerRadius > 0)
        {
            var roundness = Math.Clamp(img.cornerRadius * 2f / MathF.Min(size.X, size.Y), 0f, 1f);
            Raylib.DrawRectangleRounded(dest, roundness, 8, SceneRenderer.ToR(c));
        }
        else Raylib.DrawRectangleRec(dest, SceneRenderer.ToR(c));
    }

    void DrawText(UIText txt, Vector2 pos, Vector2 size, float alpha)
    {
        if (string.IsNullOrEmpty(txt.text)) return;
        var c = txt.color;
        c.a *= alpha;
        if (c.a <= 0.001f) return;
        var text = txt.richText ? RichText.Strip(txt.text) : txt.text;
        var m = _fonts.Measure(text, txt.fontSize);
        var col = (int)txt.alignment % 3;
        var row = (int)txt.alignment / 3;
        var x = col switch { 0 => pos.X, 1 => pos.X + (size.X - m.X) / 2, _ => pos.X + size.X - m.X };
        var y = row switch { 0 => pos.Y, 1 => pos.Y + (size.Y - m.Y) / 2, _ => pos.Y + size.Y - m.Y };
        var outline = txt.outline;
        outline.a *= alpha;
        _fonts.Draw(text, new Vector2(x, y), txt.fontSize, SceneRenderer.ToR(c), SceneRenderer.ToR(outline));
    }

    Texture2D Texture(Sprite s)
    {
        if (_textures.TryGetValue(s.FilePath, out var t)) return t;
        t = Raylib.LoadTexture(s.FilePath);
        Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        _textures[s.FilePath] = t;
        return t;
    }


    public void Dispose()
    {
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
    }
}
