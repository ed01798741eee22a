using Orvane.Util;
using Vexmoor.Platform;

namespace Orvane.Statics;

public enum EShopMainCategory { Unknown = 0, Skin = 1, Weapon = 2 }
public enum EShopSubCategory { Unknown = 0, Normal = 1, Special = 2 }
public enum EShopCostType { Unknown = 0, Coin = 1, RandomGroup = 2, Ads = 3, ShadowReward = 4, ComingSoon = 99 }

/// <summary>An item the shop can sell: a skin, a weapon, or a shop row standing for one.</summary>
public interface IItem
{
    int ItemId { get; }
    string ItemName { get; }
    string ThumbnailPath { get; }
    string ResourcePath { get; }
}

/// <summary>Recommended player level of a stage.</summary>
public sealed class Stage : Data
{
    public int recommend_lv;
}

/// <summary>One level of the three upgrades; <c>cost</c> is digits that may hold "," separators.</summary>
public sealed class Upgrade : Data
{
    public float boss_critical;
    public string cost;
    public int level;
    public int offline_reward;
    public int start_level;
}

public sealed class OfflineReward : Data
{
    public int lv;
    public int reward_cnt;
    public int reward_type;
}

/// <summary>Starting price of a random-buy price group and its increase per purchase.</summary>
public sealed class ShopCostGroup : Data
{
    public int cost;
    public int cost_increase;
}

/// <summary>One item of the shadow reward's fixed order.</summary>
public sealed class ShadowRewardOrder : Data
{
    public int item_id;
    public int item_type;
    public int max_value;
    public int order;

    public EShopMainCategory ItemTypeEnum = EShopMainCategory.Unknown;

    public override void ParseJson()
    {
        ItemTypeEnum = Enum.IsDefined(typeof(EShopMainCategory), item_type) ? (EShopMainCategory)item_type : EShopMainCategory.Unknown;
    }

    // A maximum of 0 or less would never fill (and divides the fill fraction by zero).
    public override string Validate() =>
        max_value <= 0 ? $"shadow reward {id} has max_value {max_value} (it must be 1 or more)" : null;
}

/// <summary>A body colour: the material at <c>resource_path</c>.</summary>
public sealed class CharacterColor : Data
{
    public string name;
    public string resource_path;

    Asset _material;

    /// <summary>The colour's material, loaded on first use; none (tried again later) when it cannot be loaded.</summary>
    public Asset ColorMaterial
    {
        get
        {
            if (_material != null) return _material;
            _material = string.IsNullOrEmpty(resource_path) ? null : Resources.Load<Asset>(resource_path);
            if (_material == null) Log.Error(string.Format("[CharacterColor.ColorMaterial] 메터리얼을 로드하지 못했습니다. id: {0}", id));
            return _material;
        }
    }
}

public sealed class CharacterSkin : Data, IItem
{
    public string name;
    public string resource_path;
    public string thumbnail;

    public int ItemId => id;
    public string ItemName => name;
    public string ThumbnailPath => thumbnail;
    public string ResourcePath => resource_path;
}

public sealed class CharacterWeapon : Data, IItem
{
    public string name;
    public string resource_path_left;
    public string resource_path_right;
    public string thumbnail;

    public int ItemId => id;
    public string ItemName => name;
    public string ThumbnailPath => thumbnail;
    public string ResourcePath => resource_path_left;
}

/// <summary>One text in every language, indexed by key.</summary>
public sealed class Locale : Data
{
    public string en;
    public string zh_simp;
    public string zh_trad;
    public string ja;
    public string ko;
    public string de;
    public string fr;
    public string es;
    public string po;
    public string ar;
    public string it;
    public string tu;
    public string th;
    public string id_;
}

/// <summary>A remote-configuration value, indexed by key.</summary>
public sealed class RemoteConfig : Data
{
    public string value;

