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
/// success after them a line saying that saving works again. An append to a log-like file holds
/// no progress: its failure is a warning naming the file and never counts as a failing save
/// (<see cref="SaveHealth"/>), so the player is not told that progress is lost.
/// </summary>
public static class SaveWriter
{
    /// <summary>How long quitting or a scene load waits for the queue before it gives up.</summary>
    public static readonly TimeSpan DrainTimeout = TimeSpan.FromSeconds(30);

    // A queued write. Jobs and their buffers are used again once written, so a save made in a
    // frame allocates nothing once a save of that size has been made before.
    sealed class Job
    {
        public string Path;
        public byte[] Bytes = Array.Empty<byte>();
        public int Length;
        public bool Append;
        public long RotateAtBytes;
        public Action<bool> Done;
        // How many callers learn the fate of this content through the same Done (a file queued
        // again by the same owner before its turn).
        public int DoneCalls;
        public readonly LinkedListNode<Job> Node;

        public Job() { Node = new LinkedListNode<Job>(this); }

        public ReadOnlySpan<byte> Content => Bytes.AsSpan(0, Length);

        public Span<byte> Reserve(int length)
        {
            if (Bytes.Length < length) Bytes = new byte[Math.Max(length, Math.Min(2 * Bytes.Length, 1 << 20))];
            Length = length;
            return Bytes.AsSpan(0, length);
        }
    }

    [OutlivesReset("spare write buffers: their contents mean nothing between writes")]
    static readonly List<Job> s_free = new();
    static readonly UTF8Encoding s_utf8 = new(false);

    // The spare job whose buffer fits best: the smallest that holds the content, or else the largest.
    static Job RentLocked(int length)
    {
        var best = -1;
        for (var i = 0; i < s_free.Count; i++)
        {
            var size = s_free[i].Bytes.Length;
            if (best < 0) { best = i; continue; }
            var bestSize = s_free[best].Bytes.Length;
            if (bestSize >= length ? size >= length && size < bestSize : size > bestSize) best = i;
        }
        Job job;
        if (best < 0) job = new Job();
        else
        {
            job = s_free[best];
            s_free[best] = s_free[^1];
            s_free.RemoveAt(s_free.Count - 1);
        }
        job.Path = null;
        job.Length = 0;
        job.Append = false;
        job.RotateAtBytes = 0;
        job.Done = null;
        job.DoneCalls = 0;
        return job;
    }

    static void ReturnLocked(Job job)
    {
        job.Done = null;
        // Very large contents are not kept for the next save.
        if (job.Bytes.Length > (1 << 20)) job.Bytes = Array.Empty<byte>();
        if (s_free.Count < 32) s_free.Add(job);
    }

    static readonly object s_lock = new();
    static readonly LinkedList<Job> s_queue = new();
    static readonly Dictionary<string, LinkedListNode<Job>> s_queuedReplace = new(StringComparer.Ordinal);
    static readonly List<(Action<bool> done, bool ok)> s_results = new();
    static readonly List<(Action<bool> done, bool ok)> s_delivering = new();
    static Job s_inFlight;
    static Thread s_thread;
    static int s_resultCount;
    [OutlivesReset("process-wide counts of the writer (diagnostics)")]
    static long s_queued, s_written, s_waits;
    static long s_failed;

