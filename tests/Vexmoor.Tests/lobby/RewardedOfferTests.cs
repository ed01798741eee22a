/*
 * Runs one theory over every pairing of a screen name with a way the advertisement can end. Each
 * case calls Open, whose factory method sets up the game state, brings up the screen and returns
 * an Offer: the button to press and delegates that read the outcome. The test then scripts the
 * SDK's answer, clicks, checks the state while the request is pending, lets game time pass and
 * checks again. The delegates run late and close over the views, so several test Exists() for a
 * view the scene load has destroyed, and some run frames themselves.
 */
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Vexmoor.ShadowReward;
using Vexmoor.ShadowReward.UI;
using Vexmoor.Shop;
using Vexmoor.Shop.UI;
using Vexmoor.TrialReward;
using Xunit;
using static Vexmoor.ShadowReward.UI.ShadowRewardView;
using static Orvane.Statics.EShopMainCategory;

namespace Vexmoor.Tests.Lobby;

/// <summary>
/// Every rewarded offer of the game, through its real screen and the simulated SDK, for each way
/// the advertisement can end: the blocker is hidden, the screen takes taps again, the reward is
/// given once or not at all, the failed toast shows where the screen has one, and the click is
/// reported once (none for the skip offer).
/// </summary>
public class RewardedOfferTests : RewardTest
{
    /// <summary>
    /// The first three map to the SDK answers Success, Closed and Failure. ScreenGone maps to Late,
    /// and the test also reloads the game scene before that answer is due.
    /// </summary>
    public enum End { Watched, ClosedEarly, NotReady, ScreenGone }

    /// <summary>An offer made ready on its screen: its button and what the test reads of it.</summary>
    sealed class Offer
    {
        public RewardedPlacement Placement;
        public Button Button;
        /// <summary>The screen's own lock (null where it has none).</summary>
        public Func<bool> Locked;
        /// <summary>Whether the reward was given.</summary>
        public Func<bool> Granted;
        /// <summary>The reward lives in a model, which keeps it when the screen is gone.</summary>
        public bool GrantedWithoutScreen;
        /// <summary>
        /// Checked both ways while the request is pending: true demands SimpleLoading's part-screen
        /// cover, false demands that it stays hidden.
        /// </summary>
        public bool Blocker = true;
        /// <summary>
        /// Whether a failed advertisement must show the toast. With false the test demands that no
        /// toast is up, as it does for every ending that did not fail.
        /// </summary>
        public bool Toast = true;
        /// <summary>
        /// Exact number of click events expected after the first request; the second, refused click
        /// must not add one.
        /// </summary>
        public int Clicks = 1;
        /// <summary>The placement the click is reported for, where it is not the one played.</summary>
        public RewardedPlacement? ClickedAs;
        /// <summary>A failed offer can be taken again (the upgrades spend their chance on the first).</summary>
        public bool OffersAgain = true;
        /// <summary>A callback the screen was given, and how often a watched advertisement calls it.</summary>
        public Func<int> Calls;
        /// <summary>
        /// Left at 0, it asserts that even a watched advertisement does not call the callback. The
        /// other three endings expect 0 whatever stands here.
        /// </summary>
        public int CallsWhenWatched;
        /// <summary>What the request held beyond the screen is given back on every path.</summary>
        public Func<bool> LetGo;
    }

    /// <summary>
    /// Each name needs an arm in Open, which throws ArgumentException for an unknown one. A new
    /// offer therefore takes an entry here, an arm there and a factory method.
    /// </summary>
    static readonly string[] ScreenNames =
    {
        "raid menu", "skip offer", "gold keys", "welcome back", "colour wheel", "result", "upgrade",
        "extra coins", "timed reward", "trial item", "shadow step", "shadow claim", "bonus area",
        "start boost", "shop coins", "shop item", "shop shadow item",
    };

    /// <summary>
    /// Gives 17 names times 4 endings, 68 cases. The rows carry names rather than offers because
    /// theory data is built outside the test instance, while an Offer needs the scene that the
    /// running test loads.
    /// </summary>
    public static TheoryData<string, End> Cases()
    {
        var data = new TheoryData<string, End>();
        foreach (var s in ScreenNames)
            foreach (var e in Enum.GetValues<End>())
                data.Add(s, e);
        return data;
    }

