using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vexmoor.Platform;
using Color = Vexmoor.Platform.Color;
using Transform = Vexmoor.Platform.Transform;

namespace Vexmoor.Desktop;

/// <summary>
/// Draws the UI canvases (lower sort orders first), each subtree parents before children:
/// canvas-group alpha multiplies down the subtree, masks clip their subtree, a node's own z
/// rotation turns its image about its pivot, labels draw their laid-out rich-text spans.
/// </summary>
sealed class UIRenderer : IDisposable
{
    readonly FontCache _fonts;
    readonly Dictionary<string, Loaded> _textures = new();
    readonly List<string> _unused = new();
    // UI frames drawn, and the first one of the scene on screen: a texture remembers the frame it was last drawn in.
    int _frame, _sceneStart;

    struct Loaded
    {
        public Texture2D Texture;
        public int Frame;
    }
    static readonly Dictionary<int, Texture2D> s_rawTextures = new();
    readonly Stack<Rectangle> _clips = new();

    public UIRenderer(FontCache fonts)
    {
        _fonts = fonts;
        UIText.Measurer = new FontSetMeasurer(fonts.Set);
    }

    /// <summary>A texture raw images with this id show (a render target's texture).</summary>
    public static void RegisterRawTexture(int id, Texture2D texture) => s_rawTextures[id] = texture;
    public static void UnregisterRawTexture(int id) => s_rawTextures.Remove(id);

