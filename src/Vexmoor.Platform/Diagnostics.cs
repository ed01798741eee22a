using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vexmoor.Platform;

/// <summary>
/// Counts the engine keeps for reports (the soak mode, benchmarks, tests): live objects and
/// components, registered colliders, routines, cached assets and templates still in memory.
/// </summary>
public static class EngineStats
{
    /// <summary>Scene objects created and not yet destroyed.</summary>
    public static int LiveObjects => Engine.Lifecycle.ObjectCount;
    public static int LiveComponents => Engine.Lifecycle.ComponentCount;
    public static int Colliders => PhysicsWorld.ColliderCount;
    public static int Routines => Engine.Routines.Count;
    public static int CachedAssets => Resources.CachedCount;
    /// <summary>Parsed templates still reachable (after a full collection, all of them are in use or cached).</summary>
    public static int LiveTemplates => Template.LiveCount;

    /// <summary>Managed heap after a full, blocking collection.</summary>
    public static long HeapAfterCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true);
    }
}

/// <summary>
/// Frame times without allocation: count, mean, max and percentiles from a histogram of
/// 0.05 ms buckets up to 50 ms (longer frames count in the last bucket and in the max).
/// </summary>
public sealed class FrameTimeStats
{
    const double BucketMs = 0.05;
    readonly int[] _buckets = new int[1000];
    public int Count { get; private set; }
    public double TotalMs { get; private set; }
    public double MaxMs { get; private set; }
    public double MeanMs => Count == 0 ? 0 : TotalMs / Count;

    public void Add(double seconds)
    {
        var ms = seconds * 1000.0;
        Count++;
        TotalMs += ms;
        if (ms > MaxMs) MaxMs = ms;
        var b = (int)(ms / BucketMs);
        _buckets[Math.Clamp(b, 0, _buckets.Length - 1)]++;
    }

    /// <summary>The frame time below which the given share of frames lie (upper edge of its bucket, never above the max).</summary>
    public double PercentileMs(double share)
    {
        if (Count == 0) return 0;
        var want = (long)Math.Ceiling(share * Count);
        long seen = 0;
        for (var i = 0; i < _buckets.Length; i++)
        {
            seen += _buckets[i];
            if (seen >= want) return Math.Min((i + 1) * BucketMs, MaxMs);
        }
        return MaxMs;
    }

    public void Clear()
    {
        Array.Clear(_buckets);
        Count = 0;
        TotalMs = MaxMs = 0;
    }
}

/// <summary>
/// What the calling thread has had from the system so far (Linux; elsewhere nothing is read):
/// processor time (its own and the whole process's), the times it waited of its own accord (a lock, the disk, a sleep: voluntary
/// switches), the times the scheduler took the processor from it for another thread or process
/// (involuntary switches) and its page faults. The soak compares two readings around a slow frame
/// to tell work from a wait of the game's own and from a machine busy with other work.
/// </summary>
public static unsafe partial class ThreadUsage
{
    public readonly struct Reading
    {
        /// <summary>Processor time of this thread, and of the whole process (every thread of the runtime's and the game's).</summary>
        public readonly double CpuMs, ProcessCpuMs;
        public readonly long Waits, Preemptions, PageFaults;

        public Reading(double cpuMs, double processCpuMs, long waits, long preemptions, long pageFaults)
        {
            CpuMs = cpuMs;
            ProcessCpuMs = processCpuMs;
            Waits = waits;
            Preemptions = preemptions;
            PageFaults = pageFaults;
        }
    }

