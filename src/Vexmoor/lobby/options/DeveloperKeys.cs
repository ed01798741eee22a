using System.Numerics;
using Orvane.Localize;
using OrvaneAssets;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The developer panel's keys, read from the engine's key input (the window host passes the keys
/// on as it gets them); like the panel they work only in developer builds: F1 the developer
/// panel open or closed, F3 an online check (its notice when the page cannot be reached), F4 a
/// coin sound, F5 the run music, F6 the next offered language with a localised line that follows
/// it, F7 a rewarded advertisement, F8 an interstitial, F9 the in-app review, F10 the privacy
/// notice, F11 the banner on or off.
/// </summary>
public sealed class DeveloperKeys : Component
{
    public const string ObjectName = "[DeveloperKeys]";

    UIText _languageLine;

    /// <summary>Creates the component once, on an object of its own that survives scene loads.</summary>
    public static DeveloperKeys Install()
    {
        var found = Engine.FindFirst<DeveloperKeys>(true);
        if (found != null) return found;
        var o = new SceneObject(ObjectName);
        Engine.KeepAcrossLoads(o);
        return o.AddComponent<DeveloperKeys>();
    }

    protected internal override void OnUpdate()
    {
        var input = Engine.Input;
        if (input.KeysPressed == Keys.None || !Orvane.BuildTools.BuildSetting.IS_DEV) return;
        if (input.KeyPressed(Keys.F1)) ToggleDeveloperPanel();
        if (input.KeyPressed(Keys.F3)) OnlineChecker.Check(() => ToastMessage.Show(OnlineChecker.IsOnline ? "Online" : "Offline"));
        if (input.KeyPressed(Keys.F4)) MonoSingleton<SoundManager>.Shared?.PlaySfx("diaSFX", 0.5f);
        if (input.KeyPressed(Keys.F5)) MonoSingleton<SoundManager>.Shared?.PlayBgm("bgm_run");
        if (input.KeyPressed(Keys.F6)) NextLanguage();
        if (input.KeyPressed(Keys.F7))
            RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_MainMoreGems, forModel: true) { Done = earned => ToastMessage.Show(earned ? "Reward earned" : "No reward") });
        if (input.KeyPressed(Keys.F8))
            AdsHelper.ShowInterstitial(InterstitialPlacement.IV_NextLevel, InterstitialKind.Kind0, () => ToastMessage.Show("Interstitial over"));
        if (input.KeyPressed(Keys.F9)) AdSdk.OpenInAppReview();
        if (input.KeyPressed(Keys.F10)) AdSdk.OpenPrivacyPolicy();
        if (input.KeyPressed(Keys.F11))
        {
            if (AdSdk.IsBannerShown) AdSdk.HideBanner();
            else AdSdk.ShowBanner(BannerAlign.BottomCenter);
        }
    }

    /// <summary>The lobby's developer panel, open or closed (nothing outside a lobby).</summary>
    static void ToggleDeveloperPanel()
    {
        var panel = BattleManager.NullableShared?.UIMain?.CheatingView;
        if (panel != null && panel.Owner.ActiveInHierarchy) panel.ShowBox(!panel.IsBoxShown);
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
        if (!_languageLine.Exists())
        {
            var root = new SceneObject("LanguageCheck", Transform);
            root.AddComponent<Canvas>().sortOrder = 900;
            root.AddComponent<UIRect>().Stretch();
            var line = new SceneObject("Text", root.Transform);
            var rect = line.AddComponent<UIRect>();
            rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.2f);
            rect.sizeDelta = new Vector2(500, 120);
            _languageLine = line.AddComponent<UIText>();
            _languageLine.fontSize = 34;
            _languageLine.outline = new Color(0.1f, 0.12f, 0.23f, 1f);
        }
        fm.ChangeLanguage(next);
        LocaleHelper.Localize(_languageLine, "LANGUAGE_" + (fm.CodeOf(next) ?? "en"));
        _languageLine.text += "\n" + Orvane.Statics.ExtensionMethod.Locale(Orvane.Statics.LocaleKey.LOBBY_TUTORIAL);
    }
}
