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

    /// <summary>Runs frames until the condition holds; fails after the limit.</summary>
    protected static int FramesUntil(Func<bool> condition, int limit = 10000, float dt = 1f / 60f)
    {
        for (var i = 0; i < limit; i++)
        {
            if (condition()) return i;
            Engine.RunFrame(dt);
        }
        throw new Xunit.Sdk.XunitException($"condition not met within {limit} frames");
    }

    public virtual void Dispose()
    {
        Logs.Dispose();
        Engine.Reset();
        try { Directory.Delete(DataDir, true); } catch { }
    }
}
