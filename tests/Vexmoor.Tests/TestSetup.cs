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
        for (var i = 0; i < n; i++) Engine.RunFrame(dt);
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
                Engine.RunFrame(dt);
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
