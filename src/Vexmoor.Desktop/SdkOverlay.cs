/*
 * Draws the simulated SDK's banner, notice and full-screen advertisement on top of the window's
 * contents. Nothing is pushed to it: a call to Draw reads the current state from the static AdSdk,
 * so whatever AdSdk stops reporting is simply no longer painted. The advertisement builds on small
 * static shape painters, while the notice goes through a layout step whose result is kept until a
 * different notice object arrives. Countdown strings are likewise kept between frames, and all
 * text is measured and drawn through the FontCache given to the constructor.
 */
using System.Numerics;
using Raylib_cs;
using Vexmoor.Platform;
using RColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// What the simulated SDK shows in the window, drawn over the scene and the UI: a full-screen
/// advertisement for a made-up game (its picture drawn from shapes, its title and line, a
/// countdown for rewarded ones, and the close button the SDK listens to), the bottom banner and
/// the small notices (in-app review, privacy policy).
/// </summary>
sealed class SdkOverlay
{
    /// <summary>
    /// Floats, so that halves such as W / 2 keep their fraction; calls that take whole pixels cast
    /// back to int.
    /// </summary>
    const float W = Platform.Screen.Width, H = Platform.Screen.Height;

    readonly FontCache _fonts;

    public SdkOverlay(FontCache fonts)
    {
        _fonts = fonts;
        // This sets static state, so creating an overlay affects all users of AdSdk and not only
        // this instance.
        AdSdk.PresentInWindow = true;
    }

    /// <summary>
    /// The order is the stacking order: a notice covers the banner, and an advertisement covers
    /// both. Notice and Current are each read once into a local, so the null check and the drawing
    /// see the same object.
    /// </summary>
    public void Draw()
    {
        if (AdSdk.IsBannerShown) DrawBanner();
        var notice = AdSdk.Notice;
        if (notice != null) DrawNotice(notice);
        var ad = AdSdk.Current;
        if (ad != null) DrawAd(ad);
    }

    void DrawAd(AdShowing ad)
    {
        var c = ad.Creative;
        var bg = SceneRenderer.ToR(c.Background);
        var accent = SceneRenderer.ToR(c.Accent);
        // The gradient runs from a tint 18% nearer white at the top to a shade 45% darker at the
        // bottom, both derived from the one background colour of the creative.
        Raylib.DrawRectangleGradientV(0, 0, (int)W, (int)H, Lighter(bg, 0.18f), Darker(bg, 0.45f));

        DrawPicture(c.Picture, new Vector2(W / 2, 400), bg, accent);

        Centered(c.Title, 660, 50, RColor.White, new RColor(0, 0, 0, 120));
        Centered(c.Tagline, 724, 28, new RColor(235, 238, 250, 255), default);
        // Five stars and the price line, as a store page would show.
        for (var i = 0; i < 5; i++) Star(new Vector2(W / 2 - 88 + i * 44, 790), 16, new RColor(255, 206, 60, 255));
        var button = new Rectangle(110, 830, W - 220, 76);
        Raylib.DrawRectangleRounded(new Rectangle(button.X, button.Y + 6, button.Width, button.Height), 0.5f, 12, Darker(accent, 0.45f));
        Raylib.DrawRectangleRounded(button, 0.5f, 12, accent);
        var label = _fonts.Measure(c.Button, 34);
        _fonts.Draw(c.Button, new Vector2((W - label.X) / 2, button.Y + (button.Height - label.Y) / 2), 34, Darker(bg, 0.5f), default);

        // The top bar: the "Ad" mark, the countdown, the close button.
        Raylib.DrawRectangleRounded(new Rectangle(20, 32, 46, 32), 0.35f, 6, new RColor(255, 200, 80, 255));
        _fonts.Draw("Ad", new Vector2(28, 37), 22, new RColor(30, 30, 40, 255), default);
        // Rounding up keeps the last second visible: 4.2 seconds left shows 5, and 1 stays until
        // the time has fully run out.
        var remaining = (int)MathF.Ceiling(ad.Remaining);
        // A rewarded ad always has a status, the countdown sentence and then the earned text.
        // Others show a bare number and, once finished, an empty string, which suppresses the pill
        // below.
        string status = ad.IsRewarded
            ? (ad.Finished ? AdSdk.Text("reward_earned", "Reward earned") : RewardIn(remaining))
            : (ad.Finished ? "" : Countdown(s_seconds, remaining, "{0}"));
        if (status.Length > 0)
        {
            var m = _fonts.Measure(status, 24);
            // The extra 28 is a margin of 14 on both sides of the measured text, matching the
            // offset used when the text is drawn.
            var pill = new Rectangle(76, 30, m.X + 28, 36);
            Raylib.DrawRectangleRounded(pill, 0.5f, 8, ad.Finished ? new RColor(255, 206, 60, 235) : new RColor(0, 0, 0, 120));
            _fonts.Draw(status, new Vector2(pill.X + 14, pill.Y + (pill.Height - m.Y) / 2), 24, ad.Finished ? new RColor(40, 30, 10, 255) : RColor.White, default);
        }
        // The elapsed share of the ad fills the bar: with Seconds 20 and Remaining 5 it is 1 -
        // 0.25 = 0.75 of the width. A length of zero would divide by zero, so it counts as
        // complete.
        var t = ad.Seconds > 0 ? 1f - ad.Remaining / ad.Seconds : 1f;
        Raylib.DrawRectangle(0, (int)H - 8, (int)W, 8, new RColor(0, 0, 0, 90));
        Raylib.DrawRectangle(0, (int)H - 8, (int)(W * t), 8, accent);

        var centre = AdSdk.CloseButtonCenter;
        // Hovering only changes the button's colour; no click is handled here. Centre and radius
        // come from AdSdk, so the picture follows the SDK's own values, with the visible disc 2
        // pixels smaller than the hover radius.
        var hot = Vector2.Distance(Engine.Input.Position, centre) <= AdSdk.CloseButtonRadius;
        Raylib.DrawCircleV(centre, AdSdk.CloseButtonRadius - 2, hot ? RColor.White : new RColor(235, 238, 248, 235));
        Raylib.DrawCircleLinesV(centre, AdSdk.CloseButtonRadius - 2, new RColor(0, 0, 0, 80));
        const float Arm = 10f;
        var ink = new RColor(30, 34, 52, 255);
        Raylib.DrawLineEx(centre + new Vector2(-Arm, -Arm), centre + new Vector2(Arm, Arm), 5, ink);
        Raylib.DrawLineEx(centre + new Vector2(-Arm, Arm), centre + new Vector2(Arm, -Arm), 5, ink);
    }

