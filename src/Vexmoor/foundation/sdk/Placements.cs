namespace OrvaneAssets.Common
{
    /// <summary>Rewarded-advertisement placements; the member name is what the SDK receives.</summary>
    public enum RewardedPlacement
    {
        RV_ButtonShow = 0,
        RV_ButtonClick = 1,
        RV_LevelMoreGems = 2,
        RV_AccelerateProcess = 3,
        RV_MainMoreGems = 4,
        RV_SkinColor = 5,
        RV_StartLevel = 6,
        RV_OfflineReward = 7,
        RV_BossCritical = 8,
        RV_SkinGetGems = 9,
        RV_WeaponGetGems = 10,
        RV_GetSkin = 11,
        RV_GetWeapon = 12,
        RV_StartBoost = 13,
        RV_GetKey = 14,
        RV_TrialUnlock = 15,
        RV_BonusGem = 16,
        RV_Challenge = 17,
        RV_LevelNewSkin = 18,
        RV_DoubleOffline = 19,
        RV_SkipLevel = 20,
        RV_DoubleTimeReward = 21,
    }

    /// <summary>Interstitial placements; sent by member name together with an <see cref="InterstitialKind"/>.</summary>
    public enum InterstitialPlacement
    {
        IV_NextLevel = 0,
        IV_NewSkin = 1,
        IV_SkinBack = 2,
        IV_WeaponBack = 3,
        IV_BossResultContinue = 4,
        IV_BossClearGet = 5,
        IV_LevelUp = 6,
        IV_WarmStart = 7,
    }

    /// <summary>The number sent with every interstitial (0 to 7; the game uses 0, 1 and 2).</summary>
    public enum InterstitialKind
    {
        Kind0 = 0, Kind1 = 1, Kind2 = 2, Kind3 = 3, Kind4 = 4, Kind5 = 5, Kind6 = 6, Kind7 = 7,
    }

    /// <summary>Remote parameters read through the SDK; the member name is the key.</summary>
    public enum RemoteParamKey
    {
        SHOP_SKIN_ADS_REWARDCOIN = 0,
        SHOP_WEAPON_ADS_REWARDCOIN = 1,
        UPGRADE_OPEN_STAGE = 2,
        BOSS_LAST_STAGE_COUNT = 3,
        BOSS_LEVEL_MIN = 4,
        START_BOOST_WAIT = 5,
        START_BOOST_DURATION = 6,
        START_BOOST_SPEED_UP = 7,
        KR_BOSSTICKET_AMOUNT = 8,
    }

    /// <summary>The game's defaults of the remote parameters, handed to the SDK when it starts.</summary>
    public static class RemoteParamDefaults
    {
        public static readonly IReadOnlyDictionary<string, object> OnlineParamDic = Build();

        static Dictionary<string, object> Build() => new(StringComparer.Ordinal)
        {
            [nameof(RemoteParamKey.SHOP_SKIN_ADS_REWARDCOIN)] = 500,
            [nameof(RemoteParamKey.SHOP_WEAPON_ADS_REWARDCOIN)] = 500,
            [nameof(RemoteParamKey.UPGRADE_OPEN_STAGE)] = 2,
            [nameof(RemoteParamKey.BOSS_LAST_STAGE_COUNT)] = 5,
            [nameof(RemoteParamKey.BOSS_LEVEL_MIN)] = 500,
            [nameof(RemoteParamKey.START_BOOST_WAIT)] = "5",
            [nameof(RemoteParamKey.START_BOOST_DURATION)] = "10",
            [nameof(RemoteParamKey.START_BOOST_SPEED_UP)] = "1.2",
            [nameof(RemoteParamKey.KR_BOSSTICKET_AMOUNT)] = 3,
        };
    }
}
