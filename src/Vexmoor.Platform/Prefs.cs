using System.Globalization;
using System.Text.Json;

namespace Vexmoor.Platform;

/// <summary>
/// The key-value preference store: integers, floats and texts, one type per key, kept as a
/// JSON file in the data folder. Writes are coalesced: a change marks the store dirty and
/// the engine flushes it at the end of a frame at most a few times a second, on every scene
/// load and on quit. Each flush hands the whole file to the background <see cref="SaveWriter"/>,
/// which replaces it atomically.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";
    /// <summary>Shortest real time between two coalesced writes.</summary>
    public const double MinSecondsBetweenWrites = 0.25;

    enum Kind { Int, Float, Text }

    readonly Dictionary<string, (Kind kind, int i, float f, string s)> _values = new();
    readonly string _path;
    readonly Action<bool> _onWritten;
    double _lastWrite = double.NegativeInfinity;
    double _holdUntil = double.NegativeInfinity;
    int _failures;
    // Writes handed to the writer whose answer has not come back yet: the coalesced flush waits
    // for it, so a failing disk is tried again only after the back-off that its answer starts.
    int _inFlight;

    public PreferenceStore(string path)
    {
        _path = path;
        _onWritten = OnWritten;
        Load();
    }

    public bool IsDirty { get; private set; }
    /// <summary>How many times the whole file was handed to the writer.</summary>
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

    /// <summary>
    /// Hands the values to the background writer when anything changed. True when nothing was
    /// left to write or the content was queued; the write itself happens off the frame, and when
    /// it fails the store becomes dirty again and waits longer before each new try (1 s, 2 s,
    /// 4 s, ... at most a minute). False when the file cannot be written over (it could not be
    /// read at start).
    /// </summary>
    public bool Flush()
    {
        if (!IsDirty) return true;
        // Written into a buffer kept for the next flush: a preference change costs no garbage.
        _json.ResetWrittenCount();
        if (_writer == null) _writer = new Utf8JsonWriter(_json, new JsonWriterOptions { Indented = true });
        else _writer.Reset(_json);
        _writer.WriteStartObject();
        WriteSection("int", Kind.Int);
        WriteSection("float", Kind.Float);
        WriteSection("string", Kind.Text);
        _writer.WriteEndObject();
        _writer.Flush();
        // A refused write has already answered through OnWritten (dirty again, held back).
        _inFlight++;
        if (!SaveWriter.Write(_path, _json.WrittenSpan, _onWritten)) return false;
        IsDirty = false;
        WriteCount++;
        return true;
    }

    readonly System.Buffers.ArrayBufferWriter<byte> _json = new(1024);
    Utf8JsonWriter _writer;

    void WriteSection(string name, Kind kind)
    {
        _writer.WriteStartObject(name);
        foreach (var (key, v) in _values)
        {
            if (v.kind != kind) continue;
            switch (kind)
            {
                case Kind.Int: _writer.WriteNumber(key, v.i); break;
                case Kind.Float: _writer.WriteNumber(key, v.f); break;
                default: _writer.WriteString(key, v.s); break;
            }
        }
        _writer.WriteEndObject();
    }

    void OnWritten(bool ok)
    {
        if (_inFlight > 0) _inFlight--;
        if (ok) { _failures = 0; return; }
        IsDirty = true;
        HoldBack();
    }

    void HoldBack()
    {
        _failures++;
        _holdUntil = Engine.RealTime + RetryDelaySeconds(_failures);
    }

    /// <summary>Seconds before the next try after this many failed writes in a row: 1, 2, 4, ... at most 60.</summary>
    public static double RetryDelaySeconds(int failures) => Math.Min(MaxRetrySeconds, Math.Pow(2, Math.Clamp(failures - 1, 0, 16)));

    /// <summary>The longest wait between two tries of a failing write.</summary>
    public const double MaxRetrySeconds = 60;

    /// <summary>Called by the engine at the end of each frame with the real time since start.</summary>
    public void FlushIfDue(double realTime)
    {
        if (!IsDirty || _inFlight > 0 || realTime - _lastWrite < MinSecondsBetweenWrites || realTime < _holdUntil) return;
        _lastWrite = realTime;
        Flush();
    }

    void Load()
    {
        if (SafeFile.TryReadAllText(_path, out var text) != ReadStatus.Read) return;
        if (Salvage(text)) return;
        // Keep the damaged file for inspection before the next flush replaces it (when no copy
        // can be made, the file is protected and not replaced). What could be read stays.
        Log.Error($"[PreferenceStore.Load] {_path} is damaged; {_values.Count} values could still be read, the rest start fresh.");
        if (SafeFile.KeepAside(_path) != null && _values.Count > 0) IsDirty = true;
    }

    /// <summary>
    /// Reads the values one by one, so that a file cut off or damaged somewhere keeps every value
    /// before the damage; a value of the wrong kind is skipped. True when the whole file was sound.
    /// </summary>
    bool Salvage(string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var sound = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var section = reader.GetString();
                reader.Read();
                Kind? kind = section switch { "int" => Kind.Int, "float" => Kind.Float, "string" => Kind.Text, _ => null };
                if (kind == null || reader.TokenType != JsonTokenType.StartObject)
                {
                    if (kind != null) sound = false;
                    reader.Skip();
                    continue;
                }
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = reader.GetString();
                    reader.Read();
                    switch (kind)
                    {
                        case Kind.Int when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i):
                            _values[key] = (Kind.Int, i, 0, null); break;
                        case Kind.Float when reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var d):
                            _values[key] = (Kind.Float, 0, (float)d, null); break;
                        case Kind.Text when reader.TokenType == JsonTokenType.String:
                            _values[key] = (Kind.Text, 0, 0, reader.GetString()); break;
                        default:
                            sound = false;
                            reader.Skip();
                            break;
                    }
                }
                if (reader.TokenType != JsonTokenType.EndObject) return false;
            }
            if (reader.TokenType != JsonTokenType.EndObject) return false;
            // Nothing but white space may follow the object.
            if (reader.Read()) return false;
        }
        catch (JsonException) { return false; }
        catch (InvalidOperationException) { return false; }
        return sound;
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
