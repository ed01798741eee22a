/*
 * Drives the options popup and the developer panel in a loaded lobby through their own buttons,
 * then reads the effects where they land: saved options, logs, user data, shown texts and SDK
 * notices. Lobby loads a scene for a stage, and Open presses the options button and returns the
 * view that OptionsHelper then holds. The lobby is locked while the popup is up, so tests of
 * closing and of failed openings check that the lock is let go. The constructor swaps in a
 * recording browser, so links are collected instead of opened. Build settings and replaced
 * templates must be set before the load or click that reads them.
 */
using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The options popup from the lobby's options button, and the developer panel.</summary>
public class LobbyOptionsTests : RunTest
{
    sealed class RecordingBrowser : IBrowser
    {
        public readonly List<Uri> Opened = new();
        /// <summary>
        /// Answers true, so the caller takes the link as opened and goes on as it would with a real
        /// browser.
        /// </summary>
        public bool Open(Uri address) { Opened.Add(address); return true; }
    }

    readonly RecordingBrowser _browser = new();

    public LobbyOptionsTests()
    {
        AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);
        Browser.Current = _browser;
    }

    LobbyUIMain Lobby(int stage = 3)
    {
        SetStage(stage);
        var bm = LoadGameScene();
        return bm.UIMain;
    }

    static OptionsView Open(LobbyUIMain lobby)
    {
        lobby.OnClickOption();
        Frames(2);
        Assert.True(OptionsHelper.IsShown);
        return OptionsHelper.View;
    }

    [Theory]
    [InlineData(OptionsView.EToggleType.Haptic, "ud_ht")]
    [InlineData(OptionsView.EToggleType.Sound, "ud_sd")]
    [InlineData(OptionsView.EToggleType.Fancy, "ud_fc")]
    public void Each_switch_flips_its_saved_option_and_shows_it(OptionsView.EToggleType row, string key)
    {
        var view = Open(Lobby());
        Assert.True(view.IsRowOn(row));
        view.ToggleButton(row).Click();
        // The default of -1 tells an option saved as off, 0, from one that was never saved.
        Assert.Equal(0, Prefs.GetInt(key, -1));
        Assert.False(view.IsRowOn(row));
        // Only the Fancy switch records that the user made the choice; for the other two rows the
        // flag has to stay false.
        Assert.Equal(row == OptionsView.EToggleType.Fancy, UserData.Option.FancyChangeByUser);
        view.ToggleButton(row).Click();
        Assert.Equal(1, Prefs.GetInt(key, -1));
        Assert.True(view.IsRowOn(row));
    }

    [Fact]
    public void The_popup_opens_once_hides_restore_purchases_and_closing_it_releases_the_lobby()
    {
        var lobby = Lobby();
        var view = Open(lobby);
        var closes = 0;
        // The refused opening still runs its callback at once. A caller that locked itself before
        // asking depends on that call to be unlocked.
        OptionsHelper.Show(() => closes++); // a second opening opens nothing and says so
        Assert.Equal(1, closes);
        Assert.Single(Engine.FindAll<OptionsView>());
        Assert.False(view.RestorePurchasesButton.Owner.ActiveSelf);
        Assert.True(view.InformationButton.Owner.ActiveSelf);
        lobby.OnClickOption(); // the lobby is locked while it is open
        view.InformationButton.Click();
        Assert.NotNull(AdSdk.Notice);
        // A second click on a popup already closing must neither log an error nor disturb the
        // lobby, which the checks below confirm.
        view.CloseButton.Click();
        view.CloseButton.Click();
        Frames(2);
        Assert.False(OptionsHelper.IsShown);
        Assert.Empty(Engine.FindAll<OptionsView>());
        Assert.False(lobby.IsLocked);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_closed_popup_keeps_nothing_of_its_lobby_once_the_scene_has_gone()
    {
        var view = Open(Lobby());
        view.CloseButton.Click();
        Frames(2);
        // Loading again unloads the first lobby's scene. A path found after that means something
        // still alive, such as a static field or an event, holds on to the old scene through the
        // closed popup.
        LoadGameScene();
        var paths = RetentionProbe.PathsToUnloadedScenes(4);
        Assert.True(paths.Count == 0, "the old scene is still reachable:\n" + string.Join("\n", paths));
    }

    [Fact]
    public void The_follow_us_links_open_in_the_browser()
    {
        var view = Open(Lobby());
        view.LinkButton("youtube").Click();
        view.LinkButton("instagram").Click();
        view.LinkButton("tiktok").Click();
        // OriginalString gives the address as it was written; other forms of a Uri may be
        // normalised and differ from the constants.
        Assert.Equal(new[] { OptionsView.URL_YOUTUBE, OptionsView.URL_INSTAGRAM, OptionsView.URL_TIKTOK },
            _browser.Opened.Select(u => u.OriginalString).ToArray());
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("xdg-open; rm -rf ~")]
    [InlineData("")]
    public void Only_web_addresses_reach_the_browser(string address)
    {
        // The refusal happens in Browser.Open itself: it returns false and logs a warning, and the
        // recording browser is never called.
        Assert.False(Browser.Open(address));
        Assert.Empty(_browser.Opened);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[Browser.Open] not a web address"));
    }

    [Fact]
    public void Without_a_browser_a_link_only_logs()
    {
        // On other systems the test ends here and passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var view = Open(Lobby());
        Browser.Current = new SystemBrowser();
        // Environment variables belong to the whole process, so they are saved here and put back
        // in the finally block even when a check fails; otherwise later tests would run without
        // their PATH. A variable that was unset is saved as null, and setting null removes it
        // again.
        var saved = new[] { "PATH", "DISPLAY", "WAYLAND_DISPLAY" }.ToDictionary(k => k, Environment.GetEnvironmentVariable);
        try
        {
            // With PATH reduced to the test's data folder and no display named, FindOpener finds
            // nothing to start, so the click can only log. The popup must survive that.
            Environment.SetEnvironmentVariable("PATH", DataDir);
            Environment.SetEnvironmentVariable("DISPLAY", null);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
            Assert.Null(SystemBrowser.FindOpener());
            view.LinkButton("youtube").Click();
            Assert.Contains(Logs.Warnings, w => w.StartsWith("[Browser.Open] no browser to open https://www.youtube.com/"));
            Assert.True(OptionsHelper.IsShown);
        }
        finally
        {
            foreach (var (k, v) in saved) Environment.SetEnvironmentVariable(k, v);
        }
    }

    [Fact]
    public void Choosing_a_language_changes_every_shown_text_the_character_label_and_the_sdk_notices_at_once()
    {
        var lobby = Lobby(3);
        var player = BattleManager.Shared.player;
        // Korean takes its own label form here, so that the label is seen to follow.
        DataBase.Get<Locale>("INGAME_LEVEL_USER").ko = "레벨 {0}";
        var view = Open(lobby);
        var list = view.LanguageList;
        Assert.Equal(new[] { "English", "한국어", "简体中文", "日本語" }, list.options.ToArray());
        // Moves to English if the app is already Korean, so that choosing Korean below is a real
        // change and does not pass by doing nothing.
        if (App.Language == (int)SystemLanguage.Korean) list.Value = 0;
        Assert.NotEqual((int)SystemLanguage.Korean, App.Language);

        list.Value = 1;
        Frames(1);
        Assert.Equal((int)SystemLanguage.Korean, App.Language);
        Assert.Equal("스테이지 3", lobby.StageNumber.text);
        Assert.Equal("레벨 " + player.level, player.levelText.text);
        Assert.Equal("한국어", list.captionText.text);
        Assert.Equal(1, list.Value);
        // Every registered text shows the Korean column.
        foreach (var e in LocaleHelper.Entries)
        {
            // An entry gets its text either from its own function or from its key with arguments,
            // where missing arguments count as none. It shows the text in one of two kinds of
            // component, so both are read.
            var expected = e.Text != null ? e.Text() : e.LocaleKey.Locale(e.Args ?? Array.Empty<object>());
            Assert.Equal(expected, e.TMP != null ? e.TMP.text : e.Label.text);
        }

        // The SDK's own notices follow: the privacy notice from the popup's button, the review prompt.
        view.InformationButton.Click();
        Assert.Equal(("개인정보 처리방침", "진행 상황은 이 기기에만 저장됩니다"), (AdSdk.Notice.Title, AdSdk.Notice.Text));
        // Notices take the language in use when they are opened, so the language is changed first
        // and the notice asked for after it.
        list.Value = 2;
        AdSdk.OpenInAppReview();
        Assert.Equal(("喜欢 Vexmoor 吗？", "请在商店里给我们评分"), (AdSdk.Notice.Title, AdSdk.Notice.Text));
        list.Value = 0;
        view.InformationButton.Click();
        Assert.Equal("Privacy policy", AdSdk.Notice.Title);
        list.Value = 1;
        Frames(1);

        // Choosing the language in use must not run the change again; a listener count that had
        // grown would show the list being wired up a second time.
        var listeners = list.onValueChanged.ListenerCount;
        list.Value = 1; // the language in use: nothing happens
        Assert.Equal(listeners, list.onValueChanged.ListenerCount);
        Assert.Equal((int)SystemLanguage.Korean, App.Language);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void An_options_template_that_cannot_be_built_still_releases_the_lobby()
    {
        var lobby = Lobby();
        // Replaced after the lobby has loaded and before the click, since the popup's template is
        // read on opening. This one has a name but no components, so Show finds no options view,
        // logs its error and must still release the lobby.
        UseResources(("OptionsView.tpl", "{ \"name\": \"OptionsView\" }"));
        lobby.OnClickOption();
        Frames(2);
        Assert.False(lobby.IsLocked);
        Assert.False(OptionsHelper.IsShown);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[OptionsHelper.Show]"));
    }

    [Fact]
    public void A_popup_with_fewer_than_three_rows_closes_at_once_with_its_error()
    {
        // Unlike the empty template above, this one does build a view; its Start then finds the
        // row list too short, logs and closes the popup. The failure comes during a frame and not
        // inside the click, so frames have to run before the checks.
        var lobby = Lobby();
        // Two rows where three belong.
        UseResources(("OptionsView.tpl", """
            { "name": "OptionsView", "components": [
                { "type": "Vexmoor.Platform.Canvas" },
                { "type": "Vexmoor.OptionsView", "fields": { "LIST_CLS_OptionToggle": [ { "GO_Self": { "ref": "A" } }, { "GO_Self": { "ref": "B" } } ] } } ],
              "children": [ { "name": "A" }, { "name": "B" } ] }
            """));
        lobby.OnClickOption();
        Frames(3);
        Assert.Contains("[OptionsView.Start] LIST_CLS_OptionToggle 노드가 손상되었습니다.", Logs.Errors);
        Assert.False(lobby.IsLocked);
        Assert.Empty(Engine.FindAll<OptionsView>());
    }

    // ---- developer panel ------------------------------------------------------------------

    [Fact]
    public void The_developer_panel_is_gone_outside_developer_builds()
    {
        // Set before the lobby loads, so the panel is already hidden when the scene comes up.
        BuildSetting.DevOverride = false;
        var lobby = Lobby();
        Frames(2);
        Assert.False(lobby.VisibleCheatingView);
        // Outside developer builds the property refuses the value: it still reads false after
        // being set to true.
        lobby.VisibleCheatingView = true;
        Assert.False(lobby.VisibleCheatingView);
        var coins = User.Coin;
        // The buttons still exist and can be clicked from code, so hiding the panel is not enough;
        // each action has to check the build itself.
        lobby.CheatingView.ButtonOf("GetHugeCoin").Click();
        lobby.CheatingView.ButtonOf("NextStage").Click();
        Frames(3);
        Assert.Equal(coins, User.Coin);
        Assert.Equal(3, User.Stage);
    }

    [Fact]
    public void The_developer_panel_buttons_do_what_they_say_in_a_developer_build()
    {
        BuildSetting.DevOverride = true;
        var lobby = Lobby(3);
        Frames(2);
        var panel = lobby.CheatingView;
        Assert.True(lobby.VisibleCheatingView);
        Assert.False(panel.IsBoxShown);
        panel.ButtonOf("OnOffMenu").Click();
        Assert.True(panel.IsBoxShown);

        panel.ButtonOf("GetHugeCoin").Click();
        Assert.Equal(999_999_999, User.Coin);
        // The holding is already at its cap of 999,999,999, so adding 500 leaves it unchanged.
        RewardCoins.Add(500); // the next payout stays at the cap
        Assert.Equal(999_999_999, User.Coin);

        panel.ButtonOf("DisableAds").Click();
        Assert.True(User.NoAds);
        Assert.False(AdSdk.IsBannerShown);
        Assert.True(UserData.IsSkippedRewardVideo_DEV);

        panel.OfflineMinuteField.Text = "-90";
        panel.ButtonOf("ChangeOfflineMinute").Click();
        // -90 in the field reads back as 90 minutes offline, not as a negative time.
        Assert.Equal(90, UserData.GetCurrentOfflineMinute());

        var skins = panel.SkinIds;
        Assert.True(skins.Count > 1);
        panel.SkinList.Value = 1;
        // Entries of the list and of SkinIds share their order, so value 1 picks the second skin.
        Assert.Equal(skins[1], User.Skin);

        var skinItems = ChatingView.UnlockableItems(EShopMainCategory.Skin);
        Assert.NotEmpty(skinItems);
        Assert.All(ChatingView.UnlockableItems(EShopMainCategory.Weapon), i =>
        {
            Assert.NotEqual(-1, i.item_id);
            Assert.NotEqual(EShopCostType.ComingSoon, i.CostTypeEnum);
        });
        var shop = Vexmoor.Shop.PurchaseManager.Instance;
        // At least one skin must still be locked here, or the check after the click would prove
        // nothing. The weapon check further down shows that the button keeps to skins.
        Assert.Contains(skinItems, i => !shop.IsPurchasedItem(i));
        panel.ButtonOf("UnlockAllSkins").Click();
        Assert.All(skinItems, i => Assert.True(shop.IsPurchasedItem(i)));
        Assert.Contains(ChatingView.UnlockableItems(EShopMainCategory.Weapon), i => !shop.IsPurchasedItem(i));

        panel.ButtonOf("Close").Click();
        Assert.False(panel.IsBoxShown);
        panel.ButtonOf("OnOffMenu").Click();
        panel.StageField.Text = "12";
        // Kept to recognise the change of scene: GotoStage loads a new one, and the wait ends only
        // when a battle manager exists and is not this one.
        var bm = Bm;
        panel.ButtonOf("GotoStage").Click();
        FramesUntil(() => Bm != null && Bm != bm, 200);
        Assert.Equal(12, User.Stage);
        Frames(2);
        bm = Bm;
        // The panel is fetched again from the new scene, because the earlier variable still points
        // to the one in the scene that was replaced.
        Bm.UIMain.CheatingView.ButtonOf("PrevStage").Click();
        FramesUntil(() => Bm != null && Bm != bm, 200);
        Assert.Equal(11, User.Stage);
        Assert.Empty(Logs.Errors);
    }
}
