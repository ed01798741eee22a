using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;

namespace Vexmoor.Benchmarks;

/// <summary>
/// Few iterations: every benchmark here plays the real game, so one operation already averages
/// over many frames, and the machine is shared.
/// </summary>
public sealed class GameJobConfig : ManualConfig
{
    public GameJobConfig()
    {
        AddJob(Job.Default.WithWarmupCount(2).WithIterationCount(8).WithId("Game"));
        AddDiagnoser(MemoryDiagnoser.Default);
    }
}

/// <summary>Runs of many frames after a set-up that is not timed (one reload per iteration).</summary>
public sealed class FrameJobConfig : ManualConfig
{
    public const int FramesPerIteration = 600;

    public FrameJobConfig()
    {
        AddJob(Job.Default.WithWarmupCount(2).WithIterationCount(8)
            .WithInvocationCount(FramesPerIteration).WithUnrollFactor(1).WithId("Frames"));
        AddDiagnoser(MemoryDiagnoser.Default);
    }
}
