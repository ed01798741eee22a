namespace Vexmoor.Platform;

/// <summary>
/// In a host that draws, the young generation of the managed heap is collected after a drawn
/// frame once 2 MB have been allocated since the last collection. The runtime's own budget for
/// it is taken from the processor's cache (about 25 MB on a machine with a 32 MB cache), and a
/// stage's allocations in the window (the merged meshes of the still shapes, the screens and
/// effects) stayed below it for a whole stage, so each of them landed on a page not touched
/// before, which stayed resident: the window's peak (at the end of the first stage) was a few
/// megabytes higher for it. Collected this early, the young generation takes the same pages
/// again. Such a collection copies only what the last frames made and still use, a fraction of
/// a millisecond, after the frame has been drawn. The headless host keeps the runtime's budget:
/// its frames are what the soak times, and a cap on the budget put collections into the frames
/// of a scene's start.
/// </summary>
internal static class YoungGeneration
{
    /// <summary>Bytes allocated since the last collection that make the window collect its young generation.</summary>
    public const long CollectAfterBytes = 2L << 20;

    [OutlivesReset("the collection count and allocation total when last seen: facts of the process, not of a scene")]
    static int s_collections = -1;
    [OutlivesReset("see s_collections")]
    static long s_allocatedSince;

    public static void AfterDrawnFrame()
    {
        var collections = GC.CollectionCount(0);
        var allocated = GC.GetTotalAllocatedBytes(false);
        if (collections != s_collections)
        {
            // The runtime collected (or an upkeep did): count from here.
            s_collections = collections;
            s_allocatedSince = allocated;
            return;
        }
        if (allocated - s_allocatedSince < CollectAfterBytes) return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: false);
        s_collections = GC.CollectionCount(0);
        s_allocatedSince = GC.GetTotalAllocatedBytes(false);
    }
}
