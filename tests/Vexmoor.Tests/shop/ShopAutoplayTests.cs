/*
 * Boots the game with an AutoPlayInput that also visits the shop, then steps frames while the
 * condition lambda doubles as the observer. At each check the lambda looks for two edges, the shop
 * appearing and a battle entering RUNNING, and counts or asserts on them. The run ends at least
 * four stages later with two or more buys and a battle running, after which the input's own counts
 * are compared with what was observed.
 */
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Platform;
using Vexmoor.Shop;
using Vexmoor.Shop.UI;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Shop;

/// <summary>The autoplay through whole stages with shop visits in between, all of it through the pointer.</summary>
public class ShopAutoplayTests : RunTest
{
    [Fact]
    public void Autoplay_visits_the_shop_between_stages_buys_what_it_can_afford_and_plays_on_in_the_new_look()
    {
        var input = new AutoPlayInput { VisitShop = true };
        Boot(input);
        var startStage = User.Stage;
        var runsStartedWithSomethingAffordable = 0;
        var shopScenes = 0;
        var inShop = false;
        var lastPhase = E_GamePhase.NONE;
        FramesUntil(() =>
        {
            var shop = UIMain.Current.Exists();
            if (shop && !inShop) shopScenes++;
            inShop = shop;
            var bm = BattleManager.NullableShared;
            // Only the change into RUNNING counts, so a battle is checked on entry rather than on
            // each of its frames.
            if (bm != null && bm.phase == E_GamePhase.RUNNING && lastPhase != E_GamePhase.RUNNING)
            {
                if (ShopAutoPlay.FindBuyablePage(EShopMainCategory.Skin) >= 0 || ShopAutoPlay.FindBuyablePage(EShopMainCategory.Weapon) >= 0)
                    runsStartedWithSomethingAffordable++;
                // The character wears what is equipped, bought in the shop or not.
                Assert.Equal("Skin_" + (User.Skin == -1 ? 1 : User.Skin).ToString("00"), bm.player.Skin.Owner.Name);
            }
            if (bm != null) lastPhase = bm.phase;
            return User.Stage >= startStage + 4 && input.Shop.BuysTapped >= 2 && bm is { phase: E_GamePhase.RUNNING };
        }, 60 * 60 * 12);

        Assert.True(input.Shop.Visits >= 2, "the shop should be visited between stages");
        Assert.Equal(input.Shop.Visits, shopScenes);
        var owned = DataBase.GetValuesToList<ShopItem>(DataBase.TYPE_BY.ID).Count(PurchaseManager.Instance.IsPurchasedItem);
        // Two items are owned before the first buy, so three buys need at least five.
        Assert.True(owned >= 2 + input.Shop.BuysTapped, $"owned {owned}, buys {input.Shop.BuysTapped}");
        Assert.Equal(0, runsStartedWithSomethingAffordable);
        Assert.Empty(Logs.Errors);
    }
}
