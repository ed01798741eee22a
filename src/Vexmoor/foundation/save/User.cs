using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Orvane.Util;
using Vexmoor.Platform;

namespace Orvane.Core;

/// <summary>
/// The player's main progress (coins, stage, equipped skin and weapon, the no-ads flag), held
/// in one record and saved as the file "UserData". Setters mark the record dirty; <see cref="Save"/>
/// writes only when something changed. The write happens in the background; when it fails the
/// record becomes dirty again (on the main thread), so the next save tries again. Coins stay
/// within 0 … <see cref="MAX_COIN"/> and the stage within 1 … <see cref="MAX_STAGE"/>, whatever
/// is added or stored.
/// </summary>
public static class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;
    public const string FILE_NAME = "UserData";

    /// <summary>The most coins a player can hold; every addition stops here instead of overflowing.</summary>
    public const int MAX_COIN = 999_999_999;

    /// <summary>
    /// The highest stage number kept. The waves repeat after the last one, so there is no last
    /// stage; this is far beyond any real play (a million stages of about a minute each) and far
    /// enough below the largest integer that adding stages, or levels derived from the stage,
    /// never wraps.
    /// </summary>
    public const int MAX_STAGE = 1_000_000;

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

    // A fresh engine starts without a record: the next start loads it again.
    static User() => Engine.EngineResetting += ResetForTests;
    static bool _dirty;
    // Tells the answers of writes made for an earlier record (before a reset) from current ones.
    static int _generation;
    static Action<bool> _onWritten;
    static int _onWrittenGeneration;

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

    /// <summary>Whether a setter ran since the last save that was handed to the writer and has not failed.</summary>
    public static bool IsDirty => _dirty;

    /// <summary>
    /// Hands the record to the background writer when it changed since the last save. The record
    /// counts as saved from then on; should the write fail, it is dirty again when the answer
    /// arrives (at the end of a frame), and the next save writes it again.
    /// </summary>
    public static void Save()
    {
        if (!_dirty) return;
        if (_data == null)
        {
            Log.Error("[Orvane.Core.User.Save] 유저 정보가 로드되지 않았습니다.");
            return;
        }
        // One answer per loaded record: a write that fails marks the record unsaved again,
        // unless another record has been loaded since.
        if (_onWrittenGeneration != _generation || _onWritten == null)
        {
            var generation = _generation;
            _onWritten = ok => { if (!ok && generation == _generation) _dirty = true; };
            _onWrittenGeneration = generation;
        }
        if (_data.SaveToLocal(_onWritten)) _dirty = false;
    }

    /// <summary>The coin balance. Set: stored within 0 … <see cref="MAX_COIN"/>, marked dirty and announced (also when unchanged).</summary>
    public static int Coin
    {
        get => _data.coin;
        set
        {
            _data.coin = Math.Clamp(value, 0, MAX_COIN);
            _dirty = true;
            OnChangedCoinEvent.Invoke(_data.coin);
        }
    }

    /// <summary>
    /// Adds coins (or takes them away, for a negative amount) without overflowing: the balance
    /// stops at <see cref="MAX_COIN"/> and at 0. Every addition of coins goes through here.
    /// </summary>
    public static void AddCoin(long amount) => Coin = (int)Math.Clamp(_data.coin + amount, 0L, MAX_COIN);

    /// <summary>The current stage, within 1 … <see cref="MAX_STAGE"/>.</summary>
    public static int Stage
    {
        get
        {
            if (_data == null) Init();
            return _data.stage;
        }
        set { _data.stage = Math.Clamp(value, 1, MAX_STAGE); _dirty = true; }
    }

    public static int Skin { get => _data.skin; set { _data.skin = value; _dirty = true; } }
    public static int Item { get => _data.item; set { _data.item = value; _dirty = true; } }

    /// <summary>
    /// Once the tables are loaded: an equipped skin or weapon that they do not know (a damaged or
    /// hand-edited record) is read as none chosen yet (−1, which wears the starter look), with one
    /// warning naming the field; the next save writes it so. Without this the hero has no look
    /// to build and is not drawn at all.
    /// </summary>
    public static void ForgetUnknownLook()
    {
        if (_data == null || !Orvane.Statics.DataBase.Initialized) return;
        if (_data.skin != -1 && Orvane.Statics.DataBase.Get<Orvane.Statics.CharacterSkin>(_data.skin) == null)
            Forget(nameof(UserData.skin), ref _data.skin, "skin");
        if (_data.item != -1 && Orvane.Statics.DataBase.Get<Orvane.Statics.CharacterWeapon>(_data.item) == null)
            Forget(nameof(UserData.item), ref _data.item, "weapon");

        static void Forget(string field, ref int id, string what)
        {
            // Printed in every build, as a preference the game cannot use is.
            Log.FileWarning(FileSaveUtil.PathOf(FILE_NAME, true) + "#" + field,
                $"[Orvane.Core.User.ForgetUnknownLook] {field}: the stored {id} is not a {what} the tables know; the starter {what} (-1) is used.");
            id = -1;
            _dirty = true;
        }
    }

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
        _data.skin_piece_cnt[id] = Vexmoor.Common.SavedCount.Add(_data.skin_piece_cnt[id], value);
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
        _generation++;
        _onWritten = null;
        _onWrittenGeneration = 0;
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
        [JsonPropertyOrder(15)] public string createTime = DateTimeText.FormatUsGeneral(DeviceClock.Now);
        [JsonPropertyOrder(16)] public SaveTime updateTime;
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

        [OutlivesReset("serializer settings; their type caches fill on use")]
        internal static readonly JsonSerializerOptions JsonOptions = new()
        {
            IncludeFields = true,
            WriteIndented = false,
            PropertyNameCaseInsensitive = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

        /// <summary>The record's compact JSON text, keys in field order.</summary>
        public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);

        // The record written as UTF-8 into a buffer kept for the next save: the same text as
        // ToJson, without the garbage (main thread only).
        [OutlivesReset("the buffer a save writes the record into: its contents mean nothing between saves")]
        static readonly System.Buffers.ArrayBufferWriter<byte> s_json = new(4096);
        [OutlivesReset("the writer a save writes the record with, reset at each save")]
        static Utf8JsonWriter s_writer;

        internal ReadOnlySpan<byte> WriteJson()
        {
            s_json.ResetWrittenCount();
            if (s_writer == null) s_writer = new Utf8JsonWriter(s_json, new JsonWriterOptions { Encoder = JsonOptions.Encoder, Indented = JsonOptions.WriteIndented });
            else s_writer.Reset(s_json);
            JsonSerializer.Serialize(s_writer, this, UserDataJson.Default.UserData);
            s_writer.Flush();
            return s_json.WrittenSpan;
        }

        /// <summary>
        /// A record read from JSON text (what can still be read of it, see <see cref="Read"/>),
        /// or none when the text is empty.
        /// </summary>
        public static UserData FromJson(string json) => string.IsNullOrWhiteSpace(json) ? null : Read(json, out _);

        static readonly Dictionary<string, System.Reflection.FieldInfo> s_fields =
            typeof(UserData).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
                .ToDictionary(f => f.Name, StringComparer.Ordinal);

        /// <summary>
        /// Reads a record key by key, keeping everything that can still be read: a key of the
        /// wrong type keeps its default, a text cut off keeps every key before the cut (an array
        /// cut off keeps the entries before it), unknown keys are ignored, keys may come in any
        /// order. <paramref name="damaged"/> tells whether anything had to be left at its
        /// default for damage (then the file should be kept aside before it is replaced). Values
        /// out of range are then brought into range (<see cref="Clamp"/>).
        /// </summary>
        public static UserData Read(string json, out bool damaged)
        {
            var data = new UserData();
            damaged = false;
            var bytes = System.Text.Encoding.UTF8.GetBytes(json ?? "");
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            try
            {
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) damaged = true;
                else
                {
                    while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                    {
                        var name = reader.GetString();
                        reader.Read();
                        if (!s_fields.TryGetValue(name, out var field)) { reader.Skip(); continue; }
                        if (!ReadValue(ref reader, field, data)) { damaged = true; reader.Skip(); }
                    }
                    if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) damaged = true;
                }
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException)
            {
                damaged = true;
            }
            if (damaged) Log.Error("[Orvane.Core.User.UserData.Read] the record is damaged; what could still be read is kept, the rest takes its defaults.");
            data.Clamp();
            return data;
        }

        // Reads the value at the reader into the field; false (the field keeps its default) when
        // it is of the wrong kind. An array cut off keeps what was read before the cut.
        static bool ReadValue(ref Utf8JsonReader reader, System.Reflection.FieldInfo field, UserData data)
        {
            var type = field.FieldType;
            var token = reader.TokenType;
            if (type == typeof(int))
            {
                if (token != JsonTokenType.Number || !reader.TryGetInt64(out var n)) return false;
                field.SetValue(data, (int)Math.Clamp(n, int.MinValue, int.MaxValue));
                return true;
            }
            if (type == typeof(bool))
            {
                if (token is not (JsonTokenType.True or JsonTokenType.False)) return false;
                field.SetValue(data, token == JsonTokenType.True);
                return true;
            }
            if (type == typeof(string) || type == typeof(SaveTime))
            {
                if (token == JsonTokenType.Null) return true;
                if (token != JsonTokenType.String) return false;
                var text = reader.GetString();
                field.SetValue(data, type == typeof(string) ? text : (SaveTime)text);
                return true;
            }
            if (type == typeof(int[]) || type == typeof(bool[]))
            {
                if (token == JsonTokenType.Null) return true;
                if (token != JsonTokenType.StartArray) return false;
                var ints = type == typeof(int[]) ? new List<int>() : null;
                var bools = ints == null ? new List<bool>() : null;
                var sound = true;
                try
                {
                    while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    {
                        var t = reader.TokenType;
                        if (ints != null)
                        {
                            long n = 0;
                            var ok = t == JsonTokenType.Number && reader.TryGetInt64(out n);
                            ints.Add(ok ? (int)Math.Clamp(n, int.MinValue, int.MaxValue) : 0);
                            sound &= ok;
                        }
                        else
                        {
                            var ok = t is JsonTokenType.True or JsonTokenType.False;
                            bools.Add(t == JsonTokenType.True);
                            sound &= ok;
                        }
                        if (t is JsonTokenType.StartArray or JsonTokenType.StartObject) reader.Skip();
                    }
                }
                finally
                {
                    field.SetValue(data, ints != null ? ints.ToArray() : bools.ToArray());
                }
                return sound;
            }
            return false;
        }

        /// <summary>
        /// Brings stored values into range: the stage within 1 … <see cref="MAX_STAGE"/>, coins
        /// within 0 … <see cref="MAX_COIN"/>, counts never negative, "none" (−1) the lowest id.
        /// Each value changed is logged with its field.
        /// </summary>
        public void Clamp()
        {
            stage = Clamped(nameof(stage), stage, 1, MAX_STAGE);
            coin = Clamped(nameof(coin), coin, 0, MAX_COIN);
            key = Clamped(nameof(key), key, 0, int.MaxValue);
            roundCoin = Clamped(nameof(roundCoin), roundCoin, 0, int.MaxValue);
            adimpressionCount = Clamped(nameof(adimpressionCount), adimpressionCount, 0, int.MaxValue);
            rvimpressionCount = Clamped(nameof(rvimpressionCount), rvimpressionCount, 0, int.MaxValue);
            isimpressionCount = Clamped(nameof(isimpressionCount), isimpressionCount, 0, int.MaxValue);
            color = Clamped(nameof(color), color, -1, int.MaxValue);
            skin = Clamped(nameof(skin), skin, -1, int.MaxValue);
            item = Clamped(nameof(item), item, -1, int.MaxValue);
            ClampAll(nameof(banner_total_cnt), banner_total_cnt, 0, int.MaxValue);
            ClampAll(nameof(banner_daily_cnt), banner_daily_cnt, 0, int.MaxValue);
            ClampAll(nameof(banner_daily_time), banner_daily_time, 0, 31);
            ClampAll(nameof(skin_piece_cnt), skin_piece_cnt, 0, int.MaxValue);
            fb_id ??= "";
            nick_name ??= "";
            country ??= "";
            createTime ??= "";
        }

        static int Clamped(string field, int value, int min, int max)
        {
            if (value >= min && value <= max) return value;
            var c = Math.Clamp(value, min, max);
            Log.Warning($"[Orvane.Core.User.UserData.Clamp] {field} {value} is out of range; {c} is used.");
            return c;
        }

        static void ClampAll(string field, int[] values, int min, int max)
        {
            if (values == null) return;
            for (var i = 0; i < values.Length; i++) values[i] = Clamped(field + "[" + i + "]", values[i], min, max);
        }

        /// <summary>
        /// The record from the file (<see cref="SavedFile"/>). None there: a new one, written at
        /// once. Readable: what can still be read of it (<see cref="Read"/>); when it was damaged,
        /// the file is first copied aside (numbered copies, never overwritten) and the salvaged
        /// record written in its place. There but unreadable (permission, I/O error, not a regular
        /// file, too large), or damaged and impossible to copy aside: left alone; the game runs on
        /// the record in memory and never writes over the file.
        /// </summary>
        public static UserData LoadFromLocal()
        {
            var file = FileSaveUtil.Open(FILE_NAME, true, true);
            UserData data = null;
            var loaded = file.Load(text =>
            {
                data = Read(text, out var damaged);
                return !damaged;
            });
            data ??= new UserData();
            data._file = file;
            if (loaded is SaveLoad.Fresh or SaveLoad.Salvaged) data.SaveToLocal();
            if (data.banner_total_cnt == null || data.banner_total_cnt.Length == 0)
            {
                data.banner_total_cnt = new int[BANNER_ID_MAX + 1];
                data.banner_daily_cnt = new int[BANNER_ID_MAX + 1];
                data.banner_daily_time = new int[BANNER_ID_MAX + 1];
            }
            return data;
        }

        SavedFile _file;

        /// <summary>
        /// Stamps the write time and hands the file to the writer; true when it was queued.
        /// <paramref name="written"/> learns on the main thread whether it reached the disk.
        /// </summary>
        public bool SaveToLocal(Action<bool> written = null)
        {
            updateTime = SaveTime.At(DeviceClock.Now);
            _file ??= FileSaveUtil.Open(FILE_NAME, true, true);
            return _file.Save(WriteJson(), written);
        }
    }

    /// <summary>
    /// The record's time of writing: the text it was read with, or the moment a save stamped,
    /// written in the "en-US" general form (<see cref="DateTimeText.FormatUsGeneral"/>). A stamped
    /// time is written into the JSON straight from a buffer, so a save makes no text.
    /// </summary>
    [JsonConverter(typeof(SaveTime.Json))]
    public readonly struct SaveTime : IEquatable<SaveTime>
    {
        readonly string _text;
        readonly DateTime _at;
        readonly bool _stamped;

        SaveTime(string text, DateTime at, bool stamped) { _text = text; _at = at; _stamped = stamped; }

        public static SaveTime At(DateTime time) => new(null, time, true);

        public static implicit operator SaveTime(string text) => new(text, default, false);
        public static implicit operator string(SaveTime time) => time.ToString();

        public override string ToString() => _stamped ? DateTimeText.FormatUsGeneral(_at) : _text ?? "";

        public bool Equals(SaveTime other) => ToString() == other.ToString();
        public override bool Equals(object obj) => obj is SaveTime t && Equals(t);
        public override int GetHashCode() => ToString().GetHashCode();

        public sealed class Json : JsonConverter<SaveTime>
        {
            public override SaveTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
                reader.TokenType == JsonTokenType.String ? reader.GetString() : default(SaveTime);

            public override void Write(Utf8JsonWriter writer, SaveTime value, JsonSerializerOptions options)
            {
                Span<char> text = stackalloc char[40];
                if (value._stamped && DateTimeText.TryFormatUsGeneral(value._at, text, out var n)) writer.WriteStringValue(text[..n]);
                else writer.WriteStringValue(value.ToString());
            }
        }
    }
}

/// <summary>The user record's JSON writer, made at build time (no reflection at a save).</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false, GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(User.UserData))]
internal sealed partial class UserDataJson : JsonSerializerContext
{
}
