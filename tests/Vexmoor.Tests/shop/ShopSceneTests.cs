/*
 * Drives the shop through its real scenes: the tests open it, click its buttons, advance engine
 * frames and then read the static state that the shop, the user record, the advertisement stub and
 * the haptics leave behind. Opening, tab and cell lookup, balances and frame stepping come from
 * the shared base class, so most tests set ownership, coins or remote values first, open the shop
 * second and click third. Many flows finish inside the click itself and are asserted with no frame
 * in between; advertisements, page slides and the roulette need time to pass before their result
 * can be read. The later classes measure the idle shop's allocations and enter the shop from the
 * lobby's buttons.
 */
using System.Globalization;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Shop;
using Vexmoor.Shop.UI;
using Xunit;

namespace Vexmoor.Tests.Shop;

/// <summary>The shop scene as shipped: entry and exit, tabs and pages, cells, the purchase flows, the roulette and the preview.</summary>
public class ShopSceneTests : ShopTest
{
    /// <summary>
    /// Counts everything played so far, not what the last click added. An expectation of 1 after
    /// one click therefore also says that opening the shop played no light impact.
    /// </summary>
    static int LightImpacts => Haptics.Played.Count(h => h.Kind == HapticKind.Preset && h.Preset == HapticPreset.LightImpact);
    static int Successes => Haptics.Played.Count(h => h.Kind == HapticKind.Preset && h.Preset == HapticPreset.Success);

