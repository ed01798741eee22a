/*
 * Pages through one shop tab's items and keeps the buttons below in step with the page in front.
 * Init builds the pages, picks the one holding the shown item and stores the callbacks. Arrows go
 * through OnButtonEvent and swipes or wheel steps through PageSwipe, and both end in MovePage,
 * which changes the index and starts the slide. The index and the lock flag are the shared state:
 * the index names the target page even while the root is still moving, and the lock turns input
 * away until the slide ends. Buying and advertisements are left to the callbacks, which receive a
 * refresh action to run when ownership or coins may have changed.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Shop.UI;

/// <summary>
/// Holds the references wired in the editor. The subclass checks them for null before use, so a
/// layout that lacks some of these elements still works; keep that check when using one in new
/// code.
/// </summary>
public class TabContentsView_Base : UIBase
{
    [Serialized] protected Button BTN_BuyRandom;
    [Serialized] protected Button BTN_ToBeforeList;
    [Serialized] protected Button BTN_AdsMoreCoin;
    [Serialized] protected Button BTN_BuyRandomItemLocked;
    [Serialized] protected Button BTN_ToNextList;
    [Serialized] protected SceneObject GO_BuyRandomItemBtns;
    [Serialized] protected SceneObject GO_SpecialMessage;
    [Serialized] protected UIImage IMG_bg;
    [Serialized] protected UIImage IMG_ToBeforeList;
    [Serialized] protected UIImage IMG_ToNextList;
    [Serialized] protected UIRect RTF_AdsMoreCoinAlign;
    [Serialized] protected UIRect RTF_BuyRandomCostAlign;
    [Serialized] protected UIRect RTF_ContentsViewRoot;
    [Serialized] protected UIRect RTF_BuyRandomCostLockedAlign;
    [Serialized] protected UIText TMP_BuyRandomLocked;
    [Serialized] protected UIText TMP_BuyRandomCost;
    [Serialized] protected UIText TMP_AdsMoreCoin;
    [Serialized] protected UIText TMP_AdsMoreCoinValue;
    [Serialized] protected UIText TMP_SpecialMessage;
    [Serialized] protected UIText TMP_BuyRandom;
    [Serialized] protected UIText TMP_BuyRandomCostLocked;
}

/// <summary>
/// One tab's pages: six cells a page, side by side 700 apart under a root that slides to show
/// the page in front; arrows to move, and under the pages the random-buy and more-coins buttons
/// (or, on pages of advertisement items, a message).
/// </summary>
public sealed class TabContentsView : TabContentsView_Base
{
    public const int ITEM_COUNT_MAX = 6;
    /// <summary>
    /// Page k stands at x = 700k and the root moves to -700k to show it: for page 2, 1400 and -1400
    /// cancel out. Page placement, the slide and the immediate jump must all use this same
    /// distance.
    /// </summary>
    public const float CONTENTS_DIST = 700f;
    public const float MoveSeconds = 0.25f;

    [Serialized] Template _prefab_ContentsView;
    [Serialized] EaseCurve _moveContentsCurve = EaseCurve.EaseInOut();

    readonly List<ContentsView> _contentsViews = new();
    /// <summary>
    /// Changes at the start of a slide, not at its end, so FrontPage is already the target page
    /// while the root is still moving.
    /// </summary>
    int _contentsViewIndex;
    Action<List<ShopItemView>, Action> _onClickBuyRandom;
    Action<Action> _onClickAdsMoreCoin;
    /// <summary>
    /// One delegate made in the constructor and handed out on each tap, so a tap does not allocate
    /// a new one.
    /// </summary>
    Action _refreshBuyRandomItemBtns;
    /// <summary>
    /// True while a slide runs. Co_MoveContents sets it and clears it at its end; OnDisabled clears
    /// it when the tab is disabled in mid-slide.
    /// </summary>
    bool _lockedButtons;

    public EShopMainCategory MainCategoryEnum { get; private set; }
    public EShopSubCategory SubCategoryEnum { get; private set; }

    public IReadOnlyList<ContentsView> ContentsViews => _contentsViews;
    public int ContentsViewIndex => _contentsViewIndex;
    /// <summary>
    /// Null before Init has made pages, so callers test it before reading cells.
    /// </summary>
    public ContentsView FrontPage => _contentsViewIndex >= 0 && _contentsViewIndex < _contentsViews.Count ? _contentsViews[_contentsViewIndex] : null;
    public bool IsMoving => _lockedButtons;
    public UIRect ContentsViewRoot => RTF_ContentsViewRoot;
    public Button BuyRandomButton => BTN_BuyRandom;
    public Button BuyRandomLockedButton => BTN_BuyRandomItemLocked;
    public Button AdsMoreCoinButton => BTN_AdsMoreCoin;
    public Button BeforeButton => BTN_ToBeforeList;
    public Button NextButton => BTN_ToNextList;
    public UIImage BeforeImage => IMG_ToBeforeList;
    public UIImage NextImage => IMG_ToNextList;
    public UIText BuyRandomCostText => TMP_BuyRandomCost;
    public UIText BuyRandomCostLockedText => TMP_BuyRandomCostLocked;
    public UIText AdsMoreCoinValueText => TMP_AdsMoreCoinValue;
    public bool IsSpecialMessageShown => GO_SpecialMessage.Exists() && GO_SpecialMessage.ActiveSelf;
    public bool AreBuyButtonsShown => GO_BuyRandomItemBtns.Exists() && GO_BuyRandomItemBtns.ActiveSelf;

    public TabContentsView() => _refreshBuyRandomItemBtns = RefreshBuyRandomItemBtns;

    /// <summary>
    /// Meant to run once per view, because pages are appended to the list without clearing it. The
    /// categories are stored before the pages are shown, since the button refresh reads the main
    /// category to choose the reward and the reported placement. An empty or null list switches the
    /// whole tab off and leaves the callbacks unset.
    /// </summary>
    public void Init(EShopMainCategory mainCategory, EShopSubCategory subCategory, int shownItemId, List<ShopItem> itemList, Color color,
        CoinHud coinHud, Action<ShopItemView> onClickItemView, Action<List<ShopItemView>, Action> onClickBuyRandom, Action<Action> onClickAdsMoreCoin)
    {
        if (itemList == null || itemList.Count == 0)
        {
            Log.Error(string.Format("[Shop.TabContentsView.Init] 해당 카테고리의 아이템 목록이 존재하지 않습니다. subCategory: {0}", subCategory));
            Owner.SetActive(false);
            return;
        }
        if (coinHud != null && BTN_AdsMoreCoin != null)
        {
            var rt = BTN_AdsMoreCoin.GetComponent<UIRect>();
            if (rt != null)
            {
                var p = rt.ScreenPivot;
                coinHud.SetSpreadCenter_WorldPosition_WithoutZ(new Vector3(p.X, p.Y, 0f));
            }
        }
        if (IMG_bg != null) IMG_bg.color = color;
        MainCategoryEnum = mainCategory;
        SubCategoryEnum = subCategory;
        _onClickBuyRandom = onClickBuyRandom;
        _onClickAdsMoreCoin = onClickAdsMoreCoin;
        // Page 0 stays in front unless a page built below reports that it holds the shown item.
        _contentsViewIndex = 0;

        CreateContentsViewList(itemList, shownItemId, onClickItemView);
        SetItemIndexTab(_contentsViewIndex);
        var several = _contentsViews.Count > 1;
        BTN_ToBeforeList?.Owner.SetActive(several);
        BTN_ToNextList?.Owner.SetActive(several);
        if (several) RefreshMoveContentsViewBtns();

        Localize(TMP_BuyRandom, LocaleKey.SHOP_BTN_RANDOM_TITLE);
        Localize(TMP_BuyRandomLocked, LocaleKey.SHOP_BTN_RANDOM_TITLE);
        Localize(TMP_AdsMoreCoin, LocaleKey.SHOP_BTN_ADS_TITLE);
        Localize(TMP_SpecialMessage, LocaleKey.SHOP_SPECIAL_MSG);
        RefreshBuyRandomItemBtns();
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    void CreateContentsViewList(List<ShopItem> itemList, int shownItemId, Action<ShopItemView> onClickItemView)
    {
        var n = itemList.Count;
        // Division rounded up: 12 items give 17 / 6 = 2 pages, 13 give 18 / 6 = 3.
        var pages = (n + ITEM_COUNT_MAX - 1) / ITEM_COUNT_MAX;
        var parent = RTF_ContentsViewRoot != null ? RTF_ContentsViewRoot.Transform : Transform;
        for (var i = 0; i < pages; i++)
        {
            var page = ObjectUtil.Instantiate<ContentsView>(_prefab_ContentsView, parent);
            if (page == null)
            {
                Log.Error(string.Format("[Shop.TabContentsView.CreateContentsViewList] 뷰를 생성하지 못했습니다. index: {0}", i));
                // The items of a page that could not be made are left out, but no gap appears:
                // position, name and index come from the number of pages made so far, not from i.
                continue;
            }
            var begin = i * ITEM_COUNT_MAX;
            // The end index is inclusive and cut to the list: with 13 items the third page gets
            // begin 12 and end 12, a single item.
            var end = Math.Min(begin + ITEM_COUNT_MAX, n) - 1;
            page.Owner.Name = "Page" + _contentsViews.Count;
            page.Init(begin, end, ITEM_COUNT_MAX, new Vector2(CONTENTS_DIST * _contentsViews.Count, 0f), itemList, onClickItemView, shownItemId);
            // Must come before Add, while Count still equals the index this page is about to take.
            if (page.HasFirstShownItem) _contentsViewIndex = _contentsViews.Count;
            _contentsViews.Add(page);
        }
    }

    /// <summary>Shows a page in front at once.</summary>
    void SetItemIndexTab(int index)
    {
        _contentsViewIndex = index;
        if (RTF_ContentsViewRoot != null)
            RTF_ContentsViewRoot.anchoredPosition = new Vector2(-CONTENTS_DIST * index, RTF_ContentsViewRoot.anchoredPosition.Y);
        RefreshMoveContentsViewBtns();
        RefreshBuyRandomItemBtns();
    }

    void RefreshMoveContentsViewBtns()
    {
        // With a single page both tests are false, so both arrows are disabled.
        SetArrow(BTN_ToBeforeList, IMG_ToBeforeList, _contentsViewIndex > 0);
        SetArrow(BTN_ToNextList, IMG_ToNextList, _contentsViewIndex < _contentsViews.Count - 1);
    }

    static void SetArrow(Button button, UIImage image, bool enabled)
    {
        if (button != null) button.interactable = enabled;
        if (image != null) image.color = new Color(1f, 1f, 1f, enabled ? 1f : 0.5f);
    }

    /// <summary>The page buttons, decided by the cost type of the front page's first cell.</summary>
    public void RefreshBuyRandomItemBtns()
    {
        var page = FrontPage;
        var first = page.Exists() ? page.FirstItemView : null;
        var firstItem = first.Exists() ? first.ShopItem : null;
        var pm = PurchaseManager.Instance;
        // A missing page, cell or item gives null here and falls to the default case, so the cases
        // above it can use page and firstItem without a test.
        switch (firstItem?.CostTypeEnum)
        {
            case EShopCostType.Ads:
            {
                var unowned = false;
                foreach (var cell in page.ShopItemViewList)
                    if (cell.ShopItem is { CostTypeEnum: EShopCostType.Ads } it && !pm.IsPurchasedItem(it)) { unowned = true; break; }
                // Reported on each refresh that finds an unowned advertisement item on the page; a
                // page whose advertisement items are all owned reports nothing.
                if (unowned) AnalyticsHelper.SendCustomEvent(false, MainCategoryEnum == EShopMainCategory.Skin ? RewardedPlacement.RV_GetSkin : RewardedPlacement.RV_GetWeapon);
                GO_BuyRandomItemBtns?.SetActive(false);
                GO_SpecialMessage?.SetActive(true);
                break;
            }
            case EShopCostType.RandomGroup:
            {
                GO_BuyRandomItemBtns?.SetActive(true);
                GO_SpecialMessage?.SetActive(false);
                var price = pm.GetRandomBuyCost(firstItem);
                var unowned = false;
                foreach (var cell in page.ShopItemViewList)
                    if (cell.ShopItem is { CostTypeEnum: EShopCostType.RandomGroup } it && !pm.IsPurchasedItem(it)) { unowned = true; break; }
                // Exactly one of the two buy buttons is shown: the open one needs something left
                // to buy and enough coins, where coins equal to the price are enough.
                var buyable = unowned && User.Coin >= price;
                BTN_BuyRandom?.Owner.SetActive(buyable);
                BTN_BuyRandomItemLocked?.Owner.SetActive(!buyable);
                var priceText = price == PurchaseManager.NotForSale ? "-" : ShopText.Grouped(price);
                SetText(TMP_BuyRandomCost, priceText);
                SetText(TMP_BuyRandomCostLocked, priceText);
                // Runs after the texts are set, because the row is measured from the label's new
                // text.
                RebuildAlign(RTF_BuyRandomCostAlign, TMP_BuyRandomCost);
                RebuildAlign(RTF_BuyRandomCostLockedAlign, TMP_BuyRandomCostLocked);
                BTN_AdsMoreCoin?.Owner.SetActive(true);
                var weapon = MainCategoryEnum == EShopMainCategory.Weapon;
                // The amount comes from the same function UIMain uses when it pays the reward, so
                // a change to the remote parameter reaches both.
                SetText(TMP_AdsMoreCoinValue, "+" + ShopText.Grouped(UIMain.AdsRewardCoin(MainCategoryEnum)));
                AnalyticsHelper.SendCustomEvent(false, weapon ? RewardedPlacement.RV_WeaponGetGems : RewardedPlacement.RV_SkinGetGems);
                RebuildAlign(RTF_AdsMoreCoinAlign, TMP_AdsMoreCoinValue);
                break;
            }
            // Covers the remaining cost types and an empty front cell: there is no random buy
            // here, but more coins can still be earned.
            default:
                GO_BuyRandomItemBtns?.SetActive(true);
                GO_SpecialMessage?.SetActive(false);
                BTN_BuyRandom?.Owner.SetActive(false);
                BTN_BuyRandomItemLocked?.Owner.SetActive(false);
                BTN_AdsMoreCoin?.Owner.SetActive(true);
                break;
        }
    }

    static void SetText(UIText t, string s)
    {
        if (t != null) t.text = s;
    }

    /// <summary>Sizes the label to its text and lays the row (icon, label) out again, centred where it stands.</summary>
    static void RebuildAlign(UIRect align, UIText label)
    {
        if (align == null) return;
        if (label != null)
        {
            var rt = label.GetComponent<UIRect>();
            // Rounded up with 2 to spare: a preferred width of 41.3 gives 44. The height is kept.
            if (rt != null) rt.sizeDelta = new Vector2(MathF.Ceiling(label.PreferredWidth) + 2f, rt.sizeDelta.Y);
        }
        align.GetComponent<HorizontalLayoutGroup>()?.Rebuild();
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == null || _lockedButtons) return;
        if (ReferenceEquals(button, BTN_ToBeforeList)) MovePage(-1, true);
        else if (ReferenceEquals(button, BTN_ToNextList)) MovePage(+1, true);
        else if (ReferenceEquals(button, BTN_BuyRandom))
        {
            Feedback();
            // The cells are collected at the tap, so they match current ownership.
            // UIMain.OnClickBuyRandomItem calls the refresh action right after the purchase,
            // before its roulette starts, so price and buttons change first.
            _onClickBuyRandom?.Invoke(CollectRandomBuyCells(), _refreshBuyRandomItemBtns);
        }
        else if (ReferenceEquals(button, BTN_AdsMoreCoin))
        {
            Feedback();
            _onClickAdsMoreCoin?.Invoke(_refreshBuyRandomItemBtns);
        }
    }

    static void Feedback()
    {
        HapticUtil.Haptic(HapticPreset.LightImpact);
        AudioHelper.PlaySFX(AudioHelper.EAudioClipType.Button);
    }

    /// <summary>A page move by the arrows (with their feedback) or a swipe over the pages.</summary>
    public bool MovePage(int direction, bool feedback)
    {
        // True means a slide was started. During a slide the call is refused without feedback; at
        // the first or last page the feedback still plays, but the result is false.
        if (_lockedButtons) return false;
        if (feedback) Feedback();
        var next = _contentsViewIndex + direction;
        if (direction == 0 || next < 0 || next >= _contentsViews.Count) return false;
        _contentsViewIndex = next;
        StartRoutine(Co_MoveContents());
        return true;
    }

    /// <summary>The front page's unowned cells of its first cell's cost group, in page order.</summary>
    public List<ShopItemView> CollectRandomBuyCells()
    {
        var cells = new List<ShopItemView>();
        var page = FrontPage;
        var first = page.Exists() ? page.FirstItemView?.ShopItem : null;
        // An empty list tells the buyer there is nothing to draw from; UIMain.OnClickBuyRandomItem
        // then just calls done.
        if (first == null || first.CostTypeEnum != EShopCostType.RandomGroup) return cells;
        var pm = PurchaseManager.Instance;
        foreach (var cell in page.ShopItemViewList)
        {
            var it = cell.ShopItem;
            // The cost must equal the first cell's, as a page can hold random items of different
            // prices and one draw has one price.
            if (it != null && it.CostTypeEnum == EShopCostType.RandomGroup && it.cost == first.cost && !pm.IsPurchasedItem(it)) cells.Add(cell);
        }
        return cells;
    }

    IEnumerator<Yield> Co_MoveContents()
    {
        _lockedButtons = true;
        var root = RTF_ContentsViewRoot;
        if (root != null)
        {
            var begin = root.anchoredPosition;
            var end = new Vector2(-CONTENTS_DIST * _contentsViewIndex, begin.Y);
            var timer = 0f;
            while (timer < MoveSeconds)
            {
                // The clamp keeps a curve that overshoots from carrying the root past either page.
                var k = Math.Clamp(EaseCurve.Eval(_moveContentsCurve, timer / MoveSeconds), 0f, 1f);
                root.anchoredPosition = begin + (end - begin) * k;
                yield return Yield.Frame;
                timer += Engine.DeltaTime;
            }
            // The loop stops short of the end: with frames of 0.1 s it draws at 0, 0.4 and 0.8 of
            // the time, so the exact position is set here.
            root.anchoredPosition = end;
        }
        // Arrows and buy buttons switch when the page has arrived, and the lock opens last, so no
        // tap meets buttons that still belong to the previous page.
        RefreshMoveContentsViewBtns();
        RefreshBuyRandomItemBtns();
        _lockedButtons = false;
    }

    protected internal override void OnDisabled()
    {
        // A tab switched away in the middle of a move lands on its page at once.
        if (!_lockedButtons) return;
        // Released here because a slide cut off by the disabling may not reach its own release,
        // and the tab would then ignore input when shown again.
        _lockedButtons = false;
        if (RTF_ContentsViewRoot != null)
            RTF_ContentsViewRoot.anchoredPosition = new Vector2(-CONTENTS_DIST * _contentsViewIndex, RTF_ContentsViewRoot.anchoredPosition.Y);
        RefreshMoveContentsViewBtns();
        RefreshBuyRandomItemBtns();
    }
}

/// <summary>Turns a horizontal swipe over the pages into a page move, as the arrows do; a wheel step turns a page the same way (towards the user: the next page).</summary>
public sealed class PageSwipe : Component, IDragHandler, IScrollHandler
{
    public const float MinDistance = 60f;

    [Serialized] TabContentsView _contentsView;

    /// <summary>
    /// Required by the drag interface but empty: the pages do not follow the finger, and the swipe
    /// is judged once, on release.
    /// </summary>
    public void OnBeginDrag(in PointerEvent e) { }
    public void OnDrag(in PointerEvent e) { }

    public void OnEndDrag(in PointerEvent e)
    {
        if (_contentsView == null) return;
        var d = e.Position - e.PressPosition;
        // Needs at least 60 sideways and no more movement vertically than that. (-80, 30) moves to
        // the next page; (-50, 0) is too short and (70, 90) too steep.
        if (MathF.Abs(d.X) < MinDistance || MathF.Abs(d.X) < MathF.Abs(d.Y)) return;
        _contentsView.MovePage(d.X < 0 ? +1 : -1, true);
    }

    public void OnScroll(in PointerEvent e, float steps)
    {
        if (_contentsView == null || steps == 0f) return;
        // Only the sign of steps counts, so one event turns one page however large it is, and
        // events arriving during the slide are refused by MovePage.
        _contentsView.MovePage(steps < 0 ? +1 : -1, true);
    }
}
