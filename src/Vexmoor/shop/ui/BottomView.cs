/*
 * Builds the tabbed lower half of the shop and switches between its tabs. BottomView.Init collects
 * the sub categories that have items and hands the same ordered list to the button row and to the
 * page sets, so index i means the same tab and colour in both. A tap runs from TabBtnView through
 * the delegate it was given to BottomView.OnClickSubCategoryTabBtn, which records the choice and
 * tells both groups. The page sets are built up front, so switching tabs only turns scene objects
 * off and on.
 */
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Shop.UI;

public class BottomView_Base : UIBase { }

/// <summary>The lower part of the shop: one tab per sub category that has items, each with its paged grid of cells.</summary>
public sealed class BottomView : BottomView_Base
{
    /// <summary>
    /// Indexed by the tab's position in _subCategorys, not by its enum value: if Special alone has
    /// items, it is tab 0 and takes colour 0.
    /// </summary>
    [Serialized] Color[] _colors = Array.Empty<Color>();
    [Serialized] TabBtnGroupView _tabBtnGroupView;
    [Serialized] TabContentsGroupView _contentsGroupView;

    /// <summary>
    /// Unknown means that no tab is open yet. Init never lists it as a tab, so the first real tab
    /// differs from it and passes the equality check in OnClickSubCategoryTabBtn.
    /// </summary>
    EShopSubCategory _selectedSubCategory = EShopSubCategory.Unknown;
    readonly List<EShopSubCategory> _subCategorys = new();

    public EShopSubCategory SelectedSubCategory => _selectedSubCategory;
    public IReadOnlyList<EShopSubCategory> SubCategorys => _subCategorys;
    public TabBtnGroupView TabBtnGroupView => _tabBtnGroupView;
    public TabContentsGroupView ContentsGroupView => _contentsGroupView;

    /// <summary>The colour of tab i (white when the scene gives fewer colours than tabs).</summary>
    public static Color ColorAt(Color[] colors, int i) => colors != null && i >= 0 && i < colors.Length ? colors[i] : Color.White;

    /// <summary>
    /// Both groups must be built before the opening tab is chosen, because choosing it looks up a
    /// page set by sub category. With no items at all the choice stays Unknown and no page set is
    /// shown; the result is still true.
    /// </summary>
    public bool Init(EShopMainCategory mainCategory, EShopSubCategory subCategory, int shownItemId, CoinHud coinHud,
        Action<ShopItemView> onClickItemView, Action<List<ShopItemView>, Action> onClickBuyRandom, Action<Action> onClickAdsMoreCoin)
    {
        _subCategorys.Clear();
        var lists = new Dictionary<EShopSubCategory, List<ShopItem>>();
        // Enum.GetValues returns the values sorted by their underlying numbers, so those numbers
        // decide the tab order.
        foreach (EShopSubCategory sub in Enum.GetValues(typeof(EShopSubCategory)))
        {
            if (sub == EShopSubCategory.Unknown) continue;
            var list = ShopItem.GetShopItemList(mainCategory, sub);
            // A sub category without items gets no tab, so each list passed on holds at least one
            // item.
            if (list == null || list.Count == 0) continue;
            _subCategorys.Add(sub);
            lists[sub] = list;
        }
        _tabBtnGroupView?.Init(_subCategorys, _colors, OnClickSubCategoryTabBtn);
        _contentsGroupView?.Init(mainCategory, shownItemId, _colors, _subCategorys, lists, coinHud, onClickItemView, onClickBuyRandom, onClickAdsMoreCoin);
        // The requested tab, or the first one when none (or one without items) is asked for.
        var open = _subCategorys.Contains(subCategory) ? subCategory : _subCategorys.Count > 0 ? _subCategorys[0] : EShopSubCategory.Unknown;
        // Takes the same path as a tap, but without haptic or sound, since those belong to
        // TabBtnView.OnButtonEvent.
        OnClickSubCategoryTabBtn(open);
        return true;
    }

