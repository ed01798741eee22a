using BenchmarkDotNet.Attributes;
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Benchmarks;

/// <summary>The save path as the game calls it: a coin change, then the user record written.</summary>
[Config(typeof(GameJobConfig))]
public class SaveBenchmarks
{
    GameHarness _game;

    [GlobalSetup]
    public void Setup() => _game = new GameHarness();

    [Benchmark(Description = "User.Save after a coin change")]
    public void SaveUserRecord()
    {
        User.Coin += 1;
        User.Save();
    }

    [Benchmark(Description = "preference write")]
    public void FlushPreferences()
    {
        Prefs.SetInt("bench_counter", Prefs.GetInt("bench_counter") + 1);
        Prefs.Store.Flush();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