    /// <summary>
    /// The order matters: the screen is opened first because its Offer names the placement to
    /// script, and the answer is scripted before the click that requests it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_offer_unblocks_hides_the_cover_and_answers_once(string screen, End end)
    {
        // Set before the request is made; the wait after the scene load below uses the same value.
        AdSdk.LateAnswerDelay = 2f;
        var offer = Open(screen);
        var placement = offer.Placement.ToString();
        AdSdk.Script(placement, end switch
        {
            End.Watched => AdAnswer.Success,
            End.ClosedEarly => AdAnswer.Closed,
            End.NotReady => AdAnswer.Failure,
            _ => AdAnswer.Late,
        });
        // Taken after the screen is open, so the checks below count only requests made by this
        // test's own clicks.
        var requests = AdSdk.RewardedRequests;
        Assert.True(offer.Button.IsInteractable(), $"{screen}: the offer button cannot be pressed");
        offer.Button.Click();
        Step("the request holds the screen", () =>
        {
            Assert.Equal(requests + 1, AdSdk.RewardedRequests);
            Assert.Equal(offer.Blocker, SimpleLoading.Instance.IsShownPartOfScreen);
            if (offer.Locked != null) Assert.True(offer.Locked());
            offer.Button.Click(); // one advertisement at a time
            Assert.Equal(requests + 1, AdSdk.RewardedRequests);
        });
        if (end == End.ScreenGone)
        {
            // The advertisement has closed and its answer is late: the scene goes meanwhile.
            Seconds(AdSdk.AnswerDelay + 0.2f);
            // Loading the game scene again destroys the screen that made the request while its
            // answer is still outstanding. The Offer's delegates keep their references to the old
            // views.
            Engine.Scenes.Load(GameBoot.GameScene);
            Frames(3);
        }
        // For ScreenGone this comes on top of the wait before the scene load, so the late answer
        // has its full extra delay to arrive. The other endings have not waited yet and need only
        // the normal delay and a small margin.
        Seconds(end == End.ScreenGone ? AdSdk.LateAnswerDelay : AdSdk.AnswerDelay + 0.2f);
        Step("the answer lets go of everything", () =>
        {
            Assert.False(SimpleLoading.Instance.IsShownPartOfScreen);
            Assert.False(AudioListener.pause);
            Assert.True(AppFocusHelper.Enabled);
            // && binds tighter than ||: a watched advertisement grants in any case, a lost screen
            // only where the reward lives in a model.
            var granted = end == End.Watched || end == End.ScreenGone && offer.GrantedWithoutScreen;
            // Keep this ahead of the checks below: Granted may run frames, as the shadow step does
            // for 1.2 seconds, and the lock is read after that time has passed.
            Assert.Equal(granted, offer.Granted());
            var failed = end is End.ClosedEarly or End.NotReady;
            Assert.Equal(failed && offer.Toast ? "TOAST_FAIELD_LOAD_ADS".Locale() : null, Toast);
            // Only failures must release the lock here; after a watched advertisement the screen
            // may still be busy with its reward or already closing.
            if (failed && offer.Locked != null) Assert.False(offer.Locked());
            var clicked = "=" + (offer.ClickedAs ?? offer.Placement);
            // Matching the end of the event together with the "=" keeps a placement whose name
            // merely ends in the same letters from being counted.
            Assert.Equal(offer.Clicks, AdSdk.Events.Count(e => e.Contains("RV_ButtonClick") && e.EndsWith(clicked)));
            if (offer.LetGo != null) Assert.True(offer.LetGo());
            if (offer.Calls != null) Assert.Equal(end == End.Watched ? offer.CallsWhenWatched : 0, offer.Calls());
            Assert.Empty(Logs.Errors);
        });
        // The pattern covers both failures before && applies, so OffersAgain and the button checks
        // hold for either one. A button that is gone or hidden skips the retry.
        if (end is End.ClosedEarly or End.NotReady && offer.OffersAgain && offer.Button.Exists() && offer.Button.Owner.ActiveInHierarchy)
            Step("the screen offers it again", () =>
            {
                offer.Button.Click();
                // Two above the baseline: the first click and this one. The click made while the
                // first request was pending added nothing.
                Assert.Equal(requests + 2, AdSdk.RewardedRequests);
            });
    }