    public void OnClickSubCategoryTabBtn(EShopSubCategory subCategory)
    {
        // Choosing the open tab again does nothing; otherwise its page set would be switched off
        // and on again.
        if (subCategory == _selectedSubCategory) return;
        _selectedSubCategory = subCategory;
        _tabBtnGroupView?.SetSubCategory(subCategory);
        _contentsGroupView?.SetSubCategory(subCategory);
    }
}

/// <summary>The row of tab buttons, made from the tab-button template.</summary>
public sealed class TabBtnGroupView : UIBase
{
    [Serialized] Template _prefab_TabBtnGroupView;
    [Serialized] List<TabBtnView> _tabBtns = new();

    readonly List<TabBtnView> _created = new();

    /// <summary>Tab buttons the scene places by hand (none: the buttons are made from the template).</summary>
    public List<TabBtnView> TabBtns => _tabBtns;

    /// <summary>The tab buttons made by <see cref="Init"/>, in tab order.</summary>
    public IReadOnlyList<TabBtnView> TabButtons => _created;

    public void Init(List<EShopSubCategory> subCategorys, Color[] colors, Action<EShopSubCategory> onClickSubCategoryTabBtn)
    {
        // No tabs counts as an error here, and returning early also skips the layout rebuild.
        if (subCategorys == null || subCategorys.Count == 0)
        {
            Log.Error("[Shop.TabBtnGroupView.Init] 서브 카테고리 목록이 없습니다.");
            return;
        }
        for (var i = 0; i < subCategorys.Count; i++)
        {
            var btn = ObjectUtil.Instantiate<TabBtnView>(_prefab_TabBtnGroupView, Transform);
            if (btn == null)
            {
                Log.Error(string.Format("[Shop.TabBtnGroupView.Init] 탭 버튼 생성에 실패했습니다. subCategory: {0}", subCategorys[i]));
                // A failed button is skipped and the others keep their own colours, because the
                // colour follows i: if tab 0 fails, tab 1 still takes colour 1 although it is now
                // the first entry in _created.
                continue;
            }
            btn.Init(BottomView.ColorAt(colors, i), subCategorys[i], onClickSubCategoryTabBtn);
            _created.Add(btn);
        }
        // Rebuilt once after the loop, when all the buttons of the row are in place.
        GetComponent<HorizontalLayoutGroup>()?.Rebuild();
    }

    /// <summary>A tab button has no selected look: nothing to change.</summary>
    public void SetSubCategory(EShopSubCategory subCategory) { }
}

public class TabBtnView_Base : UIBase
{
    [Serialized] protected Button BTN_Self;
    [Serialized] protected UIImage IMG_bg;
    [Serialized] protected UIText TMP_TabTitle;
}

/// <summary>One tab button: its colour and localised title; a tap opens its tab.</summary>
public sealed class TabBtnView : TabBtnView_Base
{
    Action<EShopSubCategory> _onClickSubCategoryTabBtn;

    public EShopSubCategory SubCategoryEnum { get; private set; }
    public Button Button => BTN_Self;
    public UIText Title => TMP_TabTitle;

    /// <summary>
    /// The sub category and handler are stored before the title is chosen, so a button of an
    /// unsupported sub category still opens its tab and only lacks a localised title.
    /// </summary>
    public void Init(Color color, EShopSubCategory subCategory, Action<EShopSubCategory> onClickSubCategoryTabBtn)
    {
        SubCategoryEnum = subCategory;
        _onClickSubCategoryTabBtn = onClickSubCategoryTabBtn;
        if (IMG_bg != null) IMG_bg.color = color;
        switch (subCategory)
        {
            case EShopSubCategory.Normal: Localize(LocaleKey.SHOP_TAB_NAME_NORMAL); break;
            case EShopSubCategory.Special: Localize(LocaleKey.SHOP_TAB_NAME_SPECIAL); break;
            default:
                Log.Error(string.Format("[Shop.TabBtnView.Init] 지원하지 않는 서브 카테고리 입니다. subCategory: {0}", subCategory));
                break;
        }
    }