    /// <summary>
    /// Covers the two ways ShowShop answers false: an id that has no row (999), and a request made
    /// while an earlier one is still opening the shop. The first must leave no trace, neither the
    /// opened flag nor the loading cover, or the next request would be refused too.
    /// </summary>
    [Fact]
    public void Two_shop_requests_in_a_row_open_the_shop_once_and_an_id_without_a_row_opens_nothing()
    {
        Assert.False(ShopHelper.ShowShop(EShopMainCategory.Skin, 999));
        Assert.False(ShopHelper.IsOpenedShop);
        Assert.False(SimpleLoadingShown());

        // The baseline is read before the accepted request, so the comparison below counts the
        // loads caused by both requests together.
        var loads = Engine.Scenes.LoadCount;
        Assert.True(ShopHelper.ShowShop(EShopMainCategory.Weapon, 20));
        // Sent in the same frame as the accepted request, before the shop scene can be ready, so
        // the refusal has to rest on state that the first call set at once.
        Assert.False(ShopHelper.ShowShop(EShopMainCategory.Skin, 1));
        FramesUntil(() => UIMain.Current is { IsInited: true }, 600);
        // The extra second of frames gives a wrongly queued second load time to show up in the
        // count.
        Frames(60);
        Assert.Equal(loads + 1, Engine.Scenes.LoadCount);
        Assert.Equal(GameBoot.ShopScene, Engine.Scenes.Active.Name);
        // All three values belong to the first request. The caller passed only the main category
        // and the item, so the sub category Normal was worked out from item 20.
        Assert.Equal((EShopMainCategory.Weapon, EShopSubCategory.Normal, 20),
            (UIMain.OpenParam.MainCategoryEnum, UIMain.OpenParam.SubCategoryEnum, UIMain.OpenParam.ShownItemId));
        Assert.False(SimpleLoadingShown());
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// Null when no toast view exists in the scene, which is how a test states that nothing was
    /// toasted.
    /// </summary>
    static string Toast => Engine.FindFirst<ToastMessageView>()?.Message;

    static bool SimpleLoadingShown() => OrvaneAssets.Loading.SimpleLoading.Instance.IsShownFullOfScreen;

    /// <summary>
    /// Loads the scene directly, past ShopHelper.ShowShop, so no open parameters exist. The shop
    /// has to log the error and go back by itself; the message is compared as text, so rewording it
    /// in the shop breaks this test.
    /// </summary>
    [Fact]
    public void The_shop_scene_started_without_open_parameters_returns_to_the_game_scene()
    {
        Engine.Scenes.Load(GameBoot.ShopScene);
        FramesUntil(() => Engine.Scenes.Active?.Name == GameBoot.GameScene, 300);
        Assert.Contains("[Shop.UIMain.Start] 지원하지 않는 MainCategory 입니다. 상점 씬 을 ShopHelper 를 통해서 들어왔는지 확인해 주세요.", Logs.Errors);
    }

    [Fact]
    public void A_toast_covers_no_button_of_the_shop()
    {
        var ui = OpenShop(EShopMainCategory.Skin);
        var problems = Vexmoor.Tests.Lobby.PopupLayoutCheck.ButtonsUnderToast(ui.Transform, "shop");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Leaving_through_the_exit_returns_to_the_game_scene_with_the_shop_closed()
    {
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 1);
        // Shows that a cell was selected before leaving, which gives the null check after the
        // click its meaning: the selection is static and would otherwise outlive the scene.
        Assert.NotNull(ShopItemView.SelectedItemView);
        ui.TopView.ExitButton.Click();
        // No frame has run since the click. The lock, the cleared opened flag and the dropped
        // selection must all be in place before the game scene starts to load.
        Assert.True(ui.IsLocked);
        Assert.False(ShopHelper.IsOpenedShop);
        Assert.Null(ShopItemView.SelectedItemView);
        FramesUntil(() => BattleManager.NullableShared is { phase: E_GamePhase.LOBBY }, 600);
        Assert.Equal(GameBoot.GameScene, Engine.Scenes.Active.Name);
        // A flag left standing from the first visit would make this request return false, as a
        // second request does while the shop is open.
        Assert.True(ShopHelper.ShowShop(EShopMainCategory.Skin, 1));
    }

    /// <summary>
    /// Gives the same roll to every integer request, held inside the asked range: a value of 999
    /// asked for Range(0, 4) gives 3. The upper bound is exclusive, hence the minus one, and an
    /// empty range makes Math.Clamp throw. Float requests give their lower bound.
    /// </summary>
    sealed class FixedRandom : IRandomSource
    {
        readonly int _value;
        public FixedRandom(int value) => _value = value;
        public int Range(int minInclusive, int maxExclusive) => Math.Clamp(_value, minInclusive, maxExclusive - 1);
        public float Range(float minInclusive, float maxInclusive) => minInclusive;
        public float Value => 0f;
    }

    /// <summary>
    /// The pair 499 and 500 at a chance of 0.5 pins the comparison as strictly below, on a scale of
    /// a thousand rolls. Text that is no number counts as no chance, since even roll 0 shows
    /// nothing. A null placement means that no advertisement is expected.
    /// </summary>
    [Theory]
    [InlineData("0", 0, EShopMainCategory.Skin, null)]          // a chance of 0 never shows one, not even at the lowest roll
    [InlineData("0.5", 499, EShopMainCategory.Skin, "IV_SkinBack")]
    [InlineData("0.5", 500, EShopMainCategory.Weapon, null)]
    [InlineData("1", 999, EShopMainCategory.Weapon, "IV_WeaponBack")]
    [InlineData("oops", 0, EShopMainCategory.Skin, null)]
    public void The_exit_interstitial_shows_when_the_roll_is_below_the_chance(string chance, int roll, EShopMainCategory main, string placement)
    {
        DataBase.Get<RemoteConfig>(RemoteConfig.IS_P_SHOP).value = chance;
        GameRandom.Source = new FixedRandom(roll);
        // The placement name is checked through the log entries, so the stub's logging has to be
        // on before the call.
        AdSdk.SetLogging(true);
        Assert.Equal(placement != null, ShopHelper.TryShowExitInterstitial(main));
        Assert.Equal(placement != null ? 1 : 0, AdSdk.InterstitialRequests);
        if (placement != null) Assert.Contains(Logs.Entries, e => e.Message.Contains("interstitial " + placement + " kind 1"));
    }

    [Fact]
    public void The_tabs_are_the_sub_categories_with_items_and_an_unknown_request_opens_the_first()
    {
        var ui = OpenShop(EShopMainCategory.Skin);
        Assert.Equal(new[] { EShopSubCategory.Normal, EShopSubCategory.Special }, ui.BottomView.SubCategorys);
        Assert.Equal(EShopSubCategory.Normal, ui.BottomView.SelectedSubCategory);
        var buttons = ui.BottomView.TabBtnGroupView.TabButtons;
        Assert.Equal(new[] { "Normal", "Special" }, buttons.Select(b => b.Title.text));
        Assert.True(Tab(ui, EShopSubCategory.Normal).Owner.ActiveSelf);
        Assert.False(Tab(ui, EShopSubCategory.Special).Owner.ActiveSelf);

        // Both tab pages stay in the scene and only their active state is swapped, which is why
        // each is checked on both sides of the click.
        buttons[1].Button.Click();
        Assert.Equal(EShopSubCategory.Special, ui.BottomView.SelectedSubCategory);
        Assert.False(Tab(ui, EShopSubCategory.Normal).Owner.ActiveSelf);
        Assert.True(Tab(ui, EShopSubCategory.Special).Owner.ActiveSelf);
        Assert.Equal(1, LightImpacts);
    }

    /// <summary>
    /// Follows the paging sums. Pages hold six cells, so the thirteenth item, at index 12, falls on
    /// page 12 / 6 = 2; that page sits at 2 * 700 = 1400, and the root moves to -1400 to bring it
    /// in front. As the last page it leaves only the left arrow usable.
    /// </summary>
    [Fact]
    public void Thirteen_items_make_pages_of_6_6_and_1_700_apart_with_the_page_of_the_shown_item_in_front()
    {
        var ui = OpenShop(EShopMainCategory.Skin);
        // A page set of the scene's template, set up with thirteen items; the thirteenth is to be shown.
        var org = Tab(ui, EShopSubCategory.Normal);
        var fresh = ObjectCloner.Clone(OrgContents(ui).Owner, org.Transform.Parent).GetComponent<TabContentsView>();
        // The template is looked up among inactive objects as well, so the clone is switched on
        // explicitly before it is set up.
        fresh.Owner.SetActive(true);
        var items = ShopItem.GetShopItemList(EShopMainCategory.Skin, EShopSubCategory.Normal).Take(13).ToList();
        fresh.Init(EShopMainCategory.Skin, EShopSubCategory.Normal, items[12].item_id, items, Color.White, null, null, null, null);

        Assert.Equal(new[] { 6, 6, 1 }, fresh.ContentsViews.Select(p => p.ShopItemViewList.Count));
        Assert.Equal(new[] { 0f, 700f, 1400f }, fresh.ContentsViews.Select(p => p.AnchoredPosition.X));
        Assert.Equal(2, fresh.ContentsViewIndex);
        Assert.Equal(-1400f, fresh.ContentsViewRoot.anchoredPosition.X);
        Assert.True(fresh.BeforeButton.interactable);
        Assert.False(fresh.NextButton.interactable);
        Assert.Equal(0.5f, fresh.NextImage.color.a);

        // Back one page: the root slides to -700 over a quarter second, the buttons locked meanwhile.
        fresh.BeforeButton.Click();
        Assert.True(fresh.IsMoving);
        // This click lands during the slide and must be ignored. If it counted, the index would go
        // back to 2 and the checks for page 1 below would fail.
        fresh.NextButton.Click();
        Seconds(TabContentsView.MoveSeconds);
        Assert.False(fresh.IsMoving);
        Assert.Equal(-700f, fresh.ContentsViewRoot.anchoredPosition.X);
        Assert.Equal(1, fresh.ContentsViewIndex);
        Assert.True(fresh.NextButton.interactable);
        Assert.Equal(1f, fresh.NextImage.color.a);
    }

    /// <summary>
    /// Inactive children are included in the search, and the object's name tells the template from
    /// the tabs' own page sets. First throws if the scene no longer has an object of that name.
    /// </summary>
    static TabContentsView OrgContents(UIMain ui) =>
        ui.BottomView.ContentsGroupView.Owner.GetComponentsInChildren<TabContentsView>(true).First(v => v.Owner.Name == "Contents");

    /// <summary>
    /// Two different states of the arrows: with several pages, the one that leads nowhere stays
    /// visible but disabled at half alpha; with four items, fewer than the six of one page, both
    /// objects are switched off. The shown id -1 matches no item.
    /// </summary>
    [Fact]
    public void A_single_page_hides_both_arrows_and_the_first_of_several_disables_the_left_one()
    {
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 2);
        var normal = Tab(ui, EShopSubCategory.Normal);
        Assert.Equal(0, normal.ContentsViewIndex);
        Assert.False(normal.BeforeButton.interactable);
        Assert.Equal(0.5f, normal.BeforeImage.color.a);
        Assert.True(normal.NextButton.Owner.ActiveSelf);

        var fresh = ObjectCloner.Clone(OrgContents(ui).Owner, normal.Transform.Parent).GetComponent<TabContentsView>();
        fresh.Owner.SetActive(true);
        var few = ShopItem.GetShopItemList(EShopMainCategory.Skin, EShopSubCategory.Normal).Take(4).ToList();
        fresh.Init(EShopMainCategory.Skin, EShopSubCategory.Normal, -1, few, Color.White, null, null, null, null);
        Assert.False(fresh.BeforeButton.Owner.ActiveSelf);
        Assert.False(fresh.NextButton.Owner.ActiveSelf);
    }