    // struct rusage on 64-bit Linux: two timevals, then fourteen longs.
    struct RUsage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        public long MaxRss, Ixrss, Idrss, Isrss, MinorFaults, MajorFaults, Swaps, InBlocks, OutBlocks, MessagesSent, MessagesReceived, Signals, VoluntarySwitches, InvoluntarySwitches;
    }

    struct TimeSpec { public long Seconds, Nanoseconds; }

    const int RUSAGE_THREAD = 1;
    // Read through the clocks, which are exact: getrusage's processor times move by whole scheduler ticks (4 ms).
    const int CLOCK_PROCESS_CPUTIME_ID = 2, CLOCK_THREAD_CPUTIME_ID = 3;

    [System.Runtime.InteropServices.LibraryImport("libc")] private static partial int getrusage(int who, RUsage* usage);
    [System.Runtime.InteropServices.LibraryImport("libc")] private static partial int clock_gettime(int clock, TimeSpec* time);

    /// <summary>Whether readings mean anything here.</summary>
    public static bool Available => OperatingSystem.IsLinux() && Environment.Is64BitProcess;

    /// <summary>The calling thread's usage so far; false (and zeros) where it cannot be read.</summary>
    public static bool TryRead(out Reading reading)
    {
        reading = default;
        if (!Available) return false;
        RUsage u;
        TimeSpec thread, process;
        if (getrusage(RUSAGE_THREAD, &u) != 0 || clock_gettime(CLOCK_THREAD_CPUTIME_ID, &thread) != 0 || clock_gettime(CLOCK_PROCESS_CPUTIME_ID, &process) != 0) return false;
        reading = new Reading(Ms(thread), Ms(process), u.VoluntarySwitches, u.InvoluntarySwitches, u.MinorFaults + u.MajorFaults);
        return true;
    }

    static double Ms(in TimeSpec t) => t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
}

/// <summary>
/// Checks that a scene, once unloaded, is really gone. With <see cref="TrackDestroyed"/> on, the
/// engine keeps a weak reference to every object it destroys, and <see cref="RetainedDestroyedObjects"/>
/// says how many are still reachable after a full collection; <see cref="RetentionProbe"/> then
/// tells what holds them.
/// </summary>
public static class EngineDiagnostics
{
    static readonly List<WeakReference<SceneObject>> s_destroyed = new(1024);
    static readonly Stack<WeakReference<SceneObject>> s_spare = new();

    /// <summary>Keeps weak references to destroyed objects (the soak mode and tests turn it on).</summary>
    public static bool TrackDestroyed { get; set; }

    internal static void Destroyed(SceneObject o)
    {
        if (!TrackDestroyed) return;
        if (s_spare.TryPop(out var w)) w.SetTarget(o);
        else w = new WeakReference<SceneObject>(o);
        s_destroyed.Add(w);
    }

    /// <summary>Destroyed scene objects that something still references, after a full collection.</summary>
    public static int RetainedDestroyedObjects()
    {
        EngineStats.HeapAfterCollection();
        var alive = 0;
        for (var i = s_destroyed.Count - 1; i >= 0; i--)
        {
            if (s_destroyed[i].TryGetTarget(out _)) { alive++; continue; }
            s_spare.Push(s_destroyed[i]);
            s_destroyed.RemoveAt(i);
        }
        return alive;
    }

    /// <summary>The destroyed objects still alive (for a report of what holds them).</summary>
    public static List<SceneObject> RetainedDestroyedList()
    {
        RetainedDestroyedObjects();
        var l = new List<SceneObject>();
        foreach (var w in s_destroyed) if (w.TryGetTarget(out var o)) l.Add(o);
        return l;
    }

    public static void ClearTracking()
    {
        s_destroyed.Clear();
        s_spare.Clear();
    }

    /// <summary>
    /// Whether an object belongs to a scene that has been unloaded: a scene object of such a
    /// scene, one of its components or the scene itself.
    /// </summary>
    public static bool BelongsToUnloadedScene(object o) => o switch
    {
        SceneObject so => so.scene is { IsLoaded: false },
        Component c => c.owner?.scene is { IsLoaded: false },
        Transform t => t.Owner.scene is { IsLoaded: false },
        Scene s => !s.IsLoaded,
        _ => false,
    };
}

/// <summary>
/// Walks the object graph from every static field of the game's assemblies and reports the
/// chains of fields that reach the objects asked for: "TimeManager.s_instance -> onTimeScaleChanged
/// -> _listeners -> [3] -> _target -> BattleManager(Battle)". A debugging and test tool: it
/// reads every reachable object once, so it takes a moment.
/// </summary>
public static class RetentionProbe
{
    static readonly Dictionary<Type, FieldInfo[]> s_fields = new();

