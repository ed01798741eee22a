using Vexmoor.Platform;

namespace Orvane.Statics;

/// <summary>
/// A shop row: which skin or weapon, in which tab, and how it is paid. <c>cost</c> means the
/// number of advertisements (Ads), the payment target, or the cost-group id (RandomGroup).
/// </summary>
public sealed class ShopItem : Data, IItem
{
    public int cost;
    public int cost_type;
    public int item_id;
    public int main_category;
    public int sub_category;

    public EShopMainCategory MainCategoryEnum = EShopMainCategory.Unknown;
    public EShopSubCategory SubCategoryEnum = EShopSubCategory.Unknown;
    public EShopCostType CostTypeEnum = EShopCostType.Unknown;

    IItem _item;

    [OutlivesReset("an index of the shop table")]
    static readonly Dictionary<(EShopMainCategory, EShopSubCategory), List<ShopItem>> s_lists = new();
    [OutlivesReset("an index of the shop table")]
    static readonly Dictionary<EShopMainCategory, Dictionary<int, ShopItem>> s_byItemId = new();

    public override void ParseJson()
    {
        MainCategoryEnum = Enum.IsDefined(typeof(EShopMainCategory), main_category) ? (EShopMainCategory)main_category : EShopMainCategory.Unknown;
        SubCategoryEnum = Enum.IsDefined(typeof(EShopSubCategory), sub_category) ? (EShopSubCategory)sub_category : EShopSubCategory.Unknown;
        CostTypeEnum = Enum.IsDefined(typeof(EShopCostType), cost_type) ? (EShopCostType)cost_type : EShopCostType.Unknown;

        var pair = (MainCategoryEnum, SubCategoryEnum);
        if (!s_lists.TryGetValue(pair, out var list)) s_lists[pair] = list = new List<ShopItem>();
        list.Add(this);

        if (!s_byItemId.TryGetValue(MainCategoryEnum, out var map)) s_byItemId[MainCategoryEnum] = map = new Dictionary<int, ShopItem>();
        map[item_id] = this;
    }

    public int ItemId => item_id;
    public string ItemName => Resolve()?.ItemName ?? "";
    public string ThumbnailPath => Resolve()?.ThumbnailPath ?? "";
    public string ResourcePath => Resolve()?.ResourcePath ?? "";

    IItem Resolve()
    {
        if (_item != null) return _item;
        _item = MainCategoryEnum switch
        {
            EShopMainCategory.Skin => DataBase.Get<CharacterSkin>(item_id),
            EShopMainCategory.Weapon => DataBase.Get<CharacterWeapon>(item_id),
            _ => null,
        };
        return _item;
    }

    /// <summary>The random-buy price group of a RandomGroup item (its <c>cost</c> holds the group id).</summary>
    public ShopCostGroup ShopCostGroup
    {
        get
        {
            if (CostTypeEnum == EShopCostType.RandomGroup) return DataBase.Get<ShopCostGroup>(cost);
            Log.Error(string.Format("[ShopItem.ShopCostGroup] 이 아이템은 랜덤그룹을 사용하지 않습니다. id: {0}", id));
            return null;
        }
    }

    /// <summary>The live list of rows of that tab in table order, or none when it has no rows.</summary>
    public static List<ShopItem> GetShopItemList(EShopMainCategory main, EShopSubCategory sub) =>
        s_lists.TryGetValue((main, sub), out var list) ? list : null;

    /// <summary>The (last) row of that main category with that item id, or none.</summary>
    public static ShopItem GetShopItemWithItemId(EShopMainCategory main, int itemId) =>
        s_byItemId.TryGetValue(main, out var map) && map.TryGetValue(itemId, out var item) ? item : null;

    internal static void ResetIndexes()
    {
        s_lists.Clear();
        s_byItemId.Clear();
    }
}