    Offer Open(string screen) => screen switch
    {
        "raid menu" => RaidMenu(),
        "skip offer" => SkipOffer(),
        "gold keys" => GoldKeys(),
        "welcome back" => WelcomeBack(),
        "colour wheel" => ColourWheel(),
        "result" => Result(),
        "upgrade" => Upgrade(),
        "extra coins" => ExtraCoins(),
        "timed reward" => TimedReward(),
        "trial item" => TrialItem(),
        "shadow step" => ShadowStep(),
        "shadow claim" => ShadowClaim(),
        "bonus area" => BonusArea(),
        "start boost" => StartBoost(),
        "shop coins" => ShopCoins(),
        "shop item" => ShopItemByAds(),
        "shop shadow item" => ShopShadowItem(),
        _ => throw new ArgumentException(screen),
    };

    Offer RaidMenu()
    {
        // Must precede the opening of the menu, which offers the challenge by advertisement when
        // there is no ticket.
        UserData.BossTicket = 0;
        var menu = OpenRaidMenu();
        return new Offer
        {
            Placement = RewardedPlacement.RV_Challenge,
            Button = menu.ChallengeAdButton,
            Locked = () => menu.IsInputBlocked,
            // The attempt starts behind the blind.
            Granted = () => SimpleLoading.Instance.IsShownFullOfScreen,
        };
    }

    static BattleManager LoadGameSceneAt(int stage)
    {
        SetStage(stage);
        return LoadGameScene();
    }

    Offer SkipOffer()
    {
        // Counts calls of the callback given to the second Show. A watched advertisement must move
        // the stage from 3 to 4 and call it once.
        var hidden = 0;
        var view = OpenSkipOffer(() => hidden++);
        return new Offer
        {
            Placement = RewardedPlacement.RV_SkipLevel,
            Button = view.SkipButton,
            Locked = () => view.IsInputBlocked,
            Granted = () => User.Stage == 4,
            Clicks = 0,
            Calls = () => hidden,
            CallsWhenWatched = 1,
        };
    }

    Offer GoldKeys()
    {
        var closed = 0;
        var view = OpenGoldKeys(() => closed++, useKeys: true);
        // The three keys have just been spent on chests; the button for more keys comes up only
        // after a while. A watched advertisement restores three keys and leaves the screen open,
        // so the closing callback stays uncalled.
        Seconds(3.5f);
        return new Offer
        {
            Placement = RewardedPlacement.RV_GetKey,
            Button = view.GetMoreKeysButton,
            Locked = () => view.IsLocked,
            Granted = () => view.KeyAmount == 3,
            Calls = () => closed,
        };
    }

    Offer WelcomeBack()
    {
        // The popup opens over 100 coins and offers 40, or 80 doubled, so the granted total is 100
        // + 80 = 180.
        var view = OpenWelcomeBack(out var lobby);
        return new Offer
        {
            Placement = RewardedPlacement.RV_DoubleOffline,
            Button = view.ClaimAdButton,
            Locked = () => view.IsInputBlocked,
            Granted = () => User.Coin == 180 && !view.IsShown && !lobby.IsLocked,
        };
    }

    Offer ColourWheel()
    {
        var lobby = Lobby(2);
        // Read before the click, as the new colour is recognised only by differing from this one.
        var color = UserData.SkinColorId;
        return new Offer
        {
            Placement = RewardedPlacement.RV_SkinColor,
            Button = lobby.MiddleView.ColorButton,
            Locked = () => lobby.IsLocked,
            // The wheel spins for a while, then the new colour is the character's.
            Granted = () =>
            {
                // Waits out the spin before the colour is read. After a scene load the old lobby
                // no longer exists, so the wait is skipped.
                if (lobby.Exists()) FramesUntil(() => !lobby.IsLocked, 600);
                return UserData.SkinColorId != color;
            },
        };
    }

    Offer Result()
    {
        var view = Lobby(5).ResultView;
        var closed = 0;
        view.Show(false, () => closed++);
        FramesUntil(() => view.IsNextStageReady, 600);
        // Read once the result has settled, so that only coins added by the advertisement count as
        // the grant.
        var coins = User.Coin;
        return new Offer
        {
            Placement = RewardedPlacement.RV_LevelMoreGems,
            Button = view.AdsButton,
            Blocker = false, // the screen locks its own buttons instead
            Locked = () => view.IsLocked,
            Granted = () => User.Coin > coins,
            Calls = () =>
            {
                // The callback comes some time after the reward, so a living screen gets two more
                // seconds before the count is read.
                if (view.Exists()) Seconds(2f);
                return closed;
            },
            CallsWhenWatched = 1,
        };
    }

