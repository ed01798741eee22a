using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Platform;
using Vexmoor.Shop;
using Xunit;

namespace Vexmoor.Tests.Shop;

/// <summary>A random buy, once paid, is on the disk whole: however the roulette after it ends, the item is owned and worn.</summary>
public class RandomBuyRecordTests : ShopTest
{
    [Theory]
    [InlineData("the roulette finishes")]
    [InlineData("the game quits during the roulette")]
    [InlineData("the process is killed during the roulette")]
    public void A_random_buy_reaches_the_record_owned_and_equipped(string ending)
    {
        Pm.GiveItem(EShopMainCategory.Skin, 4);
        User.Coin = 5000;
        var ui = OpenShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 2);
        var cells = Tab(ui, EShopSubCategory.Normal).CollectRandomBuyCells();
        Assert.True(cells.Count > 1);

        Tab(ui, EShopSubCategory.Normal).BuyRandomButton.Click();
        var bought = cells.Single(c => Pm.IsPurchasedItem(c.ShopItem)).ShopItem;
        Seconds(0.5f);
        Assert.True(ui.IsLocked, "the roulette is still turning");
        switch (ending)
        {
            case "the roulette finishes":
                Seconds(8f);
                Assert.False(ui.IsLocked);
                break;
            case "the game quits during the roulette":
                Engine.Quit();
                break;
        }
        // Only what reached the disk counts now (a kill loses nothing that was written).
        SaveWriter.Drain();
        Engine.Reset();
        User.ResetForTests();
        User.Init();

        Assert.True(PurchaseManager.Instance.IsPurchasedItem(bought));
        Assert.Equal(bought.item_id, User.Skin);
        Assert.Equal(5000 - CoinsGroupPrice(1, 0), User.Coin);
    }
}