    /// <summary>
    /// One slot per second from 0 to 99, filled on first use so that a running countdown does not
    /// format a new string each frame. The plain seconds use a constant format and never go stale;
    /// the reward texts depend on the language.
    /// </summary>
    static readonly string[] s_rewardIn = new string[100], s_seconds = new string[100];

    /// <summary>The countdown text of a whole number of seconds, made once per number.</summary>
    // The countdown's texts in the SDK's language, made again when the language (its format) changes.
    string _rewardInFormat;

    string RewardIn(int seconds)
    {
        var format = AdSdk.Text("reward_in", "Reward in {0} s");
        // Comparing references is enough here: an equal text in a new string object would only
        // cause the cache to be rebuilt, never a wrong text.
        if (!ReferenceEquals(format, _rewardInFormat))
        {
            // Without clearing, numbers already formatted would keep showing the previous
            // language's sentence.
            Array.Clear(s_rewardIn);
            _rewardInFormat = format;
        }
        return Countdown(s_rewardIn, seconds, format);
    }

    static string Countdown(string[] cache, int seconds, string format)
    {
        // The clamp keeps the index inside the cache, so 120 seconds is shown as 99 and a negative
        // value as 0.
        seconds = Math.Clamp(seconds, 0, cache.Length - 1);
        return cache[seconds] ??= string.Format(System.Globalization.CultureInfo.InvariantCulture, format, seconds);
    }

    void DrawPicture(AdPicture picture, Vector2 at, RColor bg, RColor accent)
    {
        // A rounded card behind the picture.
        var card = new Rectangle(at.X - 220, at.Y - 230, 440, 440);
        Raylib.DrawRectangleRounded(card, 0.12f, 12, Lighter(bg, 0.12f));
        switch (picture)
        {
            case AdPicture.Gems: Gems(at); break;
            case AdPicture.Racer: Racer(at, accent); break;
            case AdPicture.Castle: Castle(at); break;
            // A picture value without a case of its own also ends up here, so the card is never
            // left empty.
            default: Pets(at); break;
        }
    }