    Offer Upgrade()
    {
        var view = Lobby(2).BottomView;
        // Guards the setup: the lobby opens with 0 coins, which makes the card offer its
        // advertisement instead of a purchase.
        Assert.Equal(BottomView.EButtonState.Ad, view.StateOf(BottomView.EUpgrade.OfflineReward));
        var level = UserData.UpgradeOfflineReward;
        return new Offer
        {
            Placement = RewardedPlacement.RV_OfflineReward,
            Button = view.ButtonOf(BottomView.EUpgrade.OfflineReward),
            Granted = () => UserData.UpgradeOfflineReward == level + 1,
            OffersAgain = false,
        };
    }

    Offer ExtraCoins()
    {
        // Set before the lobby loads. With 10 coins in hand the grant is twice these 50: 10 + 100
        // = 110.
        AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = 50;
        var menu = Lobby(4, 10).MiddleView;
        return new Offer
        {
            Placement = RewardedPlacement.RV_MainMoreGems,
            Button = menu.GetCoinButton,
            Locked = () => menu.IsRewardBusy,
            Granted = () => User.Coin == 110 && (!menu.Exists() || !menu.IsGetCoinShown),
            GrantedWithoutScreen = true,
        };
    }

    Offer TimedReward()
    {
        // Written before the lobby loads, so that the button opens the finished popup and not the
        // waiting one.
        Prefs.SetFloat("aceh_trlt", 0f); // the countdown is over
        var menu = Lobby(8, 0).MiddleView;
        Frames(2);
        menu.TimeRewardButton.Click();
        Assert.True(menu.IsTimeRewardDoneShown);
        return new Offer
        {
            Placement = RewardedPlacement.RV_DoubleTimeReward,
            Button = menu.TimeRewardX2Button,
            Locked = () => menu.IsRewardBusy,
            Granted = () => User.Coin == 2 * 8 * 10 && !TimeRewardHelper.InLobby.IsTimeup && (!menu.Exists() || !menu.IsTimeRewardDoneShown),
            GrantedWithoutScreen = true,
        };
    }

    Offer TrialItem()
    {
        var closed = 0;
        // Skin 23 takes three advertisements, so a watched one records a single payment, the text
        // reads 1/3 and the closing callback is not called.
        var view = OpenTrial(() => closed++);
        return new Offer
        {
            Placement = RewardedPlacement.RV_TrialUnlock,
            Button = view.KeepItButton,
            Locked = () => view.IsLocked,
            Granted = () => Pm.GetPaymentData(Item(Skin, 23))?.AmountPayment == 1 && (!view.Exists() || view.AdCountText == "1/3"),
            GrantedWithoutScreen = true,
            Toast = true, // shown by the trial's manager
            Calls = () => closed,
        };
    }

    Offer ShadowStep()
    {
        var results = new List<EHideResult>();
        var view = OpenShadowReward(results);
        Seconds(2f);
        Assert.True(view.IsBalloonShown);
        ShadowRewardManager.Instance.TryGetCurrentShadowRewardInfo(out var before);
        return new Offer
        {
            Placement = RewardedPlacement.RV_AccelerateProcess,
            Button = view.MorePercentButton,
            // The fill keeps the buttons until it ends.
            Locked = () => view.IsLocked,
            Granted = () =>
            {
                // Lets the fill run to its end, which also frees the buttons before the test reads
                // Locked.
                Seconds(1.2f);
                return ShadowRewardManager.Instance.TryGetShadowRewardInfo(before.ItemTypeEnum, before.ItemId, out var now) && now.Value > before.Value;
            },
            GrantedWithoutScreen = true,
            Toast = false,
            Calls = () => results.Count,
        };
    }

