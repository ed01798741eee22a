/*
 * Builds one shop page as a grid of item cells and draws each cell from what the player owns and
 * has equipped. ContentsView.Init creates a cell per list entry and passes it the click callback;
 * the cell's own Init sets the icon and calls RefreshView, which rereads PurchaseManager and User.
 * Cells don't watch for purchases or equips, so RefreshView has to be called after such a change.
 * A static reference shared by the cells remembers the one last found equipped, so that a newly
 * equipped cell can make the former one drop its mark. Taps on a cell's button go back out through
 * the callback.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.ShadowReward;

namespace Vexmoor.Shop.UI;

/// <summary>One page of a tab: up to six cells in a grid of three columns.</summary>
public sealed class ContentsView : UIBase
{
    [Serialized] UIRect _rtfSelf;
    [Serialized] Template _prefab_ShopItemView;
    /// <summary>Distance from one cell to the next across and down the grid.</summary>
    [Serialized] Vector2 _cellStep = new(148f, 136f);
    [Serialized] int _columns = 3;

    readonly List<ShopItemView> _itemViewList = new();

    /// <summary>
    /// Set by Init when a cell built here carries the shown item id; once true it stays true.
    /// </summary>
    public bool HasFirstShownItem { get; private set; }
    public ShopItemView FirstItemView => _itemViewList.Count > 0 ? _itemViewList[0] : null;
    public List<ShopItemView> ShopItemViewList => _itemViewList;
    public Vector2 AnchoredPosition => _rtfSelf != null ? _rtfSelf.anchoredPosition : Vector2.Zero;

    /// <summary>
    /// Builds the cells from itemBeginIndex to itemEndIndex, both included, stopping early where
    /// the list ends, so a last page may be short. Cells are appended to the page's list, so call
    /// this once per page.
    /// </summary>
    public void Init(int itemBeginIndex, int itemEndIndex, int maxCount, Vector2 beginAnchorPos, List<ShopItem> itemList,
        Action<ShopItemView> onClickItemView, int shownItemId)
    {
        var self = _rtfSelf ?? GetComponent<UIRect>();
        if (self != null) self.anchoredPosition = beginAnchorPos;
        // A column count of zero would make the division and remainder below throw.
        var columns = Math.Max(1, _columns);
        for (var i = itemBeginIndex; i <= itemEndIndex && i < itemList.Count; i++)
        {
            var item = itemList[i];
            var cell = ObjectUtil.Instantiate<ShopItemView>(_prefab_ShopItemView, Transform);
            if (cell == null)
            {
                Log.Error("[Shop.ContentsView.Init] 아이템 뷰 생성에 실패했습니다.");
                continue;
            }
            // Position within the page, not in the whole list, so every page fills its grid from
            // the first place. A cell that failed to instantiate leaves its place empty.
            var k = i - itemBeginIndex;
            var rt = cell.GetComponent<UIRect>();
            // Columns are centred on the page, and the 0.5 centres exactly two rows. With three
            // columns and the default step, k = 0 lands at (-148, -68) and k = 4 (column 1, row 1)
            // at (0, 68).
            if (rt != null) rt.anchoredPosition = new Vector2((k % columns - (columns - 1) / 2f) * _cellStep.X, (k / columns - 0.5f) * _cellStep.Y);
            cell.Owner.Name = "Cell" + k;
            cell.Init(item, onClickItemView);
            _itemViewList.Add(cell);
            if (item != null && item.item_id == shownItemId) HasFirstShownItem = true;
        }
    }
}

/// <summary>
/// Holds the references to a cell's parts. ShopItemView treats one left unset as a part the cell
/// doesn't have and skips it.
/// </summary>
public class ShopItemView_Base : UIBase
{
    [Serialized] protected Button BTN_Self;
    [Serialized] protected SceneObject GO_BG_StyleA;
    [Serialized] protected SceneObject GO_BG_StyleB;
    [Serialized] protected SceneObject GO_BG_StyleB_2;
    [Serialized] protected SceneObject GO_BG_NotBuyStyleA;
    [Serialized] protected SceneObject GO_BG_NotBuyStyleB;
    [Serialized] protected SceneObject GO_Selected;
    [Serialized] protected SceneObject GO_AdsCostBox;
    [Serialized] protected UIImage IMG_Icon;
    [Serialized] protected UIImage IMG_LockedStyleA;
    [Serialized] protected UIImage IMG_LockedStyleB;
    [Serialized] protected UIImage IMG_Focus;
    [Serialized] protected UIText TMP_AdsCost;
    [Serialized] protected UIText TMP_ComingSoon;
}

/// <summary>
/// One item cell: its icon and name, the owned or not-owned look of its tab, what it still costs
/// (advertisement count, free, locked, coming soon), the equipped mark, and the focus highlight
/// the random-buy roulette moves around.
/// </summary>
public sealed class ShopItemView : ShopItemView_Base
{
    public const string OpenFxTrigger = "Pressed";

    /// <summary>
    /// Being static, it can outlive the cell it points to, so read it through SelectedItemView,
    /// which turns a destroyed cell into null.
    /// </summary>
    static ShopItemView _selectedItemView;
    /// <summary>
    /// Icon paths already warned about, so a picture missing from several cells or visits is logged
    /// once until the engine resets.
    /// </summary>
    static readonly HashSet<string> s_missingIcons = new(StringComparer.Ordinal);

    static ShopItemView() => Engine.EngineResetting += static () => { _selectedItemView = null; s_missingIcons.Clear(); };

    /// <summary>The cell that last showed the equipped mark (none once the shop is left).</summary>
    public static ShopItemView SelectedItemView => _selectedItemView.Exists() ? _selectedItemView : null;

    public static void ClearSelectedItemView() => _selectedItemView = null;

    Action<ShopItemView> _onClickSelf;
    /// <summary>
    /// The running focus fade, or null when there is none.
    /// </summary>
    Routine _coSetVisibleFocus;

    public ShopItem ShopItem { get; private set; }
    /// <summary>
    /// A snapshot taken by the last RefreshView, not a live query.
    /// </summary>
    public bool IsPurchased { get; private set; }

    public Button Button => BTN_Self;
    public bool IsEquippedMarkShown => GO_Selected.Exists() && GO_Selected.ActiveSelf;
    public bool IsFocusShown => IMG_Focus != null && IMG_Focus.Owner.ActiveSelf;
    public float FocusAlpha => IMG_Focus != null ? IMG_Focus.color.a : 0f;
    public bool IsAdsCostShown => GO_AdsCostBox.Exists() && GO_AdsCostBox.ActiveSelf;
    public string AdsCostText => TMP_AdsCost?.text ?? "";
    public bool IsLockedShown => IMG_LockedStyleA != null && IMG_LockedStyleA.Owner.ActiveSelf || IMG_LockedStyleB != null && IMG_LockedStyleB.Owner.ActiveSelf;
    public bool IsComingSoonShown => TMP_ComingSoon != null && TMP_ComingSoon.Owner.ActiveSelf;
    public UIImage Icon => IMG_Icon;

    public void Init(ShopItem shopItem, Action<ShopItemView> onClickSelf)
    {
        ShopItem = shopItem;
        _onClickSelf = onClickSelf;
        if (IMG_Icon != null)
        {
            var sprite = shopItem.GetThumbnailSprite() as Sprite;
            IMG_Icon.sprite = sprite;
            // Without its picture the icon would draw as a blank tile: the card shows without it.
            IMG_Icon.Enabled = sprite != null;
            if (sprite == null) WarnMissingIcon(shopItem);
        }
        RefreshView();
    }

    static void WarnMissingIcon(ShopItem item)
    {
        var path = item?.ThumbnailPath ?? "";
        // Add returns false for a path already in the set, which keeps the warning from repeating.
        if (s_missingIcons.Add(path)) Log.Warning("[Shop.ShopItemView.Init] 아이콘을 불러오지 못했습니다. path: " + path);
    }

    public void RefreshView()
    {
        var item = ShopItem;
        if (item == null) return;
        IsPurchased = PurchaseManager.Instance.IsPurchasedItem(item);
        // The optional parts are switched off first, so the branches below only turn on what
        // applies and a cell just bought loses its lock.
        SetActive(IMG_LockedStyleA, false);
        SetActive(IMG_LockedStyleB, false);
        SetActive(TMP_ComingSoon, false);
        SetActive(IMG_Focus, false);
        if (TMP_ComingSoon != null) LocaleHelper.Localize(TMP_ComingSoon, LocaleKey.SHOP_COMING_SOON);
        // Undoes the hiding done for a coming-soon item. An icon without a picture still stays
        // unseen, because Init disabled the image itself and not its object.
        if (IMG_Icon != null) IMG_Icon.Owner.SetActive(true);

        var special = item.SubCategoryEnum == EShopSubCategory.Special;
        if (IsPurchased)
        {
            SetIconAlpha(1f);
            GO_BG_NotBuyStyleA?.SetActive(false);
            GO_BG_NotBuyStyleB?.SetActive(false);
            if (special)
            {
                GO_BG_StyleA?.SetActive(false);
                // The owned look of a Special item depends on which shop is open, not on the
                // item's own category.
                var skinShop = UIMain.OpenParam.MainCategoryEnum == EShopMainCategory.Skin;
                GO_BG_StyleB?.SetActive(skinShop);
                GO_BG_StyleB_2?.SetActive(!skinShop);
            }
            else
            {
                GO_BG_StyleA?.SetActive(true);
                GO_BG_StyleB?.SetActive(false);
                GO_BG_StyleB_2?.SetActive(false);
            }
            GO_AdsCostBox?.SetActive(false);
        }
        else
        {
            SetIconAlpha(0.5f);
            GO_BG_StyleA?.SetActive(false);
            GO_BG_StyleB?.SetActive(false);
            GO_BG_StyleB_2?.SetActive(false);
            GO_BG_NotBuyStyleB?.SetActive(special);
            GO_BG_NotBuyStyleA?.SetActive(!special);
            switch (item.CostTypeEnum)
            {
                case EShopCostType.ComingSoon:
                    if (IMG_Icon != null) IMG_Icon.Owner.SetActive(false);
                    GO_AdsCostBox?.SetActive(false);
                    SetActive(TMP_ComingSoon, true);
                    break;
                case EShopCostType.ShadowReward:
                    // Full progress shows the free label: with a maximum of 5, a value of 5 is
                    // free and 3 is locked. An item without reward info counts as locked too.
                    if (ShadowRewardManager.Instance.TryGetShadowRewardInfo(item.MainCategoryEnum, item.item_id, out var info) && info.Value >= info.MaxValue)
                    {
                        GO_AdsCostBox?.SetActive(true);
                        if (TMP_AdsCost != null) LocaleHelper.Localize(TMP_AdsCost, LocaleKey.SHOP_ITEM_VIEW_ADS_FREE);
                    }
                    else
                    {
                        GO_AdsCostBox?.SetActive(false);
                        ShowLocked(item.SubCategoryEnum);
                    }
                    break;
                case EShopCostType.Ads:
                    GO_AdsCostBox?.SetActive(true);
                    if (TMP_AdsCost != null)
                    {
                        // A single advertisement is labelled free instead of being counted as
                        // "0/1".
                        if (item.cost == 1) LocaleHelper.Localize(TMP_AdsCost, LocaleKey.SHOP_ITEM_VIEW_ADS_FREE);
                        else
                        {
                            var data = PurchaseManager.Instance.GetPaymentData(item);
                            // Before any payment is recorded the counter starts from zero, so a
                            // cost of 3 reads "0/3".
                            TMP_AdsCost.text = data != null ? ShopText.Counter(data.AmountPayment, data.Cost) : ShopText.Counter(0, item.cost);
                        }
                    }
                    break;
                // Other costs, RandomGroup among them, show no price on the cell, only the dimmed
                // icon.
                default:
                    GO_AdsCostBox?.SetActive(false);
                    break;
            }
        }
        RefreshSelectedMark();
        if (IsEquipped(item) && !ReferenceEquals(SelectedItemView, this))
        {
            // The former cell is read before the reference is replaced, then checks itself against
            // User again and drops its mark. This relies on User.Item or User.Skin having changed
            // before RefreshView is called.
            var previous = SelectedItemView;
            _selectedItemView = this;
            if (previous != null) previous.RefreshSelectedMark();
        }
    }

    /// <summary>
    /// Ids are compared only within their own category, so a weapon whose id equals the worn skin's
    /// isn't marked.
    /// </summary>
    static bool IsEquipped(ShopItem item) =>
        item.MainCategoryEnum == EShopMainCategory.Weapon && User.Item == item.item_id
        || item.MainCategoryEnum == EShopMainCategory.Skin && User.Skin == item.item_id;

    void RefreshSelectedMark()
    {
        if (ShopItem != null) GO_Selected?.SetActive(IsEquipped(ShopItem));
    }

    /// <summary>
    /// Only the Normal and Special tabs have a lock picture; an item of another tab shows none.
    /// </summary>
    void ShowLocked(EShopSubCategory sub)
    {
        if (sub == EShopSubCategory.Normal) SetActive(IMG_LockedStyleA, true);
        else if (sub == EShopSubCategory.Special) SetActive(IMG_LockedStyleB, true);
    }

    void SetIconAlpha(float a)
    {
        if (IMG_Icon != null) IMG_Icon.color = new Color(1f, 1f, 1f, a);
    }

    static void SetActive(Component c, bool on)
    {
        if (c != null) c.Owner.SetActive(on);
    }

    /// <summary>The open effect: the cell's pop.</summary>
    public void ShowOpenFx()
    {
        var anim = BTN_Self != null ? BTN_Self.GetComponent<UIClipAnimator>() : null;
        anim?.SetTrigger(OpenFxTrigger);
    }

    public void SetVisibleFocusImmediate(bool visible)
    {
        // A fade left running would overwrite the colour set here on its next frame.
        StopFocusFade();
        if (IMG_Focus == null) return;
        IMG_Focus.Owner.SetActive(visible);
        IMG_Focus.color = Color.White;
    }

    /// <summary>Fades the highlight from its alpha now to shown (1) or hidden (0); hiding deactivates it at the end.</summary>
    public void SetVisibleFocus(bool visible, float directingDuration)
    {
        StopFocusFade();
        if (IMG_Focus == null) return;
        // A cell inactive in the hierarchy takes the end state at once instead of starting a
        // routine. Neither path activates the highlight, so one that is hidden needs
        // SetVisibleFocusImmediate(true) first.
        if (!Owner.ActiveInHierarchy)
        {
            IMG_Focus.color = IMG_Focus.color.WithAlpha(visible ? 1f : 0f);
            if (!visible) IMG_Focus.Owner.SetActive(false);
            return;
        }
        var r = StartRoutine(Co_SetVisibleFocus(visible, directingDuration));
        // With a duration of zero the routine never yields and may be over by now, so only one
        // still running is kept.
        _coSetVisibleFocus = r != null && r.IsRunning ? r : null;
    }

    void StopFocusFade()
    {
        if (_coSetVisibleFocus != null) StopRoutine(_coSetVisibleFocus);
        _coSetVisibleFocus = null;
    }

    IEnumerator<Yield> Co_SetVisibleFocus(bool visible, float duration)
    {
        var a = IMG_Focus.color.a;
        var target = visible ? 1f : 0f;
        var timer = 0f;
        while (timer < duration)
        {
            // Linear from the starting alpha: fading from 1 to 0 over 0.2 s gives 0.75 at 0.05 s.
            // The loop condition also keeps a zero duration out of the division.
            IMG_Focus.color = IMG_Focus.color.WithAlpha(a + (target - a) * timer / duration);
            yield return Yield.Frame;
            timer += Engine.DeltaTime;
        }
        // The last step in the loop falls short of the target, so the exact value is set here.
        IMG_Focus.color = IMG_Focus.color.WithAlpha(target);
        if (!visible) IMG_Focus.Owner.SetActive(false);
        _coSetVisibleFocus = null;
    }

    public override void OnButtonEvent(Button button)
    {
        // Events from a button other than the cell's own are ignored.
        if (button == null || !ReferenceEquals(button, BTN_Self)) return;
        HapticUtil.Haptic(HapticPreset.LightImpact);
        AudioHelper.PlaySFX(AudioHelper.EAudioClipType.Button);
        _onClickSelf?.Invoke(this);
    }
}