    [Fact]
    public void A_swipe_over_the_pages_moves_one_page_and_a_tap_on_a_cell_during_it_does_not_count()
    {
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 2);
        var tab = Tab(ui, EShopSubCategory.Normal);
        var input = new ScriptedInput();
        // The drag starts two frames ahead, so the scripted source is already installed when its
        // first event is due.
        var f = Engine.FrameCount + 2;
        // Right to left across the first row, starting on a cell the shop does not sell by a tap: the next page, no toast.
        input.Drag(f, new System.Numerics.Vector2(420, 590), new System.Numerics.Vector2(140, 600), 12);
        Engine.InputSource = input;
        // Twenty frames play the gesture and MoveSeconds then covers the slide it starts, so the
        // position is read at rest.
        Frames(20);
        Seconds(TabContentsView.MoveSeconds);
        Assert.Equal(1, tab.ContentsViewIndex);
        Assert.Equal(-700f, tab.ContentsViewRoot.anchoredPosition.X);
        // A tap that got through to the starting cell would have raised the SHOP_TOAST_NOT_BUY
        // message, so the missing toast shows that the drag cancelled it.
        Assert.Null(Toast);
    }

    /// <summary>
    /// Separates the item asked for from the item worn. The request decides the tab and the page in
    /// front, while the selected cell and the preview model follow the equipped skin, even though
    /// its cell is on the tab not shown.
    /// </summary>
    [Fact]
    public void The_shown_item_on_a_later_page_opens_its_tab_with_that_page_in_front_and_the_equipped_item_in_the_preview()
    {
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Special, 31);
        Assert.Equal(EShopSubCategory.Special, ui.BottomView.SelectedSubCategory);
        var special = Tab(ui, EShopSubCategory.Special);
        Assert.Equal(1, special.ContentsViewIndex);
        Assert.Equal(-700f, special.ContentsViewRoot.anchoredPosition.X);
        // The equipped skin (the starter) is on the Normal tab, and in the preview.
        Assert.Equal(1, ShopItemView.SelectedItemView.ShopItem.item_id);
        var shown = (Vexmoor.Common.CharacterSkin)ui.ModelController.CurrentModel;
        Assert.True(shown.VisibleShopModel);
        Assert.Equal("Skin_01", shown.Owner.Name);
    }

    /// <summary>
    /// Everything is asserted straight after the click, with no frames run: equipping an owned item
    /// is synchronous and needs no lock. IsDirty being false means that the click saved the record
    /// as well as changing it.
    /// </summary>
    [Fact]
    public void Tapping_an_owned_item_equips_it_saves_the_user_and_moves_the_equipped_mark_without_an_advertisement()
    {
        Pm.GiveItem(EShopMainCategory.Skin, 2);
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 1);
        var first = Cell(ui, Row(1));
        var second = Cell(ui, Row(2));
        Assert.True(first.IsEquippedMarkShown);
        Assert.False(second.IsEquippedMarkShown);

        second.Button.Click();
        Assert.Equal(2, User.Skin);
        Assert.False(User.IsDirty);
        Assert.True(second.IsEquippedMarkShown);
        Assert.False(first.IsEquippedMarkShown);
        Assert.Same(second, ShopItemView.SelectedItemView);
        Assert.Equal(0, AdSdk.RewardedRequests);
        Assert.False(ui.IsLocked);
        Assert.Equal("Skin_02", ((Component)ui.ModelController.CurrentModel).Owner.Name);
        Assert.Equal(1, LightImpacts);
    }

    /// <summary>
    /// The ids lie on different tabs, so the sub category is taken from the row itself. Besides the
    /// toast, each case checks that the skin, the ownership, the lock and the advertisement count
    /// are untouched and that no shop file was written.
    /// </summary>
    [Theory]
    [InlineData(34, "SHOP_TOAST_COMINGSOON")]
    [InlineData(30, "SHOP_TOAST_NOT_BUY")]     // a coin item is not sold here
    [InlineData(3, "SHOP_TOAST_NOT_BUY")]      // a random item is sold by the page's button, not by its cell
    public void Tapping_an_item_that_cannot_be_taken_toasts_and_changes_nothing(int id, string toast)
    {
        var ui = OpenShop(EShopMainCategory.Skin, Row(id).SubCategoryEnum, id);
        var skin = User.Skin;
        Cell(ui, Row(id)).Button.Click();
        Assert.Equal(toast.Locale(), Toast);
        Assert.Equal(skin, User.Skin);
        Assert.False(Pm.IsPurchasedItem(Row(id)));
        Assert.False(ui.IsLocked);
        Assert.Equal(0, AdSdk.RewardedRequests);
        Assert.False(ShopFileExists());
    }

    [Fact]
    public void An_ads_item_needing_three_advertisements_counts_up_and_is_equipped_with_the_success_haptic_at_the_third()
    {
        var item = Row(23);
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 23);
        var cell = Cell(ui, item);
        Assert.Equal("0/3", cell.AdsCostText);
        // Each round is one full advertisement: the click locks the shop and shows the partial
        // loading cover, and the answer after AnswerDelay lifts both. The first two answers only
        // move the text to 1/3 and 2/3 with skin 1 still worn. The third is checked after the
        // loop, because the cost label is gone by then.
        for (var i = 1; i <= 3; i++)
        {
            cell.Button.Click();
            Assert.True(ui.IsLocked);
            Assert.True(OrvaneAssets.Loading.SimpleLoading.Instance.IsShownPartOfScreen);
            Seconds(AdSdk.AnswerDelay);
            Assert.False(ui.IsLocked);
            Assert.False(OrvaneAssets.Loading.SimpleLoading.Instance.IsShownPartOfScreen);
            if (i < 3)
            {
                Assert.Equal(i + "/3", cell.AdsCostText);
                Assert.Equal(1, User.Skin);
                Assert.Equal(0, Successes);
            }
        }
        Assert.Equal(23, User.Skin);
        Assert.True(cell.IsEquippedMarkShown);
        Assert.False(cell.IsAdsCostShown);
        Assert.Equal(1, Successes);
        Assert.Equal("Skin_23", ((Component)ui.ModelController.CurrentModel).Owner.Name);
    }

    [Fact]
    public void A_failed_advertisement_toasts_pays_nothing_and_unlocks()
    {
        // The answer is scripted for the weapon placement before the click that asks for it. The
        // failure must still release the lock and the loading cover, or the player would be stuck
        // in the shop.
        AdSdk.Script(nameof(RewardedPlacement.RV_GetWeapon), AdAnswer.Failure);
        var ui = OpenShop(EShopMainCategory.Weapon, EShopSubCategory.Normal, 19);
        var cell = Cell(ui, Row(119));
        Assert.Equal("SHOP_ITEM_VIEW_ADS_FREE".Locale(), cell.AdsCostText);
        cell.Button.Click();
        Seconds(AdSdk.AnswerDelay);
        Assert.Equal("TOAST_FAIELD_LOAD_ADS".Locale(), Toast);
        Assert.False(Pm.IsPurchasedItem(Row(119)));
        Assert.False(ui.IsLocked);
        Assert.False(OrvaneAssets.Loading.SimpleLoading.Instance.IsShownPartOfScreen);
    }

    [Fact]
    public void A_shadow_reward_item_without_progress_plays_no_advertisement_and_shows_its_lock()
    {
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Special, 26);
        var cell = Cell(ui, Row(26));
        Assert.True(cell.IsLockedShown);
        Assert.False(cell.IsAdsCostShown);
        cell.Button.Click();
        // An advertisement that had started would have locked the shop within the click, so both
        // checks can be made without waiting for an answer.
        Assert.Equal(0, AdSdk.RewardedRequests);
        Assert.False(ui.IsLocked);
    }

    /// <summary>
    /// In the last case the label still promises the full +2,500, but 999,999,000 + 2,500 goes past
    /// the cap and the balance ends at MaxDia. The middle case is the plain sum, 10 + 700 = 710.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "+500", 500)]
    [InlineData(700, 10, "+700", 710)]
    [InlineData(2500, 999_999_000, "+2,500", PlayerDataManager.MaxDia)]
    public void More_coins_pays_the_remote_amount_where_0_counts_as_500_and_stops_at_the_cap(int param, int coins, string label, int after)
    {
        // The defaults are copied into a new dictionary with one key replaced, so the shared table
        // stays unchanged. They are set before the shop opens because the label is already read
        // from the opened tab.
        AdSdk.SetRemoteDefaults(new Dictionary<string, object>(RemoteParamDefaults.OnlineParamDic) { [nameof(RemoteParamKey.SHOP_SKIN_ADS_REWARDCOIN)] = param });
        User.Coin = coins;
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 2);
        var tab = Tab(ui, EShopSubCategory.Normal);
        Assert.Equal(label, tab.AdsMoreCoinValueText.text);
        tab.AdsMoreCoinButton.Click();
        Assert.True(ui.IsLocked);
        Seconds(AdSdk.AnswerDelay);
        Assert.Equal(after, User.Coin);
        Assert.False(User.IsDirty);
        Assert.False(ui.IsLocked);
    }

    /// <summary>
    /// Traces the count of callbacks. The empty and the null cell list are ignored and call back at
    /// once, making 2. The first advertisement takes the lock and holds its callback; the two calls
    /// made under that lock are ignored and call back at once, making 4. The answer brings the
    /// fifth. A caller waiting on an ignored call would otherwise wait forever.
    /// </summary>
    [Fact]
    public void Every_flow_calls_its_done_callback_also_when_it_is_ignored()
    {
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 2);
        var done = 0;
        ui.OnClickBuyRandomItem(new List<ShopItemView>(), () => done++);
        ui.OnClickBuyRandomItem(null, () => done++);
        Assert.Equal(2, done);
        ui.OnClickAds(() => done++);
        Assert.True(ui.IsLocked);
        ui.OnClickAds(() => done++);
        ui.OnClickBuyRandomItem(Tab(ui, EShopSubCategory.Normal).CollectRandomBuyCells(), () => done++);
        Assert.Equal(4, done);
        Seconds(AdSdk.AnswerDelay);
        Assert.Equal(5, done);
        Assert.False(ui.IsLocked);
    }

    [Fact]
    public void A_random_buy_over_exactly_one_unowned_cell_equips_it_at_once_without_the_roulette()
    {
        // With the starter skin owned from the beginning, these four leave item 6 as the only
        // candidate on the first page. Being given items does not raise the price: the button
        // still asks 1,000, and only the paid buy lifts it to 1,250.
        foreach (var id in new[] { 2, 3, 4, 5 }) Pm.GiveItem(EShopMainCategory.Skin, id);
        User.Coin = CoinsGroupPrice(1, 0);
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 6);
        var tab = Tab(ui, EShopSubCategory.Normal);
        Assert.True(tab.BuyRandomButton.Owner.ActiveSelf);
        Assert.Equal("1,000", tab.BuyRandomCostText.text);
        tab.BuyRandomButton.Click();
        Assert.Equal(6, User.Skin);
        Assert.False(ui.IsLocked);
        // The balance was exactly the price, so this also shows that a buy is allowed when the
        // coins only just suffice.
        Assert.Equal(0, User.Coin);
        Assert.Equal(1, Successes);
        Assert.True(Cell(ui, Row(6)).IsEquippedMarkShown);
        // Everything of the page owned: the locked button with the next price.
        Assert.False(tab.BuyRandomButton.Owner.ActiveSelf);
        Assert.True(tab.BuyRandomLockedButton.Owner.ActiveSelf);
        Assert.Equal("1,250", tab.BuyRandomCostLockedText.text);
    }

    /// <summary>
    /// Item 7 opens the second page, whose price of 2,500 is beyond 999 coins. German formatting
    /// would write 2.500, so the comma shows that the label ignores the thread's culture. The calls
    /// after it show that the grouping follows the language argument instead.
    /// </summary>
    [Fact]
    public void A_page_whose_price_is_out_of_reach_shows_the_locked_button_with_the_same_price_in_the_game_language()
    {
        User.Coin = 999;
        WithCulture("de-DE", () =>
        {
            var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 7);
            var tab = Tab(ui, EShopSubCategory.Normal);
            Assert.Equal(1, tab.ContentsViewIndex);
            Assert.False(tab.BuyRandomButton.Owner.ActiveSelf);
            Assert.True(tab.BuyRandomLockedButton.Owner.ActiveSelf);
            Assert.Equal("2,500", tab.BuyRandomCostLockedText.text);
            Assert.Equal("2,500", tab.BuyRandomCostText.text);
        });
        Assert.Equal("2.500", ShopText.Grouped(2500, 15));
        Assert.Equal("1 234 567", ShopText.Grouped(1_234_567, 14));
    }

    [Fact]
    public void An_advertisement_page_shows_the_message_in_place_of_the_buy_buttons()
    {
        var ui = OpenShop(EShopMainCategory.Weapon, EShopSubCategory.Normal, 20);
        var tab = Tab(ui, EShopSubCategory.Normal);
        Assert.Equal(3, tab.ContentsViewIndex);
        Assert.True(tab.IsSpecialMessageShown);
        Assert.False(tab.AreBuyButtonsShown);
        // Nothing was clicked, so the button-show event has to come from the page being displayed.
        Assert.Contains(AdSdk.Events, e => e.Contains("RV_ButtonShow") && e.Contains("RV_GetWeapon"));
    }

    /// <summary>
    /// Watches the focus frame by frame and rebuilds the roulette's rhythm from it. Skins 1 and 4
    /// are owned, which leaves four candidates on the page. Payment and the new price are checked
    /// right after the click, before the wheel has turned.
    /// </summary>
    [Fact]
    public void The_roulette_hops_between_the_cells_speeding_up_racing_and_slowing_down_then_opens_the_bought_cell()
    {
        Pm.GiveItem(EShopMainCategory.Skin, 4);
        User.Coin = 5000;
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 2);
        var tab = Tab(ui, EShopSubCategory.Normal);
        var cells = tab.CollectRandomBuyCells();
        Assert.Equal(new[] { 2, 3, 5, 6 }, cells.Select(c => c.ShopItem.id));

        var onsets = new List<(int frame, int cell)>();
        var wasOn = new bool[cells.Count];
        var frame = 0;
        void Sample()
        {
            for (var i = 0; i < cells.Count; i++)
            {
                // A cell counts as lit only at practically full alpha, so a focus that is fading
                // does not register. Only the change from unlit to lit is recorded, which gives
                // one entry per hop however many frames the cell stays lit.
                var on = cells[i].IsFocusShown && cells[i].FocusAlpha >= 0.999f;
                if (on && !wasOn[i]) onsets.Add((frame, i));
                wasOn[i] = on;
            }
        }
        tab.BuyRandomButton.Click();
        Assert.Equal(4000, User.Coin);
        Assert.True(ui.IsLocked);
        Assert.Equal("1,250", tab.BuyRandomCostText.text); // the page's price rose at once
        // Frame 0 is sampled before any frame runs, so a focus lit by the click itself is recorded
        // with the right start.
        Sample();
        // The waits add up to about 2.7 seconds plus the final hold, well under 600 frames. The
        // limit turns a lock that is never released into a failed assertion instead of an endless
        // loop.
        while (ui.IsLocked && frame < 600)
        {
            Frames(1);
            frame++;
            Sample();
        }
        Assert.False(ui.IsLocked);

        // Eighteen steps, then the bought cell; each pick differs from the one before.
        Assert.Equal(19, onsets.Count);
        // The comparison stops before the last entry, so the bought cell is not required to differ
        // from the pick before it.
        for (var i = 1; i < 18; i++) Assert.NotEqual(onsets[i - 1].cell, onsets[i].cell);
        var bought = cells[onsets[18].cell];
        Assert.True(Pm.IsPurchasedItem(bought.ShopItem));
        Assert.Equal(bought.ShopItem.item_id, User.Skin);
        Assert.True(bought.IsEquippedMarkShown);
        Assert.False(bought.IsFocusShown);

        // The waits: 0.4 s shrinking by a quarter, six racing steps of about 0.0712 s, growing back to 0.3 s, then the result held 1 s.
        var expected = new List<float>();
        // In numbers: 0.4, 0.3, 0.225, 0.169, 0.127, 0.095, then six times 0.0712, then 0.0712,
        // 0.095, 0.127, 0.169, 0.225, 0.3. Six steps of 3/4 and six of 4/3 cancel out, so t ends
        // at its starting value, which the range check below confirms before the list is used.
        var t = UIMain.RouletteFirstStep;
        for (var i = 0; i < 6; i++) { expected.Add(t); t *= 0.75f; }
        for (var i = 0; i < 6; i++) expected.Add(t);
        for (var i = 0; i < 6; i++) { expected.Add(t); t *= 4f / 3f; }
        Assert.InRange(t, 0.39f, 0.41f);
        var gaps = onsets.Zip(onsets.Skip(1), (a, b) => (b.frame - a.frame) / 60f).ToList();
        Assert.Equal(18, gaps.Count);
        // Onsets fall on whole frames of 1/60 s, so each gap may be off by a little over two
        // frames.
        for (var i = 0; i < gaps.Count; i++) Assert.InRange(gaps[i], expected[i] - 0.04f, expected[i] + 0.04f);
        Assert.InRange(frame - onsets[18].frame, 58, 63);
        Assert.Equal(1, Successes);
    }

    [Fact]
    public void The_preview_keeps_one_model_per_item_refuses_the_other_category_and_paints_skins_in_the_body_colour()
    {
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 1);
        var mc = ui.ModelController;
        var first = mc.CurrentModel;
        Assert.Equal(1, mc.LoadedCount);
        // Showing the same item again must reuse its model: same object, still visible, and the
        // count of loaded models unchanged. Later, going from item 2 back to item 1 leaves the
        // count at 2 for the same reason.
        mc.ShowModel(Row(1));
        Assert.Same(first, mc.CurrentModel);
        Assert.True(first.VisibleShopModel);
        Assert.Equal(1, mc.LoadedCount);

        mc.ShowModel(Row(101));
        Assert.Contains("[Shop.ModelController.ShowModel] 해당 모델은 메인 카테고리가 달라서 보여줄 수 없습니다. id: 101", Logs.Errors);
        Assert.Same(first, mc.CurrentModel);

        mc.ShowModel(Row(2));
        Assert.False(first.VisibleShopModel);
        mc.ShowModel(Row(1));
        Assert.Equal(2, mc.LoadedCount);
        Assert.True(first.VisibleShopModel);

        // A stored colour id without a record, or a colour whose material is missing: the skin keeps its own material, with the error.
        Prefs.SetInt("ud_sci", 4242);
        UserData.ResetCachesForTests();
        mc.ShowModel(Row(3));
        Assert.Contains("[Shop.ModelController.ShowModel] 스킨 컬러 정보를 찾을 수 없습니다. id: 4242", Logs.Errors);
        Assert.True(mc.CurrentModel.VisibleShopModel);
        // Changes the loaded table record in place, so the colour exists but its material cannot
        // be loaded.
        DataBase.Get<CharacterColor>(2).resource_path = "Materials/Missing";
        UserData.SkinColorId = 2;
        mc.ShowModel(Row(5));
        Assert.Contains("[Shop.ModelController.ShowModel] 스킨 컬러 매터리얼을 로드할 수 없습니다. id: 2", Logs.Errors);
        Assert.True(mc.CurrentModel.VisibleShopModel);

        // A preview set up for no category shows nothing of either.
        mc.Init(EShopMainCategory.Unknown);
        Assert.Contains("[Shop.ModelController.Init] 지원하지 않는 카테고리 입니다. category: Unknown", Logs.Errors);
        // Taken after Init, so the check says only that a preview without a category ignores the
        // request and leaves the current model as it was.
        var shown = mc.CurrentModel;
        mc.ShowModel(Row(4));
        Assert.Same(shown, mc.CurrentModel);
    }

    [Fact]
    public void The_turntable_starts_facing_the_camera_and_its_angle_stays_within_one_turn()
    {
        var ui = OpenShop(EShopMainCategory.Weapon);
        var mc = ui.ModelController;
        Assert.InRange(mc.RotationY, 0f, 360f);
        // One minute at 60 frames a second, long enough for an angle that only kept growing to
        // leave the range, while the rotation check below makes sure that the table did turn.
        Frames(60 * 60);
        Assert.InRange(mc.RotationY, 0f, 360f);
        Assert.True(ui.ModelController.ModelRoot.LocalRotation != System.Numerics.Quaternion.Identity);
        Assert.Equal("Weapon_01_L", ((Component)mc.CurrentModel).Owner.Name);
    }
}