    public void Draw()
    {
        _frame++;
        var canvases = Canvas.Active;
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsActiveAndEnabled) DrawUI(canvases[i].Transform, 1f);
    }

    void DrawUI(Transform t, float alpha)
    {
        var o = t.Owner;
        if (!o.ActiveSelf) return;
        var group = o.GetComponent<CanvasGroup>();
        // A group normally multiplies: 0.5 inside 0.5 gives 0.25. With ignoreParentGroups its own
        // alpha replaces the inherited one.
        if (group != null && group.Enabled) alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
        if (alpha <= 0.001f) return;
        // A node without a UIRect draws nothing and can't clip, but its children are still
        // visited.
        var rect = o.GetComponent<UIRect>();
        var clipped = false;
        if (rect != null)
        {
            var (pos, size) = rect.ScreenRect();
            var img = o.GetComponent<UIImage>();
            if (img != null && img.Enabled) DrawImage(img, rect, pos, size, alpha);
            var raw = o.GetComponent<UIRawImage>();
            if (raw != null && raw.Enabled) DrawRaw(raw, pos, size, alpha);
            var txt = o.GetComponent<UIText>();
            if (txt != null && txt.Enabled) DrawText(txt, pos, alpha);
            var mask = o.GetComponent<UIRectMask>();
            // Pushed after the node's own graphics, so the mask limits the children and not the
            // node's own image or text. The flag makes sure that only a node that pushed also
            // pops.
            if (mask != null && mask.Enabled) { PushClip(new Rectangle(pos.X, pos.Y, size.X, size.Y)); clipped = true; }
        }
        for (var i = 0; i < t.ChildCount; i++) DrawUI(t.GetChild(i), alpha);
        if (clipped) PopClip();
    }

    void PushClip(Rectangle r)
    {
        if (_clips.Count > 0)
        {
            var p = _clips.Peek();
            var x0 = MathF.Max(p.X, r.X);
            var y0 = MathF.Max(p.Y, r.Y);
            var x1 = MathF.Min(p.X + p.Width, r.X + r.Width);
            var y1 = MathF.Min(p.Y + p.Height, r.Y + r.Height);
            r = new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
        }
        _clips.Push(r);
        FrameView.Clip(r.X, r.Y, r.Width, r.Height);
    }

    void PopClip()
    {
        _clips.Pop();
        if (_clips.Count > 0)
        {
            var r = _clips.Peek();
            FrameView.Clip(r.X, r.Y, r.Width, r.Height);
        }
        else FrameView.Unclip();
    }

    void DrawImage(UIImage img, UIRect rect, Vector2 pos, Vector2 size, float alpha)
    {
        var c = img.color * img.Tint;
        c.a *= alpha;
        if (c.a <= 0.001f) return;
        var fill = Math.Clamp(img.fillAmount, 0f, 1f);
        var src = new Rectangle(0, 0, 1, 1);
        if (img.sprite != null && img.preserveAspect && img.sprite.Width > 0 && img.sprite.Height > 0)
        {
            var aspect = img.sprite.Width / (float)img.sprite.Height;
            // Largest size with the sprite's aspect that fits the box: a 200 x 100 sprite in a 100
            // x 100 box becomes 100 x 50. The 50 px left over are shared out by the pivot, so a
            // pivot of 0.5 moves it by 25.
            var fit = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            pos += (size - fit) * rect.pivot;
            size = fit;
        }
        // Target and source shrink together, so a partial fill crops the picture instead of
        // squeezing it.
        if (img.fillMethod == ImageFill.Horizontal) { size.X *= fill; src.Width = fill; }
        else if (img.fillMethod == ImageFill.Vertical)
        {
            // Vertical fill keeps the bottom edge in place: at height 100 and fill 0.25 the image
            // is 25 high, moves down by 75 and samples the lowest quarter.
            var full = size.Y;
            size.Y *= fill;
            pos.Y += full - size.Y;
            src.Y = 1 - fill;
            src.Height = fill;
        }
        if (size.X <= 0 || size.Y <= 0) return;
        var angle = -rect.RotationZ;
        var origin = size * rect.pivot;
        // Raylib puts the origin point at the target's X and Y and turns around it, so the pivot
        // offset is added here and passed again as origin; without rotation the two cancel out.
        var dest = new Rectangle(pos.X + origin.X, pos.Y + origin.Y, size.X, size.Y);
        var col = SceneRenderer.ToR(c);
        if (img.sprite != null)
        {
            // A damaged image draws nothing (not a blank rectangle in its place).
            if (!img.sprite.IsReadable) return;
            var tex = Texture(img.sprite);
            var s = new Rectangle(src.X * tex.Width, src.Y * tex.Height, src.Width * tex.Width, src.Height * tex.Height);
            Raylib.DrawTexturePro(tex, s, dest, origin, angle, col);
        }
        else if (img.cornerRadius > 0 && MathF.Abs(angle) < 0.01f)
        {
            // Raylib wants a share of the shorter side, not pixels: radius 10 on a side of 40
            // gives 0.5. This call takes no angle, so rotated images get the square-cornered
            // rectangle instead.
            var roundness = Math.Clamp(img.cornerRadius * 2f / MathF.Min(size.X, size.Y), 0f, 1f);
            Raylib.DrawRectangleRounded(new Rectangle(pos.X, pos.Y, size.X, size.Y), roundness, 8, col);
        }
        else Raylib.DrawRectanglePro(dest, origin, angle, col);
    }

    void DrawRaw(UIRawImage raw, Vector2 pos, Vector2 size, float alpha)
    {
        if (!s_rawTextures.TryGetValue(raw.textureId, out var tex)) return;
        var c = raw.color;
        c.a *= alpha;
        if (c.a <= 0.001f || size.X <= 0 || size.Y <= 0) return;
        var uv = raw.uvRect;
        // Render targets are stored upside down: a negative source height turns them upright.
        var src = new Rectangle(uv.X * tex.Width, uv.Y * tex.Height, uv.Z * tex.Width, -uv.W * tex.Height);
        Raylib.DrawTexturePro(tex, src, new Rectangle(pos.X, pos.Y, size.X, size.Y), Vector2.Zero, 0, SceneRenderer.ToR(c));
    }

    void DrawText(UIText txt, Vector2 pos, float alpha)
    {
        if (string.IsNullOrEmpty(txt.text)) return;
        var baseColor = txt.color;
        var outline = txt.outline;
        outline.a *= alpha;
        var spans = txt.Layout();
        for (var i = 0; i < spans.Count; i++)
        {
            var s = spans[i];
            if (s.Text.Length == 0) continue;
            // A span's own colour replaces the red, green and blue, but its alpha is still
            // multiplied by the label's, so fading the label fades coloured spans too.
            var c = s.HasColor ? new Color(s.Color.r, s.Color.g, s.Color.b, s.Color.a * baseColor.a) : baseColor;
            c.a *= alpha;
            if (c.a <= 0.001f) continue;
            _fonts.Draw(s.Text, pos + s.Offset, s.Size, SceneRenderer.ToR(c), SceneRenderer.ToR(outline));
        }
    }

    Texture2D Texture(Sprite s)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_textures, s.FilePath, out var known);
        if (!known)
        {
            entry.Texture = Raylib.LoadTexture(s.FilePath);
            if (entry.Texture.Id == 0) Log.Warning($"[UIRenderer] {s.FilePath} cannot be decoded; it is drawn as nothing");
            else Raylib.SetTextureFilter(entry.Texture, TextureFilter.Bilinear);
        }
        entry.Frame = _frame;
        return entry.Texture;
    }

    /// <summary>
    /// A new scene has drawn its first frame: the images that neither the scene before it nor
    /// that frame drew go (the shop's cells, a raid's bosses, a screen seen once), those the scene
    /// before drew stay for the way back, and any image drawn again later is read again from its
    /// file. Images that could not be decoded stay known, so their warning is not repeated.
    /// </summary>
    public void SceneChanged()
    {
        _unused.Clear();
        foreach (var (path, entry) in _textures)
            if (entry.Texture.Id != 0 && entry.Frame < _sceneStart) _unused.Add(path);
        foreach (var path in _unused)
        {
            Raylib.UnloadTexture(_textures[path].Texture);
            _textures.Remove(path);
        }
        _sceneStart = _frame;
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) if (entry.Texture.Id != 0) Raylib.UnloadTexture(entry.Texture);
        _textures.Clear();
    }
}