    /// <summary>Up to maxPaths shortest chains from statics to objects for which isTarget holds.</summary>
    public static List<string> FindPaths(Func<object, bool> isTarget, int maxPaths = 10)
    {
        var parent = new Dictionary<object, (object from, string via)>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<object>();
        var found = new List<string>();
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            var name = asm.GetName().Name ?? "";
            if (asm.IsDynamic || !name.StartsWith("Vexmoor", StringComparison.Ordinal)) continue;
            Type[] types;
            try { types = asm.GetTypes(); } catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t != null).ToArray(); }
            foreach (var t in types)
            {
                if (t.IsGenericTypeDefinition) continue;
                FieldInfo[] statics;
                try { statics = t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly); }
                catch { continue; }
                foreach (var f in statics)
                {
                    if (!Followable(f.FieldType) || f.IsLiteral) continue;
                    object v;
                    try { v = f.GetValue(null); } catch { continue; }
                    if (v == null || parent.ContainsKey(v)) continue;
                    parent[v] = (null, t.Name + "." + f.Name);
                    queue.Enqueue(v);
                }
            }
        }
        while (queue.Count > 0 && found.Count < maxPaths)
        {
            var o = queue.Dequeue();
            if (isTarget(o)) { found.Add(PathOf(o, parent)); continue; }
            if (o is MemberInfo or Assembly or Module or string || !Followable(o.GetType())) continue;
            if (o is Array arr)
            {
                if (!Followable(arr.GetType().GetElementType())) continue;
                var i = 0;
                foreach (var item in arr)
                {
                    if (item != null && !parent.ContainsKey(item)) { parent[item] = (o, "[" + i + "]"); queue.Enqueue(item); }
                    i++;
                }
                continue;
            }
            foreach (var f in FieldsOf(o.GetType()))
            {
                object v;
                try { v = f.GetValue(o); } catch { continue; }
                if (v == null || parent.ContainsKey(v)) continue;
                parent[v] = (o, f.Name);
                queue.Enqueue(v);
            }
        }
        return found;
    }

    /// <summary>Chains from statics to objects of unloaded scenes (none means unloaded scenes can be collected).</summary>
    public static List<string> PathsToUnloadedScenes(int maxPaths = 10) => FindPaths(EngineDiagnostics.BelongsToUnloadedScene, maxPaths);

    static string PathOf(object o, Dictionary<object, (object from, string via)> parent)
    {
        var parts = new List<string> { Describe(o) };
        for (var cur = o; cur != null && parent.TryGetValue(cur, out var p); cur = p.from) parts.Add(p.via);
        parts.Reverse();
        return string.Join(" -> ", parts);
    }

    static string Describe(object o) => o switch
    {
        SceneObject so => $"SceneObject({so.Name})",
        Component c => $"{c.GetType().Name}({c.owner?.Name})",
        _ => o.GetType().Name,
    };

    static bool Followable(Type t) =>
        t != null && (!t.IsValueType || FieldsOf(t).Length > 0) && !t.IsPrimitive && !t.IsEnum && !t.IsPointer && t != typeof(string) && t != typeof(IntPtr) && t != typeof(UIntPtr)
        && !typeof(MemberInfo).IsAssignableFrom(t) && !typeof(Assembly).IsAssignableFrom(t)
        && t.Namespace?.StartsWith("System.Text.Json", StringComparison.Ordinal) != true;

    static FieldInfo[] FieldsOf(Type type)
    {
        lock (s_fields)
        {
            if (s_fields.TryGetValue(type, out var fs)) return fs;
            var list = new List<FieldInfo>();
            s_fields[type] = Array.Empty<FieldInfo>(); // a struct that holds itself through a nullable or array ends here
            if (!type.IsPrimitive && !type.IsEnum && !type.IsPointer)
                for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                    foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                        if (Followable(f.FieldType)) list.Add(f);
            fs = list.ToArray();
            s_fields[type] = fs;
            return fs;
        }
    }
}
