using BenchmarkDotNet.Attributes;
using Vexmoor.Platform;

namespace Vexmoor.Benchmarks;

/// <summary>From a fresh engine to the interactive lobby: start-up scene, tables, the loader's bar and the game scene.</summary>
[Config(typeof(GameJobConfig))]
public class StartupBenchmarks
{
    string _dataDir;

    [IterationSetup]
    public void FreshFolder() => _dataDir = Path.Combine(Path.GetTempPath(), "vexmoor-bench-" + Guid.NewGuid().ToString("N"));

    [Benchmark(Description = "start-up to the lobby")]
    public void StartupToLobby() => GameHarness.Boot(_dataDir, 1);

    [IterationCleanup]
    public void Cleanup()
    {
        Engine.Quit();
        try { Directory.Delete(_dataDir, true); } catch { }
    }
}
