using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>
/// The game's own saved values, one preference entry each, written through on every change
/// (separate from the "UserData" record file). Dates are stored in the round-trip text form.
/// </summary>
public static class UserData
{
    public const string KEY_SKIN_COLOR_ID = "ud_sci";
    public const string KEY_BOSSKILL_ID = "ud_bki";
    public const string KEY_UPGRADESTARTLEVEL = "UpgradeStartLevel";
    public const string KEY_UPGRADEOFFLINEREWARD = "UpgradeOfflineReward";
    public const string KEY_UPGRADEBOSSCRITICAL = "UpgradeBossCritical";
    public const string KEY_LASTSAVETIME = "LastSaveTime";
    public const string KEY_STARTLEVELAD = "StartLevelAd";
    public const string KEY_UPGRADEOfflineRewardAD = "UpgradeOfflineRewardAd";
    public const string KEY_UPGRADEBOSSCRITICALAD = "UpgradeBossCriticalAd";
    public const string KEY_BOSSTICKET = "bs_ticket";
    public const string KEY_BOSSTICKET_REFILLLTIME = "bs_ticketTime";
    public const string KEY_HAS_FREE_START_BOOST = "ud_hfsb";
    public const string KEY_GOLDENKEY = "golden_key";
    public const string KEY_IS_SKIPPED_REWARDVIDEO_DEV = "ud_isrd";
    public const string KEY_PlayerLevel = "PlayerLevel";

    /// <summary>Whether this is a developer build (the build settings' flag: Debug builds are).</summary>
    public static bool IsDevBuild => Orvane.BuildTools.BuildSetting.IS_DEV;

    static int _skinColorId = -1;
    static int _bossKillCount = -1;
    static int _upgradeStartLevel = 1;
    static int _upgradeOfflineReward = 1;
    static int _upgradeBossCritical = 1;
    static int _startLevelAdStage = -1;
    static int _offlineRewardAdStage = -1;
    static int _bossCriticalAdStage = -1;
    static int _bossTicket = -1;
    static int _goldenKey = -1;
    static DateTime _lastSaveTime;
    static string _bossTicketRefillTime = "";

