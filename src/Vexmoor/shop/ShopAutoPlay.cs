using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets.Loading;
using Vexmoor.Platform;
using Vexmoor.Shop.UI;

namespace Vexmoor.Shop;

/// <summary>
/// The autoplay's shop visits, fed through the pointer like a finger. In the lobby between
/// stages, when a random buy of the skin or the weapon shop is affordable, it taps that shop's
/// button (each shop at most once a stage); in the shop it goes to the page it can afford, taps
/// the random-buy button until nothing more is affordable, waiting out the roulette, then leaves.
/// </summary>
public sealed class ShopAutoPlay
{
    public const int FramesBetweenTaps = 20;
    /// <summary>Taps of one visit before it leaves whatever happens (a page that never becomes buyable).</summary>
    public const int MaxTapsPerVisit = 40;

    static readonly EShopMainCategory[] Shops = { EShopMainCategory.Skin, EShopMainCategory.Weapon };

    readonly HashSet<(int stage, EShopMainCategory main)> _visited = new();
    int _lastTapFrame = -1000;
    int _tapsThisVisit;
    bool _leaving;

    /// <summary>Shop visits started and random buys tapped (tests and reports read them).</summary>
    public int Visits { get; private set; }
    public int BuysTapped { get; private set; }

    /// <summary>
    /// The pointer for this frame when the shop policy has the pointer (in the shop, on the way
    /// there and back, or tapping a shop button in the lobby); false to leave it to the run's autoplay.
    /// </summary>
    public bool TryPoll(int frame, Vector2 rest, out RawPointer pointer)
    {
        pointer = new RawPointer { Position = rest };
        var ui = UIMain.Current;
        if (ui.Exists()) return InShop(ui, frame, ref pointer);
        if (ShopHelper.IsOpenedShop) return true; // on the way in
        _leaving = false;
        return InLobby(frame, ref pointer);
    }

    bool InLobby(int frame, ref RawPointer pointer)
    {
        var bm = BattleManager.NullableShared;
        var lobby = bm != null ? bm.UIMain : null;
        if (lobby == null || bm.phase != E_GamePhase.LOBBY || !lobby.VisibleLobbyUI || lobby.IsLocked || lobby.MiddleView == null || !lobby.MiddleView.IsReady) return false;
        if (SimpleLoading.Instance.IsShownFullOfScreen) return false;
        foreach (var main in Shops)
        {
            if (_visited.Contains((User.Stage, main)) || FindBuyablePage(main) < 0) continue;
            var button = main == EShopMainCategory.Skin ? lobby.MiddleView.SkinButton : lobby.MiddleView.WeaponButton;
            if (button == null || !button.Owner.ActiveInHierarchy) continue;
            if (frame - _lastTapFrame < FramesBetweenTaps) return true;
            if (!TryTap(button, frame, ref pointer)) return false;
            _visited.Add((User.Stage, main));
            Visits++;
            _tapsThisVisit = 1;
            return true;
        }
        return false;
    }

    bool InShop(UIMain ui, int frame, ref RawPointer pointer)
    {
        if (!ui.IsInited || ui.IsLocked || _leaving || SimpleLoading.Instance.IsShownFullOfScreen || SimpleLoading.Instance.IsShownPartOfScreen) return true;
        if (frame - _lastTapFrame < FramesBetweenTaps) return true;
        var bottom = ui.BottomView;
        var tab = bottom.ContentsGroupView.CurrentContentsView;
        if (_tapsThisVisit >= MaxTapsPerVisit || tab == null) return Leave(ui, frame, ref pointer);
        if (tab.IsMoving) return true;
        if (bottom.SelectedSubCategory != EShopSubCategory.Normal)
        {
            foreach (var b in bottom.TabBtnGroupView.TabButtons)
                if (b.SubCategoryEnum == EShopSubCategory.Normal) return Tap(b.Button, frame, ref pointer);
            return Leave(ui, frame, ref pointer);
        }
        var target = FindBuyablePage(UIMain.OpenParam.MainCategoryEnum);
        if (target < 0) return Leave(ui, frame, ref pointer);
        if (target > tab.ContentsViewIndex) return Tap(tab.NextButton, frame, ref pointer);
        if (target < tab.ContentsViewIndex) return Tap(tab.BeforeButton, frame, ref pointer);
        if (!tab.BuyRandomButton.Owner.ActiveInHierarchy) return Leave(ui, frame, ref pointer);
        if (TryTap(tab.BuyRandomButton, frame, ref pointer)) BuysTapped++;
        return true;
    }

    bool Leave(UIMain ui, int frame, ref RawPointer pointer)
    {
        if (TryTap(ui.TopView.ExitButton, frame, ref pointer)) _leaving = true;
        return true;
    }

    /// <summary>
    /// A tap in the middle of a button, made only when the button is what the finger would touch
    /// there (not under a fading blind or a popup); otherwise the pointer waits. True either way.
    /// </summary>
    bool Tap(Component button, int frame, ref RawPointer pointer) => TryTap(button, frame, ref pointer) || true;

    bool TryTap(Component button, int frame, ref RawPointer pointer)
    {
        var rect = button != null ? button.Owner.GetComponent<UIRect>() : null;
        if (rect == null) return false;
        var (p, s) = rect.ScreenRect();
        var centre = p + s / 2f;
        var hit = UIEventSystem.Raycast(centre);
        if (hit == null || !hit.Transform.IsChildOf(button.Transform)) return false;
        _lastTapFrame = frame;
        _tapsThisVisit++;
        pointer.Position = centre;
        pointer.Pressed = true;
        pointer.Released = true;
        return true;
    }

    /// <summary>The first page of the shop's Normal tab whose random buy the player can afford now; -1 when none.</summary>
    public static int FindBuyablePage(EShopMainCategory main)
    {
        var list = ShopItem.GetShopItemList(main, EShopSubCategory.Normal);
        if (list == null || !User.IsInitialize) return -1;
        var pm = PurchaseManager.Instance;
        for (var page = 0; page * TabContentsView.ITEM_COUNT_MAX < list.Count; page++)
        {
            var begin = page * TabContentsView.ITEM_COUNT_MAX;
            var first = list[begin];
            if (first.CostTypeEnum != EShopCostType.RandomGroup) continue;
            var unowned = false;
            for (var i = begin; i < Math.Min(list.Count, begin + TabContentsView.ITEM_COUNT_MAX); i++)
                if (list[i].CostTypeEnum == EShopCostType.RandomGroup && list[i].cost == first.cost && !pm.IsPurchasedItem(list[i])) unowned = true;
            if (unowned && User.Coin >= pm.GetRandomBuyCost(first)) return page;
        }
        return -1;
    }
}