    /// <summary>
    /// Horizontal offsets from the picture's centre, held in static arrays so the drawing loops
    /// allocate nothing per frame. Towers holds left edges of 40-wide towers: -150 to -110 and 110
    /// to 150, which is symmetrical.
    /// </summary>
    static readonly float[] Wheels = { -80f, 80f }, Towers = { -150f, 110f }, Eyes = { -55f, 55f }, Sides = { -1f, 1f };
    static readonly RColor[] GemColors =
    {
        new(235, 64, 80, 255), new(70, 140, 255, 255), new(70, 210, 110, 255),
        new(255, 205, 60, 255), new(180, 90, 240, 255),
    };

    static void Gems(Vector2 at)
    {
        var colors = GemColors;
        for (var row = 0; row < 5; row++)
            for (var col = 0; col < 5; col++)
            {
                // A fixed formula instead of random numbers keeps the board the same in every
                // frame. For row 1, column 2 it gives (3 + 4 + 2) % 5 = 4, the last colour, and 4
                // % 3 = 1 makes that gem six-sided.
                var k = (row * 3 + col * 2 + row * col) % colors.Length;
                var p = at + new Vector2((col - 2) * 80, (row - 2) * 80);
                var sides = k % 3 == 0 ? 4 : k % 3 == 1 ? 6 : 8;
                // Shadow, body, bright face and glint are painted in that order, each over the
                // last. Four-sided gems are turned by 45 degrees because they would otherwise
                // stand on a corner.
                Raylib.DrawPoly(p + new Vector2(0, 4), sides, 32, sides == 4 ? 45 : 0, Darker(colors[k], 0.4f));
                Raylib.DrawPoly(p, sides, 32, sides == 4 ? 45 : 0, colors[k]);
                Raylib.DrawPoly(p, sides, 18, sides == 4 ? 45 : 0, Lighter(colors[k], 0.3f));
                Raylib.DrawCircleV(p + new Vector2(-9, -10), 5, new RColor(255, 255, 255, 200));
            }
    }

    static void Racer(Vector2 at, RColor accent)
    {
        // Road to the horizon with a dashed middle line.
        var top = at.Y - 180;
        var bottom = at.Y + 200;
        Raylib.DrawRectangle((int)at.X - 210, (int)top, 420, (int)(bottom - top), new RColor(120, 190, 240, 255));
        Raylib.DrawRectangle((int)at.X - 210, (int)(at.Y - 40), 420, 240, new RColor(90, 170, 90, 255));
        // Two triangles form the road, 40 wide at the horizon and 400 at the bottom. Raylib
        // expects triangle corners counter-clockwise on screen and may cull the other order, so
        // keep the order when moving points, here and in the other pictures.
        Raylib.DrawTriangle(new Vector2(at.X - 20, at.Y - 40), new Vector2(at.X - 200, bottom), new Vector2(at.X + 200, bottom), new RColor(70, 72, 84, 255));
        Raylib.DrawTriangle(new Vector2(at.X - 20, at.Y - 40), new Vector2(at.X + 200, bottom), new Vector2(at.X + 20, at.Y - 40), new RColor(70, 72, 84, 255));
        for (var i = 0; i < 4; i++)
        {
            var y = at.Y - 20 + i * 55;
            // Dashes widen towards the viewer, 4, 7, 10 and 13 pixels, to suggest depth. The car
            // is drawn afterwards and hides those beneath it.
            var w = 4 + i * 3;
            Raylib.DrawRectangle((int)(at.X - w / 2f), (int)y, w, 26, new RColor(250, 240, 200, 255));
        }
        // The car: body, cabin, windows, wheels.
        var car = at + new Vector2(0, 80);
        Raylib.DrawRectangleRounded(new Rectangle(car.X - 130, car.Y - 20, 260, 70), 0.4f, 10, accent);
        Raylib.DrawRectangleRounded(new Rectangle(car.X - 75, car.Y - 70, 150, 60), 0.45f, 10, Darker(accent, 0.15f));
        Raylib.DrawRectangleRounded(new Rectangle(car.X - 62, car.Y - 60, 58, 40), 0.3f, 6, new RColor(190, 230, 255, 255));
        Raylib.DrawRectangleRounded(new Rectangle(car.X + 4, car.Y - 60, 58, 40), 0.3f, 6, new RColor(190, 230, 255, 255));
        foreach (var dx in Wheels)
        {
            Raylib.DrawCircleV(car + new Vector2(dx, 52), 30, new RColor(30, 30, 36, 255));
            Raylib.DrawCircleV(car + new Vector2(dx, 52), 13, new RColor(180, 184, 196, 255));
        }
        Raylib.DrawCircleV(car + new Vector2(-118, 8), 9, new RColor(255, 245, 170, 255));
        Raylib.DrawCircleV(car + new Vector2(118, 8), 9, new RColor(255, 245, 170, 255));
        for (var i = 0; i < 3; i++)
            Raylib.DrawLineEx(car + new Vector2(-190, -10 + i * 22), car + new Vector2(-150, -10 + i * 22), 5, new RColor(255, 255, 255, 170));
    }

