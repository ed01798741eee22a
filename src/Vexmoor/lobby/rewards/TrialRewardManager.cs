using System.Text;
using Orvane.Core;
using OrvaneAssets;
using OrvaneAssets.Common;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Common;
using Vexmoor.Ingame;
using Vexmoor.Platform;
using Vexmoor.ShadowReward;
using Vexmoor.Shop;

namespace Vexmoor.TrialReward;

/// <summary>
/// The trial reward: every IR_STAGE_INTERVAL stages from IR_START_STAGE the track carries a
/// skin or weapon the player does not own yet (skins and weapons by turns), lent for the run;
/// collected, it can be kept after the stage by watching advertisements. The picks are made on
/// the first question after a clear and hold until the stage's keep-it step, so the lobby's
/// progress bar, the pickup and the keep-it screen see the same item. Nothing here is saved.
/// </summary>
public sealed class TrialRewardManager
{
    /// <summary>The answer of an unlock attempt: whether the advertisement was watched, and whether the item is now owned and equipped.</summary>
    public delegate void UnlockCallback(bool isAdSuccessful, bool isEquipped);

    static TrialRewardManager _instance;

    static TrialRewardManager() => Engine.EngineResetting += static () => _instance = null;

    public static TrialRewardManager Instance => _instance ??= new TrialRewardManager();

    bool _hasCheckedItems;
    Dictionary<EShopMainCategory, ShopItem> _selectedItems;
    bool _isIngameItemCollected;
    int _collectedStage;

    /// <summary>The trial pickup of this run was collected.</summary>
    public bool IsRewardCollected => _isIngameItemCollected;

    /// <summary>
    /// The stage whose trial the keep-it step is about: the stage on which the pickup was
    /// collected (a death before the finish line leaves the stage number where it was, a finish
    /// raises it); without a pickup, the stage just finished.
    /// </summary>
    public int PlayedStage => _isIngameItemCollected ? _collectedStage : User.Stage - 1;