    public const string AB_BOSS = "AB_BOSS";
    public const string AB_HARD = "AB_HARD";
    public const string AB_MOBILE_PUSH = "AB_MOBILE_PUSH";
    public const string BATTLECONFIG_BOSSKILL_BONUS_DIA = "BATTLECONFIG_BOSSKILL_BONUS_DIA";
    public const string BATTLECONFIG_ENDGAME_CONST_VALUE = "BATTLECONFIG_ENDGAME_CONST_VALUE";
    public const string BATTLECONFIG_ENDGAME_MAX_MUL = "BATTLECONFIG_ENDGAME_MAX_MUL";
    public const string BOSS_CRITICAL_COIN = "BOSS_CRITICAL_COIN";
    public const string BOSS_LAST_STAGE_COUNT = "BOSS_LAST_STAGE_COUNT";
    public const string BOSS_LEVEL_INCREASE = "BOSS_LEVEL_INCREASE";
    public const string BOSS_LEVEL_MIN = "BOSS_LEVEL_MIN";
    public const string BOSS_STAGE_MAX = "BOSS_STAGE_MAX";
    public const string BOSS_TUTORIAL_OPEN_STAGE = "BOSS_TUTORIAL_OPEN_STAGE";
    public const string ENABLE_INTERSTITIAL = "ENABLE_INTERSTITIAL";
    public const string ENABLE_SNS_POPUP = "ENABLE_SNS_POPUP";
    public const string ENABLE_SOUND = "ENABLE_SOUND";
    public const string IDLE_COIN_AD_REWARD = "IDLE_COIN_AD_REWARD";
    public const string INAPP_REVIEW_APPEAR_LEVEL = "INAPP_REVIEW_APPEAR_LEVEL";
    public const string INTERSTIAL_INTERVAL = "INTERSTIAL_INTERVAL";
    public const string INTERSTIAL_N_SEC_N_SHOW = "INTERSTIAL_N_SEC_N_SHOW";
    public const string INTERSTIAL_START_LEVEL = "INTERSTIAL_START_LEVEL";
    public const string IR_START_STAGE = "IR_START_STAGE";
    public const string IR_STAGE_INTERVAL = "IR_STAGE_INTERVAL";
    public const string IS_C_UPGRADE = "IS_C_UPGRADE";
    public const string IS_P_SHOP = "IS_P_SHOP";
    public const string IS_P_UPGRADE = "IS_P_UPGRADE";
    public const string KR_BOSSTICKET_AMOUNT = "KR_BOSSTICKET_AMOUNT";
    public const string SHOP_COST_GROUP_BASIC = "SHOP_COST_GROUP_BASIC";
    public const string SHOP_SKIN_ADS_REWARDCOIN = "SHOP_SKIN_ADS_REWARDCOIN";
    public const string SHOP_WEAPON_ADS_REWARDCOIN = "SHOP_WEAPON_ADS_REWARDCOIN";
    public const string SR_INC_VAL = "SR_INC_VAL";
    public const string SR_MORE_PER = "SR_MORE_PER";
    public const string STARTERPACK_COLOR = "STARTERPACK_COLOR";
    public const string STARTERPACK_SKIN = "STARTERPACK_SKIN";
    public const string STARTERPACK_WEAPON = "STARTERPACK_WEAPON";
    public const string START_BOOST_DURATION = "START_BOOST_DURATION";
    public const string START_BOOST_SPEED_UP = "START_BOOST_SPEED_UP";
    public const string START_BOOST_STAGE_MIN = "START_BOOST_STAGE_MIN";
    public const string START_BOOST_WAIT = "START_BOOST_WAIT";
    public const string TIME_REWARD_COUNT = "TIME_REWARD_COUNT";
    public const string TIME_REWARD_SECONDS = "TIME_REWARD_SECONDS";
    public const string TIME_REWRAD_COIN_MULTIPLE = "TIME_REWRAD_COIN_MULTIPLE";
    public const string TRANSCEND_LEVEL_INTERVAL = "TRANSCEND_LEVEL_INTERVAL";
    public const string UPGRADE_OPEN_STAGE = "UPGRADE_OPEN_STAGE";
    public const string WARMSTART = "WARMSTART";

    /// <summary>The keys that game code reads from the table (the rest are read through the SDK, or not at all).</summary>
    public static readonly string[] KeysReadByGame =
    {
        AB_BOSS, BATTLECONFIG_ENDGAME_CONST_VALUE, BOSS_LEVEL_INCREASE, BOSS_TUTORIAL_OPEN_STAGE,
        ENABLE_INTERSTITIAL, INAPP_REVIEW_APPEAR_LEVEL, INTERSTIAL_INTERVAL, INTERSTIAL_N_SEC_N_SHOW,
        INTERSTIAL_START_LEVEL, IR_START_STAGE, IR_STAGE_INTERVAL, IS_C_UPGRADE, IS_P_UPGRADE, IS_P_SHOP,
        SR_INC_VAL, SR_MORE_PER, STARTERPACK_COLOR, STARTERPACK_SKIN, STARTERPACK_WEAPON,
        START_BOOST_STAGE_MIN, TIME_REWARD_COUNT, TIME_REWARD_SECONDS, TRANSCEND_LEVEL_INTERVAL, WARMSTART,
    };
}

/// <summary>The remote-configuration lookup.</summary>
public static class RemoteConfigExtension
{
    /// <summary>
    /// The value text of the row with that key; the empty text when the row or its value is
    /// missing. A missing row is logged, so a table that lacks a key the game reads shows up at
    /// once instead of silently reading as 0.
    /// </summary>
    public static string GetRemoteConfigValue(string key)
    {
        var row = DataBase.Get<RemoteConfig>(key);
        if (row == null)
        {
            Log.Error(string.Format("[RemoteConfigExtension.GetRemoteConfigValue] 원격 설정 값이 없습니다. key: {0}", key));
            return "";
        }
        return row.value ?? "";
    }
}

/// <summary>Resource look-ups of shop items.</summary>
public static class ItemExtension
{
    /// <summary>The sprite resource at the item's thumbnail path; none for no item.</summary>
    public static Asset GetThumbnailSprite(this IItem item) =>
        item == null || string.IsNullOrEmpty(item.ThumbnailPath) ? null : Resources.Load<Asset>(item.ThumbnailPath);

    /// <summary>The resource of type T at the item's resource path; none for no item.</summary>
    public static T GetResource<T>(this IItem item) where T : Asset =>
        item == null || string.IsNullOrEmpty(item.ResourcePath) ? null : Resources.Load<T>(item.ResourcePath);
}
