/*
 * Drives game screens with scripted key presses and checks that a back key has the same effect as
 * the screen's own button, or none at all. The theory pairs screen names with three kinds of back
 * key; Open turns a name into a live screen and returns a Screen whose delegates are evaluated
 * after the press. The order matters: open the screen, attach the script to the engine, press,
 * wait, then check. Two further tests cover Enter and Space in the lobby, and Backspace inside a
 * text field that is being edited.
 */
using System.Numerics;
using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Vexmoor.ShadowReward.UI;
using Vexmoor.Shop;
using Vexmoor.Shop.UI;
using Vexmoor.TrialReward;
using Xunit;
using static Orvane.Statics.EShopMainCategory;

namespace Vexmoor.Tests.Lobby;

/// <summary>
/// The back key as on a phone, through the headless input script: on every screen with a close,
/// back, "No thanks" or "Continue" button it does what a click on that button does, and nothing
/// where a screen has no way back; Enter and Space press the lobby's play button.
/// </summary>
public class ScreenKeysTests : RewardTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so keys scheduled by one case never reach
    /// another.
    /// </summary>
    readonly ScriptedInput _input = new();

    /// <summary>
    /// Runs after a failed case too, so the setting that Advertisement turns on cannot leak into
    /// the next test.
    /// </summary>
    public override void Dispose()
    {
        AdSdk.PresentInWindow = false; // the window host's setting: the engine's reset keeps it
        base.Dispose();
    }

    public enum BackKey { Escape, Backspace, PhoneBack }

    /// <summary>A screen made ready, what shows that it was left, and what it must look like when it stays.</summary>
    sealed class Screen
    {
        /// <summary>
        /// Evaluated once, after the press and a short wait. It may run more frames or assert by
        /// itself, as BossResult, Result and Shop do for exits that take longer than that wait.
        /// </summary>
        public Func<bool> Left;
        /// <summary>A screen without a way back: the key changes nothing.</summary>
        public bool Stays;
        /// <summary>
        /// Set only together with Stays; a screen that can be left has null here and is judged by
        /// Left.
        /// </summary>
        public Func<bool> Shown;
    }

    /// <summary>
    /// The two lists only supply names. Which outcome is expected comes from the Screen that Open
    /// returns, so a new name needs a branch there as well, or its cases throw ArgumentException.
    /// </summary>
    static readonly string[] WithBack =
    {
        "options", "language list", "developer panel", "raid menu", "boss map", "boss result",
        "timed reward wait", "skip offer", "trial item", "gold keys", "shadow reward", "result",
        "shop", "bonus area", "advertisement",
    };

    static readonly string[] WithoutBack =
    {
        "lobby", "run", "welcome back", "timed reward ready", "gold keys opening", "result counting", "blocker",
    };

    /// <summary>
    /// 15 names with a way back and 7 without, times 3 keys, give 66 cases. Names are passed
    /// instead of Screen objects because a screen can only be built inside a running test.
    /// </summary>
    public static TheoryData<string, BackKey> Cases()
    {
        var data = new TheoryData<string, BackKey>();
        foreach (var s in WithBack.Concat(WithoutBack))
            foreach (var k in Enum.GetValues<BackKey>())
                data.Add(s, k);
        return data;
    }

    void Press(BackKey key)
    {
        // The script goes by absolute frame numbers, so the press is set for the coming frame: at
        // count 10 it is due at 11, and the two frames run below carry the engine past it.
        var at = Engine.FrameCount + 1;
        switch (key)
        {
            case BackKey.Escape: _input.Key(at, Keys.Escape); break;
            case BackKey.Backspace: _input.Key(at, Keys.Backspace); break;
            default: _input.Back(at); break;
        }
        Frames(2);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_back_key_leaves_a_screen_by_its_button_and_does_nothing_where_there_is_none(string screen, BackKey key)
    {
        var s = Open(screen);
        // Attached after Open, because opening runs a varying number of frames and Press has to
        // count from where they ended.
        Engine.InputSource = _input;
        Frames(1);
        Press(key);
        Seconds(0.2f);
        if (s.Stays) Assert.True(s.Shown(), $"{screen}: the back key changed the screen");
        else Assert.True(s.Left(), $"{screen}: the back key did not leave it");
        // A screen that reaches the right state but logs an error on the way still fails.
        Assert.Empty(Logs.Errors);
    }

    Screen Open(string screen) => screen switch
    {
        "options" => Options(),
        "language list" => LanguageList(),
        "developer panel" => DeveloperPanel(),
        "raid menu" => RaidMenu(false),
        "boss map" => RaidMenu(true),
        "boss result" => BossResult(),
        "timed reward wait" => TimedReward(false),
        "timed reward ready" => TimedReward(true),
        "skip offer" => SkipOffer(),
        "trial item" => TrialItem(),
        "gold keys" => GoldKeys(true),
        "gold keys opening" => GoldKeys(false),
        "shadow reward" => ShadowReward(),
        "result" => Result(true),
        "result counting" => Result(false),
        "shop" => Shop(),
        "bonus area" => BonusArea(),
        "advertisement" => Advertisement(),
        "lobby" => LobbyOnly(),
        "run" => Run(),
        "welcome back" => WelcomeBack(),
        "blocker" => Blocker(),
        _ => throw new ArgumentException(screen),
    };

    static Screen Options()
    {
        var lobby = Lobby();
        lobby.OnClickOption();
        Frames(2);
        // Both halves count: a popup that vanished but left the lobby locked would leave the
        // player stuck.
        return new Screen { Left = () => !OptionsHelper.IsShown && !lobby.IsLocked };
    }

    static Screen LanguageList()
    {
        var lobby = Lobby();
        lobby.OnClickOption();
        Frames(2);
        var list = OptionsHelper.View.LanguageList;
        ScreenKeys.Press(list);
        Assert.True(list.IsExpanded);
        // The list closes first; the popup stays until the next press.
        return new Screen { Left = () => !list.IsExpanded && OptionsHelper.IsShown };
    }

    static Screen DeveloperPanel()
    {
        BuildSetting.DevOverride = true;
        var panel = Lobby().CheatingView;
        Frames(2);
        panel.ButtonOf("OnOffMenu").Click();
        Assert.True(panel.IsBoxShown);
        return new Screen { Left = () => !panel.IsBoxShown };
    }

    /// <summary>
    /// The key goes back one level at a time: from the map to the menu, which must still be shown,
    /// and from the menu to the lobby with its UI visible again.
    /// </summary>
    static Screen RaidMenu(bool withMap)
    {
        var menu = OpenRaidMenu();
        var lobby = BattleManager.Shared.UIMain;
        if (!withMap) return new Screen { Left = () => !menu.IsShown && lobby.VisibleLobbyUI };
        menu.MapButton.Click();
        Assert.True(menu.IsBossMapShown);
        return new Screen { Left = () => !menu.IsBossMapShown && menu.IsShown };
    }

    static Screen BossResult()
    {
        SetStage(20);
        BossRaidManager.BossStage_BossName = "Bulldog";
        // The stage number is looked up from the same boss name, so the two agree, and both are
        // set before the game scene loads.
        BossRaidManager.BossStage_BossStageNum = BossRaidManager.Shared.GetBossData("Bulldog").stageNum;
        BossRaidManager.OpeningBossRaidUI_BossName = "Bulldog";
        var bm = LoadGameScene();
        BossRaidManager.BossHPRemain = 10;
        var view = bm.BossRaidUIMain.ResultView;
        view.Show(false, null);
        Frames(2);
        // Continue: the scene goes back to a normal stage (after the interstitial it asks for).
        return new Screen
        {
            Left = () =>
            {
                Assert.True(view.IsInputBlocked);
                // Leaving loads a new scene with a new BattleManager. The old one may still be
                // there for some frames and there may be none in between, so the wait ends only at
                // an instance that is neither null nor the old one.
                FramesUntil(() => BattleManager.NullableShared is { } b && b != bm, 300);
                return !BossRaidManager.IsBossStage;
            },
        };
    }

    static Screen TimedReward(bool ready)
    {
        // Written before the lobby is built. With 0 stored, the click opens the finished reward
        // instead of the waiting panel, and the back key must not close that.
        if (ready) Prefs.SetFloat("aceh_trlt", 0f);
        var menu = Lobby(8).MiddleView;
        Frames(2);
        menu.TimeRewardButton.Click();
        if (ready) return new Screen { Stays = true, Shown = () => menu.IsTimeRewardDoneShown };
        Assert.True(menu.IsTimeRewardWaitShown);
        return new Screen { Left = () => !menu.IsTimeRewardWaitShown };
    }

    static Screen SkipOffer()
    {
        var hidden = 0;
        var view = OpenSkipOffer(() => hidden++);
        // The stage must still be 3 and the callback must have come exactly once: the key declines
        // the offer and does not skip the stage.
        return new Screen { Left = () => hidden == 1 && !view.IsShown && User.Stage == 3 };
    }

    static Screen TrialItem()
    {
        var closed = 0;
        var view = OpenTrial(() => closed++);
        // Closing must not hand over the item on trial, so ownership is checked along with the
        // single callback.
        return new Screen { Left = () => closed == 1 && !view.IsShown && !Pm.IsPurchasedItem(Item(Skin, 23)) };
    }

    static Screen GoldKeys(bool outOfKeys)
    {
        var closed = 0;
        var view = OpenGoldKeys(() => closed++, useKeys: outOfKeys);
        if (!outOfKeys) return new Screen { Stays = true, Shown = () => view.IsShown && closed == 0 };
        // The refusal button appears only after a delay; the assertion below makes sure the key is
        // tried when there is a button to stand in for.
        Seconds(5.5f);
        Assert.True(view.IsNoThanksShown);
        // Zero keys at the end shows that leaving did not grant any, as accepting an offer might.
        return new Screen { Left = () => closed == 1 && !view.IsShown && UserData.GoldenKey == 0 };
    }

    static Screen ShadowReward()
    {
        var results = new List<ShadowRewardView.EHideResult>();
        var view = OpenShadowReward(results);
        Seconds(2.5f);
        Assert.True(view.NextLevelButton.Owner.ActiveSelf);
        // Comparing the whole sequence catches a second callback as well as a wrong result.
        return new Screen { Left = () => results.SequenceEqual(new[] { ShadowRewardView.EHideResult.NextLevel }) && !view.IsShown };
    }

    static Screen Result(bool nextShown)
    {
        var view = Lobby(5, 100).ResultView;
        var closed = 0;
        view.Show(false, () => closed++);
        // The key arrives while the amounts are still counting. It must neither lock the view nor
        // pay, so the 100 coins from the setup stay 100.
        if (!nextShown) return new Screen { Stays = true, Shown = () => view.Owner.ActiveSelf && !view.IsLocked && User.Coin == 100 };
        FramesUntil(() => view.IsNextStageReady, 600);
        // The plain bonus, as the next button pays it.
        return new Screen
        {
            Left = () =>
            {
                // Payment and closing take a while after the press, so the check waits for the
                // callback first. With an increase of 40 the balance must be 140; a multiplied
                // bonus or a double payment would give another sum.
                FramesUntil(() => closed > 0, 300);
                return User.Coin == 100 + view.TotalIncreaseCoin && closed == 1;
            },
        };
    }

    static Screen Shop()
    {
        var ui = OpenShop(Skin, EShopSubCategory.Normal, 2);
        return new Screen
        {
            Left = () =>
            {
                // Closing the shop brings the game scene back over several frames; a BattleManager
                // existing again marks its arrival, and only then are the shop's flag and its UI
                // object checked.
                FramesUntil(() => BattleManager.NullableShared != null, 600);
                return !ShopHelper.IsOpenedShop && !ui.Exists();
            },
        };
    }

    static Screen BonusArea()
    {
        var (hud, _) = OpenBonusPopup();
        // No thanks: the tally is paid once and the popup closes.
        return new Screen { Left = () => !hud.IsBonusWavePopupOn && User.Coin == 137 };
    }

    Screen Advertisement()
    {
        Lobby();
        // Makes the advertisement stay open as AdSdk.Current, so that there is something for the
        // key to close.
        AdSdk.PresentInWindow = true;
        var answers = new List<bool>();
        AdsHelper.ShowRewardedVideo(RewardedPlacement.RV_MainMoreGems, answers.Add);
        Frames(2);
        Assert.NotNull(AdSdk.Current);
        // Its close button: closed before the end, no reward.
        return new Screen { Left = () => AdSdk.Current == null && answers.SequenceEqual(new[] { false }) };
    }

    static Screen LobbyOnly()
    {
        var lobby = Lobby();
        var bm = BattleManager.Shared;
        return new Screen { Stays = true, Shown = () => bm.phase == E_GamePhase.LOBBY && lobby.VisibleLobbyUI && !lobby.IsLocked };
    }

    static Screen Run()
    {
        var lobby = Lobby();
        var bm = BattleManager.Shared;
        lobby.OnClickPlayGame();
        Frames(5);
        // The key must neither stop the run nor switch scenes, so both the phase and the active
        // scene are compared.
        return new Screen { Stays = true, Shown = () => bm.phase == E_GamePhase.RUNNING && Engine.Scenes.Active.Name == GameBoot.GameScene };
    }

    static Screen WelcomeBack()
    {
        var view = OpenWelcomeBack(out _);
        // The balance staying at 100 shows that the key did not collect the reward either.
        return new Screen { Stays = true, Shown = () => view.IsShown && User.Coin == 100 };
    }

    static Screen Blocker()
    {
        var lobby = Lobby();
        AdSdk.Script(nameof(RewardedPlacement.RV_SkinColor), AdAnswer.Late);
        // Five seconds of lateness far outlast the 0.2 s spent here and the short wait after the
        // key press, so the blocker is still up when the check runs.
        AdSdk.LateAnswerDelay = 5f;
        lobby.MiddleView.ColorButton.Click();
        Seconds(AdSdk.AnswerDelay + 0.2f); // the advertisement has closed; its answer is still out
        lobby.OnClickOption(); // locked: opens nothing
        Assert.True(SimpleLoading.Instance.IsShownPartOfScreen);
        return new Screen { Stays = true, Shown = () => SimpleLoading.Instance.IsShownPartOfScreen && !OptionsHelper.IsShown };
    }

    /// <summary>
    /// Presses the same key three times: under the options popup, in the free lobby and during the
    /// run. Only the second may start the game.
    /// </summary>
    [Theory]
    [InlineData(Keys.Enter)]
    [InlineData(Keys.Space)]
    public void Enter_and_Space_press_the_play_button_of_the_lobby_only(Keys key)
    {
        var lobby = Lobby();
        var bm = BattleManager.Shared;
        Engine.InputSource = _input;
        lobby.OnClickOption();
        Frames(2);
        _input.Key(Engine.FrameCount + 1, key);
        Frames(3);
        Assert.Equal(E_GamePhase.LOBBY, bm.phase); // the options popup is on top
        OptionsHelper.View.CloseButton.Click();
        Frames(2);
        _input.Key(Engine.FrameCount + 1, key);
        Frames(3);
        Assert.Equal(E_GamePhase.RUNNING, bm.phase);
        Assert.Contains(AdSdk.Events, e => e.StartsWith("level_start"));
        _input.Key(Engine.FrameCount + 1, key);
        Frames(3);
        // The third press came during the run; a second level_start event would mean it had
        // pressed the play button again.
        Assert.Single(AdSdk.Events, e => e.StartsWith("level_start"));
    }

    [Fact]
    public void Backspace_while_a_text_field_types_is_the_field_s_own()
    {
        BuildSetting.DevOverride = true;
        var panel = Lobby().CheatingView;
        Engine.InputSource = _input;
        Frames(2);
        panel.ButtonOf("OnOffMenu").Click();
        // The search includes inactive objects, so the first field that is really visible has to
        // be picked out.
        var field = panel.Owner.GetComponentsInChildren<InputField>(true).First(f => f.Owner.ActiveInHierarchy);
        ScreenKeys.Press(field);
        UIEventSystem.TypeText("12");
        Frames(1);
        UIEventSystem.PressKey(TextKey.Backspace);
        // One physical Backspace reaches the game twice, as an editing key for the field and as a
        // raw key in the script. The field must go from "12" to "1" while the panel ignores the
        // raw one.
        _input.Key(Engine.FrameCount + 1, Keys.Backspace);
        Frames(2);
        Assert.True(panel.IsBoxShown);
        Assert.Equal("1", field.Text);
        // Escape is no editing key here, so it closes the panel although nothing has taken the
        // focus from the field.
        _input.Key(Engine.FrameCount + 1, Keys.Escape);
        Frames(2);
        Assert.False(panel.IsBoxShown);
    }
}