public class ShopSteadyStateTests : ShopTest
{
    [Fact]
    public void The_open_shop_with_its_turning_preview_allocates_nothing_frame_to_frame()
    {
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 2);
        // Two seconds pass before measuring, so that what the shop allocates while opening is not
        // counted against the 300 frames that must allocate exactly zero bytes.
        Frames(120);
        Assert.Equal(0, SteadyBytes(() => Frames(300)));
        Assert.True(ui.IsInited);
    }
}

/// <summary>The lobby's side of the shop: the menu's alerts and buttons open the real shop.</summary>
public class LobbyShopTests : ShopTest
{
    /// <summary>
    /// With 1,000 coins the first page's random buy is just affordable, so item 2 on page 0 is
    /// chosen. With none, the choice falls to item 19, on page index 3. The lock and the opened
    /// flag are checked before any frame runs, so a second tap in the lobby finds them already set.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, 0)]   // an affordable random buy: its page in front
    [InlineData(0, 19, 3)]     // nothing affordable: the first advertisement item
    public void The_skin_button_opens_the_shop_on_the_item_the_player_can_take_now_and_keeps_the_lobby_locked(int coins, int shown, int page)
    {
        SetStage(2);
        User.Coin = coins;
        var lobby = LoadGameScene().UIMain;
        Assert.True(lobby.MiddleView.IsSkinAlertShown);
        lobby.MiddleView.SkinButton.Click();
        Assert.True(lobby.IsLocked);
        Assert.True(ShopHelper.IsOpenedShop);
        FramesUntil(() => UIMain.Current is { IsInited: true }, 600);
        Assert.Equal((EShopMainCategory.Skin, shown), (UIMain.OpenParam.MainCategoryEnum, UIMain.OpenParam.ShownItemId));
        Assert.Equal(page, Tab(UIMain.Current, EShopSubCategory.Normal).ContentsViewIndex);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void With_nothing_to_take_the_alerts_are_off_and_the_weapon_button_opens_the_shop_on_item_1()
    {
        // An advertisement item still to be had would keep the weapon alert on, so each one on the
        // Normal tab is given away first, and 10 coins rule out a random buy. Skins get no such
        // treatment, so their alert stays on.
        foreach (var row in ShopItem.GetShopItemList(EShopMainCategory.Weapon, EShopSubCategory.Normal))
            if (row.CostTypeEnum == EShopCostType.Ads) Pm.GiveItem(EShopMainCategory.Weapon, row.item_id);
        SetStage(2);
        User.Coin = 10;
        var lobby = LoadGameScene().UIMain;
        Assert.False(lobby.MiddleView.IsWeaponAlertShown);
        Assert.True(lobby.MiddleView.IsSkinAlertShown);
        lobby.MiddleView.WeaponButton.Click();
        FramesUntil(() => UIMain.Current is { IsInited: true }, 600);
        Assert.Equal((EShopMainCategory.Weapon, 1), (UIMain.OpenParam.MainCategoryEnum, UIMain.OpenParam.ShownItemId));

        // Coins enough for a random buy turn the alert on at the next lobby.
        User.Coin = 800;
        UIMain.Current.OnClickExit();
        // The old lobby is gone by now, so the wait is for a new battle manager in the lobby phase
        // whose middle view is ready; the alert is read only after that, from the new instance.
        FramesUntil(() => BattleManager.NullableShared is { phase: E_GamePhase.LOBBY } bm && bm.UIMain.MiddleView.IsReady, 600);
        Assert.True(BattleManager.NullableShared.UIMain.MiddleView.IsWeaponAlertShown);
    }
}
