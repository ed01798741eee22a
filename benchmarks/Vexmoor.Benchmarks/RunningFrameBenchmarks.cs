using BenchmarkDotNet.Attributes;
using Vexmoor.Platform;

namespace Vexmoor.Benchmarks;

/// <summary>
/// One headless frame of the run phase, after a whole warm-up stage of the same wave. Every
/// iteration reloads the stage and measures its first frames of running (the autoplay steers),
/// so each iteration plays the same stretch of track.
/// </summary>
[Config(typeof(FrameJobConfig))]
public class RunningFrameBenchmarks
{
    GameHarness _game;

    [Params("Wave_1", "Wave_10", "Wave_20", GameHarness.LongStage)]
    public string Wave;

    [GlobalSetup]
    public void Setup()
    {
        _game = new GameHarness();
        GameHarness.ChooseWave(Wave);
        GameHarness.Reload();
        GameHarness.StartRun();
        GameHarness.PlayWholeStage();
    }

    [IterationSetup]
    public void ToTheRun()
    {
        GameHarness.ChooseWave(Wave);
        GameRandom.Source = new SeededRandom(1);
        GameHarness.Reload();
        GameHarness.StartRun();
        // The reload starts a background collection of the old scene; the runtime's work when it
        // ends (on the finalizer thread, about 1.3 KB) belongs to the reload, not to the frames
        // measured next, and BenchmarkDotNet's memory count does not collect between this set-up
        // and its window.
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    [Benchmark(Description = "RUNNING frame")]
    public void RunningFrame() => Engine.RunFrame(GameHarness.FrameTime);

    [IterationCleanup]
    public void Check()
    {
        if (GameHarness.Bm?.phase is not (E_GamePhase.RUNNING or E_GamePhase.ENDGAME))
            Console.WriteLine($"// note: {Wave} left the run before the end of an iteration ({GameHarness.Bm?.phase})");
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