    static void Castle(Vector2 at)
    {
        Raylib.DrawCircleV(at + new Vector2(130, -140), 40, new RColor(255, 220, 90, 255));
        Raylib.DrawEllipse((int)(at.X - 90), (int)(at.Y + 170), 190, 80, new RColor(80, 170, 80, 255));
        Raylib.DrawEllipse((int)(at.X + 110), (int)(at.Y + 180), 170, 70, new RColor(60, 150, 70, 255));
        var stone = new RColor(205, 200, 210, 255);
        var shade = new RColor(165, 160, 178, 255);
        var roof = new RColor(200, 70, 80, 255);
        Raylib.DrawRectangle((int)at.X - 120, (int)at.Y - 20, 240, 170, stone);
        // Each block reaches 2 pixels into the wall, leaving no seam. The sixth ends at 126, past
        // the wall's edge at 120, but the right tower, drawn later, covers the overhang.
        for (var i = 0; i < 6; i++) Raylib.DrawRectangle((int)at.X - 120 + i * 44, (int)at.Y - 40, 26, 22, stone);
        foreach (var dx in Towers)
        {
            // Towers, wall and door all end 150 below the centre, so changing one height means
            // adjusting its top as well.
            Raylib.DrawRectangle((int)(at.X + dx), (int)at.Y - 90, 40, 240, shade);
            Raylib.DrawTriangle(new Vector2(at.X + dx + 20, at.Y - 160), new Vector2(at.X + dx - 8, at.Y - 90), new Vector2(at.X + dx + 48, at.Y - 90), roof);
            Raylib.DrawLineEx(new Vector2(at.X + dx + 20, at.Y - 160), new Vector2(at.X + dx + 20, at.Y - 195), 3, new RColor(90, 60, 40, 255));
            Raylib.DrawTriangle(new Vector2(at.X + dx + 20, at.Y - 195), new Vector2(at.X + dx + 20, at.Y - 177), new Vector2(at.X + dx + 46, at.Y - 186), new RColor(255, 210, 60, 255));
        }
        Raylib.DrawRectangleRounded(new Rectangle(at.X - 30, at.Y + 70, 60, 80), 0.5f, 8, new RColor(90, 60, 50, 255));
        Raylib.DrawRectangleRounded(new Rectangle(at.X - 80, at.Y + 20, 30, 40), 0.5f, 6, new RColor(70, 80, 120, 255));
        Raylib.DrawRectangleRounded(new Rectangle(at.X + 50, at.Y + 20, 30, 40), 0.5f, 6, new RColor(70, 80, 120, 255));
    }

    static void Pets(Vector2 at)
    {
        var fur = new RColor(250, 170, 80, 255);
        var dark = new RColor(200, 120, 50, 255);
        // The ears come before the head so that its circle hides their inner corners.
        Raylib.DrawTriangle(at + new Vector2(-150, -40), at + new Vector2(-60, -120), at + new Vector2(-150, -170), fur);
        Raylib.DrawTriangle(at + new Vector2(150, -40), at + new Vector2(150, -170), at + new Vector2(60, -120), fur);
        Raylib.DrawTriangle(at + new Vector2(-135, -70), at + new Vector2(-85, -115), at + new Vector2(-135, -140), new RColor(255, 190, 200, 255));
        Raylib.DrawTriangle(at + new Vector2(135, -70), at + new Vector2(135, -140), at + new Vector2(85, -115), new RColor(255, 190, 200, 255));
        Raylib.DrawCircleV(at, 150, fur);
        Raylib.DrawEllipse((int)at.X, (int)at.Y + 60, 90, 60, new RColor(255, 235, 210, 255));
        for (var i = -1; i <= 1; i++) Raylib.DrawRectangle((int)at.X + i * 40 - 6, (int)at.Y - 140, 12, 40, dark);
        foreach (var dx in Eyes)
        {
            Raylib.DrawCircleV(at + new Vector2(dx, -15), 30, RColor.White);
            Raylib.DrawCircleV(at + new Vector2(dx, -10), 18, new RColor(40, 40, 50, 255));
            Raylib.DrawCircleV(at + new Vector2(dx + 7, -19), 6, RColor.White);
        }
        Raylib.DrawTriangle(at + new Vector2(-14, 30), at + new Vector2(0, 46), at + new Vector2(14, 30), new RColor(240, 110, 140, 255));
        // The side factor mirrors only x, giving both cheeks the same fan: the top whisker rises
        // by 14 while the lowest drops by 2.
        foreach (var side in Sides)
            for (var i = 0; i < 3; i++)
                Raylib.DrawLineEx(at + new Vector2(side * 40, 50 + i * 10), at + new Vector2(side * 130, 36 + i * 18), 3, new RColor(120, 70, 40, 255));
    }

