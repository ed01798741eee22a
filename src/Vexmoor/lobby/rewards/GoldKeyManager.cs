using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Platform;
using Vexmoor.Shop;

namespace Vexmoor.GoldKeyReward;

/// <summary>
/// The rewards behind the nine gold-key chests: eight coin rewards that grow with the stage and
/// one best prize (a weapon the player could get in the shop, or boss tickets when none
/// qualifies) that never lies behind the first three chests opened. The weapon category of the
/// best prize rotates Special, Normal, Normal, and the weapon last offered in a category is
/// skipped the next time while another one is there; the rotation lives in three preferences.
/// </summary>
public sealed class GoldKeyManager
{
    public enum ERewardType { Coin = 0, Item = 1, BossTicket = 2 }

    /// <summary>One chest's reward.</summary>
    public sealed class RewardInfo
    {
        public ERewardType TypeEnum;
        /// <summary>Coins for Coin, 1 for Item, 3 for BossTicket.</summary>
        public int Amount;
        /// <summary>The weapon's shop row for Item, else none.</summary>
        public IItem Weapon;

        public override string ToString() => TypeEnum == ERewardType.Item ? $"Item {Weapon?.ItemId}" : $"{TypeEnum} {Amount}";
    }

    /// <summary>How many coin rewards there are of the base amount, of base + 10 and of base + 20.</summary>
    public static readonly IReadOnlyList<int> COIN_REWARD_COUNTS = new[] { 3, 3, 2 };
    /// <summary>The rotation of the best prize's weapon category.</summary>
    public static readonly IReadOnlyList<EShopSubCategory> WEAPON_ORDERS = new[] { EShopSubCategory.Special, EShopSubCategory.Normal, EShopSubCategory.Normal };

    public const string CACHEKEY_LAST_SHOWN_NORMAL_WEAPON_ID = "gkm_clsnwi";
    public const string CACHEKEY_LAST_SHOWN_SPECIAL_WEAPON_ID = "gkm_clsswi";
    public const string CACHEKEY_CURRENT_WEAPON_CATEGORY_INDEX = "gkm_ccwci";

    /// <summary>The amount a ticket prize carries in its reward info (the chest grants the remote parameter).</summary>
    public const int BossTicketAmount = 3;
    const int CoinStep = 10;

    static GoldKeyManager _instance;

    static GoldKeyManager() => Engine.EngineResetting += static () => _instance = null;

    public static GoldKeyManager Instance => _instance ??= new GoldKeyManager();

    readonly List<RewardInfo> _rewardInfos = new();

    /// <summary>The best prize of the current list.</summary>
    public RewardInfo BestPrize { get; private set; }

    /// <summary>The list is built and valid (the chest screen clears it when it closes).</summary>
    public bool IsInited { get; set; }

    public int Count => _rewardInfos.Count;

    /// <summary>Position in <see cref="WEAPON_ORDERS"/> of the next best prize; storing 3 or more stores 0.</summary>
    public static int CurrentWeaponCategoryIndex
    {
        get
        {
            var i = Prefs.GetInt(CACHEKEY_CURRENT_WEAPON_CATEGORY_INDEX, 0);
            return i >= 0 && i < WEAPON_ORDERS.Count ? i : 0;
        }
        set => Prefs.SetInt(CACHEKEY_CURRENT_WEAPON_CATEGORY_INDEX, value >= WEAPON_ORDERS.Count || value < 0 ? 0 : value);
    }

    /// <summary>Shop row id of the last Normal weapon offered as best prize (-1: none).</summary>
    public static int LastShownNormalWeaponId
    {
        get => Prefs.GetInt(CACHEKEY_LAST_SHOWN_NORMAL_WEAPON_ID, -1);
        set => Prefs.SetInt(CACHEKEY_LAST_SHOWN_NORMAL_WEAPON_ID, value);
    }

    /// <summary>Shop row id of the last Special weapon offered as best prize (-1: none).</summary>
    public static int LastShownSpecialWeaponId
    {
        get => Prefs.GetInt(CACHEKEY_LAST_SHOWN_SPECIAL_WEAPON_ID, -1);
        set => Prefs.SetInt(CACHEKEY_LAST_SHOWN_SPECIAL_WEAPON_ID, value);
    }

