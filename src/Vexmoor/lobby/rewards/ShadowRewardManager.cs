using Vexmoor.Common;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Platform;
using Vexmoor.Shop;

namespace Vexmoor.ShadowReward;

/// <summary>
/// The shadow reward: skins and weapons earned step by step in the fixed order of the
/// <see cref="ShadowRewardOrder"/> table. After every stage result the item in progress fills
/// by the per-stage step, an advertisement adds a larger step, and a full item is claimed with
/// one more advertisement through the shop's purchase logic. One item is in progress at a time;
/// the progress lives in the file "shadow_reward" and is written after every change.
/// </summary>
public sealed class ShadowRewardManager
{
    public const string JNN_REWARDDATAS = "rds";
    public const string JNN_ID = "i";
    public const string JNN_VALUE = "v";
    public const string JNN_MAXVALUE = "m";
    public const string JNN_UNLOCKED = "u";
    public const string FILE_NAME = "shadow_reward";

    /// <summary>The progress of one item.</summary>
    public sealed class RewardData
    {
        public ShadowRewardOrder OrderData;
        public int Value;
        public int MaxValue;
        /// <summary>Claimed.</summary>
        public bool Unlocked;

        /// <summary>The silhouette is full (claiming is separate).</summary>
        public bool IsOwned => Value >= MaxValue;

        public ShadowRewardInfo Info => new()
        {
            ItemTypeEnum = OrderData.ItemTypeEnum,
            OrderDataId = OrderData.id,
            ItemId = OrderData.item_id,
            Value = Value,
            MaxValue = MaxValue,
        };
    }

    /// <summary>A copy of one item's progress, handed to callers.</summary>
    public struct ShadowRewardInfo
    {
        public EShopMainCategory ItemTypeEnum;
        public int OrderDataId;
        public int ItemId;
        public int Value;
        public int MaxValue;

        public bool IsFull => MaxValue > 0 && Value >= MaxValue;
        public float Fraction => MaxValue > 0 ? Math.Clamp(Value / (float)MaxValue, 0f, 1f) : 0f;
    }

    static ShadowRewardManager _instance;

    static ShadowRewardManager() => Engine.EngineResetting += static () => _instance = null;

    /// <summary>The manager, made on first use: the order table, the saved progress and the item in progress.</summary>
    public static ShadowRewardManager Instance
    {
        get
        {
            if (_instance != null) return _instance;
            _instance = new ShadowRewardManager();
            _instance.Load();
            return _instance;
        }
    }

    readonly List<RewardData> _rewardDatas = new();
    readonly Dictionary<int, RewardData> _rewardDataSet = new();
    readonly List<ShadowRewardOrder> _allOrderDatas = new();
    readonly Dictionary<EShopMainCategory, Dictionary<int, ShadowRewardOrder>> _allOrderSetSet = new();
    RewardData _currentRewardData;

    SavedFile _file;

    /// <summary>Always true; the file's name and content are encoded.</summary>
    public bool EnableEncript => true;

    /// <summary>An item is in progress.</summary>
    public bool HasAnyShadowReward => _currentRewardData != null;

    /// <summary>The file on disk must not be replaced (it could not be read, or could not be kept aside): progress then lives in memory only.</summary>
    public bool IsFileProtected => !SaveFile.IsWritable;

    SavedFile SaveFile => _file ??= FileSaveUtil.Open(FILE_NAME, EnableEncript, EnableEncript);

    /// <summary>Every saved entry in order (tests and the developer panel read it).</summary>
    public IReadOnlyList<RewardData> RewardDatas => _rewardDatas;