    static void Star(Vector2 c, float r, RColor color)
    {
        // Five points, the inner ones at 0.45 of the radius, drawn as triangles from the centre.
        Span<Vector2> pts = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Screen y grows downwards, so -90 degrees points the first tip up; each further point
            // is 36 degrees on.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr;
        }
        // The modulo joins the last point back to the first. The next point is passed before the
        // current one to get the counter-clockwise order Raylib wants.
        for (var i = 0; i < 10; i++) Raylib.DrawTriangle(c, pts[(i + 1) % 10], pts[i], color);
    }

    /// <summary>
    /// Moves each channel the fraction k towards white and leaves alpha alone: 100 with k 0.3
    /// becomes 146.5, cut to 146. Keep k between 0 and 1, or the result can leave the byte range.
    /// </summary>
    static RColor Lighter(RColor c, float k) => new((byte)(c.R + (255 - c.R) * k), (byte)(c.G + (255 - c.G) * k), (byte)(c.B + (255 - c.B) * k), c.A);
    static RColor Darker(RColor c, float k) => new((byte)(c.R * (1 - k)), (byte)(c.G * (1 - k)), (byte)(c.B * (1 - k)), c.A);

    void DrawBanner()
    {
        // Only TopCenter puts the banner at the top; any other alignment places it against the
        // bottom edge.
        var y = AdSdk.BannerPosition == BannerAlign.TopCenter ? 0 : H - AdSdk.BannerHeight;
        Raylib.DrawRectangle(0, (int)y, (int)W, (int)AdSdk.BannerHeight, new RColor(24, 28, 44, 240));
        Raylib.DrawRectangle(0, (int)y, (int)W, 2, new RColor(255, 200, 80, 255));
        Raylib.DrawRectangleRounded(new Rectangle(12, y + 16, 34, 32), 0.3f, 6, new RColor(255, 200, 80, 255));
        _fonts.Draw("Ad", new Vector2(17, y + 22), 20, new RColor(24, 28, 44, 255), default);
        _fonts.Draw("Vexmoor Legends: run, fight, win!", new Vector2(58, y + 20), 24, new RColor(230, 234, 250, 255), default);
    }

    // The notice as laid out last: its title's size and its text's lines, made again only when another notice shows.
    SdkNotice _laidOut;
    /// <summary>
    /// These sizes and lines belong to the notice held in _laidOut and mean nothing for another
    /// one.
    /// </summary>
    float _titleSize, _titleHeight, _textLineHeight;
    readonly List<string> _lines = new();
    const float NoticeWidth = W - 120, NoticePadding = 28, TitleSize = 30, TextSize = 22, NoticeRadius = 24;

    void DrawNotice(SdkNotice notice)
    {
        // Measuring text for wrapping is too repetitive to do per frame. The check is by
        // reference, so changing the text inside the same notice object would not trigger a new
        // layout.
        if (!ReferenceEquals(notice, _laidOut)) LayOut(notice);
        // Each line takes the height the font draws it at (its descenders too), so the last line
        // keeps the whole padding from the card's lower edge.
        var lineHeight = MathF.Max(TextSize * 1.3f, _textLineHeight);
        // Only the gaps between lines use the full line step; the last line adds just its own
        // height. With a title of 30, three lines, a step of 28.6 and a text height of 22, this is
        // 56 + 30 + 14 + 57.2 + 22 = 179.2.
        var height = NoticePadding * 2 + _titleHeight + 14 + (_lines.Count - 1) * lineHeight + _textLineHeight;
        var box = new Rectangle(60, 110, NoticeWidth, height);
        // An opaque card with a rim and a drop shadow: whatever is under it does not show through.
        var roundness = NoticeRadius * 2f / MathF.Min(box.Width, box.Height);
        Raylib.DrawRectangleRounded(new Rectangle(box.X, box.Y + 8, box.Width, box.Height), roundness, 8, new RColor(0, 0, 0, 90));
        // Raylib takes roundness as a share of half the shorter side, hence radius * 2 / shorter
        // side. The rim is 3 pixels larger all round and its radius grows by 3 too, which keeps
        // its width even at the corners.
        Raylib.DrawRectangleRounded(new Rectangle(box.X - 3, box.Y - 3, box.Width + 6, box.Height + 6), (NoticeRadius + 3) * 2f / MathF.Min(box.Width + 6, box.Height + 6), 8, new RColor(120, 130, 190, 255));
        Raylib.DrawRectangleRounded(box, roundness, 8, new RColor(250, 250, 255, 255));
        var y = box.Y + NoticePadding;
        Centered(notice.Title, y, _titleSize, new RColor(30, 34, 60, 255), default);
        y += _titleHeight + 14;
        foreach (var line in _lines)
        {
            Centered(line, y, TextSize, new RColor(80, 86, 120, 255), default);
            y += lineHeight;
        }
    }

    /// <summary>The title shrunk to fit the box, the text broken into lines that fit it (at spaces, or between ideographs).</summary>
    void LayOut(SdkNotice notice)
    {
        _laidOut = notice;
        const float inner = NoticeWidth - NoticePadding * 2;
        // Shrinking goes in steps of 1 and stops at 16, so a very long title may still be wider
        // than the box.
        _titleSize = TitleSize;
        while (_titleSize > 16 && _fonts.Measure(notice.Title, _titleSize).X > inner) _titleSize -= 1;
        _titleHeight = MathF.Max(_titleSize, _fonts.Measure(notice.Title, _titleSize).Y);
        _textLineHeight = MathF.Max(TextSize, _fonts.Measure(notice.Text, TextSize).Y);
        _lines.Clear();
        var text = notice.Text;
        // start is the first character of the line being built; breakAt is where the next line
        // could begin, or -1 while no such place has been found.
        int start = 0, breakAt = -1;
        for (var i = 0; i < text.Length; i++)
        {
            // A break is allowed before an ideograph but not before closing punctuation, which
            // should not open a line.
            if (i > start && IsIdeograph(text[i]) && !IsClosing(text[i])) breakAt = i;
            // Requiring i > start gives every line at least one character, so the loop advances
            // even if a single glyph is wider than the box.
            if (i > start && _fonts.Measure(text.Substring(start, i + 1 - start), TextSize).X > inner)
            {
                // Without a break point the word is cut at the character that overflowed. If "one
                // two" overflows at the w, breakAt is 4: the line becomes "one" after trimming,
                // and the next starts at the t.
                var cut = breakAt > start ? breakAt : i;
                _lines.Add(text.Substring(start, cut - start).TrimEnd());
                start = cut;
                while (start < text.Length && text[start] == ' ') start++;
                breakAt = -1;
                // The loop's increment brings i back to start, so characters moved to the new line
                // are measured again as part of it.
                i = start - 1;
                continue;
            }
            if (text[i] == ' ') breakAt = i + 1;
        }
        // The remainder never overflowed, so it is added whole; empty text, or nothing but skipped
        // spaces at the end, adds no line.
        if (start < text.Length) _lines.Add(text.Substring(start));
    }

    // Chinese and Japanese break between any two characters; Hangul, like Latin, at spaces.
    static bool IsIdeograph(char c) => c >= '\u2E80' && !(c >= '\uAC00' && c <= '\uD7A3') && !(c >= '\u1100' && c <= '\u11FF');
    /// <summary>
    /// These marks also pass IsIdeograph, which is why they need a test of their own.
    /// </summary>
    static bool IsClosing(char c) => c is '。' or '，' or '、' or '？' or '！' or '）' or '」' or 'ー';

    /// <summary>
    /// Centres on the window's width, not on a box; the notice can use it because its card has
    /// equal margins of 60 on both sides.
    /// </summary>
    void Centered(string text, float y, float size, RColor color, RColor outline)
    {
        var m = _fonts.Measure(text, size);
        _fonts.Draw(text, new Vector2((W - m.X) / 2, y), size, color, outline);
    }
}
