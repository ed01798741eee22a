using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Shop.UI;

namespace Vexmoor.Shop;

/// <summary>
/// Enters the shop scene from the game scene and leaves it back, each scene change under the
/// loading blind; leaving may show an interstitial advertisement.
/// </summary>
public static class ShopHelper
{
    public const float FadeSeconds = 0.25f;

    static bool _isOpenedShop;

    static ShopHelper() => Engine.EngineResetting += static () => _isOpenedShop = false;

    /// <summary>Whether a shop entry is under way or the shop is open.</summary>
    public static bool IsOpenedShop => _isOpenedShop;

    /// <summary>
    /// Opens the shop on that category and tab with the page that holds the shown item in front.
    /// False when a shop is already opening or open (the call is ignored).
    /// </summary>
    public static bool ShowShop(EShopMainCategory mainCategory, EShopSubCategory subCategory, int shownItemId)
    {
        if (_isOpenedShop) return false;
        _isOpenedShop = true;
        SimpleLoading.Instance.ShowFullScreen(FadeSeconds, () =>
        {
            UIMain.OpenParam.MainCategoryEnum = mainCategory;
            UIMain.OpenParam.SubCategoryEnum = subCategory;
            UIMain.OpenParam.ShownItemId = shownItemId;
            UIMain.OpenParam.DoneCallback = LeaveShop;
            if (Engine.Scenes.Load(GameBoot.ShopScene)) return;
            // Without its scene the shop cannot open: back to a fresh lobby rather than a blind that never lifts.
            Log.Error("[Shop.ShopHelper.ShowShop] 상점 씬을 불러올 수 없습니다. scene: " + GameBoot.ShopScene);
            _isOpenedShop = false;
            Engine.Scenes.Load(GameBoot.GameScene);
        });
        return true;
    }

    /// <summary>
    /// Opens the shop on the tab of the item of that category with that item id. An id without a
    /// shop row opens nothing (false), logs nothing and calls nothing back.
    /// </summary>
    public static bool ShowShop(EShopMainCategory mainCategory, int shownItemId)
    {
        var item = ShopItem.GetShopItemWithItemId(mainCategory, shownItemId);
        if (item == null) return false;
        return ShowShop(mainCategory, item.SubCategoryEnum, shownItemId);
    }

    /// <summary>The way out: the blind comes in, the game scene loads, and the exit interstitial is rolled.</summary>
    public static void LeaveShop()
    {
        _isOpenedShop = false;
        ShopItemView.ClearSelectedItemView();
        SimpleLoading.Instance.ShowFullScreen(FadeSeconds, () =>
        {
            Engine.Scenes.Load(GameBoot.GameScene);
            TryShowExitInterstitial(UIMain.OpenParam.MainCategoryEnum);
        });
    }

    /// <summary>
    /// Rolls the exit interstitial: r in [0, 1000) shows one when r &lt; chance × 1000, so a
    /// chance of 0 never shows one and 1 always does. True when one was requested.
    /// </summary>
    public static bool TryShowExitInterstitial(EShopMainCategory mainCategory)
    {
        var chance = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.IS_P_SHOP).FloatValue();
        var r = GameRandom.Range(0, 1000);
        if (!(r < chance * 1000f)) return false;
        var placement = mainCategory == EShopMainCategory.Weapon ? InterstitialPlacement.IV_WeaponBack : InterstitialPlacement.IV_SkinBack;
        AdsHelper.ShowInterstitial(placement, InterstitialKind.Kind1, null);
        return true;
    }
}
