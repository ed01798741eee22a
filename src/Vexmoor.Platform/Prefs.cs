using System.Globalization;
using System.Text.Json;

namespace Vexmoor.Platform;

/// <summary>The kind of value a preference holds.</summary>
public enum PreferenceKind { Int, Float, Text }

/// <summary>
/// What a stored preference may hold: its kind and, for numbers, the lowest and highest value
/// the game can use. A stored value outside it takes the key's default (it is dropped on load).
/// </summary>
public readonly record struct PreferenceRule(PreferenceKind Kind, double Min = double.MinValue, double Max = double.MaxValue)
{
    public static PreferenceRule Int(int min, int max) => new(PreferenceKind.Int, min, max);
    public static PreferenceRule Float(float min, float max) => new(PreferenceKind.Float, min, max);
    public static readonly PreferenceRule Flag = Int(0, 1);
    public static readonly PreferenceRule Text = new(PreferenceKind.Text);
}

/// <summary>
/// The key-value preference store: integers, floats and texts, one type per key, kept as a
/// JSON file in the data folder (<see cref="SavedFile"/>). Writes are coalesced: a change marks
/// the store dirty and the engine flushes it at the end of a frame at most a few times a second,
/// on every scene load and on quit. Each flush hands the whole file to the background
/// <see cref="SaveWriter"/>, which replaces it atomically. Every value is checked when the file
/// is loaded: a number its kind cannot hold (an integer beyond 32 bits, a float beyond the float
/// range or not finite) or outside its key's <see cref="PreferenceRule"/> is dropped, so the
/// key reads as its default, with a warning naming the key; a float that is not finite is never
/// stored. Nothing here throws into the frame or the quit.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";
    /// <summary>Shortest real time between two coalesced writes.</summary>
    public const double MinSecondsBetweenWrites = 0.25;

    readonly Dictionary<string, (PreferenceKind kind, int i, float f, string s)> _values = new();
    readonly string _path;
    readonly SavedFile _file;
    readonly IReadOnlyDictionary<string, PreferenceRule> _rules;
    readonly Action<bool> _onWritten;
    double _lastWrite = double.NegativeInfinity;
    double _holdUntil = double.NegativeInfinity;
    int _failures;
    // Writes handed to the writer whose answer has not come back yet: the coalesced flush waits
    // for it, so a failing disk is tried again only after the back-off that its answer starts.
    int _inFlight;

    /// <param name="path">The file.</param>
    /// <param name="rules">What each known key may hold (checked on load); keys without a rule are only checked against their kind.</param>
    public PreferenceStore(string path, IReadOnlyDictionary<string, PreferenceRule> rules = null)
    {
        _path = path;
        _file = new SavedFile(path);
        _rules = rules;
        _onWritten = OnWritten;
        Load();
    }

    public bool IsDirty { get; private set; }
    /// <summary>How many times the whole file was handed to the writer.</summary>
    public int WriteCount { get; private set; }
    public string FilePath => _path;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.kind == PreferenceKind.Int ? v.i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.kind == PreferenceKind.Float ? v.f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.kind == PreferenceKind.Text ? v.s : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var v) && v.kind == PreferenceKind.Int && v.i == value) return;
        _values[key] = (PreferenceKind.Int, value, 0, null);
        IsDirty = true;
    }

    /// <summary>Stores a float; a value that is not finite is refused with a warning (the key keeps what it held).</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"[PreferenceStore.SetFloat] {key}: {value.ToString(CultureInfo.InvariantCulture)} is not a number that can be kept; the value is not changed.");
            return;
        }
        if (_values.TryGetValue(key, out var v) && v.kind == PreferenceKind.Float && v.f.Equals(value)) return;
        _values[key] = (PreferenceKind.Float, 0, value, null);
        IsDirty = true;
    }

    public void SetString(string key, string value)
    {
        value ??= "";
        if (_values.TryGetValue(key, out var v) && v.kind == PreferenceKind.Text && v.s == value) return;
        _values[key] = (PreferenceKind.Text, 0, 0, value);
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
    /// read at start) or the values could not be put into words (logged; the store tries again
    /// after the same waits). Never throws: quitting calls it last.
    /// </summary>
    public bool Flush()
    {
        if (!IsDirty) return true;
        try
        {
            // Written into a buffer kept for the next flush: a preference change costs no garbage.
            _json.ResetWrittenCount();
            if (_writer == null) _writer = new Utf8JsonWriter(_json, new JsonWriterOptions { Indented = true });
            else _writer.Reset(_json);
            _writer.WriteStartObject();
            WriteSection("int", PreferenceKind.Int);
            WriteSection("float", PreferenceKind.Float);
            WriteSection("string", PreferenceKind.Text);
            _writer.WriteEndObject();
            _writer.Flush();
        }
        catch (Exception e)
        {
            Log.Error($"[PreferenceStore.Flush] {_path} could not be written: {e.Message}");
            HoldBack();
            return false;
        }
        // A refused write has already answered through OnWritten (dirty again, held back).
        _inFlight++;
        if (!_file.Save(_json.WrittenSpan, _onWritten)) return false;
        IsDirty = false;
        WriteCount++;
        return true;
    }

    readonly System.Buffers.ArrayBufferWriter<byte> _json = new(1024);
    Utf8JsonWriter _writer;

    void WriteSection(string name, PreferenceKind kind)
    {
        _writer.WriteStartObject(name);
        foreach (var (key, v) in _values)
        {
            if (v.kind != kind) continue;
            switch (kind)
            {
                case PreferenceKind.Int: _writer.WriteNumber(key, v.i); break;
                case PreferenceKind.Float: _writer.WriteNumber(key, v.f); break;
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
        // A damaged file keeps every value read before the damage; they replace it at the next flush.
        var loaded = _file.Load(Salvage);
        if (loaded == SaveLoad.Salvaged)
        {
            Log.Error($"[PreferenceStore.Load] {_path} is damaged; {_values.Count} values could still be read, the rest start fresh.");
            IsDirty = true;
        }
    }

    /// <summary>
    /// Reads the values one by one, so that a file cut off or damaged somewhere keeps every value
    /// before the damage; a value of the wrong kind is skipped, a number out of range (for its
    /// kind or its key's rule) is dropped with a warning. True when the whole file was sound.
    /// </summary>
    bool Salvage(string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        // Not the final block: a number the cut runs through is not read as a shorter one.
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, new JsonReaderState(new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }));
        var sound = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return false;
            while (true)
            {
                // The file ends with the end of its object, and nothing else.
                if (!reader.Read()) return false;
                if (reader.TokenType == JsonTokenType.EndObject) break;
                if (reader.TokenType != JsonTokenType.PropertyName) return false;
                var section = reader.GetString();
                if (!reader.Read()) return false;
                PreferenceKind? kind = section switch { "int" => PreferenceKind.Int, "float" => PreferenceKind.Float, "string" => PreferenceKind.Text, _ => null };
                if (kind == null || reader.TokenType != JsonTokenType.StartObject)
                {
                    if (kind != null) sound = false;
                    if (!reader.TrySkip()) return false;
                    continue;
                }
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = reader.GetString();
                    if (!reader.Read()) return false;
                    if (!TakeValue(ref reader, key, kind.Value))
                    {
                        sound = false;
                        if (!reader.TrySkip()) return false;
                    }
                }
                if (reader.TokenType != JsonTokenType.EndObject) return false;
            }
            // Nothing but white space may follow the object.
            for (var i = (int)reader.BytesConsumed; i < bytes.Length; i++)
                if (bytes[i] is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')) return false;
        }
        catch (JsonException) { return false; }
        catch (InvalidOperationException) { return false; }
        return sound;
    }

    // Takes the value at the reader for the key; false when it is of the wrong kind for its
    // section (damage). A number its kind or its key's rule cannot hold is dropped with a warning:
    // the key then reads as its default.
    bool TakeValue(ref Utf8JsonReader reader, string key, PreferenceKind kind)
    {
        switch (kind)
        {
            case PreferenceKind.Int when reader.TokenType == JsonTokenType.Number:
            {
                var stored = System.Text.Encoding.UTF8.GetString(reader.ValueSpan);
                if (reader.TryGetInt32(out var i)) Keep(key, kind, i, stored, (PreferenceKind.Int, i, 0, null));
                else Drop(key, stored, "is not a whole number of 32 bits");
                return true;
            }
            case PreferenceKind.Float when reader.TokenType == JsonTokenType.Number:
            {
                var stored = System.Text.Encoding.UTF8.GetString(reader.ValueSpan);
                var f = reader.TryGetDouble(out var d) ? (float)d : float.NaN;
                if (float.IsFinite(f)) Keep(key, kind, f, stored, (PreferenceKind.Float, 0, f, null));
                else Drop(key, stored, "is beyond what a float holds");
                return true;
            }
            case PreferenceKind.Text when reader.TokenType == JsonTokenType.String:
                var text = reader.GetString();
                Keep(key, kind, 0, "text \"" + text + "\"", (PreferenceKind.Text, 0, 0, text));
                return true;
            default:
                return false;
        }
    }

    void Keep(string key, PreferenceKind kind, double number, string shown, (PreferenceKind, int, float, string) value)
    {
        if (_rules != null && _rules.TryGetValue(key, out var rule))
        {
            if (rule.Kind != kind) { Drop(key, shown, $"is a {Name(kind)}, not the {Name(rule.Kind)} it should be"); return; }
            if (kind != PreferenceKind.Text && (number < rule.Min || number > rule.Max))
            {
                Drop(key, shown, $"is outside {rule.Min.ToString(CultureInfo.InvariantCulture)} … {rule.Max.ToString(CultureInfo.InvariantCulture)}");
                return;
            }
        }
        _values[key] = value;
    }

    void Drop(string key, string stored, string why)
    {
        _values.Remove(key);
        Log.FileWarning(_path + "#" + key, $"[PreferenceStore.Load] {key}: the stored {stored} {why}; the default is used.");
    }

    static string Name(PreferenceKind kind) => kind switch { PreferenceKind.Int => "whole number", PreferenceKind.Float => "float", _ => "text" };

    public override string ToString() => string.Join(", ", _values.Select(kv => kv.Key + "=" + kv.Value.kind switch
    {
        PreferenceKind.Int => kv.Value.i.ToString(CultureInfo.InvariantCulture),
        PreferenceKind.Float => kv.Value.f.ToString(CultureInfo.InvariantCulture),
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
