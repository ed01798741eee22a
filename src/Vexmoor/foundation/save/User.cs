using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Orvane.Util;
using Vexmoor.Platform;

namespace Orvane.Core;

/// <summary>
/// The player's main progress (coins, stage, equipped skin and weapon, the no-ads flag), held
/// in one record and saved as the file "UserData". Setters mark the record dirty; <see cref="Save"/>
/// writes only when something changed, and keeps the record dirty when the write failed so the
/// next save tries again.
/// </summary>
public static class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;
    public const string FILE_NAME = "UserData";

    /// <summary>Coin displays listen here; the argument is the new balance.</summary>
    public sealed class ChangedCoinEvent
    {
        readonly List<Action<int>> _listeners = new();
        Action<int>[] _snapshot = Array.Empty<Action<int>>();

        public void AddListener(Action<int> listener)
        {
            if (listener == null) return;
            _listeners.Add(listener);
            _snapshot = _listeners.ToArray();
        }

        public void RemoveListener(Action<int> listener)
        {
            if (_listeners.Remove(listener)) _snapshot = _listeners.ToArray();
        }

        public void RemoveAllListeners()
        {
            _listeners.Clear();
            _snapshot = Array.Empty<Action<int>>();
        }

        public int ListenerCount => _listeners.Count;

        public void Invoke(int balance)
        {
            // A snapshot, so listeners may add or remove themselves while being called.
            var listeners = _snapshot;
            for (var i = 0; i < listeners.Length; i++) listeners[i](balance);
        }
    }

    static UserData _data;
    static bool _dirty;

    public static ChangedCoinEvent OnChangedCoinEvent { get; private set; } = new();

    /// <summary>Called when the no-ads flag changes.</summary>
    public static Action RefreshNoAds;

    /// <summary>Local time at which the record facade was first used.</summary>
    public static DateTime LastAdTime { get; private set; } = DeviceClock.Now;

    public static int LastLoseCoin;

    /// <summary>Loads the record once; later calls do nothing.</summary>
    public static void Init()
    {
        if (_data != null) return;
        _data = UserData.LoadFromLocal();
    }

    public static bool IsInitialize => _data != null;

    /// <summary>Whether a setter ran since the last successful save.</summary>
    public static bool IsDirty => _dirty;

    /// <summary>Writes the record when it changed since the last successful save.</summary>
    public static void Save()
    {
        if (!_dirty) return;
        if (_data == null)
        {
            Log.Error("[Orvane.Core.User.Save] 유저 정보가 로드되지 않았습니다.");
            return;
        }
        if (_data.SaveToLocal()) _dirty = false;
    }

    public static int Coin
    {
        get => _data.coin;
        set
        {
            _data.coin = value;
            _dirty = true;
            if (_data.coin < 0) _data.coin = 0;
            OnChangedCoinEvent.Invoke(_data.coin);
        }
    }

    public static int Stage
    {
        get
        {
            if (_data == null) Init();
            return _data.stage;
        }
        set { _data.stage = value; _dirty = true; }
    }

    public static int Skin { get => _data.skin; set { _data.skin = value; _dirty = true; } }
    public static int Item { get => _data.item; set { _data.item = value; _dirty = true; } }

    public static bool NoAds
    {
        get => _data.no_ads;
        set
        {
            if (_data.no_ads == value) return;
            _data.no_ads = value;
            _dirty = true;
            RefreshNoAds?.Invoke();
        }
    }

    public static int RoundCoin { get => _data.roundCoin; set { _data.roundCoin = Math.Max(0, value); _dirty = true; } }
    public static int Key { get => _data.key; set { _data.key = Math.Max(0, value); _dirty = true; } }

    public static int Color { get => _data.color; set { _data.color = value; _dirty = true; } }
    public static string NickName { get => _data.nick_name; set { _data.nick_name = value; _dirty = true; } }
    public static string Country { get => _data.country; set { _data.country = value; _dirty = true; } }
    public static bool IsCountryUnlocked { get => _data.is_country_unlocked; set { _data.is_country_unlocked = value; _dirty = true; } }
    public static int AdImpressionCount { get => _data.adimpressionCount; set { _data.adimpressionCount = value; _dirty = true; } }
    public static int IsImpressionCount { get => _data.isimpressionCount; set { _data.isimpressionCount = value; _dirty = true; } }
    public static int RvImpressionCount { get => _data.rvimpressionCount; set { _data.rvimpressionCount = value; _dirty = true; } }
    public static int Score { get => _data.score; set { _data.score = value; _dirty = true; } }
    public static int LastRanking { get => _data.last_ranking; set { _data.last_ranking = value; _dirty = true; } }
    public static bool IsRewardShown { get => _data.is_reward_shown; set { _data.is_reward_shown = value; _dirty = true; } }
    public static string FIREBASE_UID { get => _data.fb_id; set { _data.fb_id = value; _dirty = true; } }

    public static int GetSkinCnt(int id) => InRange(_data.skin_piece_cnt, id) ? _data.skin_piece_cnt[id] : 0;
    public static bool IsSkinFound(int id) => InRange(_data.skin_find, id) && _data.skin_find[id];
    public static bool IsSkinUnlocked(int id) => InRange(_data.skin_unlock, id) && _data.skin_unlock[id];

    public static void IncreaseSkinCnt(int id, int value)
    {
        if (id < 0) return;
        _dirty = true;
        _data.skin_piece_cnt = Grow(_data.skin_piece_cnt, id);
        _data.skin_piece_cnt[id] += value;
    }

    public static void SetSkinFound(int id)
    {
        if (id < 0) return;
        _dirty = true;
        _data.skin_find = Grow(_data.skin_find, id);
        _data.skin_find[id] = true;
    }

    public static void SetSkinUnlocked(int id)
    {
        if (id < 0) return;
        _dirty = true;
        _data.skin_unlock = Grow(_data.skin_unlock, id);
        _data.skin_unlock[id] = true;
    }

    public static void SetSkinUnlockedAll()
    {
        var unlock = _data.skin_unlock ?? Array.Empty<bool>();
        for (var i = 0; i < unlock.Length; i++) unlock[i] = true;
        _dirty = true;
    }

    public static int GetBannerCount(int id) => InRange(_data.banner_total_cnt, id) ? _data.banner_total_cnt[id] : 0;

    public static int GetDailyBannerCount(int id)
    {
        if (!InRange(_data.banner_total_cnt, id)) return 0;
        ResetDailyBannerIfNewDay(id);
        return InRange(_data.banner_daily_cnt, id) ? _data.banner_daily_cnt[id] : 0;
    }

    public static void IncreaseBannerCount(int id)
    {
        if (!InRange(_data.banner_total_cnt, id)) return;
        _data.banner_total_cnt[id]++;
        ResetDailyBannerIfNewDay(id);
        _data.banner_daily_cnt = Grow(_data.banner_daily_cnt, id);
        _data.banner_daily_cnt[id]++;
        _dirty = true;
    }

    static void ResetDailyBannerIfNewDay(int id)
    {
        var today = DeviceClock.Now.Day;
        _data.banner_daily_time = Grow(_data.banner_daily_time, id);
        if (_data.banner_daily_time[id] == today) return;
        _data.banner_daily_cnt = Grow(_data.banner_daily_cnt, id);
        _data.banner_daily_cnt[id] = 0;
        _data.banner_daily_time[id] = today;
        _dirty = true;
    }

    static bool InRange<T>(T[] array, int id) => array != null && id >= 0 && id < array.Length;

    static T[] Grow<T>(T[] array, int id)
    {
        array ??= Array.Empty<T>();
        if (id < array.Length) return array;
        Array.Resize(ref array, id + 1);
        return array;
    }

    /// <summary>Forgets the loaded record and every listener (tests start each case from here).</summary>
    internal static void ResetForTests()
    {
        _data = null;
        _dirty = false;
        LastLoseCoin = 0;
        RefreshNoAds = null;
        OnChangedCoinEvent = new ChangedCoinEvent();
        LastAdTime = DeviceClock.Now;
    }

    /// <summary>The saved user record. Field order is the key order of the file.</summary>
    public sealed class UserData
    {
        [JsonPropertyOrder(1)] public int score;
        [JsonPropertyOrder(2)] public int last_ranking;
        [JsonPropertyOrder(3)] public string fb_id = "";
        [JsonPropertyOrder(4)] public int color = -1;
        [JsonPropertyOrder(5)] public int skin = -1;
        [JsonPropertyOrder(6)] public int item = -1;
        [JsonPropertyOrder(7)] public int coin;
        [JsonPropertyOrder(8)] public int key;
        [JsonPropertyOrder(9)] public int stage = 1;
        [JsonPropertyOrder(10)] public int adimpressionCount;
        [JsonPropertyOrder(11)] public int rvimpressionCount;
        [JsonPropertyOrder(12)] public int isimpressionCount;
        [JsonPropertyOrder(13)] public string nick_name = "";
        [JsonPropertyOrder(14)] public string country = "US";
        [JsonPropertyOrder(15)] public string createTime = DateTimeText.Format(DeviceClock.Now);
        [JsonPropertyOrder(16)] public string updateTime = "";
        [JsonPropertyOrder(17)] public int[] banner_total_cnt = new int[BANNER_ID_MAX + 1];
        [JsonPropertyOrder(18)] public int[] banner_daily_cnt = new int[BANNER_ID_MAX + 1];
        [JsonPropertyOrder(19)] public int[] banner_daily_time = new int[BANNER_ID_MAX + 1];
        [JsonPropertyOrder(20)] public int[] skin_piece_cnt = new int[SKIN_ID_MAX + 1];
        [JsonPropertyOrder(21)] public bool[] skin_unlock = new bool[SKIN_ID_MAX + 1];
        [JsonPropertyOrder(22)] public bool[] skin_find = new bool[SKIN_ID_MAX + 1];
        [JsonPropertyOrder(23)] public bool is_country_unlocked;
        [JsonPropertyOrder(24)] public bool is_reward_shown;
        [JsonPropertyOrder(25)] public bool no_ads;
        [JsonPropertyOrder(26)] public int roundCoin;

        internal static readonly JsonSerializerOptions JsonOptions = new()
        {
            IncludeFields = true,
            WriteIndented = false,
            PropertyNameCaseInsensitive = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

        /// <summary>The record's compact JSON text, keys in field order.</summary>
        public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);

        /// <summary>A record read from JSON text, or none when the text is not a user record.</summary>
        public static UserData FromJson(string json)
        {
            if (string.IsNullOrWhiteSpace(json)) return null;
            try { return JsonSerializer.Deserialize<UserData>(json, JsonOptions); }
            catch (Exception e)
            {
                Log.Error("[Orvane.Core.User.UserData.FromJson] " + e.Message);
                return null;
            }
        }

        /// <summary>
        /// The record from the file; a new one when there is none or its content is damaged (a
        /// damaged file is first copied aside, and the new record is written at once). A file that
        /// is there but cannot be read is left alone: the game runs on a new record in memory and
        /// does not write over it.
        /// </summary>
        public static UserData LoadFromLocal()
        {
            var status = FileSaveUtil.TryLoad(FILE_NAME, true, true, out var text);
            var data = status == ReadStatus.Read ? FromJson(text) : null;
            if (data == null)
            {
                data = new UserData();
                if (status == ReadStatus.Missing || (status == ReadStatus.Read && FileSaveUtil.KeepAside(FILE_NAME, true)))
                    data.SaveToLocal();
            }
            if (data.banner_total_cnt == null || data.banner_total_cnt.Length == 0)
            {
                data.banner_total_cnt = new int[BANNER_ID_MAX + 1];
                data.banner_daily_cnt = new int[BANNER_ID_MAX + 1];
                data.banner_daily_time = new int[BANNER_ID_MAX + 1];
            }
            return data;
        }

        /// <summary>Stamps the write time and writes the file; true when it is on disk.</summary>
        public bool SaveToLocal()
        {
            updateTime = DateTimeText.Format(DeviceClock.Now);
            return FileSaveUtil.Save(FILE_NAME, ToJson(), true, true);
        }
    }
}
