using BenchmarkDotNet.Attributes;

namespace Vexmoor.Benchmarks;

/// <summary>A reload of the game scene into a stage played before, from the request to the new stage's lobby.</summary>
[Config(typeof(GameJobConfig))]
public class ReloadBenchmarks
{
    GameHarness _game;

    [Params("Wave_1", "Wave_20")]
    public string Wave;

    [GlobalSetup]
    public void Setup()
    {
        _game = new GameHarness();
        GameHarness.ChooseWave(Wave);
        GameHarness.Reload();
        GameHarness.StartRun();
        GameHarness.PlayWholeStage();
        GameHarness.ChooseWave(Wave);
        GameHarness.Reload();
    }

    [Benchmark(Description = "reload of a stage played before")]
    public void Reload() => GameHarness.Reload();

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