    /// <summary>The per-stage step: the remote value "SR_INC_VAL" (0 when absent).</summary>
    public static int IncreaseValue => RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.SR_INC_VAL).IntValue();

    /// <summary>
    /// The advertisement step for an item: SR_MORE_PER percent of its maximum, rounded up to a
    /// whole unit, and never past the maximum. Computed in exact decimals, so 7 percent of 100 is 7.
    /// </summary>
    public static int MoreValueStep(string percentText, int value, int maxValue)
    {
        var p = ParsePercent(percentText);
        if (p <= 0m || maxValue <= 0) return 0;
        var step = Math.Ceiling(p * maxValue / 100m);
        var room = Math.Max(0, maxValue - value);
        return (int)Math.Min(step, room);
    }

    static decimal ParsePercent(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return 0m;
        if (decimal.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d)) return d;
        // A text only the float reader understands: as close as a float gets.
        var f = text.FloatValue();
        return float.IsFinite(f) && MathF.Abs(f) < 1e9f ? (decimal)f : 0m;
    }

    // ---------------------------------------------------------------- loading

    void Load()
    {
        _allOrderDatas.AddRange(DataBase.GetValuesToList<ShadowRewardOrder>(DataBase.TYPE_BY.ID));
        // Stable: rows of the same order keep their table order.
        var sorted = _allOrderDatas.OrderBy(o => o.order).ToList();
        _allOrderDatas.Clear();
        _allOrderDatas.AddRange(sorted);
        foreach (var row in _allOrderDatas)
        {
            if (!_allOrderSetSet.TryGetValue(row.ItemTypeEnum, out var map)) _allOrderSetSet[row.ItemTypeEnum] = map = new Dictionary<int, ShadowRewardOrder>();
            map[row.item_id] = row;
        }
        var loaded = SaveFile.Load(ReadFile);
        _rewardDatas.Sort((a, b) => a.OrderData.order.CompareTo(b.OrderData.order));
        PickCurrent();
        // What could be read of a damaged file replaces it (a copy of it is kept aside).
        if (loaded == SaveLoad.Salvaged) Save();
    }

    /// <summary>
    /// Takes the saved progress from the file's text: every entry read whole before any damage
    /// (the entry a cut runs through and everything after it start afresh). An entry without a
    /// readable row id is left out, as is one whose row is gone from the table (the table
    /// changed: not damage); a value that cannot be read is 0, a maximum that cannot be read the
    /// row's. True when the text was whole and sound.
    /// </summary>
    bool ReadFile(string text)
    {
        if (ReadEntries(text)) return true;
        Log.Error("[ShadowRewardManager.Load] " + FILE_NAME + " 파일이 손상되었습니다. 읽을 수 있는 " + _rewardDatas.Count + "개만 유지합니다.");
        return false;
    }

    bool ReadEntries(string text)
    {
        var doc = SalvagedJson.Parse(text);
        var sound = doc.Whole;
        if (doc.Root is not JsonObject root) return false;
        if (root[JNN_REWARDDATAS] == null) return false;
        foreach (var o in doc.WholeEntries(root[JNN_REWARDDATAS], ref sound))
        {
            if (!SalvagedJson.TryReadInt(o[JNN_ID], out var id))
            {
                sound = false;
                continue;
            }
            var row = DataBase.Get<ShadowRewardOrder>(id);
            if (row == null || _rewardDataSet.ContainsKey(id)) continue;
            sound &= SalvagedJson.TryReadInt(o[JNN_MAXVALUE], out var max);
            if (max <= 0)
            {
                Log.Warning(string.Format("[ShadowRewardManager.Load] 최대값이 잘못되어 테이블 값을 사용합니다. id: {0}, m: {1}", id, max));
                max = row.max_value;
            }
            sound &= SalvagedJson.TryReadInt(o[JNN_VALUE], out var value);
            sound &= SalvagedJson.TryReadInt(o[JNN_UNLOCKED], out var unlocked);
            var data = new RewardData
            {
                OrderData = row,
                Value = Math.Clamp(value, 0, max),
                MaxValue = max,
                Unlocked = unlocked == 1,
            };
            _rewardDatas.Add(data);
            _rewardDataSet[id] = data;
        }
        return sound;
    }

    /// <summary>The first entry not full; else a new entry for the first row without one; else none.</summary>
    void PickCurrent()
    {
        _currentRewardData = null;
        foreach (var d in _rewardDatas)
        {
            if (d.IsOwned) continue;
            _currentRewardData = d;
            return;
        }
        foreach (var row in _allOrderDatas)
        {
            if (_rewardDataSet.ContainsKey(row.id)) continue;
            var data = new RewardData { OrderData = row, Value = 0, MaxValue = row.max_value, Unlocked = false };
            _rewardDatas.Add(data);
            _rewardDataSet[row.id] = data;
            _currentRewardData = data;
            return;
        }
    }

    // ---------------------------------------------------------------- queries

    public bool TryGetCurrentShadowRewardInfo(out ShadowRewardInfo info)
    {
        info = default;
        if (_currentRewardData == null) return false;
        info = _currentRewardData.Info;
        return true;
    }

    /// <summary>The saved progress of the item of that category and item id; false when it is not in the order or has no progress.</summary>
    public bool TryGetShadowRewardInfo(EShopMainCategory category, int itemId, out ShadowRewardInfo info)
    {
        info = default;
        if (!_allOrderSetSet.TryGetValue(category, out var map) || !map.TryGetValue(itemId, out var row)) return false;
        if (!_rewardDataSet.TryGetValue(row.id, out var data)) return false;
        info = data.Info;
        return true;
    }

    // ---------------------------------------------------------------- changes

    /// <summary>The per-stage step of the item: its value grows by SR_INC_VAL up to its maximum.</summary>
    public void TryIncreaseValue(ShadowRewardInfo info, Action<bool, ShadowRewardInfo> done)
    {
        if (!_rewardDataSet.TryGetValue(info.OrderDataId, out var data) || data.IsOwned)
        {
            done?.Invoke(false, default);
            return;
        }
        data.Value = SavedCount.Add(data.Value, IncreaseValue, data.MaxValue);
        if (data.IsOwned) PickCurrent();
        Save();
        info.Value = data.Value;
        done?.Invoke(true, info);
    }

    /// <summary>The advertisement step: SR_MORE_PER percent of the maximum after a watched advertisement.</summary>
    public void TryMoreValue(ShadowRewardInfo info, Action<bool, ShadowRewardInfo> done)
    {
        if (!_rewardDataSet.TryGetValue(info.OrderDataId, out var data) || data.IsOwned)
        {
            done?.Invoke(false, default);
            return;
        }
        var step = MoreValueStep(RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.SR_MORE_PER), data.Value, data.MaxValue);
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_AccelerateProcess, forModel: true)
        {
            Grant = () =>
            {
                data.Value = SavedCount.Add(data.Value, step, data.MaxValue);
                if (data.IsOwned) PickCurrent();
                Save();
                info.Value = data.Value;
            },
            Done = ok => done?.Invoke(ok, info),
        });
    }

    /// <summary>Claims a full item with one advertisement; it is then owned in the shop.</summary>
    public void TryUnlock(ShadowRewardInfo info, Action<bool> done)
    {
        if (!_rewardDataSet.TryGetValue(info.OrderDataId, out var data) || !data.IsOwned || data.Unlocked)
        {
            done?.Invoke(false);
            return;
        }
        PurchaseManager.Instance.TryBuyShadowReward(info.ItemTypeEnum, info.ItemId, ok =>
        {
            if (ok)
            {
                data.Unlocked = true;
                Save();
            }
            done?.Invoke(ok);
        });
    }

    // ---------------------------------------------------------------- file

    /// <summary>The file's content: {"rds":[ {"i":"1", "v":"25", "m":"100", "u":"0"}, … ]}.</summary>
    public string ToJsonText()
    {
        var sb = new StringBuilder();
        sb.Append("{\"").Append(JNN_REWARDDATAS).Append("\":[ ");
        var first = true;
        foreach (var d in _rewardDatas)
        {
            if (d.OrderData == null || DataBase.Get<ShadowRewardOrder>(d.OrderData.id) == null) continue;
            if (!first) sb.Append(", ");
            first = false;
            sb.Append('{');
            Member(sb, JNN_ID, d.OrderData.id).Append(", ");
            Member(sb, JNN_VALUE, d.Value).Append(", ");
            Member(sb, JNN_MAXVALUE, d.MaxValue).Append(", ");
            Member(sb, JNN_UNLOCKED, d.Unlocked ? 1 : 0);
            sb.Append('}');
        }
        sb.Append(" ]}");
        return sb.ToString();
    }

    static StringBuilder Member(StringBuilder sb, string name, int value) =>
        sb.Append('"').Append(name).Append("\":\"").Append(value.ToString(CultureInfo.InvariantCulture)).Append('"');

    /// <summary>Writes "shadow_reward" (queued on the save writer); nothing while there is no progress or the file is protected.</summary>
    public void Save()
    {
        if (_rewardDatas.Count == 0) return;
        SaveFile.Save(ToJsonText());
    }
}
