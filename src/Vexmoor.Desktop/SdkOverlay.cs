using System.Numerics;
using Orvane.Localize;
using OrvaneAssets.Common;
using Raylib_cs;
using Vexmoor.Platform;
using RColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// What the simulated SDK shows in the window, drawn over the scene and the UI: the
/// advertisement overlay with its countdown and close button, the bottom banner and the small
/// notices (in-app review, privacy policy). Also the developer keys that try these out:
/// F6 next language, F7 rewarded advertisement, F8 interstitial, F9 in-app review,
/// F10 privacy notice, F11 banner on/off, F4 a coin sound, F5 the music.
/// </summary>
sealed class SdkOverlay
{
    static SdkOverlay s_shared;
    public static SdkOverlay Shared => s_shared ??= new SdkOverlay();

    const float W = Platform.Screen.Width, H = Platform.Screen.Height;
    static readonly Rectangle CloseButton = new(W - 84, 24, 60, 60);

    readonly FontCache _fonts = new();
    string _lastAnswer;
    double _lastAnswerAt = -10;
    UIText _demoText;

    SdkOverlay() { AdSdk.PresentInWindow = true; }

    public void Draw()
    {
        DeveloperKeys();
        if (AdSdk.IsBannerShown) DrawBanner();
        var notice = AdSdk.Notice;
        if (notice != null) DrawNotice(notice.Title, notice.Text);
        else if (_lastAnswer != null && Engine.RealTime - _lastAnswerAt < 2.5) DrawNotice("Advertisement", _lastAnswer);
        var ad = AdSdk.Current;
        if (ad != null) DrawAd(ad);
    }

    void DrawAd(AdShowing ad)
    {
        Raylib.DrawRectangle(0, 0, (int)W, (int)H, new RColor(10, 12, 24, 235));
        var card = new Rectangle(50, 300, W - 100, 340);
        Raylib.DrawRectangleRounded(card, 0.12f, 8, new RColor(46, 64, 140, 255));
        Raylib.DrawRectangleRoundedLinesEx(card, 0.12f, 8, 3, new RColor(140, 170, 255, 255));
        Centered("ADVERTISEMENT", 330, 30, new RColor(200, 215, 255, 255));
        Centered(ad.IsRewarded ? "Rewarded video" : "Interstitial", 390, 40, RColor.White);
        Centered(ad.Placement ?? "", 450, 24, new RColor(170, 185, 230, 255));
        var remaining = (int)MathF.Ceiling(ad.Remaining);
        var status = ad.Finished ? (ad.IsRewarded ? "Reward earned: close to collect" : "Close to continue")
            : (ad.IsRewarded ? $"Reward in {remaining}" : $"{remaining}");
        Centered(status, 540, 34, ad.Finished ? new RColor(255, 220, 90, 255) : RColor.White);
        // progress bar of the countdown
        var t = ad.Seconds > 0 ? 1f - ad.Remaining / ad.Seconds : 1f;
        Raylib.DrawRectangle(80, 600, (int)(W - 160), 10, new RColor(30, 40, 90, 255));
        Raylib.DrawRectangle(80, 600, (int)((W - 160) * t), 10, new RColor(255, 220, 90, 255));

        var hot = Raylib.CheckCollisionPointRec(Engine.Input.Position, CloseButton);
        Raylib.DrawCircle((int)(CloseButton.X + 30), (int)(CloseButton.Y + 30), 28, hot ? new RColor(255, 255, 255, 255) : new RColor(220, 225, 240, 230));
        _fonts.Draw("X", new Vector2(CloseButton.X + 19, CloseButton.Y + 12), 36, new RColor(20, 24, 40, 255), default);
    }

