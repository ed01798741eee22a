using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.TrialReward;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>
/// Every popup of the lobby, shown by the game in English, Korean and Chinese and measured with
/// the shipped fonts: its buttons inside its window, its texts inside their boxes (see
/// <see cref="PopupLayoutCheck"/>).
/// </summary>
public class PopupLayoutTests : RewardTest
{
    static readonly FontSet Fonts = FontSet.Shipped();
    readonly ITextMeasurer _measurer = UIText.Measurer;
    double _steady = 1000.0;

    public PopupLayoutTests()
    {
        SteadyClock.Source = () => _steady;
        UIText.Measurer = new FontSetMeasurer(Fonts);
    }

    public override void Dispose()
    {
        UIText.Measurer = _measurer;
        base.Dispose();
    }

    /// <summary>Runs frames while the steady clock moves on with them (the timed reward counts on it).</summary>
    void Run(float s)
    {
        for (var i = 0; i < (int)MathF.Ceiling(s * 60f); i++)
        {
            _steady += 1f / 60f;
            Engine.RunFrame(1f / 60f);
        }
    }

    /// <summary>The game scene of a stage in a language, after the start-up (the popups wait for it before they pop in).</summary>
    LobbyUIMain Lobby(int language, int stage, int coins = 120)
    {
        App.Language = language;
        _ = FontManager.Instance; // the UI language's font, as the game's start makes it
        typeof(Vexmoor.Common.Loader).GetProperty(nameof(Vexmoor.Common.Loader.IsDone))!.SetValue(null, true);
        SetStage(stage);
        User.Coin = coins;
        var bm = LoadGameScene();
        Assert.Equal(language, App.Language);
        Assert.EndsWith(Path.GetFileName(Resources.Load<FontData>("Fonts/FontData_" + (SystemLanguage)language).FontAsset.FilePath), TextFonts.Current.FilePath);
        return bm.UIMain;
    }

    static Transform Find(Component view, string path)
    {
        var t = view.Transform.Find(path);
        Assert.True(t != null, path);
        return t;
    }