    /// <summary>The boss tickets a ticket prize shows and grants (the remote parameter, 3 by default).</summary>
    public static int BossTicketRewardAmount => AdSdk.GetRemoteInt(nameof(OrvaneAssets.Common.RemoteParamKey.KR_BOSSTICKET_AMOUNT));

    /// <summary>The coin amount of the base rewards at a stage: floor(sqrt(stage) × 30).</summary>
    public static int BaseCoins(int stage) => (int)MathF.Floor(MathF.Sqrt(Math.Max(0, stage)) * 30f);

    /// <summary>Builds the reward list unless it is built.</summary>
    public void Init()
    {
        if (IsInited) return;
        IsInited = true;
        _rewardInfos.Clear();
        AddCoinRewards();
        AddBestPrize();
    }

    /// <summary>Forgets the list (the chest screen clears the flag itself).</summary>
    public void Release() => IsInited = false;

    /// <summary>The reward at a position of the list, by the order of opening; none with an error before a build or outside the list.</summary>
    public RewardInfo GetRewardInfo(int index)
    {
        if (!IsInited)
        {
            Log.Error("[GoldKeyManager.GetRewardInfo] 초기화 한 후 사용하세요.");
            return null;
        }
        if (index < 0 || index >= _rewardInfos.Count)
        {
            Log.Error(string.Format("[GoldKeyManager.GetRewardInfo] 지원하지 않는 범위 입니다. index: {0}", index));
            return null;
        }
        return _rewardInfos[index];
    }

    // The run has already advanced the stage number when the screen opens.
    void AddCoinRewards()
    {
        var baseCoins = BaseCoins(User.Stage);
        for (var group = 0; group < COIN_REWARD_COUNTS.Count; group++)
            for (var k = 0; k < COIN_REWARD_COUNTS[group]; k++)
                _rewardInfos.Add(new RewardInfo { TypeEnum = ERewardType.Coin, Amount = baseCoins + CoinStep * group });
        var n = _rewardInfos.Count;
        for (var i = 0; i < n; i++)
        {
            var a = GameRandom.Range(0, n);
            var b = GameRandom.Range(0, n);
            (_rewardInfos[a], _rewardInfos[b]) = (_rewardInfos[b], _rewardInfos[a]);
        }
    }

    void AddBestPrize()
    {
        var index = CurrentWeaponCategoryIndex;
        var weapon = WEAPON_ORDERS[index] == EShopSubCategory.Special ? SearchSpecialWeapon() : SearchNormalWeapon();
        RewardInfo prize;
        if (weapon != null)
        {
            prize = new RewardInfo { TypeEnum = ERewardType.Item, Amount = 1, Weapon = weapon };
            if (weapon.SubCategoryEnum == EShopSubCategory.Special) LastShownSpecialWeaponId = weapon.id;
            else if (weapon.SubCategoryEnum == EShopSubCategory.Normal) LastShownNormalWeaponId = weapon.id;
        }
        else
        {
            prize = new RewardInfo { TypeEnum = ERewardType.BossTicket, Amount = BossTicketAmount };
            LastShownNormalWeaponId = -1;
            LastShownSpecialWeaponId = -1;
        }
        // Never among the first three chests opened: the coin reward standing there goes to the end.
        var at = Math.Min(GameRandom.Range(3, 8), _rewardInfos.Count);
        if (at < _rewardInfos.Count)
        {
            _rewardInfos.Add(_rewardInfos[at]);
            _rewardInfos[at] = prize;
        }
        else _rewardInfos.Add(prize);
        BestPrize = prize;
        CurrentWeaponCategoryIndex = index + 1;
    }

    static ShopItem Candidate(EShopSubCategory sub, ShopItem ignore = null) =>
        PurchaseManager.Instance.GetPossiblePurchaseItem(EShopMainCategory.Weapon, sub, true, ignore);

    static ShopItem SearchNormalWeapon()
    {
        var first = Candidate(EShopSubCategory.Normal);
        if (first == null) return Candidate(EShopSubCategory.Special);
        if (first.id != LastShownNormalWeaponId) return first;
        return Candidate(EShopSubCategory.Normal, first) ?? Candidate(EShopSubCategory.Special) ?? first;
    }

    static ShopItem SearchSpecialWeapon()
    {
        var first = Candidate(EShopSubCategory.Special);
        if (first != null && first.id != LastShownSpecialWeaponId) return first;
        if (first != null && Candidate(EShopSubCategory.Special, first) is { } next) return next;
        return SearchNormalWeapon();
    }
}