    void Localize(string key)
    {
        if (TMP_TabTitle != null) LocaleHelper.Localize(TMP_TabTitle, key);
    }

    public override void OnButtonEvent(Button button)
    {
        // Events of other buttons are dropped before any haptic, sound or tab change.
        if (button == null || !ReferenceEquals(button, BTN_Self)) return;
        HapticUtil.Haptic(HapticPreset.LightImpact);
        AudioHelper.PlaySFX(AudioHelper.EAudioClipType.Button);
        _onClickSubCategoryTabBtn?.Invoke(SubCategoryEnum);
    }
}

/// <summary>The page sets of the tabs, copied from the page-set placed in the scene; one shows at a time.</summary>
public sealed class TabContentsGroupView : UIBase
{
    /// <summary>
    /// Serves only as the source of the clones and is itself hidden at the end of Init.
    /// </summary>
    [Serialized] TabContentsView _orgContentsView;

    /// <summary>
    /// A sub category whose clone failed has no entry, so Get returns null for it.
    /// </summary>
    readonly Dictionary<EShopSubCategory, TabContentsView> _contenstViewSet = new();
    TabContentsView _currentContentsView;

    public TabContentsView CurrentContentsView => _currentContentsView;

    public TabContentsView Get(EShopSubCategory sub) => _contenstViewSet.TryGetValue(sub, out var v) ? v : null;

    public void Init(EShopMainCategory mainCategory, int shownItemId, Color[] colors, List<EShopSubCategory> subCategorys,
        Dictionary<EShopSubCategory, List<ShopItem>> shopItemListSet, CoinHud coinHud, Action<ShopItemView> onClickItemView,
        Action<List<ShopItemView>, Action> onClickBuyRandom, Action<Action> onClickAdsMoreCoin)
    {
        if (shopItemListSet == null)
        {
            Log.Error("[Shop.TabcontentsGroupView.Init] 컨텐츠 목록이 없습니다.");
            return;
        }
        for (var i = 0; i < subCategorys.Count; i++)
        {
            var sub = subCategorys[i];
            // Each tab gets its own clone under this group; a missing template takes the same
            // error path as a failed clone.
            var view = _orgContentsView.Exists() ? ObjectCloner.Clone(_orgContentsView.Owner, Transform)?.GetComponent<TabContentsView>() : null;
            if (view == null)
            {
                Log.Error(string.Format("[Shop.TabContentsGroupView.Init] 다음 서브 카테고리의 TabContentsView 를 생성하지 못했습니다. subCategory: {0}", sub));
                continue;
            }
            view.Owner.Name = "Contents_" + sub;
            _contenstViewSet[sub] = view;
            shopItemListSet.TryGetValue(sub, out var list);
            view.Init(mainCategory, sub, shownItemId, list, BottomView.ColorAt(colors, i), coinHud, onClickItemView, onClickBuyRandom, onClickAdsMoreCoin);
            // Each set starts hidden once it is filled; SetSubCategory then turns on the chosen
            // one alone.
            view.Owner.SetActive(false);
            var rt = view.GetComponent<UIRect>();
            // Only the width part is zeroed; the height keeps the value it has after the view's
            // Init.
            if (rt != null) rt.sizeDelta = new System.Numerics.Vector2(0f, rt.sizeDelta.Y);
        }
        if (_orgContentsView.Exists()) _orgContentsView.Owner.SetActive(false);
    }

    /// <summary>
    /// The old set is hidden before the lookup, so a sub category without a set leaves the area
    /// empty and _currentContentsView null.
    /// </summary>
    public void SetSubCategory(EShopSubCategory subCategory)
    {
        if (_currentContentsView.Exists()) _currentContentsView.Owner.SetActive(false);
        _currentContentsView = Get(subCategory);
        if (_currentContentsView.Exists()) _currentContentsView.Owner.SetActive(true);
    }
}
