using Vexmoor.Ingame;
using Orvane.Statics;

namespace Vexmoor;

/// <summary>The trial reward; stands in until it exists: no stage offers a trial item.</summary>
public sealed class TrialRewardManager
{
    static TrialRewardManager _instance;
    public static TrialRewardManager Instance => _instance ??= new TrialRewardManager();

    public bool IsCollected { get; private set; }

    public bool TryShowRewardSkin(int stage, ShadowRewardSkinRoot root) => false;

    public void ClearReward() => IsCollected = false;

    public bool TryGetSelectedReward(int stage, out ShopItem info)
    {
        info = new ShopItem();
        return false;
    }

    public void CollectIngameItem() => IsCollected = true;
}

/// <summary>The shadow reward; stands in until it exists: none is ever pending.</summary>
public sealed class ShadowRewardManager
{
    static ShadowRewardManager _instance;
    public static ShadowRewardManager Instance => _instance ??= new ShadowRewardManager();

    public bool HasAnyShadowReward => false;

    /// <summary>One item's shadow-reward progress, handed out as a copy.</summary>
    public struct ShadowRewardInfo
    {
        public EShopMainCategory ItemTypeEnum;
        public int OrderDataId;
        public int ItemId;
        public int Value;
        public int MaxValue;
    }

    /// <summary>The saved progress of that item; no progress is recorded yet.</summary>
    public bool TryGetShadowRewardInfo(EShopMainCategory category, int itemId, out ShadowRewardInfo info)
    {
        info = default;
        return false;
    }
}
