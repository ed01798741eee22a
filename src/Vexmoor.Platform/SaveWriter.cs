using System.Diagnostics;
using System.Text;

namespace Vexmoor.Platform;

/// <summary>
/// The one background writer of saved files, so that a frame never waits for the disk. A write
/// is queued with the whole new content of its file; one worker thread writes the queue in
/// order, each file atomically (<see cref="SafeFile.TryWrite"/>: a unique temporary file,
/// flushed, then renamed over the old one), so a kill at any moment leaves every file whole and
/// loses at most the writes still queued. A file queued again before its turn keeps only its
/// latest content, which moves to the end of the queue, so the files reach the disk in the order
/// of their latest writes.
///
/// Results come back to the main thread: the callback given with a write runs there, at the end
/// of a frame (<see cref="DeliverResults"/>) or in <see cref="Drain"/>. A read of a file
/// (<see cref="SafeFile.TryReadAllText"/>) first waits for that file's queued writes; scene loads
/// and quitting wait for all of them (<see cref="Drain"/>).
///
/// Failures are logged once per failing spell: the first file that fails is an error naming it
/// and the reason, each further file that starts failing meanwhile a warning, and the first
/// success after them a line saying that saving works again.
/// </summary>
public static class SaveWriter
{
    /// <summary>How long quitting or a scene load waits for the queue before it gives up.</summary>
    public static readonly TimeSpan DrainTimeout = TimeSpan.FromSeconds(30);

    sealed class Job
    {
        public string Path;
        public byte[] Bytes;
        public bool Append;
        public Action<bool> Done;
    }

    static readonly object s_lock = new();
    static readonly LinkedList<Job> s_queue = new();
    static readonly Dictionary<string, LinkedListNode<Job>> s_queuedReplace = new(StringComparer.Ordinal);
    static readonly List<(Action<bool> done, bool ok)> s_results = new();
    static readonly List<(Action<bool> done, bool ok)> s_delivering = new();
    static Job s_inFlight;
    static Thread s_thread;
    static int s_resultCount;
    static long s_queued, s_written, s_failed, s_waits;

    static SaveWriter()
    {
        // A fresh engine (tests, a new start) begins with nothing on the way to the disk; the
        // answers meant for the old one are dropped.
        Engine.EngineResetting += () =>
        {
            WaitIdle(DrainTimeout);
            lock (s_lock) { s_results.Clear(); s_resultCount = 0; }
        };
        // The last line of defence: a process that ends without quitting still finishes its writes.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => WaitIdle(TimeSpan.FromSeconds(5));
    }

    /// <summary>Writes on the way: queued and in progress.</summary>
    public static int Pending { get { lock (s_lock) return s_queue.Count + (s_inFlight != null ? 1 : 0); } }

    /// <summary>Writes and appends handed to the writer since the process started.</summary>
    public static long QueuedCount => Interlocked.Read(ref s_queued);

    /// <summary>Writes completed since the process started (successful ones).</summary>
    public static long WrittenCount => Interlocked.Read(ref s_written);

    /// <summary>Writes that failed since the process started.</summary>
    public static long FailedCount => Interlocked.Read(ref s_failed);

    /// <summary>How often a caller had to wait for the disk: a read of a file with queued writes, or a drain with work left.</summary>
    public static long WaitCount => Interlocked.Read(ref s_waits);

    /// <summary>
    /// Queues the whole new content of a file. True when it was queued: the write happens later,
    /// and <paramref name="done"/> (when given) learns on the main thread whether it reached the
    /// disk. False when the file is protected (it could not be read, so it is never written
    /// over); <paramref name="done"/> is then called with false at once.
    /// </summary>
    public static bool Write(string path, string contents, Action<bool> done = null, Encoding encoding = null) =>
        Write(path, (encoding ?? new UTF8Encoding(false)).GetBytes(contents ?? ""), done);

