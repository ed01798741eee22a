using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Platform;
using Vexmoor.Shop;
using Vexmoor.Shop.UI;
using Xunit;

namespace Vexmoor.Tests.Shop;

/// <summary>Going to the shop and back again and again: nothing of an old shop or lobby stays reachable, and the lobby stands where it stood.</summary>
public class ShopRoundTripMemoryTests : ShopTest
{
    public override void Dispose()
    {
        EngineDiagnostics.TrackDestroyed = false;
        EngineDiagnostics.ClearTracking();
        base.Dispose();
    }

    /// <summary>One visit: in, a buy with its roulette, a tab switch, out; the live objects once the lobby is back.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static int Visit(EShopMainCategory main, (int skin, int weapon) look)
    {
        var ui = OpenShop(main, EShopSubCategory.Normal, 2);
        Tab(ui, EShopSubCategory.Normal).BuyRandomButton.Click();
        FramesUntil(() => !ui.IsLocked, 600);
        ui.BottomView.OnClickSubCategoryTabBtn(EShopSubCategory.Special);
        // The lobby is compared in the same look: which item a random buy equips is luck, and looks differ in parts.
        (User.Skin, User.Item) = look;
        ui.OnClickExit();
        FramesUntil(() => BattleManager.NullableShared is { phase: E_GamePhase.LOBBY } bm && bm.UIMain.MiddleView.IsReady, 600);
        Frames(10);
        return EngineStats.LiveObjects;
    }

    /// <summary>
    /// The first lobby, loaded in a frame of its own: the unoptimised JIT of a Debug build keeps
    /// a discarded return value (the battle manager) alive until its method returns.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static (int skin, int weapon) FirstLobby()
    {
        SetStage(2);
        User.Coin = 50_000;
        LoadGameScene();
        return (User.Skin, User.Item);
    }

    [Fact]
    public void Shop_visits_keep_the_lobby_flat_and_free_every_old_scene()
    {
        EngineDiagnostics.TrackDestroyed = true;
        var look = FirstLobby();
        var objects = new List<int>();
        for (var visit = 0; visit < 6; visit++) objects.Add(Visit(visit % 2 == 0 ? EShopMainCategory.Skin : EShopMainCategory.Weapon, look));
        var paths = RetentionProbe.PathsToUnloadedScenes(8);
        Assert.True(paths.Count == 0, "old scenes are still reachable:\n" + string.Join("\n", paths));
        Assert.Equal(0, EngineDiagnostics.RetainedDestroyedObjects());
        Assert.All(objects.Skip(2), n => Assert.True(n <= objects[1], $"live objects grew: {string.Join(", ", objects)}"));
        Assert.Null(UIMain.Current);
        Assert.Equal(6, DataBase.GetValuesToList<ShopItem>(DataBase.TYPE_BY.ID).Count(PurchaseManager.Instance.IsPurchasedItem) - 2);
        Assert.Empty(Logs.Errors);
    }
}
