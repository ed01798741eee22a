using System.Runtime.InteropServices;
using Vexmoor.Platform;

namespace Vexmoor.Desktop;

/// <summary>
/// Gives memory back between two scenes, so that a long sitting stays as small as its first
/// stage. Once a new scene has drawn its first frame (the old one is garbage by then, and the
/// empty scene between them has come and gone), the images neither drew go, the managed heap is compacted and its free space
/// returned, large objects included (loads read files and tables into large arrays that would
/// otherwise stay behind as holes), and the C heap hands its free pages back (the driver and the
/// image decoder leave them there). It costs a few milliseconds once per change of scene, after
/// the first frame of the new one, which is a long frame anyway. Between two scenes the young
/// generation is collected after a drawn frame once 2 MB have been allocated since the last
/// collection (<see cref="CollectYoungWhenDue"/>).
/// </summary>
static partial class MemoryUpkeep
{
    static bool s_due, s_noTrim;
    // Frames drawn when the last scene loaded (a load completes after its frame has drawn).
    static long s_drawnAtLoad;

    public static void Install() => Engine.Scenes.SceneLoaded += _ =>
    {
        s_due = true;
        s_drawnAtLoad = RenderStats.FramesDrawn;
    };

    /// <summary>
    /// Before the window opens: the C heap serves every thread from at most two arenas. By
    /// default each thread that allocates gets an arena of its own (the driver's rasteriser
    /// threads, the runtime's compiler thread), and each keeps megabytes it rarely uses again.
    /// </summary>
    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { MallOpt(ArenaMax, 2); }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { }
    }

    const int ArenaMax = -8;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    /// <summary>After a drawn frame: does the upkeep when a scene has loaded since the last one, else collects the young generation when it is due.</summary>
    public static void AfterFrame(SceneRenderer renderer)
    {
        if (!s_due || RenderStats.FramesDrawn <= s_drawnAtLoad)
        {
            CollectYoungWhenDue();
            return;
        }
        s_due = false;
        renderer.SceneChanged();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>Bytes allocated since the last collection that make the window collect its young generation.</summary>
    public const long CollectYoungAfterBytes = 2L << 20;

    static int s_collections = -1;
    static long s_allocatedSince;

    /// <summary>
    /// The runtime's own budget for the young generation is taken from the processor's cache
    /// (about 25 MB with a 32 MB cache), and a stage's allocations in the window (the screens,
    /// the effects, the sections' forming) stayed below it for a whole stage, so each of them
    /// landed on a page not touched before, which stayed resident: the window's peak, at the end
    /// of the first stage, was a few megabytes higher for it. Collected this early, the young
    /// generation takes the same pages again; such a collection copies only what the last frames
    /// made and still use, a fraction of a millisecond after the frame has been drawn. The
    /// headless host keeps the runtime's budget: its frames are what the soak times, and a cap on
    /// the budget put collections into the frames of a scene's start.
    /// </summary>
    static void CollectYoungWhenDue()
    {
        var collections = GC.CollectionCount(0);
        var allocated = GC.GetTotalAllocatedBytes(false);
        if (collections != s_collections)
        {
            // The runtime collected (or the upkeep did): count from here.
            s_collections = collections;
            s_allocatedSince = allocated;
            return;
        }
        if (allocated - s_allocatedSince < CollectYoungAfterBytes) return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: false);
        s_collections = GC.CollectionCount(0);
        s_allocatedSince = GC.GetTotalAllocatedBytes(false);
    }

    static void TrimNativeHeap()
    {
        if (s_noTrim || !OperatingSystem.IsLinux()) return;
        // glibc's; a C library without it (musl) keeps its own ways.
        try { MallocTrim(0); }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { s_noTrim = true; }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