    static SaveWriter()
    {
        // A fresh engine (tests, a new start) begins with nothing on the way to the disk; the
        // answers meant for the old one are dropped.
        Engine.EngineResetting += () =>
        {
            WaitIdle(DrainTimeout);
            lock (s_lock) { s_results.Clear(); s_resultCount = 0; s_appendsFailing.Clear(); }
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
    public static bool Write(string path, string contents, Action<bool> done = null, Encoding encoding = null)
    {
        contents ??= "";
        var enc = encoding ?? s_utf8;
        if (!Accept(path, done, out var full)) return false;
        lock (s_lock)
        {
            var length = enc.GetByteCount(contents);
            var job = RentLocked(length);
            enc.GetBytes(contents, job.Reserve(length));
            QueueLocked(full, job, done);
        }
        return true;
    }

    /// <inheritdoc cref="Write(string, string, Action{bool}, Encoding)"/>
    public static bool Write(string path, byte[] bytes, Action<bool> done = null) => Write(path, (ReadOnlySpan<byte>)bytes, done);

    /// <summary>
    /// <see cref="Write(string, string, Action{bool}, Encoding)"/> with the file's bytes; they are
    /// copied, so the caller may use its buffer again at once.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes, Action<bool> done = null)
    {
        if (!Accept(path, done, out var full)) return false;
        lock (s_lock)
        {
            var job = RentLocked(bytes.Length);
            bytes.CopyTo(job.Reserve(bytes.Length));
            QueueLocked(full, job, done);
        }
        return true;
    }

    // The full path of a file that may be written; a refusal answers the callback at once.
    static bool Accept(string path, Action<bool> done, out string full)
    {
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            Log.Error($"[SaveWriter.Write] '{path}' is not a file name that can be written: {e.Message}");
            full = null;
            done?.Invoke(false);
            return false;
        }
        if (SafeFile.IsProtected(full))
        {
            SafeFile.TryWrite(full, ReadOnlySpan<byte>.Empty, out _); // refuses, and warns once
            done?.Invoke(false);
            return false;
        }
        return true;
    }

    static void QueueLocked(string full, Job job, Action<bool> done)
    {
        job.Path = full;
        job.Done = done;
        job.DoneCalls = done != null ? 1 : 0;
        Interlocked.Increment(ref s_queued);
        if (s_queuedReplace.Remove(full, out var older))
        {
            // The older content never reaches the disk: whoever waited for it learns the fate
            // of the content that replaces it.
            s_queue.Remove(older);
            var old = older.Value;
            var before = old.Done;
            if (before != null)
            {
                if (done == null) { job.Done = before; job.DoneCalls = old.DoneCalls; }
                else if (ReferenceEquals(before, done)) job.DoneCalls += old.DoneCalls;
                else job.Done = Both(before, old.DoneCalls, done);
            }
            ReturnLocked(old);
        }
        s_queue.AddLast(job.Node);
        s_queuedReplace[full] = job.Node;
        StartLocked();
    }

    // Apart from the queueing, so that the captured callbacks cost nothing when no two owners meet.
    static Action<bool> Both(Action<bool> before, int beforeCalls, Action<bool> done) =>
        ok => { for (var i = 0; i < beforeCalls; i++) before(ok); done(ok); };

    /// <summary>
    /// Queues text to be added at the end of a log-like file (kept in order, never merged away).
    /// With <paramref name="rotateAtBytes"/> above 0 the file is kept below that size: when it
    /// would grow past it, it becomes the one older part (<see cref="SafeFile.RotatedSuffix"/>) and
    /// a new file is begun.
    /// </summary>
    public static void Append(string path, string text, long rotateAtBytes = 0) => Append(path, (text ?? "").AsSpan(), rotateAtBytes);

    /// <inheritdoc cref="Append(string, string, long)"/>
    public static void Append(string path, ReadOnlySpan<char> text, long rotateAtBytes = 0)
    {
        var full = Path.GetFullPath(path);
        var length = s_utf8.GetByteCount(text);
        Interlocked.Increment(ref s_queued);
        lock (s_lock)
        {
            if (s_queue.Last is { Value: { Append: true } last } && last.Path == full && last.RotateAtBytes == rotateAtBytes)
            {
                var start = last.Length;
                if (last.Bytes.Length < start + length)
                {
                    var grown = new byte[Math.Max(start + length, 2 * last.Bytes.Length)];
                    Buffer.BlockCopy(last.Bytes, 0, grown, 0, start);
                    last.Bytes = grown;
                }
                last.Length = start + length;
                s_utf8.GetBytes(text, last.Bytes.AsSpan(start, length));
                return;
            }
            var job = RentLocked(length);
            s_utf8.GetBytes(text, job.Reserve(length));
            job.Path = full;
            job.Append = true;
            job.RotateAtBytes = rotateAtBytes;
            s_queue.AddLast(job.Node);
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
            try { ok = job.Append ? SafeFile.TryAppend(job.Path, job.Content, out error, job.RotateAtBytes) : SafeFile.TryWrite(job.Path, job.Content, out error); }
            catch (Exception e) { ok = false; error = job.Path + ": " + e.Message; }
            if (job.Append) ReportAppend(job.Path, ok, error);
            else Report(job.Path, ok, error);

            lock (s_lock)
            {
                s_inFlight = null;
                if (job.Done != null)
                {
                    for (var i = 0; i < job.DoneCalls; i++) s_results.Add((job.Done, ok));
                    s_resultCount = s_results.Count;
                }
                ReturnLocked(job);
                Monitor.PulseAll(s_lock);
            }
        }
    }

    // The log-like files (the analytics log) whose last append failed. They hold no progress:
    // a failure is named once in the log, and the player is not told that progress is lost.
    static readonly HashSet<string> s_appendsFailing = new(StringComparer.Ordinal);

    static void ReportAppend(string path, bool ok, string error)
    {
        if (ok) Interlocked.Increment(ref s_written);
        else Interlocked.Increment(ref s_failed);
        bool started, recovered;
        lock (s_lock)
        {
            started = !ok && error != null && s_appendsFailing.Add(path);
            recovered = ok && s_appendsFailing.Remove(path);
        }
        if (started) Log.FileWarning(path, $"[SaveWriter] cannot add to {error}; the game goes on without it (the saves are not affected).");
        else if (recovered) Log.Info($"[SaveWriter] {path} is written again.");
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