    /// <summary>Body colour id; before the player picks one, the remote "STARTERPACK_COLOR" (not stored).</summary>
    public static int SkinColorId
    {
        get
        {
            if (_skinColorId == -1)
            {
                _skinColorId = Prefs.GetInt(KEY_SKIN_COLOR_ID, -1);
                if (_skinColorId == -1)
                    _skinColorId = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.STARTERPACK_COLOR).IntValue();
            }
            return _skinColorId;
        }
        set
        {
            if (DataBase.Get<CharacterColor>(value) == null)
            {
                Log.Error(string.Format("[UserData.SkinColorId.Set] 지원하지 않는 캐릭터 컬러 입니다. id: {0}", value));
                return;
            }
            _skinColorId = value;
            Prefs.SetInt(KEY_SKIN_COLOR_ID, value);
        }
    }

    public static int BossKillCount
    {
        get => CachedCount(ref _bossKillCount, KEY_BOSSKILL_ID);
        set { _bossKillCount = value; Prefs.SetInt(KEY_BOSSKILL_ID, value); }
    }

    public static int BossTicket
    {
        get => CachedCount(ref _bossTicket, KEY_BOSSTICKET);
        set { _bossTicket = value; Prefs.SetInt(KEY_BOSSTICKET, value); }
    }

    public static int GoldenKey
    {
        get => CachedCount(ref _goldenKey, KEY_GOLDENKEY);
        set { _goldenKey = value; Prefs.SetInt(KEY_GOLDENKEY, value); }
    }

    // Read once; a stored or missing −1 counts as 0.
    static int CachedCount(ref int cache, string key)
    {
        if (cache == -1)
        {
            cache = Prefs.GetInt(key, -1);
            if (cache == -1) cache = 0;
        }
        return cache;
    }

    public static int UpgradeStartLevel
    {
        get => ReadThrough(ref _upgradeStartLevel, KEY_UPGRADESTARTLEVEL);
        set => WriteThrough(ref _upgradeStartLevel, KEY_UPGRADESTARTLEVEL, value);
    }

    public static int UpgradeOfflineReward
    {
        get => ReadThrough(ref _upgradeOfflineReward, KEY_UPGRADEOFFLINEREWARD);
        set => WriteThrough(ref _upgradeOfflineReward, KEY_UPGRADEOFFLINEREWARD, value);
    }

    public static int UpgradeBossCrtical
    {
        get => ReadThrough(ref _upgradeBossCritical, KEY_UPGRADEBOSSCRITICAL);
        set => WriteThrough(ref _upgradeBossCritical, KEY_UPGRADEBOSSCRITICAL, value);
    }

    public static int StartLevelAdStage
    {
        get => ReadThrough(ref _startLevelAdStage, KEY_STARTLEVELAD);
        set => WriteThrough(ref _startLevelAdStage, KEY_STARTLEVELAD, value);
    }

    public static int OfflineRewardAdStage
    {
        get => ReadThrough(ref _offlineRewardAdStage, KEY_UPGRADEOfflineRewardAD);
        set => WriteThrough(ref _offlineRewardAdStage, KEY_UPGRADEOfflineRewardAD, value);
    }

    public static int BossCriticalAdStage
    {
        get => ReadThrough(ref _bossCriticalAdStage, KEY_UPGRADEBOSSCRITICALAD);
        set => WriteThrough(ref _bossCriticalAdStage, KEY_UPGRADEBOSSCRITICALAD, value);
    }

    // While the key exists its value replaces the cache; once it is gone the cache stands.
    static int ReadThrough(ref int cache, string key)
    {
        if (Prefs.HasKey(key)) cache = Prefs.GetInt(key, cache);
        return cache;
    }

    static void WriteThrough(ref int cache, string key, int value)
    {
        cache = value;
        Prefs.SetInt(key, value);
    }

    /// <summary>Time of the last run start or offline-reward payout; stamped now when missing or unreadable.</summary>
    public static DateTime LastSaveTime
    {
        get
        {
            if (Prefs.HasKey(KEY_LASTSAVETIME) && DateTimeText.TryParse(Prefs.GetString(KEY_LASTSAVETIME), out var saved))
                _lastSaveTime = saved;
            else
                SaveCurrentTime();
            return _lastSaveTime;
        }
    }

    public static void SaveCurrentTime() => StoreLastSaveTime(DeviceClock.Now);

    public static void Cheat_SaveCurrentTimeAddMinute(float minutes) => StoreLastSaveTime(DeviceClock.Now.AddMinutes(minutes));

    static void StoreLastSaveTime(DateTime time)
    {
        _lastSaveTime = time;
        // Stored as UTC, so a change of time zone or summer time never moves it.
        Prefs.SetString(KEY_LASTSAVETIME, DateTimeText.Format(time.ToUniversalTime()));
    }

    /// <summary>Whole minutes since <see cref="LastSaveTime"/>; negative when the clock went back.</summary>
    public static int GetCurrentOfflineMinute() => (int)(DeviceClock.Now - LastSaveTime).TotalMinutes;

    public static bool HasFreeStartBoost => false;

    public static void UseFreeStartBoost() => Prefs.SetInt(KEY_HAS_FREE_START_BOOST, 0);

    public static DateTime BossTicketRefillTime
    {
        get
        {
            if (string.IsNullOrEmpty(_bossTicketRefillTime))
                _bossTicketRefillTime = Prefs.GetString(KEY_BOSSTICKET_REFILLLTIME, "");
            if (string.IsNullOrEmpty(_bossTicketRefillTime)) return DeviceClock.Now;
            return DateTimeText.TryParse(_bossTicketRefillTime, out var t) ? t : DeviceClock.Now;
        }
        set
        {
            _bossTicketRefillTime = DateTimeText.Format(value);
            Prefs.SetString(KEY_BOSSTICKET_REFILLLTIME, _bossTicketRefillTime);
        }
    }

    public static bool IsSkippedRewardVideo_DEV
    {
        get => IsDevBuild && Prefs.GetInt(KEY_IS_SKIPPED_REWARDVIDEO_DEV, 0) == 1;
        set { if (IsDevBuild) Prefs.SetInt(KEY_IS_SKIPPED_REWARDVIDEO_DEV, value ? 1 : 0); }
    }

    /// <summary>Back to the state at process start (tests).</summary>
    // A fresh engine reads the preferences again (another data folder may be open by then).
    static UserData() => Engine.EngineResetting += ResetCachesForTests;

    internal static void ResetCachesForTests()
    {
        _skinColorId = _bossKillCount = _bossTicket = _goldenKey = -1;
        _upgradeStartLevel = _upgradeOfflineReward = _upgradeBossCritical = 1;
        _startLevelAdStage = _offlineRewardAdStage = _bossCriticalAdStage = -1;
        _lastSaveTime = default;
        _bossTicketRefillTime = "";
        Option.Audio = new Option.AudioHooks();
    }

    /// <summary>Option flags, stored as 1 or 0 and read as true when 1; none is cached.</summary>
    public static class Option
    {
        public const string KEY_HAPTIC = "ud_ht";
        public const string KEY_SOUND = "ud_sd";
        public const string KEY_FANCY = "ud_fc";
        public const string KEY_FANCY_FORCED = "ud_fcf";

        /// <summary>
        /// What the sound option drives: the audio service's mutes and the game sound player.
        /// Those services register their operations here when they start; until then the music
        /// counts as not muted and the rest does nothing.
        /// </summary>
        public sealed class AudioHooks
        {
            public Func<bool> GetMusicMute = () => false;
            public Action<bool> SetMusicMute = _ => { };
            public Action<bool> SetEffectMute = _ => { };
            /// <summary>Sets the game sound player's music-mute and effect-mute flags.</summary>
            public Action<bool> SetPlayerMutes = _ => { };
            /// <summary>Stops the game sound player's effects and music.</summary>
            public Action StopPlayer = () => { };
        }

        public static AudioHooks Audio = new();

        public static bool Haptic
        {
            get => Prefs.GetInt(KEY_HAPTIC, 1) == 1;
            set => Prefs.SetInt(KEY_HAPTIC, value ? 1 : 0);
        }

        public static bool Fancy
        {
            get => Prefs.GetInt(KEY_FANCY, 1) == 1;
            set => Prefs.SetInt(KEY_FANCY, value ? 1 : 0);
        }

        public static bool FancyChangeByUser
        {
            get => Prefs.GetInt(KEY_FANCY_FORCED, 0) == 1;
            set => Prefs.SetInt(KEY_FANCY_FORCED, value ? 1 : 0);
        }

        /// <summary>Sound on. Without a stored choice it follows the music mute and stores that.</summary>
        public static bool Sound
        {
            get
            {
                if (Prefs.HasKey(KEY_SOUND)) return Prefs.GetInt(KEY_SOUND, 1) == 1;
                var muted = Audio.GetMusicMute();
                Audio.SetEffectMute(muted);
                Audio.SetPlayerMutes(muted);
                Prefs.SetInt(KEY_SOUND, muted ? 0 : 1);
                return !muted;
            }
            set
            {
                Prefs.SetInt(KEY_SOUND, value ? 1 : 0);
                Audio.SetMusicMute(!value);
                Audio.SetEffectMute(!value);
                Audio.SetPlayerMutes(!value);
                if (!value) Audio.StopPlayer();
            }
        }
    }
}