    Offer ShadowClaim()
    {
        // A maximum of 25 with an increase of 25 completes the skin in one step, so the screen
        // reaches its claim button. Both tables must be in place before the screen opens.
        Orders((1, Skin, 26, 25));
        Remote(("SR_INC_VAL", "25"));
        var results = new List<EHideResult>();
        var view = OpenShadowReward(results);
        Seconds(4f);
        return new Offer
        {
            Placement = RewardedPlacement.RV_LevelNewSkin,
            Button = view.GetItButton,
            Locked = () => view.IsLocked,
            Granted = () => Pm.IsPurchasedItem(Item(Skin, 26)),
            GrantedWithoutScreen = true,
            Toast = false,
            Calls = () => results.Count,
        };
    }

    Offer BonusArea()
    {
        // The tally is 37 and the advertisement doubles it: 100 + 2 × 37 = 174 coins.
        var (_, view) = OpenBonusPopup();
        return new Offer
        {
            Placement = RewardedPlacement.RV_BonusGem,
            Button = view.AdButton,
            Locked = () => view.IsInputBlocked,
            Granted = () => User.Coin == 100 + 74,
        };
    }

    Offer StartBoost()
    {
        // Lowers the first stage with the offer to 1, so that the run on stage 3 shows it.
        Remote(("START_BOOST_STAGE_MIN", "1"));
        Lobby(3).OnClickPlayGame();
        var bm = BattleManager.Shared;
        var view = bm.UIMain.IngameView;
        FramesUntil(() => view.IsStartBoostShown, 120);
        return new Offer
        {
            Placement = RewardedPlacement.RV_StartBoost,
            Button = view.StartBoostButton,
            Granted = () => bm.Exists() && bm.player.IsStartBoostMode,
            LetGo = () => TimeManager.timeScale == 1f,
        };
    }

    /// <summary>
    /// Compares with the item itself and looks only in the pages of its subcategory. It gives null
    /// when none of them shows the item; ShopCell relies on a hit.
    /// </summary>
    static ShopItemView Cell(UIMain ui, ShopItem item)
    {
        foreach (var page in ui.BottomView.ContentsGroupView.Get(item.SubCategoryEnum).ContentsViews)
            foreach (var cell in page.ShopItemViewList)
                if (cell.ShopItem == item) return cell;
        return null;
    }

    Offer ShopCoins()
    {
        // Set before the shop opens; the grant adds 500, hence 510.
        User.Coin = 10;
        var ui = OpenShop(Skin, EShopSubCategory.Normal, 2);
        return new Offer
        {
            Placement = RewardedPlacement.RV_SkinGetGems,
            Button = ui.BottomView.ContentsGroupView.Get(EShopSubCategory.Normal).AdsMoreCoinButton,
            Locked = () => ui.IsLocked,
            Granted = () => User.Coin == 510,
        };
    }

    Offer ShopItemByAds()
    {
        var item = Item(Skin, 23);
        return ShopCell(item, RewardedPlacement.RV_GetSkin, () => Pm.GetPaymentData(item)?.AmountPayment == 1);
    }

    Offer ShopShadowItem()
    {
        Orders((1, Skin, 26, 25));
        Remote(("SR_INC_VAL", "25"));
        var srm = ShadowRewardManager.Instance;
        Assert.True(srm.TryGetCurrentShadowRewardInfo(out var info));
        // Fills the skin through the manager, without the reward screen: one increase of 25
        // reaches the maximum of 25. The shop opened afterwards then offers it for an
        // advertisement.
        srm.TryIncreaseValue(info, (_, _) => { });
        var item = Item(Skin, 26);
        // Played at the shadow reward's placement; the click is reported for the skin.
        var offer = ShopCell(item, RewardedPlacement.RV_LevelNewSkin, () => Pm.IsPurchasedItem(item));
        offer.ClickedAs = RewardedPlacement.RV_GetSkin;
        return offer;
    }

    /// <summary>
    /// Shared by both item offers. The grant is read from the purchase data and not from the shop's
    /// views, so it can still be checked after the scene load.
    /// </summary>
    static Offer ShopCell(ShopItem item, RewardedPlacement placement, Func<bool> granted)
    {
        var ui = OpenShop(Skin, item.SubCategoryEnum, item.item_id);
        return new Offer
        {
            Placement = placement,
            Button = Cell(ui, item).Button,
            Locked = () => ui.IsLocked,
            Granted = granted,
            GrantedWithoutScreen = true,
        };
    }
}
