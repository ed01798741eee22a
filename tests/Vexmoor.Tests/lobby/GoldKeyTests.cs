/*
 * Checks the gold-key chests in two halves: the reward list that GoldKeyManager builds, read
 * straight from the manager, and the chest screen, driven by clicks and frames in a loaded game
 * scene. List tests go through Build, which renews the list of the one shared manager. Screen
 * tests go through Open, which sets the stage and the keys before the scene loads and then shows
 * the view. Both halves read the same manager, so a screen test can compare what a chest paid with
 * the list entry behind it. The saved rotation values in Prefs outlive a Build, and the rotation
 * tests rest on that.
 */
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.GoldKeyReward;
using Vexmoor.GoldKeyReward.UI;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The gold-key chests: the reward list, the best-prize rotation and the screen through the shipped layout.</summary>
public class GoldKeyTests : RewardTest
{
    static GoldKeyManager Gkm => GoldKeyManager.Instance;

    /// <summary>
    /// Release before Init makes each call give a newly built list; only the saved rotation state
    /// carries over from one call to the next.
    /// </summary>
    static List<GoldKeyManager.RewardInfo> Build()
    {
        Gkm.Release();
        Gkm.Init();
        return Enumerable.Range(0, Gkm.Count).Select(i => Gkm.GetRewardInfo(i)).ToList();
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(4, 60)]
    [InlineData(10, 94)]
    [InlineData(100, 300)]
    public void Coin_rewards_grow_with_the_stage_and_the_prize_never_lies_behind_the_first_three_openings(int stage, int baseCoins)
    {
        User.Stage = stage;
        var prizeAt = new HashSet<int>();
        // The prize's place is drawn at random. If its five places are equally likely, a given one
        // stays unseen in 60 lists with a chance of 0.8^60, about 1.5 in a million, so the count
        // of five below holds in practice.
        for (var round = 0; round < 60; round++)
        {
            var list = Build();
            Assert.Equal(9, list.Count);
            // Finds the first entry that is not coins. The eight coin amounts checked below, in a
            // list of nine, prove that it is the only one; a list of coins alone would give -1,
            // which the range check rejects.
            var prize = list.FindIndex(r => r.TypeEnum != GoldKeyManager.ERewardType.Coin);
            // Indices count from 0 and keys pay entries in order, so the first three openings take
            // entries 0 to 2, which are always coins.
            Assert.InRange(prize, 3, 7);
            prizeAt.Add(prize);
            Assert.Same(Gkm.BestPrize, list[prize]);
            var coins = list.Where(r => r.TypeEnum == GoldKeyManager.ERewardType.Coin).Select(r => r.Amount).OrderBy(a => a);
            // The coins are sorted first, so only the amounts are checked and not their places.
            // Stage 4 with base 60 gives 60, 60, 60, 70, 70, 70, 80, 80.
            Assert.Equal(new[] { 0, 0, 0, 10, 10, 10, 20, 20 }.Select(d => baseCoins + d), coins);
        }
        Assert.Equal(5, prizeAt.Count); // every place from the fourth to the eighth comes up
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_best_prize_rotates_Special_Normal_Normal_and_skips_the_weapon_last_offered()
    {
        // Without coins only the advertisement weapons qualify: Normal 119, 120, …; Special 125, 128, 131.
        User.Coin = 0;
        var offered = new List<(int category, int row)>();
        for (var i = 0; i < 5; i++)
        {
            // Read before Build, because Build moves the saved category on; read afterwards it
            // would name the next offer's category.
            var category = GoldKeyManager.CurrentWeaponCategoryIndex;
            Build();
            offered.Add((category, ((ShopItem)Gkm.BestPrize.Weapon).id));
        }
        // Category 0 is Special, 1 and 2 are Normal. The third offer skips 119 as the last Normal
        // one shown and takes 120; the fifth skips only 120, so 119 comes round again. Special
        // keeps its own memory, so 128 follows 125 across the Normal offers between them.
        Assert.Equal(new[] { (0, 125), (1, 119), (2, 120), (0, 128), (1, 119) }, offered);
        Assert.Equal(2, Prefs.GetInt(GoldKeyManager.CACHEKEY_CURRENT_WEAPON_CATEGORY_INDEX));
        Assert.Equal(119, Prefs.GetInt(GoldKeyManager.CACHEKEY_LAST_SHOWN_NORMAL_WEAPON_ID));
        Assert.Equal(128, Prefs.GetInt(GoldKeyManager.CACHEKEY_LAST_SHOWN_SPECIAL_WEAPON_ID));
    }

    [Fact]
    public void With_nothing_left_in_a_category_the_search_falls_to_the_other_and_then_to_boss_tickets()
    {
        User.Coin = 0;
        OwnAllBut(EShopMainCategory.Weapon, 19); // the shop row 119
        Build();
        Assert.Equal(119, ((ShopItem)Gkm.BestPrize.Weapon).id); // Special finds none: the Normal one
        OwnAllBut(EShopMainCategory.Weapon);
        // Puts a known id in the saved value, so that the -1 read below can only come from the
        // next Build clearing it.
        Prefs.SetInt(GoldKeyManager.CACHEKEY_LAST_SHOWN_NORMAL_WEAPON_ID, 119);
        Build();
        Assert.Equal(GoldKeyManager.ERewardType.BossTicket, Gkm.BestPrize.TypeEnum);
        Assert.Equal(-1, GoldKeyManager.LastShownNormalWeaponId);
        Assert.Equal(-1, GoldKeyManager.LastShownSpecialWeaponId);
    }

    [Fact]
    public void Rewards_are_asked_for_only_once_built_and_within_the_list()
    {
        // The manager is shared by the tests, so it is released first to reach the unbuilt state
        // whatever ran before.
        Gkm.Release();
        Assert.Null(Gkm.GetRewardInfo(0));
        Gkm.Init();
        Assert.Null(Gkm.GetRewardInfo(9));
        Assert.Null(Gkm.GetRewardInfo(-1));
        // Each refused request gives null and logs one error, in the order asked. Index 9 is the
        // first past the nine entries.
        Assert.Equal(new[]
        {
            "[GoldKeyManager.GetRewardInfo] 초기화 한 후 사용하세요.",
            "[GoldKeyManager.GetRewardInfo] 지원하지 않는 범위 입니다. index: 9",
            "[GoldKeyManager.GetRewardInfo] 지원하지 않는 범위 입니다. index: -1",
        }, Logs.Errors);
    }

    // ---- the screen ---------------------------------------------------------------------------

    [Fact]
    public void The_chest_screen_is_made_when_first_asked_for_in_its_place_below_the_later_reward_screens()
    {
        SetStage(4);
        // The first scene of a process makes it with its load; the ones after make it when asked.
        Assert.NotNull(LoadGameScene().UIMain.GoldKeyViewIfBuilt);
        var lobby = LoadGameScene().UIMain;
        Assert.Null(lobby.GoldKeyViewIfBuilt);
        Assert.Null(lobby.Transform.Find("GoldKeyView"));

        // Reading GoldKeyView makes the screen on first use and returns the same one afterwards,
        // while GoldKeyViewIfBuilt only looks and may give null.
        var view = lobby.GoldKeyView;
        Assert.NotNull(view);
        Assert.Same(view, lobby.GoldKeyView);
        Assert.False(view.Owner.ActiveSelf);
        Assert.Same(lobby.Transform, view.Transform.Parent);
        // Later siblings are drawn over earlier ones, so a screen made late has to be inserted at
        // its place; appended at the end, it would cover the reward screens that belong above it.
        Assert.Equal(view.Transform.SiblingIndex + 1, lobby.Transform.Find("TrialRewardView").SiblingIndex);
        Assert.Empty(Logs.Errors);
    }


    /// <summary>
    /// Stage and keys are set before the load so that the scene starts with them. Init hands over
    /// the close callback while the view is still inactive, and two frames then let the shown view
    /// settle before a test reads it.
    /// </summary>
    GoldKeyView Open(int stage, int keys, Action onHide)
    {
        SetStage(stage);
        UserData.GoldenKey = keys;
        var bm = LoadGameScene();
        var view = bm.UIMain.GoldKeyView;
        Assert.False(view.Owner.ActiveSelf);
        view.Init(onHide);
        view.Owner.SetActive(true);
        Frames(2);
        return view;
    }

    static void Tap(ChestItemView chest)
    {
        chest.Button.Click();
        Frames(1);
    }

    [Fact]
    public void Three_keys_open_three_chests_the_rest_show_what_they_hold_and_an_advertisement_gives_three_more()
    {
        var closed = 0;
        var view = Open(5, keys: 5, () => closed++);
        var coins = User.Coin;
        var chests = view.Chests;
        Assert.Equal(9, chests.Count);
        Assert.All(view.Keys, k => Assert.True(k.IsOn));
        // Five keys are held, but the screen gives only three to spend.
        Assert.Equal(3, view.KeyAmount);

        Step("three keys open three chests, each paying the next reward of the list", () =>
        {
            // Entries are paid by order of opening, not by place: chests 4, 0 and 8 pay entries 0,
            // 1 and 2. These are always coins, so their amounts can simply be added.
            var expected = Enumerable.Range(0, 3).Sum(i => Gkm.GetRewardInfo(i).Amount);
            Tap(chests[4]);
            Tap(chests[4]); // already open: no key is used
            Assert.Equal(2, view.KeyAmount);
            Tap(chests[0]);
            Tap(chests[8]);
            Assert.Equal(coins + expected, User.Coin);
            Assert.Equal(new[] { false, false, false }, view.Keys.Select(k => k.IsOn));
            Assert.True(view.IsLocked);
            Tap(chests[1]); // out of keys
            Assert.True(chests[1].IsLocked);
        });

        Step("out of keys, the locked chests show the rest of the list in their order", () =>
        {
            Seconds(1.2f);
            var locked = chests.Where(c => c.IsLocked).ToList();
            // Chests 1, 2, 3, 5, 6 and 7 are still locked and take entries 3 to 8 in that order.
            Assert.Equal(Enumerable.Range(3, 6).Select(i => Gkm.GetRewardInfo(i)), locked.Select(c => c.Info));
            Assert.All(locked, c => Assert.True(c.IsOpenLookShown));
            Seconds(0.5f);
            Assert.All(locked, c => Assert.Equal(0.5f, c.RewardAlpha, 2));
            Assert.All(locked, c => Assert.Equal(0f, c.LockAlpha, 2));
            Assert.False(view.IsGetMoreKeysShown);
            Seconds(1.6f); // 3 s after the last key
            Assert.All(locked, c => Assert.False(c.IsOpenLookShown));
            Assert.True(view.IsGetMoreKeysShown);
            Assert.False(view.IsLocked);
            Assert.False(view.IsNoThanksShown);
            // No thanks comes later than the advertisement button: it is hidden about 3.3 s after
            // the last key and shown by 5.3 s. Waits of 5.5 s elsewhere cover the whole sequence.
            Seconds(2f);
            Assert.True(view.IsNoThanksShown);
        });

        Step("the advertisement gives three keys, and a revealed chest pays what it showed", () =>
        {
            view.GetMoreKeysButton.Click();
            Assert.True(view.IsLocked);
            Seconds(1f);
            Assert.Equal(3, view.KeyAmount);
            Assert.False(view.IsGetMoreKeysShown || view.IsNoThanksShown);
            var last = chests.Last(c => c.IsLocked);
            var shown = last.Info;
            var before = (User.Coin, UserData.BossTicket, Pm.IsPurchasedItem(shown.Weapon as ShopItem));
            Tap(last);
            // The chest must keep the very entry it showed; a new deal with the new keys would pay
            // something else.
            Assert.Same(shown, last.Info);
            switch (shown.TypeEnum)
            {
                case GoldKeyManager.ERewardType.Coin: Assert.Equal(before.Coin + shown.Amount, User.Coin); break;
                case GoldKeyManager.ERewardType.Item:
                    Assert.True(Pm.IsPurchasedItem(shown.Weapon as ShopItem));
                    Assert.Equal(shown.Weapon.ItemId, User.Item);
                    break;
                default: Assert.Equal(before.BossTicket + 3, UserData.BossTicket); break;
            }
        });

        Step("out of keys again, no thanks closes the screen: the keys go to 0 and the run goes on once", () =>
        {
            // One of the three new keys went in the step before, so two taps use up the rest.
            Tap(chests.First(c => c.IsLocked));
            Tap(chests.First(c => c.IsLocked));
            Seconds(5.5f);
            Assert.True(view.IsNoThanksShown);
            // The second click must not run the close callback again, which the count of 1 below
            // proves.
            view.NoThanksButton.Click();
            view.NoThanksButton.Click();
            Frames(2);
            Assert.Equal(1, closed);
            Assert.False(view.Owner.ActiveSelf);
            Assert.Equal(0, UserData.GoldenKey);
            Assert.False(Gkm.IsInited);
        });
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_failed_key_advertisement_toasts_and_leaves_both_buttons()
    {
        var view = Open(3, keys: 3, () => { });
        AdSdk.Script(nameof(OrvaneAssets.Common.RewardedPlacement.RV_GetKey), AdAnswer.Failure);
        foreach (var c in view.Chests.Take(3)) Tap(c);
        Seconds(5.5f);
        view.GetMoreKeysButton.Click();
        Seconds(1f);
        Assert.Equal("TOAST_FAIELD_LOAD_ADS".Locale(), Toast);
        Assert.Equal(0, view.KeyAmount);
        Assert.True(view.IsGetMoreKeysShown && view.IsNoThanksShown);
        Assert.False(view.IsLocked);
    }

    [Fact]
    public void With_every_weapon_owned_the_prize_shows_and_grants_the_boss_tickets()
    {
        // Ownership is set before the screen opens, because the prize is chosen from the weapons
        // not yet owned.
        OwnAllBut(EShopMainCategory.Weapon);
        var view = Open(3, keys: 3, () => { });
        Assert.True(view.IsBossTicketShown);
        Assert.False(view.IsBestPrizeWeaponShown);
        Assert.Equal("x3", view.BossTicketText);
        // The first three openings pay coins only, so the tickets can be reached only with the
        // keys from the advertisement. By then the reveal has given each locked chest its entry,
        // which lets the prize be found by type.
        foreach (var c in view.Chests.Take(3)) Tap(c);
        Seconds(5.5f);
        view.GetMoreKeysButton.Click();
        Seconds(1f);
        var tickets = UserData.BossTicket;
        Tap(view.Chests.First(c => c.IsLocked && c.Info.TypeEnum == GoldKeyManager.ERewardType.BossTicket));
        Assert.Equal(tickets + 3, UserData.BossTicket);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_run_opens_the_chests_only_with_three_keys(int keys, bool shown)
    {
        SetStage(3);
        UserData.GoldenKey = keys;
        var bm = LoadGameScene();
        bm.SwitchPhase(E_GamePhase.GOLD_KEY_REWARD);
        Frames(2);
        Assert.Equal(shown, bm.UIMain.GoldKeyView.Owner.ActiveSelf);
        Assert.Equal(!shown, bm.UIMain.ResultView.Owner.ActiveSelf);
    }

    [Fact]
    public void The_chests_waiting_for_a_tap_allocate_nothing_frame_to_frame()
    {
        var view = Open(3, keys: 3, () => { });
        Frames(240); // every chest has wiggled once
        Assert.Equal(0, SteadyBytes(() => Frames(300)));
        // Guards the zero above: chests that had stopped animating would allocate nothing either,
        // and prove nothing.
        Assert.All(view.Chests, c => Assert.True(c.IsIdleAnimating));
    }
}
