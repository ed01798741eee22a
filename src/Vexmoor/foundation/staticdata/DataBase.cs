using System.Text.Json;
using System.Text.Json.Nodes;
using Orvane.Util;
using Vexmoor.Platform;

namespace Orvane.Statics;

/// <summary>Base of every static-data record: an integer id and/or a text key, plus a hook run after decoding.</summary>
public class Data
{
    public int id;
    public string key;

    /// <summary>Runs after the row has been decoded into the fields.</summary>
    public virtual void ParseJson() { }

    /// <summary>Why the decoded row cannot be used (it is then left out of the registry), or none when it can.</summary>
    public virtual string Validate() => null;
}

/// <summary>
/// Process-wide registry of static records per record type, indexed by id and/or by key. Indexes
/// keep the order in which entries were first added; a replaced entry keeps its place.
/// </summary>
public static class DataBase
{
    public enum TYPE_BY { ID = 0, KEY = 1 }

    [OutlivesReset("the static tables: loaded from the shipped files by every start (tests that restart the engine keep them)")]
    static readonly Dictionary<Type, OrderedDictionary<int, Data>> s_ids = new();
    [OutlivesReset("the static tables: loaded from the shipped files by every start (tests that restart the engine keep them)")]
    static readonly Dictionary<Type, OrderedDictionary<string, Data>> s_keys = new();
    [OutlivesReset("the static tables are loaded (by every start, from the shipped files)")]
    static bool _initialized;

    public static bool Initialized => _initialized;
    public static void SetInitialized() => _initialized = true;

    /// <summary>
    /// The file of the table being decoded, named in every error about it (the loader sets it
    /// around each table; null for a table decoded from elsewhere).
    /// </summary>
    public static string Source { get; set; }

    /// <summary>Whether the last table decoded had to be skipped whole (not a table).</summary>
    public static bool LastTableFailed { get; internal set; }

    static string SourceName => Source ?? "a table";

    /// <summary>
    /// Decodes a table text (header row, then one object per record) into records of T. A text
    /// that is not a table is skipped with the error "!!!" followed by the file and the reason;
    /// a row that is not an object is skipped with an error naming the file and the row (row 1
    /// is the first after the header).
    /// </summary>
    public static void Parse<T>(string jsonString) where T : Data, new()
    {
        LastTableFailed = false;
        if (string.IsNullOrEmpty(jsonString))
        {
            // Nothing to decode; for a shipped table the loader reports the empty file.
            if (Source != null) Fail($"{SourceName} is empty");
            return;
        }
        JsonNode root;
        try { root = JsonNode.Parse(jsonString); }
        catch (JsonException e)
        {
            Fail($"{SourceName} is not valid JSON (line {e.LineNumber + 1}, position {e.BytePositionInLine + 1}: {e.Message})");
            return;
        }
        if (root is not JsonArray rows)
        {
            Fail($"{SourceName} is not a table: a table is an array of a header row and the rows");
            return;
        }
        if (rows.Count < 2)
        {
            Fail($"{SourceName} has no rows ({rows.Count} element{(rows.Count == 1 ? "" : "s")}; a table is a header row and at least one row)");
            return;
        }

        var header = rows[0] as JsonObject;
        var hasId = header != null && header.ContainsKey("id");
        var hasKey = header != null && header.ContainsKey("key");
        var ids = hasId ? IdIndex(typeof(T), create: true) : null;
        var keys = hasKey ? KeyIndex(typeof(T), create: true) : null;

        for (var i = 1; i < rows.Count; i++)
        {
            if (rows[i] is not JsonObject row)
            {
                Log.Error($"[DataBase.Parse] {SourceName} row {i}: not an object ({rows[i]?.ToJsonString() ?? "null"}); the row is skipped");
                continue;
            }
            var record = new T();
            row.DecodeTo(record);
            var invalid = record.Validate();
            if (invalid != null)
            {
                Log.Error($"[DataBase.Parse] {SourceName} row {i}: {invalid}; the row is skipped");
                continue;
            }
            if (hasId)
            {
                row.TryGetPropertyValue("id", out var idNode);
                var id = Orvane.Util.ExtensionMethod.TextOf(idNode).IntValue();
                if (id > 0) ids[id] = record;
            }
            if (hasKey)
            {
                row.TryGetPropertyValue("key", out var keyNode);
                var k = Orvane.Util.ExtensionMethod.TextOf(keyNode);
                if (!string.IsNullOrEmpty(k)) keys[k] = record;
            }
            record.ParseJson();
        }
    }

    static void Fail(string why)
    {
        LastTableFailed = true;
        Log.Error("!!! " + why);
    }

    public static T Get<T>(int id) where T : Data =>
        IdIndex(typeof(T), create: false) is { } index && index.TryGetValue(id, out var d) ? d as T : null;

    public static T Get<T>(string key) where T : Data =>
        key != null && KeyIndex(typeof(T), create: false) is { } index && index.TryGetValue(key, out var d) ? d as T : null;

    public static T[] GetValues<T>(TYPE_BY by) where T : Data => GetValuesToList<T>(by).ToArray();

    public static List<T> GetValuesToList<T>(TYPE_BY by) where T : Data
    {
        var list = new List<T>();
        IEnumerable<Data> values = by == TYPE_BY.ID
            ? IdIndex(typeof(T), create: false)?.Values
            : KeyIndex(typeof(T), create: false)?.Values;
        if (values == null) return list;
        foreach (var d in values)
            if (d is T t) list.Add(t);
        return list;
    }

    public static int GetCount<T>() where T : Data => IdIndex(typeof(T), create: false)?.Count ?? 0;

    public static int[] GetIds<T>() where T : Data => IdIndex(typeof(T), create: false)?.Keys.ToArray() ?? Array.Empty<int>();

    public static string[] GetKeys<T>() where T : Data => KeyIndex(typeof(T), create: false)?.Keys.ToArray() ?? Array.Empty<string>();

    static OrderedDictionary<int, Data> IdIndex(Type t, bool create)
    {
        if (s_ids.TryGetValue(t, out var index) || !create) return index;
        return s_ids[t] = new OrderedDictionary<int, Data>();
    }

    static OrderedDictionary<string, Data> KeyIndex(Type t, bool create)
    {
        if (s_keys.TryGetValue(t, out var index) || !create) return index;
        return s_keys[t] = new OrderedDictionary<string, Data>(StringComparer.Ordinal);
    }

    /// <summary>Empties the registry and the caches built from it (tests load their own tables).</summary>
    internal static void ResetForTests()
    {
        s_ids.Clear();
        s_keys.Clear();
        _initialized = false;
        ShopItem.ResetIndexes();
        Boss.ResetSchedule();
        Vexmoor.Lobby.UI.StageDataManager.ResetForTests();
    }
}
