using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor.Tests.Lobby;

/// <summary>
/// What a screen in one piece means, checked over a shown screen with the shipped fonts' metrics
/// (<see cref="FontSetMeasurer"/>): every button lies inside its panel (a window with its title ribbon), every text fits its box
/// at the size it is drawn, and sits inside its backdrop (the nearest button, pill or card behind
/// it) clear of the rounded ends and of the badges and icons on it, legible against it, and every
/// list is opaque.
/// </summary>
static class PopupLayoutCheck
{
    const float Tolerance = 0.5f;

    public static (Vector2 min, Vector2 max) Bounds(Transform t)
    {
        var (p, s) = t.Owner.GetComponent<UIRect>().ScreenRect();
        return (p, p + s);
    }

    static bool Inside((Vector2 min, Vector2 max) inner, (Vector2 min, Vector2 max) outer, Vector2 margin) =>
        inner.min.X >= outer.min.X + margin.X - Tolerance && inner.max.X <= outer.max.X - margin.X + Tolerance &&
        inner.min.Y >= outer.min.Y + margin.Y - Tolerance && inner.max.Y <= outer.max.Y - margin.Y + Tolerance;

    static string Path(Transform t, Transform root)
    {
        var names = new List<string>();
        for (var x = t; x != null && x != root; x = x.Parent) names.Add(x.Owner.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    static bool IsFullScreen((Vector2 min, Vector2 max) r) => r.max.X - r.min.X >= Screen.Width - 1 && r.max.Y - r.min.Y >= Screen.Height - 1;

    /// <summary>The drawn block of a text: its laid-out size placed in its box by its alignment.</summary>
    public static (Vector2 min, Vector2 max) TextBlock(UIText text)
    {
        var (min, max) = Bounds(text.Transform);
        var box = max - min;
        var block = text.TextBlockSize;
        var col = (int)text.alignment % 3;
        var row = (int)text.alignment / 3;
        var x = col switch { 0 => 0f, 1 => (box.X - block.X) / 2f, _ => box.X - block.X };
        var y = row switch { 0 => 0f, 1 => (box.Y - block.Y) / 2f, _ => box.Y - block.Y };
        var at = min + new Vector2(x, y);
        return (at, at + block);
    }

    /// <summary>
    /// The problems of the screen under root, each named by its path; panel is the rectangle every
    /// button must lie in (the popup's window), or null for a whole-screen view.
    /// </summary>
    public static List<string> Problems(Transform root, Transform panel, string what)
    {
        var problems = new List<string>();
        var panelRect = panel != null ? Bounds(panel) : (Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        // A window's title ribbon, which stands over its top edge, is part of it (the close button sits on it).
        if (panel?.Find("Ribbon") is { } ribbon && ribbon.Owner.ActiveInHierarchy)
        {
            var r = Bounds(ribbon);
            panelRect = (Vector2.Min(panelRect.Item1, r.min), Vector2.Max(panelRect.Item2, r.max));
        }
        foreach (var button in root.Owner.GetComponentsInChildren<Button>())
        {
            if (!button.Owner.ActiveInHierarchy || button.Owner.GetComponent<UIRect>() == null) continue;
            var r = Bounds(button.Transform);
            if (IsFullScreen(r)) continue; // a tap-anywhere layer
            if (!Inside(r, panelRect, Vector2.Zero))
                problems.Add($"{what}: the button {Path(button.Transform, root)} ({r.min} - {r.max}) is not inside its panel ({panelRect.Item1} - {panelRect.Item2})");
        }
        foreach (var text in root.Owner.GetComponentsInChildren<UIText>())
        {
            if (!text.Owner.ActiveInHierarchy || !text.Enabled || string.IsNullOrEmpty(text.text) || text.Owner.GetComponent<UIRect>() == null) continue;
            var name = $"{what}: \"{text.text.Replace("\n", "\\n")}\" ({Path(text.Transform, root)})";
            var box = Bounds(text.Transform);
            var block = TextBlock(text);
            var size = box.max - box.min;
            if (text.TextBlockSize.X > size.X + Tolerance || text.TextBlockSize.Y > size.Y + Tolerance)
                problems.Add($"{name} is {text.TextBlockSize.X:0.#} x {text.TextBlockSize.Y:0.#} at size {text.EffectiveFontSize}, its box {size.X:0.#} x {size.Y:0.#}");
            var backdrop = Backdrop(text.Transform);
            if (backdrop == null) continue;
            var back = Bounds(backdrop.Transform);
            var height = back.max.Y - back.min.Y;
            var radius = MathF.Min(backdrop.cornerRadius, height / 2f);
            var margin = new Vector2(Math.Clamp(radius * 0.5f, 6f, 18f), 1f);
            // On a button the caption keeps three quarters of its letter size clear of the ends,
            // beyond what the rounded corners take at its top and bottom.
            if (backdrop.Owner.GetComponent<Button>() != null) margin.X = MathF.Max(margin.X, EndMargin(block, back, radius, text.EffectiveFontSize));
            if (!Inside(block, back, margin))
                problems.Add($"{name} ({block.min.X:0}..{block.max.X:0}, {block.min.Y:0}..{block.max.Y:0}) does not keep {margin.X:0} px inside its backdrop {Path(backdrop.Transform, root)} ({back.min.X:0}..{back.max.X:0}, {back.min.Y:0}..{back.max.Y:0})");
            // A badge or an icon beside the text keeps a gap from its letters: 10 px from a centred
            // caption on a button (between an advertisement mark and a counter), 4 elsewhere.
            var gap = backdrop.Owner.GetComponent<Button>() != null && (int)text.alignment % 3 == 1 ? 10f : 4f;
            foreach (var other in backdrop.Owner.GetComponentsInChildren<UIImage>())
            {
                if (other == backdrop || !other.Enabled || !other.Owner.ActiveInHierarchy || other.color.a < 0.5f || IsAncestor(other.Transform, text.Transform)) continue;
                var o = Bounds(other.Transform);
                if (o.max.X - o.min.X >= 0.8f * (back.max.X - back.min.X)) continue; // a layer of the backdrop (a gauge's fill), not a badge
                var w = MathF.Min(o.max.X, block.max.X) - MathF.Max(o.min.X, block.min.X);
                var h = MathF.Min(o.max.Y, block.max.Y) - MathF.Max(o.min.Y, block.min.Y);
                if (w > -gap && h > 1f) problems.Add($"{name} ({block.min.X:0}..{block.max.X:0}) runs into {Path(other.Transform, root)} ({o.min.X:0}..{o.max.X:0}, {o.min.Y:0}..{o.max.Y:0})");
            }
            var legibility = Legibility(text, backdrop.color);
            if (legibility != null) problems.Add($"{name} on {Path(backdrop.Transform, root)}: {legibility}");
        }
        foreach (var list in root.Owner.GetComponentsInChildren<Dropdown>())
        {
            if (!list.IsExpanded) continue;
            if (list.listColor.a < 0.999f) problems.Add($"{what}: the list of {Path(list.Transform, root)} is see-through (alpha {list.listColor.a:0.##})");
        }
        return problems;
    }

    /// <summary>
    /// The buttons of the screen under root that a toast, shown now and run to its full size,
    /// covers, each named by its path.
    /// </summary>
    public static List<string> ButtonsUnderToast(Transform root, string what)
    {
        OrvaneAssets.ToastMessage.Show("No ad available right now.\nPlease try again later.");
        for (var i = 0; i < 30; i++) Engine.RunFrame(1f / 60f);
        var toast = Engine.FindFirst<OrvaneAssets.ToastMessageView>().Transform.Find("Toast");
        var t = Bounds(toast);
        var problems = new List<string>();
        foreach (var button in root.Owner.GetComponentsInChildren<Button>())
        {
            if (!button.Owner.ActiveInHierarchy || button.Owner.GetComponent<UIRect>() == null) continue;
            var r = Bounds(button.Transform);
            if (IsFullScreen(r) || button.Owner.GetComponentInParent<Vexmoor.ChatingView>() != null) continue; // the developer panel is not in the game players get
            if (r.min.X < t.max.X && r.max.X > t.min.X && r.min.Y < t.max.Y && r.max.Y > t.min.Y)
                problems.Add($"{what}: the toast ({t.min.Y:0}..{t.max.Y:0}) covers the button {Path(button.Transform, root)} ({r.min.Y:0}..{r.max.Y:0})");
        }
        return problems;
    }

    /// <summary>
    /// How far a caption keeps from the left and right ends of its button: 0.75 of its letter
    /// size, plus what the rounded corners take at the text's top and bottom. On a pill 70 px
    /// high, 28-point letters keep 24 px from its ends.
    /// </summary>
    static float EndMargin((Vector2 min, Vector2 max) block, (Vector2 min, Vector2 max) back, float radius, float fontSize)
    {
        var breath = 0.75f * fontSize;
        if (radius <= 0f) return breath;
        // The corner circles' centres lie radius in from the top and the bottom edge.
        var above = back.min.Y + radius - block.min.Y;
        var below = block.max.Y - (back.max.Y - radius);
        var dy = Math.Clamp(MathF.Max(above, below), 0f, radius);
        return breath + radius - MathF.Sqrt(radius * radius - dy * dy);
    }

    /// <summary>The relative luminance of a colour (sRGB), as contrast ratios are computed.</summary>
    static double Luminance(Color c)
    {
        static double Channel(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Channel(c.r) + 0.7152 * Channel(c.g) + 0.0722 * Channel(c.b);
    }

    public static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// Why a text cannot be read on its backdrop, or null. Large bold text wants 3:1 against what
    /// is behind it; an opaque outline that stands out from both the letters (4.5:1) and the
    /// backdrop (3:1) carries text down to 2:1 (white on the green buttons), never below (white
    /// on yellow).
    /// </summary>
    static string Legibility(UIText text, Color back)
    {
        var fill = text.color;
        var onBack = Contrast(fill, back);
        if (onBack >= 3.0) return null;
        var outline = text.outline;
        if (outline.a >= 0.9f && onBack >= 2.0 && Contrast(fill, outline) >= 4.5 && Contrast(outline, back) >= 3.0) return null;
        return $"contrast {onBack:0.0}:1 against its backdrop" + (outline.a >= 0.9f ? $", outline {Contrast(fill, outline):0.0}:1 to the letters and {Contrast(outline, back):0.0}:1 to the backdrop" : ", no outline");
    }

    /// <summary>
    /// The nearest image drawn behind a text (a button, a pill, a card, the window): an earlier
    /// sibling of the text or of one of its parents that covers the text's middle, or a parent;
    /// not a dim over the whole screen.
    /// </summary>
    static UIImage Backdrop(Transform t)
    {
        var (min, max) = Bounds(t);
        var middle = (min + max) / 2f;
        for (var x = t; x.Parent != null; x = x.Parent)
        {
            var parent = x.Parent;
            for (var i = x.SiblingIndex - 1; i >= 0; i--)
            {
                var sibling = parent.GetChild(i);
                if (!sibling.Owner.ActiveInHierarchy || !Draws(sibling, out var image)) continue;
                var r = Bounds(sibling);
                if (middle.X >= r.min.X && middle.X <= r.max.X && middle.Y >= r.min.Y && middle.Y <= r.max.Y)
                    return IsFullScreen(r) ? null : image;
            }
            if (Draws(parent, out var own)) return IsFullScreen(Bounds(parent)) ? null : own;
        }
        return null;
    }

    static bool IsAncestor(Transform a, Transform of)
    {
        for (var x = of; x != null; x = x.Parent) if (x == a) return true;
        return false;
    }

    static bool Draws(Transform t, out UIImage image)
    {
        image = t.Owner.GetComponent<UIImage>();
        return image != null && image.Enabled && image.sprite == null && image.color.a >= 0.3f && t.Owner.GetComponent<UIRect>() != null;
    }
}
