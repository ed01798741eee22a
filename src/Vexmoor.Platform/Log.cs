using System.Text;

namespace Vexmoor.Platform;

/// <summary>
/// The numeric order matters, because filtering compares levels with less-than. None is a threshold
/// only: as the minimum it silences everything, and a line written at None is dropped.
/// </summary>
public enum LogLevel { Info = 0, Warning = 1, Error = 2, None = 3 }

/// <summary>One line the game logged.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The game's logger. Lines below <see cref="MinLevel"/> are dropped; every sink sees the
/// rest. Rich-text colour tags are kept as plain text.
/// </summary>
public static class Log
{
    static readonly List<Action<LogEntry>> s_sinks = new();
    static readonly object s_lock = new();

    public static LogLevel MinLevel { get; set; } = LogLevel.Info;

    /// <summary>Writes to standard error when true (the desktop host turns it on).</summary>
    public static bool ToConsole { get; set; }

    public static void AddSink(Action<LogEntry> sink) { lock (s_lock) s_sinks.Add(sink); }
    public static void RemoveSink(Action<LogEntry> sink) { lock (s_lock) s_sinks.Remove(sink); }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception e) => Write(LogLevel.Error, e.ToString());

    static readonly HashSet<string> s_filesWarned = new(StringComparer.Ordinal);

    static Log() => Engine.EngineResetting += () =>
    {
        lock (s_lock) s_filesWarned.Clear();
        MinLevel = LogLevel.Info;
    };

    /// <summary>
    /// A warning about a file the game goes on without (a sound that plays as silence, an image
    /// drawn as nothing, a font set aside): once per file, and written whatever
    /// <see cref="MinLevel"/> says, so that every build names the broken file.
    /// </summary>
    public static void FileWarning(string file, string message)
    {
        lock (s_lock) if (!s_filesWarned.Add(file ?? "")) return;
        Emit(LogLevel.Warning, message);
    }

    public static void Write(LogLevel level, string message)
    {
        if (level < MinLevel || level == LogLevel.None) return;
        Emit(level, message);
    }

    static void Emit(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message ?? "");
        if (ToConsole)
        {
            var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "[info] " };
            Console.Error.WriteLine(prefix + entry.Message);
        }
        Action<LogEntry>[] sinks;
        lock (s_lock)
        {
            if (s_sinks.Count == 0) return;
            sinks = s_sinks.ToArray();
        }
        foreach (var s in sinks) s(entry);
    }
}

/// <summary>Collects log lines while it lives; tests use it to assert on messages.</summary>
public sealed class LogCapture : IDisposable
{
    readonly List<LogEntry> _entries = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate the constructor added.
    /// </summary>
    readonly Action<LogEntry> _sink;

    public LogCapture()
    {
        _sink = e => { lock (_entries) _entries.Add(e); };
        Log.AddSink(_sink);
    }

    /// <summary>
    /// Returns a copy made under the lock, so callers can enumerate it while other threads keep
    /// logging.
    /// </summary>
    public IReadOnlyList<LogEntry> Entries { get { lock (_entries) return _entries.ToArray(); } }
    public IEnumerable<string> Errors => Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
    public IEnumerable<string> Warnings => Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);
    public bool Contains(string fragment) => Entries.Any(e => e.Message.Contains(fragment, StringComparison.Ordinal));
    public void Clear() { lock (_entries) _entries.Clear(); }

    public override string ToString()
    {
        var sb = new StringBuilder();
        foreach (var e in Entries) sb.Append(e.Level).Append(": ").AppendLine(e.Message);
        return sb.ToString();
    }

    public void Dispose() => Log.RemoveSink(_sink);
}
