using Vexmoor.Platform;

[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

namespace Vexmoor.Tests;

/// <summary>
/// Base of tests that touch the engine: every test gets a fresh engine, a temporary data
/// folder with its own preference store, a seeded random source and a fixed clock.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected readonly string DataDir;
    protected readonly LogCapture Logs;

    protected EngineTest()
    {
        s_steps.Clear();
        s_settleSaves = false;
        Engine.Reset();
        Vexmoor.Common.GameBoot.ApplyEngineSettings();
        DataDir = Path.Combine(Path.GetTempPath(), "vexmoor-tests", Guid.NewGuid().ToString("N"));
        DataPaths.Root = DataDir;
        Prefs.Store = new PreferenceStore(DataPaths.Combine(PreferenceStore.FileName));
        GameRandom.Source = new SeededRandom(1234);
        DeviceClock.Source = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Log.MinLevel = LogLevel.Info;
        Logs = new LogCapture();
    }

    /// <summary>Runs frames of 1/60 s (or the given frame time).</summary>
    protected static void Frames(int n, float dt = 1f / 60f)
    {
        for (var i = 0; i < n; i++) Frame(dt);
    }

    static bool s_settleSaves;

    static void Frame(float dt)
    {
        Engine.RunFrame(dt);
        if (s_settleSaves) SaveWriter.Drain();
    }

    /// <summary>From now on every frame of this test is a settled one (see <see cref="SettledFrame"/>), so when the game writes does not depend on the machine's load.</summary>
    protected static void SettleSavesEveryFrame() => s_settleSaves = true;

    // ---- allocation ---------------------------------------------------------------------------
    // The save writer answers from its own thread, so when an answer lands (and what the game
    // does next, a coalesced preference write for one) depends on the machine's load. Allocation
    // checks run settled frames, where the writer is waited for after each frame as a disk that
    // answers within the frame would be, and steady windows are measured more than once.

    /// <summary>Runs one frame, then waits for the save writer and hands its answers back; gives the bytes the frame allocated.</summary>
    protected static long SettledFrame(float dt = 1f / 60f)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.RunFrame(dt);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        SaveWriter.Drain();
        return bytes;
    }

    /// <summary>Runs settled frames and gives the bytes they allocated together.</summary>
    protected static long SettledFrames(int n, float dt = 1f / 60f)
    {
        long bytes = 0;
        for (var i = 0; i < n; i++) bytes += SettledFrame(dt);
        return bytes;
    }

    /// <summary>
    /// Bytes allocated by a window of steady frames, measured up to three times: the fewest. An
    /// allocation of every frame shows in each window; a one-off (a first call the runtime
    /// compiles, work started from another thread) in one only.
    /// </summary>
    protected static long SteadyBytes(Action window)
    {
        var fewest = long.MaxValue;
        for (var i = 0; i < 3 && fewest > 0; i++)
        {
            SaveWriter.Drain();
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }

    /// <summary>Runs frames until the condition holds and gives the frames run; fails after the limit, saying where the game was.</summary>
    protected static int FramesUntil(Func<bool> condition, int limit = 10000, float dt = 1f / 60f) => Until(null, condition, limit, dt);

    // ---- named steps -------------------------------------------------------------------------
    // A play test reads as a list of steps: Step("tap to play", ...), Until("reaches the bars", ...).
    // A failure names the step (inside the steps around it), the frames it ran, the engine's
    // frame, the run's phase when a run is on and the active scene.

    static readonly List<string> s_steps = new();

    /// <summary>Runs one named step; an assertion or error inside it fails with the step's name and where the game was.</summary>
    protected static void Step(string name, Action body) => Step(name, () => { body(); return 0; });

    /// <summary>Runs one named step that gives a value.</summary>
    protected static T Step<T>(string name, Func<T> body)
    {
        s_steps.Add(name);
        var from = Engine.FrameCount;
        try { return body(); }
        catch (Exception e) when (e is not StepFailedException)
        {
            throw new StepFailedException($"{StepPath()} failed after {Engine.FrameCount - from} frames ({Where()}): {e.Message}", e);
        }
        finally { s_steps.RemoveAt(s_steps.Count - 1); }
    }

    /// <summary>Runs frames until the condition holds and gives the frames run; fails after <paramref name="maxFrames"/> with the step's name and where the game was.</summary>
    protected static int Until(string name, Func<bool> condition, int maxFrames, float dt = 1f / 60f)
    {
        if (name != null) s_steps.Add(name);
        try
        {
            for (var i = 0; i < maxFrames; i++)
            {
                if (condition()) return i;
                Frame(dt);
            }
            var what = name == null ? "condition" : StepPath();
            throw new StepFailedException($"{what} not reached within {maxFrames} frames ({Where()})"
                + (name == null && s_steps.Count > 0 ? $" in {StepPath()}" : ""));
        }
        finally { if (name != null) s_steps.RemoveAt(s_steps.Count - 1); }
    }

    static string StepPath() => string.Join(" > ", s_steps.Select(s => $"step \"{s}\""));

    /// <summary>The engine's frame, the run's phase (when a run is on) and the active scene.</summary>
    static string Where()
    {
        var where = $"frame {Engine.FrameCount}";
        if (BattleManager.NullableShared is { } bm) where += $", phase {bm.phase}";
        if (Engine.Scenes.Active is { } scene) where += $", scene {scene.Name}";
        return where;
    }

    public virtual void Dispose()
    {
        s_steps.Clear();
        Logs.Dispose();
        Engine.Reset();
        try { Directory.Delete(DataDir, true); } catch { }
    }
}

/// <summary>A named test step that failed: its message says which step, after how many frames, and where the game was.</summary>
public sealed class StepFailedException : Xunit.Sdk.XunitException
{
    public StepFailedException(string message, Exception inner = null) : base(message, inner) { }
}