    /// <inheritdoc cref="Write(string, string, Action{bool}, Encoding)"/>
    public static bool Write(string path, byte[] bytes, Action<bool> done = null)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            Log.Error($"[SaveWriter.Write] '{path}' is not a file name that can be written: {e.Message}");
            done?.Invoke(false);
            return false;
        }
        if (SafeFile.IsProtected(full))
        {
            SafeFile.TryWrite(full, bytes, out _); // refuses, and warns once
            done?.Invoke(false);
            return false;
        }
        var job = new Job { Path = full, Bytes = bytes ?? Array.Empty<byte>(), Done = done };
        Interlocked.Increment(ref s_queued);
        lock (s_lock)
        {
            if (s_queuedReplace.Remove(full, out var older))
            {
                // The older content never reaches the disk: whoever waited for it learns the fate
                // of the content that replaces it.
                s_queue.Remove(older);
                var before = older.Value.Done;
                if (before != null) job.Done = done == null ? before : ok => { before(ok); done(ok); };
            }
            s_queuedReplace[full] = s_queue.AddLast(job);
            StartLocked();
        }
        return true;
    }

    /// <summary>Queues text to be added at the end of a log-like file (kept in order, never merged away).</summary>
    public static void Append(string path, string text)
    {
        var full = Path.GetFullPath(path);
        var bytes = new UTF8Encoding(false).GetBytes(text ?? "");
        Interlocked.Increment(ref s_queued);
        lock (s_lock)
        {
            if (s_queue.Last is { Value: { Append: true } last } && last.Path == full)
            {
                var merged = new byte[last.Bytes.Length + bytes.Length];
                Buffer.BlockCopy(last.Bytes, 0, merged, 0, last.Bytes.Length);
                Buffer.BlockCopy(bytes, 0, merged, last.Bytes.Length, bytes.Length);
                last.Bytes = merged;
                return;
            }
            s_queue.AddLast(new Job { Path = full, Bytes = bytes, Append = true });
            StartLocked();
        }
    }

    /// <summary>Waits until no write of this file is queued or in progress (reads call this).</summary>
    public static void WaitFor(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (ArgumentException) { return; }
        lock (s_lock)
        {
            if (!Involves(full)) return;
            Interlocked.Increment(ref s_waits);
            var deadline = Stopwatch.GetTimestamp() + (long)(DrainTimeout.TotalSeconds * Stopwatch.Frequency);
            while (Involves(full))
            {
                var left = deadline - Stopwatch.GetTimestamp();
                if (left <= 0) { Log.Error($"[SaveWriter.WaitFor] {full} is still being written; it is read as it stands."); return; }
                Monitor.Wait(s_lock, TimeSpan.FromSeconds((double)left / Stopwatch.Frequency));
            }
        }
    }

    static bool Involves(string full)
    {
        if (s_inFlight != null && s_inFlight.Path == full) return true;
        foreach (var j in s_queue) if (j.Path == full) return true;
        return false;
    }

    /// <summary>
    /// Waits until every queued write is done, then delivers the results to their callbacks on
    /// this (the main) thread. Quitting and scene loads call it. False when the writes did not
    /// finish within <paramref name="timeout"/> (they go on in the background).
    /// </summary>
    public static bool Drain(TimeSpan? timeout = null)
    {
        var ok = WaitIdle(timeout ?? DrainTimeout);
        if (!ok) Log.Error($"[SaveWriter.Drain] {Pending} saves are still on their way to the disk; stopped waiting for them.");
        DeliverResults();
        return ok;
    }

    static bool WaitIdle(TimeSpan timeout)
    {
        lock (s_lock)
        {
            if (s_queue.Count == 0 && s_inFlight == null) return true;
            Interlocked.Increment(ref s_waits);
            var deadline = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
            while (s_queue.Count > 0 || s_inFlight != null)
            {
                var left = deadline - Stopwatch.GetTimestamp();
                if (left <= 0) return false;
                Monitor.Wait(s_lock, TimeSpan.FromSeconds((double)left / Stopwatch.Frequency));
            }
            return true;
        }
    }

    /// <summary>Runs the callbacks of finished writes (main thread; the engine calls it at the end of every frame). Allocates nothing when there are none.</summary>
    public static void DeliverResults()
    {
        if (Volatile.Read(ref s_resultCount) == 0) return;
        lock (s_lock)
        {
            s_delivering.AddRange(s_results);
            s_results.Clear();
            s_resultCount = 0;
        }
        foreach (var (done, ok) in s_delivering)
        {
            try { done(ok); }
            catch (Exception e) { Log.Error("[SaveWriter.DeliverResults] " + e); }
        }
        s_delivering.Clear();
    }

    static void StartLocked()
    {
        Monitor.PulseAll(s_lock);
        if (s_thread != null) return;
        s_thread = new Thread(Run) { IsBackground = true, Name = "Vexmoor save writer" };
        s_thread.Start();
    }

    static void Run()
    {
        while (true)
        {
            Job job;
            lock (s_lock)
            {
                while (s_queue.Count == 0) Monitor.Wait(s_lock);
                job = s_queue.First.Value;
                s_queue.RemoveFirst();
                if (!job.Append) s_queuedReplace.Remove(job.Path);
                s_inFlight = job;
            }

            bool ok;
            string error;
            try { ok = job.Append ? SafeFile.TryAppend(job.Path, job.Bytes, out error) : SafeFile.TryWrite(job.Path, job.Bytes, out error); }
            catch (Exception e) { ok = false; error = job.Path + ": " + e.Message; }
            Report(job.Path, ok, error);

            lock (s_lock)
            {
                s_inFlight = null;
                if (job.Done != null) { s_results.Add((job.Done, ok)); s_resultCount = s_results.Count; }
                Monitor.PulseAll(s_lock);
            }
        }
    }

    static void Report(string path, bool ok, string error)
    {
        if (ok) Interlocked.Increment(ref s_written);
        else Interlocked.Increment(ref s_failed);
        // A protected file's refusal was already warned about; it is not a failing disk.
        if (!ok && error == null) return;
        var (first, fileStarted, recovered) = SaveHealth.ReportWrite(path, ok, error);
        if (first) Log.Error($"[SaveWriter] cannot save {error}. Progress is not being saved; the game goes on and tries again later.");
        else if (fileStarted) Log.Warning($"[SaveWriter] cannot save {error} either.");
        else if (recovered) Log.Info($"[SaveWriter] saving works again ({path} was written).");
    }
}