    [Theory]
    [InlineData(10)]
    [InlineData(23)]
    [InlineData(40)]
    public void Every_lobby_popup_keeps_its_buttons_in_its_window_and_its_texts_in_their_boxes(int language)
    {
        var problems = new List<string>();
        void CheckAt(Transform root, string panel, string what) =>
            problems.AddRange(PopupLayoutCheck.Problems(root, panel != null ? root.Find(panel) : null, what));
        void Check(Component view, string panel, string what) => CheckAt(view.Transform, panel, what);

        UserData.UpgradeOfflineReward = 30;
        UserData.Cheat_SaveCurrentTimeAddMinute(-600);
        var lobby = Lobby(language, 12);
        var offline = lobby.OfflineRewardView;
        Assert.True(offline.IsShown);
        Run(1.5f); // the plain claim comes a second later
        Check(offline, "Popup/Window", "welcome back");
        offline.ClaimButton.Click();
        Run(1f);

        var menu = lobby.MiddleView;
        menu.TimeRewardButton.Click();
        Run(0.5f);
        Assert.True(menu.IsTimeRewardWaitShown);
        CheckAt(Find(lobby, "TimeRewardPopups/Wait"), "Window", "timed reward, waiting");
        menu.TimeRewardContinueButton.Click();
        Run(200f);
        menu.TimeRewardButton.Click();
        Run(2.5f); // the plain claim comes after 2 s
        Assert.True(menu.IsTimeRewardDoneShown && menu.IsTimeRewardClaimShown);
        CheckAt(Find(lobby, "TimeRewardPopups/Done"), "Window", "timed reward, ready");
        menu.TimeRewardClaimButton.Click();
        Run(1f);

        // The top bar with the largest coin count.
        User.Coin = User.MAX_COIN;
        Run(3f);
        Check(lobby.TopView, null, "top bar");
        // The coin icon overhangs the counter's frame on the left.
        var coins = PopupLayoutCheck.Bounds(Find(lobby.TopView, "CoinSlot/CoinHud/Frame/Icon"));
        var stage = PopupLayoutCheck.Bounds(Find(lobby.TopView, "Stage"));
        if (coins.min.X < stage.max.X + 4f) problems.Add($"top bar: the coin pill ({coins.min.X:0}..{coins.max.X:0}) runs into the stage pill ({stage.min.X:0}..{stage.max.X:0})");
        Check(lobby.BottomView, null, "upgrade cards");
        var titles = new[] { "StartLevel", "OfflineReward", "BossCritical" }.Select(c => Find(lobby.BottomView, c + "/Title").Owner.GetComponent<UIText>().EffectiveFontSize).ToList();
        if (titles.Distinct().Count() != 1) problems.Add($"upgrade cards: the titles are drawn at {string.Join(", ", titles)}");
        User.Coin = 0; // the cards offer their advertisement
        Run(1f);
        Check(lobby.BottomView, null, "upgrade cards, advertisement");

        // The raid menu, without a ticket: the challenge by advertisement.
        UserData.BossTicket = 0;
        BattleManager.Shared.BossRaidUIMain.ShowBossRaidPopup(-1);
        Run(3f);
        Check(BattleManager.Shared.BossRaidUIMain.MenuView, null, "raid menu");
        BattleManager.Shared.BossRaidUIMain.MenuView.BackButton.Click();
        Run(3f);

        lobby.OnClickOption();
        Frames(30);
        var options = OptionsHelper.View;
        Check(options, "Window", "options");
        options.LanguageList.Show();
        Frames(2);
        Check(options, null, "options, language list");
        options.LanguageList.Hide();
        options.CloseButton.Click();
        Frames(30);

        var skip = lobby.SkipThisLevelView;
        skip.Show(() => { });
        skip.Show(() => { }); // the second fall on the stage
        Frames(30);
        Check(skip, "Popup/Window", "skip offer");

        OnlineChecker.ShowView();
        Frames(30);
        Check(OnlineChecker.View, "Window", "offline notice");

        // The Power Start offer at the start of a run, once it has slid in.
        Remote(("START_BOOST_STAGE_MIN", "1"));
        lobby = Lobby(language, 3);
        lobby.OnClickPlayGame();
        FramesUntil(() => lobby.IngameView.IsStartBoostShown, 120);
        Run(1f);
        CheckAt(Find(lobby.IngameView, "Boost"), null, "power start");

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void A_toast_covers_no_button_of_the_lobby_or_the_raid_menu()
    {
        var problems = new List<string>();
        var lobby = Lobby(10, 12);
        Run(3f);
        problems.AddRange(PopupLayoutCheck.ButtonsUnderToast(lobby.Transform, "lobby"));
        UserData.BossTicket = 0;
        BattleManager.Shared.BossRaidUIMain.ShowBossRaidPopup(-1);
        Run(3f);
        problems.AddRange(PopupLayoutCheck.ButtonsUnderToast(BattleManager.Shared.BossRaidUIMain.MenuView.Transform, "raid menu"));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(23)]
    [InlineData(40)]
    public void Every_end_of_stage_screen_keeps_its_buttons_on_screen_and_its_texts_in_their_boxes(int language)
    {
        var problems = new List<string>();
        void Check(Component view, string what) => problems.AddRange(PopupLayoutCheck.Problems(view.Transform, null, what));

        Remote(("IR_START_STAGE", "4"), ("IR_STAGE_INTERVAL", "3"));
        OwnAllBut(EShopMainCategory.Skin, 23); // the skin of three advertisements is lent
        var lobby = Lobby(language, 4);
        Assert.True(TrialRewardManager.Instance.TryGetSelectedReward(4, out _));
        TrialRewardManager.Instance.CollectIngameItem();
        User.Stage = 5;
        var bm = LoadGameScene();
        lobby = bm.UIMain;
        TrialRewardManager.Instance.TryShowRewardSkin(TrialRewardManager.Instance.PlayedStage, bm.ShadowRewardSkinRoot);
        Assert.True(lobby.TrialRewardView.TryShow(() => { }));
        Run(2f);
        Check(lobby.TrialRewardView, "trial reward");

        UserData.GoldenKey = 3;
        lobby = LoadGameScene().UIMain;
        lobby.GoldKeyView.Init(() => { });
        lobby.GoldKeyView.Owner.SetActive(true);
        Run(2f);
        Check(lobby.GoldKeyView, "gold-key chests");
        // Out of keys: the opened chests, then the offer of more keys and the no-thanks.
        for (var i = 0; i < 3; i++)
        {
            lobby.GoldKeyView.Chests[i].Button.Click();
            Run(1.5f);
        }
        Run(6f);
        Assert.True(lobby.GoldKeyView.IsGetMoreKeysShown && lobby.GoldKeyView.IsNoThanksShown);
        Check(lobby.GoldKeyView, "gold-key chests, out of keys");

        bm = LoadGameScene();
        lobby = bm.UIMain;
        Assert.True(lobby.ShadowRewardView.TryShow(_ => { }, (c, id) => bm.ShadowRewardSkinRoot.TryShow(c, id)));
        Run(3f);
        Check(lobby.ShadowRewardView, "shadow reward");

        lobby = LoadGameScene().UIMain;
        PlayerDataManager.Shared.curStageNum += 1;
        lobby.ResultView.Show(false, () => { });
        FramesUntil(() => lobby.ResultView.IsNextStageReady, 600);
        Check(lobby.ResultView, "result");

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