    public static int StartStage => RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.IR_START_STAGE).IntValue();
    public static int StageInterval => RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.IR_STAGE_INTERVAL).IntValue();

    /// <summary>
    /// Whether a stage offers a trial, and what: from IR_START_STAGE every IR_STAGE_INTERVAL
    /// stages, a skin first and a weapon next by turns; with an interval of 0 only the start
    /// stage, with a skin. Stages before the start stage offer none.
    /// </summary>
    public bool IsRewardStage(int stage, out EShopMainCategory category)
    {
        category = EShopMainCategory.Unknown;
        var s = StartStage;
        var i = StageInterval;
        var d = stage - s;
        if (d < 0 || i < 0) return false;
        if (i == 0)
        {
            if (d != 0) return false;
            category = EShopMainCategory.Skin;
            return true;
        }
        if (d % i != 0) return false;
        category = d / i % 2 == 1 ? EShopMainCategory.Weapon : EShopMainCategory.Skin;
        return true;
    }

    public bool IsRewardStage(int stage) => IsRewardStage(stage, out _);

    /// <summary>
    /// The items a category can lend: unowned shop items of its Normal then Special tab, first
    /// every advertisement item, then every shadow reward that is full and not yet claimed.
    /// </summary>
    public List<ShopItem> GetAvailableRewards(EShopMainCategory main)
    {
        var result = new List<ShopItem>();
        if (main == EShopMainCategory.Unknown)
        {
            Log.Error("mainCategory가 Unknown으로 설정되어 있습니다.");
            return result;
        }
        var pm = PurchaseManager.Instance;
        var collected = new List<ShopItem>();
        foreach (var sub in new[] { EShopSubCategory.Normal, EShopSubCategory.Special })
        {
            var list = ShopItem.GetShopItemList(main, sub);
            if (list == null) continue;
            foreach (var item in list)
                if (item != null && !pm.IsPurchasedItem(item)) collected.Add(item);
        }
        foreach (var item in collected)
            if (item.CostTypeEnum == EShopCostType.Ads) result.Add(item);
        foreach (var item in collected)
        {
            if (item.CostTypeEnum != EShopCostType.ShadowReward) continue;
            if (ShadowRewardManager.Instance.TryGetShadowRewardInfo(item.MainCategoryEnum, item.item_id, out var info) && info.Value >= info.MaxValue)
                result.Add(item);
        }
        var sb = new StringBuilder("[체험형 보상 - 출현 가능 스킨 목록]");
        foreach (var item in result)
        {
            sb.Append('\n').Append(item.ItemName)
              .Append("\n    main_category: ").Append(item.MainCategoryEnum)
              .Append("\n    sub_category: ").Append(item.SubCategoryEnum)
              .Append("\n    cost_type: ").Append(item.CostTypeEnum)
              .Append('\n').AppendFormat("    item_id: {0}", item.item_id);
        }
        Log.Info(sb.ToString());
        return result;
    }

    /// <summary>True and the picked item when the stage offers a trial and its category has a pick.</summary>
    public bool TryGetSelectedReward(int stage, out ShopItem item)
    {
        item = new ShopItem();
        _selectedItems ??= new Dictionary<EShopMainCategory, ShopItem>();
        if (!_hasCheckedItems)
        {
            _hasCheckedItems = true;
            foreach (var main in new[] { EShopMainCategory.Skin, EShopMainCategory.Weapon })
            {
                if (_selectedItems.ContainsKey(main)) continue;
                var candidates = GetAvailableRewards(main);
                if (candidates.Count > 0) _selectedItems[main] = candidates[GameRandom.Range(0, candidates.Count)];
            }
        }
        if (!IsRewardStage(stage, out var category)) return false;
        if (!_selectedItems.TryGetValue(category, out var pick)) return false;
        item = pick;
        return true;
    }

    /// <summary>The pickup of this run was collected (on the stage now being played).</summary>
    public void CollectIngameItem()
    {
        _isIngameItemCollected = true;
        _collectedStage = User.Stage;
    }

    /// <summary>Shows the picked item of the stage on the reward display: the skin, or the player's skin holding the weapon.</summary>
    public bool TryShowRewardSkin(int stage, ShadowRewardSkinRoot skinRoot)
    {
        if (!TryGetSelectedReward(stage, out var item) || skinRoot == null) return false;
        switch (item.MainCategoryEnum)
        {
            case EShopMainCategory.Skin:
                skinRoot.TryShow(EShopMainCategory.Skin, item.item_id);
                break;
            case EShopMainCategory.Weapon:
                if (User.Skin == -1) User.Skin = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.STARTERPACK_SKIN).IntValue();
                if (skinRoot.TryShow(EShopMainCategory.Skin, User.Skin) is Vexmoor.Common.CharacterSkin skin)
                    Vexmoor.Common.CharacterWeapon.AttachWeaponToSkin(item.item_id, ref skin, out _, out _);
                break;
        }
        return true;
    }

    /// <summary>One unlock attempt for the stage's pick: one advertisement pays one unit of an advertisement item, or claims a full shadow reward.</summary>
    public void TryUnlockSelectedReward(int stage, UnlockCallback done)
    {
        if (!TryGetSelectedReward(stage, out var item) || item.CostTypeEnum is not (EShopCostType.Ads or EShopCostType.ShadowReward))
        {
            done?.Invoke(false, false);
            return;
        }
        var equipped = false;
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_TrialUnlock, forModel: true)
        {
            ToastOnFailure = true,
            Request = item.CostTypeEnum == EShopCostType.Ads
                ? answer => PurchaseManager.Instance.TryBuyTrialItemByAds(item, answer)
                : answer => PurchaseManager.Instance.TryBuyTrialShadowReward(item, answer),
            Grant = () => equipped = PurchaseManager.Instance.IsPurchasedItem(item) && EquipHelper.TryEquip(item.MainCategoryEnum, item.item_id),
            Done = ok => done?.Invoke(ok, equipped),
        });
    }

    /// <summary>Forgets the picks and the pickup (after the stage's keep-it step).</summary>
    public void ClearReward()
    {
        _hasCheckedItems = false;
        _selectedItems?.Clear();
        _isIngameItemCollected = false;
        _collectedStage = 0;
    }
}