    void DrawBanner()
    {
        var y = AdSdk.BannerPosition == BannerAlign.TopCenter ? 0 : H - 64;
        Raylib.DrawRectangle(0, (int)y, (int)W, 64, new RColor(24, 28, 44, 240));
        Raylib.DrawRectangle(0, (int)y, (int)W, 2, new RColor(255, 200, 80, 255));
        Raylib.DrawRectangleRounded(new Rectangle(12, y + 16, 34, 32), 0.3f, 6, new RColor(255, 200, 80, 255));
        _fonts.Draw("Ad", new Vector2(17, y + 22), 20, new RColor(24, 28, 44, 255), default);
        _fonts.Draw("Vexmoor Legends: run, fight, win!", new Vector2(58, y + 20), 24, new RColor(230, 234, 250, 255), default);
    }

    void DrawNotice(string title, string text)
    {
        var box = new Rectangle(60, 110, W - 120, 110);
        Raylib.DrawRectangleRounded(box, 0.25f, 8, new RColor(250, 250, 255, 240));
        Centered(title, 128, 30, new RColor(30, 34, 60, 255));
        Centered(text, 172, 22, new RColor(80, 86, 120, 255));
    }

    void Centered(string text, float y, float size, RColor color)
    {
        var m = _fonts.Measure(text, size);
        _fonts.Draw(text, new Vector2((W - m.X) / 2, y), size, color, default);
    }

    void DeveloperKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F6)) NextLanguage();
        if (Raylib.IsKeyPressed(KeyboardKey.F7))
            AdsHelper.ShowRewardedVideo(RewardedPlacement.RV_MainMoreGems, earned => Answered(earned ? "Reward earned" : "No reward"));
        if (Raylib.IsKeyPressed(KeyboardKey.F8))
            AdsHelper.ShowInterstitial(InterstitialPlacement.IV_NextLevel, InterstitialKind.Kind0, () => Answered("Interstitial over"));
        if (Raylib.IsKeyPressed(KeyboardKey.F9)) AdSdk.OpenInAppReview();
        if (Raylib.IsKeyPressed(KeyboardKey.F10)) AdSdk.OpenPrivacyPolicy();
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            if (AdSdk.IsBannerShown) AdSdk.HideBanner();
            else AdSdk.ShowBanner(BannerAlign.BottomCenter);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F4)) MonoSingleton<SoundManager>.Shared?.PlaySfx("diaSFX", 0.5f);
        if (Raylib.IsKeyPressed(KeyboardKey.F5)) MonoSingleton<SoundManager>.Shared?.PlayBgm("bgm_run");
    }

    void Answered(string text)
    {
        _lastAnswer = text;
        _lastAnswerAt = Engine.RealTime;
    }

    /// <summary>Switches to the next offered language and shows a localised line that follows it.</summary>
    void NextLanguage()
    {
        var fm = FontManager.Instance;
        var langs = fm.SupportedLanguages;
        if (langs.Count == 0) return;
        var i = 0;
        for (var k = 0; k < langs.Count; k++) if (langs[k] == FontManager.CurrentLanguage) i = k;
        var next = langs[(i + 1) % langs.Count];
        if (!_demoText.Exists())
        {
            var root = new SceneObject("LanguageCheck");
            root.AddComponent<Canvas>().sortOrder = 900;
            root.AddComponent<UIRect>().Stretch();
            var line = new SceneObject("Text", root.Transform);
            var rect = line.AddComponent<UIRect>();
            rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.2f);
            rect.sizeDelta = new Vector2(500, 120);
            _demoText = line.AddComponent<UIText>();
            _demoText.fontSize = 34;
            _demoText.outline = new Platform.Color(0.1f, 0.12f, 0.23f, 1f);
        }
        fm.ChangeLanguage(next);
        LocaleHelper.Localize(_demoText, "LANGUAGE_" + (fm.CodeOf(next) ?? "en"));
        _demoText.text += "\n" + Orvane.Statics.ExtensionMethod.Locale(Orvane.Statics.LocaleKey.LOBBY_TUTORIAL);
    }
}
