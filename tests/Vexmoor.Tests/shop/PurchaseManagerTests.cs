/*
 * Checks who owns which shop item and what each way of paying changes: random buys for coins,
 * advertisements, shadow rewards and gifts, together with the saved shop file. Row fetches a table
 * row by its id; weapon rows have ids 100 above their item_id, so weapon 3 is row 103. The file is
 * read when the manager is first used, so a test that needs one writes it before touching Pm.
 * Engine.Reset followed by PurchaseManager.Instance plays a restart, and advertisement answers
 * arrive only after AdSdk.AnswerDelay has been stepped.
 */
using System.Text.Json.Nodes;
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets.Common;
using Vexmoor.Platform;
using Vexmoor.Shop;
using Xunit;

namespace Vexmoor.Tests.Shop;

/// <summary>Ownership and payment: starter packs, random buys and their prices, advertisement and shadow-reward unlocks, gifts, and the file "shop_pm".</summary>
public class PurchaseManagerTests : ShopTest
{
    /// <summary>
    /// Keeps the order of the ids, which lets a test turn the index from TryBuyRandom back into a
    /// row.
    /// </summary>
    static List<ShopItem> Rows(params int[] ids) => ids.Select(Row).ToList();

    [Fact]
    public void A_first_run_owns_exactly_the_starter_skin_and_weapon_and_writes_no_file()
    {
        // Walks the whole table, so an item owned by mistake fails the test just as a missing one
        // does.
        var owned = DataBase.GetValuesToList<ShopItem>(DataBase.TYPE_BY.ID).Where(Pm.IsPurchasedItem).Select(r => r.id);
        Assert.Equal(new[] { 1, 101 }, owned);
        Assert.False(ShopFileExists());
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void An_ads_item_of_cost_3_is_owned_after_three_advertisements_and_a_fourth_shows_none()
    {
        var item = Row(23);
        // Pins the table data the test relies on, so a changed price fails here and not in the
        // loop below.
        Assert.Equal((EShopCostType.Ads, 3), (item.CostTypeEnum, item.cost));
        var answers = new List<bool>();

        // A failed advertisement pays nothing and writes nothing.
        AdSdk.Script(nameof(RewardedPlacement.RV_GetSkin), AdAnswer.Failure);
        Pm.TryBuyByAds(item, answers.Add);
        // The answer comes only after this delay; checking earlier would prove nothing about the
        // failed advertisement.
        Seconds(AdSdk.AnswerDelay);
        Assert.Null(Pm.GetPaymentData(item));
        Assert.False(ShopFileExists());

        AdSdk.Script(nameof(RewardedPlacement.RV_GetSkin), AdAnswer.Success);
        for (var i = 1; i <= 3; i++)
        {
            Pm.TryBuyByAds(item, answers.Add);
            Seconds(AdSdk.AnswerDelay);
            // Each advertisement pays one unit, and the item is owned once the amount reaches its
            // cost of 3, not before.
            Assert.Equal(i, Pm.GetPaymentData(item).AmountPayment);
            Assert.Equal(i == 3, Pm.IsPurchasedItem(item));
        }
        // Taken before the fourth try, so an equal count afterwards shows that no advertisement
        // was requested. That try also answers false at once, with no time stepped.
        var requests = AdSdk.RewardedRequests;
        Pm.TryBuyByAds(item, answers.Add);
        Assert.Equal(new[] { false, true, true, true, false }, answers);
        Assert.Equal(requests, AdSdk.RewardedRequests);
        // Five tries but four clicks: the failed one and the three paid ones count, while the try
        // on the owned item is refused before the click is recorded.
        Assert.Equal(4, AdSdk.Events.Count(e => e.Contains("RV_ButtonClick") && e.Contains("RV_GetSkin")));

        // What was paid survives a restart.
        Engine.Reset();
        Assert.True(PurchaseManager.Instance.IsPurchasedItem(Row(23)));
    }

    [Fact]
    public void A_random_buy_at_exactly_the_price_leaves_no_coins_and_raises_its_group_price_for_every_item_of_the_group()
    {
        // Read before the buy, because the buy itself raises the price that GetRandomBuyCost
        // gives.
        var price = Pm.GetRandomBuyCost(Row(2));
        Assert.Equal(CoinsGroupPrice(1, 0), price);
        User.Coin = price;
        Assert.True(Pm.TryBuyRandom(Rows(2, 3), out var index));
        Assert.InRange(index, 0, 1);
        // The index is a position in the list passed in, not an id: 0 is row 2 and 1 is row 3.
        Assert.True(Pm.IsPurchasedItem(Row(2 + index)));
        Assert.Equal(0, User.Coin);
        // The price of the group rose for whichever of its items; another group is untouched.
        Assert.Equal(price + DataBase.Get<ShopCostGroup>(1).cost_increase, Pm.GetRandomBuyCost(Row(6)));
        // Row 7 belongs to cost group 2, whose count of buys is still 0.
        Assert.Equal(CoinsGroupPrice(2, 0), Pm.GetRandomBuyCost(Row(7)));

        // Saved at once, every number written as a string of digits.
        var root = JsonNode.Parse(ShopFileText());
        // GetValue<string> throws on a JSON number, so a value written without quotes fails here
        // too.
        Assert.All(Leaves(root), v => Assert.Matches("^[0-9]+$", v.GetValue<string>()));
        Assert.Equal("1", root["r"][0]["n"].GetValue<string>());
        Engine.Reset();
        // The price is worked out again from the saved count: one buy adds the group's increase of
        // 250.
        Assert.Equal(price + 250, PurchaseManager.Instance.GetRandomBuyCost(Row(4)));
    }

    /// <summary>
    /// Each case breaks one rule of a sellable list. Row 2 can be sold by itself; 7 is of another
    /// cost group, 1 is owned from the start and 19 is paid by advertisement. The text only names
    /// the case in the test output.
    /// </summary>
    public static IEnumerable<object[]> RefusedLists => new[]
    {
        new object[] { "no list", null },
        new object[] { "an empty list", new int[0] },
        new object[] { "two cost groups", new[] { 2, 7 } },
        new object[] { "an owned item", new[] { 1, 2 } },
        new object[] { "an advertisement item", new[] { 2, 19 } },
        new object[] { "only a non-random item", new[] { 19 } },
    };

    [Theory]
    [MemberData(nameof(RefusedLists))]
    public void A_random_buy_of_a_list_it_cannot_sell_refuses_and_changes_nothing(string what, int[] ids)
    {
        _ = what;
        // Far above the group's first price of 1000, so lack of coins cannot be the reason for a
        // refusal.
        User.Coin = 100_000;
        Assert.False(Pm.TryBuyRandom(ids == null ? null : Rows(ids), out var index));
        Assert.Equal(-1, index);
        Assert.Equal(100_000, User.Coin);
        // The count must not move either, or a refused buy would raise the next price.
        Assert.Equal(0, Pm.GetRandomBuyCount(1));
        Assert.False(ShopFileExists());
        Assert.False(Pm.IsPurchasedItem(Row(2)));
    }

    [Fact]
    public void A_random_buy_one_coin_short_refuses()
    {
        // The price itself is enough, as the test of an exact buy shows, so one coin less is the
        // nearest amount that must fail.
        User.Coin = CoinsGroupPrice(1, 0) - 1;
        Assert.False(Pm.TryBuyRandom(Rows(2, 3), out _));
        Assert.Equal(CoinsGroupPrice(1, 0) - 1, User.Coin);
    }

    [Fact]
    public void A_file_entry_naming_no_row_is_dropped_with_its_error_while_the_rest_loads_and_a_group_of_category_5_is_skipped()
    {
        WriteShopFile("""
            {"p":[{"c":"1","d":[{"i":"2","c":"1","p":"1"},{"i":"9999","c":"1","p":"1"},{"i":"23","c":"3","p":"2"}]},
                  {"c":"5","d":[{"i":"3","c":"1","p":"1"}]},
                  {"c":"2"}],
             "r":[{"i":"1","n":"4"},{"i":"5","n":"2000000000"}]}
            """);
        // The unknown id 9999 stands between rows 2 and 23, and both neighbours are still loaded.
        Assert.True(Pm.IsPurchasedItem(Row(2)));
        Assert.True(Pm.IsPurchasedItem(Row(1)));     // the starter pack stays
        Assert.True(Pm.IsPurchasedItem(Row(101)));
        // The saved 3 and 2 come back as cost and amount paid, so a part payment is kept and goes
        // on from there.
        Assert.Equal((3, 2), (Pm.GetPaymentData(Row(23)).Cost, Pm.GetPaymentData(Row(23)).AmountPayment));
        Assert.False(Pm.IsPurchasedItem(Row(3)));
        // The only error is for the unknown id: the category 5 group and the group without items
        // are passed over silently.
        Assert.Equal(new[] { "[Shop.PaymentData.TryParse] 아이디에 해당하는 ShopItem 을 찾을 수 없습니다. id: 9999" }, Logs.Errors);
        // The price follows the saved count of 4, not the number of owned items, of which the file
        // lists just one in this group.
        Assert.Equal(CoinsGroupPrice(1, 4), Pm.GetRandomBuyCost(Row(3)));
        // A count far too large prices the group out of reach instead of wrapping round.
        Assert.Equal(PurchaseManager.NotForSale, Pm.GetRandomBuyCost(Row(107)));
    }

    /// <summary>
    /// The second case is valid JSON but an array, not the object the loader needs; it has to end
    /// the same way as broken text.
    /// </summary>
    [Theory]
    [InlineData("not json {")]
    [InlineData("[1, 2, 3]")]
    public void A_file_that_cannot_be_parsed_is_kept_aside_before_the_first_change_writes_a_new_one(string content)
    {
        WriteShopFile(content);
        var stored = File.ReadAllText(ShopFilePath);
        Assert.True(Pm.IsPurchasedItem(Row(1)));
        Assert.Contains(Logs.Errors, e => e.Contains("[Shop.PurchaseManager.Load]"));
        var copy = ShopFilePath + FileSaveUtil.CorruptSuffix;
        // The copy exists before any change is made. The gift below writes a new shop file, and
        // after that the damaged text could no longer be saved.
        Assert.Equal(stored, File.ReadAllText(copy));

        Pm.GiveItem(EShopMainCategory.Skin, 4);
        Assert.True(Pm.IsPurchasedItem(Row(4)));
        Assert.Contains("\"i\":\"4\"", ShopFileText());
        Assert.Equal(stored, File.ReadAllText(copy));

        // A second damaged file is kept beside the first copy, never over it.
        WriteShopFile(content + " ");
        // Makes the next use of the manager load again. The extra space makes the second file
        // differ from the first, so writing it over the first copy would show in the comparison.
        Engine.Reset();
        Assert.NotNull(PurchaseManager.Instance);
        Assert.Equal(stored, File.ReadAllText(copy));
        Assert.True(File.Exists(copy + ".1"));
    }

    [Theory]
    [InlineData(false)] // damaged content
    [InlineData(true)]  // a file that cannot be read
    public void Without_a_readable_file_the_skin_and_weapon_the_record_shows_equipped_stay_owned(bool unreadable)
    {
        // A directory at the file's path makes the read itself fail, whatever the content would
        // be.
        if (unreadable) Directory.CreateDirectory(ShopFilePath);
        else WriteShopFile("not json {");
        // Set before Pm is first used, since the rescue of equipped items reads the record while
        // loading.
        User.Skin = 4;
        User.Item = 3;
        Assert.True(Pm.IsPurchasedItem(Row(4)));
        Assert.True(Pm.IsPurchasedItem(Row(103)));
        Assert.True(Pm.IsPurchasedItem(Row(1)));     // the starter pack as ever
        // Only what the record shows equipped is given back; row 5 is not, so it is not owned.
        Assert.False(Pm.IsPurchasedItem(Row(5)));
    }

    [Fact]
    public void Without_a_readable_file_a_record_wearing_the_starter_items_logs_no_error()
    {
        WriteShopFile("not json {");
        // In the record -1 stands for the starter item and names no row, so the rescue must not
        // look it up. The damaged file logs an error of its own, which is why only AddStarterPack
        // errors are ruled out.
        User.Skin = -1;
        User.Item = -1;
        Assert.True(Pm.IsPurchasedItem(Row(1)));
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("AddStarterPack"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_written_over()
    {
        Directory.CreateDirectory(ShopFilePath);
        Assert.True(Pm.IsFileProtected);
        // The gift counts for the running session although it cannot be stored.
        Pm.GiveItem(EShopMainCategory.Skin, 4);
        Assert.True(Pm.IsPurchasedItem(Row(4)));
        // Pushes out pending writes, so a write that was merely delayed would have happened before
        // the last check.
        FileSaveUtil.Flush();
        Assert.True(Directory.Exists(ShopFilePath));
    }

    [Fact]
    public void A_gift_of_an_owned_item_writes_nothing_and_a_gift_of_an_unknown_item_logs_its_error()
    {
        // Skin 1 comes with the starter pack, so nothing changes and no save is made.
        Pm.GiveItem(EShopMainCategory.Skin, 1);
        Assert.False(ShopFileExists());
        Pm.GiveItem(EShopMainCategory.Weapon, 999);
        Assert.Equal(new[] { "[PurchaseManager.GiveItem] 해당 아이템을 찾을 수 없습니다. main: Weapon, itemId: 999" }, Logs.Errors);
        // Weapon 30 by its number within the category, which is row 130 in the table.
        Pm.GiveItem(EShopMainCategory.Weapon, 30);
        Assert.True(Pm.IsPurchasedItem(Row(130)));
        Assert.True(ShopFileExists());
    }

    [Theory]
    [InlineData(0, 19)]      // nothing affordable: the first advertisement item
    [InlineData(1000, 2)]    // the first random item at its price
    [InlineData(999, 19)]
    public void The_item_the_player_can_take_now_is_the_first_unowned_affordable_random_item_or_advertisement_item(int coins, int expected)
    {
        User.Coin = coins;
        Assert.Equal(expected, Pm.GetPossiblePurchaseItem(EShopMainCategory.Skin, EShopSubCategory.Normal, true, null).id);
        // With the first result passed as the last argument the search gives the next candidate: 3
        // after 2, and 20 after 19.
        Assert.Equal(expected == 2 ? 3 : 20, Pm.GetPossiblePurchaseItem(EShopMainCategory.Skin, EShopSubCategory.Normal, false, Row(expected)).id);
    }

    [Fact]
    public void With_everything_of_a_tab_owned_nothing_is_offered()
    {
        // GiveItem takes the number within the category, so item_id is passed and not id.
        foreach (var row in ShopItem.GetShopItemList(EShopMainCategory.Weapon, EShopSubCategory.Normal)) Pm.GiveItem(EShopMainCategory.Weapon, row.item_id);
        // Plenty of coins, so null can only mean that nothing is left to own.
        User.Coin = 1_000_000;
        Assert.Null(Pm.GetPossiblePurchaseItem(EShopMainCategory.Weapon, EShopSubCategory.Normal, true, null));
    }

    [Theory]
    [InlineData(false, "RV_LevelNewSkin")]
    [InlineData(true, "RV_TrialUnlock")]
    public void A_shadow_reward_item_is_unlocked_in_full_by_one_advertisement(bool trial, string placement)
    {
        var item = Row(26);
        var answers = new List<bool>();
        // Must be on before the request, because the placement is read from the log entries.
        AdSdk.SetLogging(true);
        if (trial) Pm.TryBuyTrialShadowReward(item, answers.Add);
        else Pm.TryBuyShadowReward(EShopMainCategory.Skin, 26, answers.Add);
        Seconds(AdSdk.AnswerDelay);
        Assert.Equal(new[] { true }, answers);
        Assert.True(Pm.IsPurchasedItem(item));
        Assert.Contains(Logs.Entries, e => e.Message.Contains("rewarded " + placement));

        // Owned now, or not a shadow-reward item: no advertisement.
        var requests = AdSdk.RewardedRequests;
        Pm.TryBuyShadowReward(item, answers.Add);
        // Row 25 is not a shadow-reward item, and 999 below names no row.
        Pm.TryBuyShadowReward(Row(25), answers.Add);
        Pm.TryBuyShadowReward(EShopMainCategory.Skin, 999, answers.Add);
        Assert.Equal(requests, AdSdk.RewardedRequests);
        // The three refusals answer false without any time stepped, so a caller waiting for its
        // callback is not left hanging.
        Assert.Equal(new[] { true, false, false, false }, answers);
        Assert.Contains("[Shop.PurchaseManager.TryBuyShadowReward] 해당 정보로 상품을 찾을 수 없습니다. main: Skin, itemId: 999", Logs.Errors);
    }

    [Fact]
    public void The_trial_advertisement_buy_pays_one_unit_at_the_trial_placement()
    {
        AdSdk.SetLogging(true);
        var answers = new List<bool>();
        Pm.TryBuyTrialItemByAds(Row(121), answers.Add);
        Seconds(AdSdk.AnswerDelay);
        Assert.Equal(new[] { true }, answers);
        // This path pays a single unit, unlike the trial shadow reward, which unlocks its item in
        // full with one advertisement.
        Assert.Equal(1, Pm.GetPaymentData(Row(121)).AmountPayment);
        Assert.Contains(Logs.Entries, e => e.Message.Contains("rewarded RV_TrialUnlock"));
    }

    [Theory]
    [InlineData(EShopMainCategory.Skin)]
    [InlineData(EShopMainCategory.Weapon)]
    public void Random_buy_prices_rise_page_by_page_in_the_shipped_shop(EShopMainCategory main)
    {
        // Each page of random items is one cost group; buying a whole page never costs more than the first buy of the next.
        var pages = ShopItem.GetShopItemList(main, EShopSubCategory.Normal).Chunk(6)
            .Where(p => p[0].CostTypeEnum == EShopCostType.RandomGroup).ToList();
        // With fewer than two pages the loop below would compare no prices and pass without
        // proving anything.
        Assert.True(pages.Count >= 2);
        for (var i = 0; i < pages.Count; i++)
        {
            Assert.All(pages[i], r => Assert.Equal((EShopCostType.RandomGroup, pages[i][0].cost), (r.CostTypeEnum, r.cost)));
            if (i == 0) continue;
            // The last item of a page is bought after all the others, so its price has Length - 1
            // buys behind it: 5 on a page of six.
            var last = CoinsGroupPrice(pages[i - 1][0].cost, pages[i - 1].Length - 1);
            Assert.True(last < CoinsGroupPrice(pages[i][0].cost, 0), $"{main} page {i}: {last} then {CoinsGroupPrice(pages[i][0].cost, 0)}");
        }
    }

    [Fact]
    public void Prices_of_items_that_are_not_random_buys_are_out_of_reach()
    {
        // NotForSale is a price no purse reaches, so a caller that only compares coins with the
        // price refuses by itself. Each of the two calls also logs one error, hence the count of
        // 2.
        Assert.Equal(PurchaseManager.NotForSale, Pm.GetRandomBuyCost(null));
        Assert.Equal(PurchaseManager.NotForSale, Pm.GetRandomBuyCost(Row(19)));
        Assert.Equal(2, Logs.Errors.Count());
    }
}
