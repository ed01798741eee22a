using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Platform;

/// <summary>
/// The key-value preference store: integers, floats and texts, one type per key, kept as a
/// JSON file in the data folder. Writes are coalesced: a change marks the store dirty and
/// the engine flushes it at the end of a frame at most a few times a second, on every scene
/// load and on quit. Each write replaces the file atomically.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";
    /// <summary>Shortest real time between two coalesced writes.</summary>
    public const double MinSecondsBetweenWrites = 0.25;

    enum Kind { Int, Float, Text }

    readonly Dictionary<string, (Kind kind, int i, float f, string s)> _values = new();
    readonly string _path;
    double _lastWrite = double.NegativeInfinity;

    public PreferenceStore(string path)
    {
        _path = path;
        Load();
    }

    public bool IsDirty { get; private set; }
    public int WriteCount { get; private set; }
    public string FilePath => _path;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.kind == Kind.Int ? v.i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.kind == Kind.Float ? v.f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.kind == Kind.Text ? v.s : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var v) && v.kind == Kind.Int && v.i == value) return;
        _values[key] = (Kind.Int, value, 0, null);
        IsDirty = true;
    }

    public void SetFloat(string key, float value)
    {
        if (_values.TryGetValue(key, out var v) && v.kind == Kind.Float && v.f.Equals(value)) return;
        _values[key] = (Kind.Float, 0, value, null);
        IsDirty = true;
    }

    public void SetString(string key, string value)
    {
        value ??= "";
        if (_values.TryGetValue(key, out var v) && v.kind == Kind.Text && v.s == value) return;
        _values[key] = (Kind.Text, 0, 0, value);
        IsDirty = true;
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes now when anything changed.</summary>
    public bool Flush()
    {
        if (!IsDirty) return true;
        var ints = new JsonObject();
        var floats = new JsonObject();
        var texts = new JsonObject();
        foreach (var (key, v) in _values)
        {
            switch (v.kind)
            {
                case Kind.Int: ints[key] = v.i; break;
                case Kind.Float: floats[key] = v.f; break;
                default: texts[key] = v.s; break;
            }
        }
        var root = new JsonObject { ["int"] = ints, ["float"] = floats, ["string"] = texts };
        var ok = SafeFile.WriteAllText(_path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        if (ok) { IsDirty = false; WriteCount++; }
        return ok;
    }

    /// <summary>Called by the engine at the end of each frame with the real time since start.</summary>
    public void FlushIfDue(double realTime)
    {
        if (!IsDirty || realTime - _lastWrite < MinSecondsBetweenWrites) return;
        _lastWrite = realTime;
        Flush();
    }

    void Load()
    {
        if (SafeFile.TryReadAllText(_path, out var text) != ReadStatus.Read) return;
        try
        {
            var root = JsonNode.Parse(text) as JsonObject;
            if (root == null) throw new JsonException("not an object");
            if (root["int"] is JsonObject ints)
                foreach (var (k, n) in ints)
                    if (n is JsonValue jv && jv.TryGetValue<int>(out var i)) _values[k] = (Kind.Int, i, 0, null);
            if (root["float"] is JsonObject floats)
                foreach (var (k, n) in floats)
                    if (n is JsonValue jv && jv.TryGetValue<double>(out var d)) _values[k] = (Kind.Float, 0, (float)d, null);
            if (root["string"] is JsonObject texts)
                foreach (var (k, n) in texts)
                    if (n is JsonValue jv && jv.TryGetValue<string>(out var s)) _values[k] = (Kind.Text, 0, 0, s);
        }
        catch (Exception e)
        {
            // Keep the damaged file for inspection before the next flush replaces it (when no copy
            // can be made, the file is protected and not replaced).
            Log.Error($"[PreferenceStore.Load] {_path} is damaged ({e.Message})");
            SafeFile.KeepAside(_path);
            _values.Clear();
        }
    }

    public override string ToString() => string.Join(", ", _values.Select(kv => kv.Key + "=" + kv.Value.kind switch
    {
        Kind.Int => kv.Value.i.ToString(CultureInfo.InvariantCulture),
        Kind.Float => kv.Value.f.ToString(CultureInfo.InvariantCulture),
        _ => kv.Value.s
    }));
}

/// <summary>Static facade over the running game's preference store.</summary>
public static class Prefs
{
    static PreferenceStore s_store;

    /// <summary>The store in use; created in the data folder on first use.</summary>
    public static PreferenceStore Store
    {
        get => s_store ??= new PreferenceStore(DataPaths.Combine(PreferenceStore.FileName));
        set => s_store = value;
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Flush();
}
