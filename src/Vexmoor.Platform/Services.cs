namespace Vexmoor.Platform;

/// <summary>The device clock. Tests and the headless host inject a fixed or stepped one.</summary>
public interface IDeviceClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}

public sealed class SystemClock : IDeviceClock
{
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A clock that only moves when told to.</summary>
public sealed class ManualClock : IDeviceClock
{
    public ManualClock(DateTime utcNow) { UtcNow = utcNow; }
    public DateTime UtcNow { get; set; }
    public DateTime Now => UtcNow.ToLocalTime();
    public void Advance(TimeSpan span) => UtcNow += span;
}

/// <summary>The one random source of the game.</summary>
public interface IRandomSource
{
    /// <summary>Uniform integer in [min, max); min when max &lt;= min.</summary>
    int Range(int minInclusive, int maxExclusive);
    /// <summary>Uniform float in [min, max] (both ends reachable).</summary>
    float Range(float minInclusive, float maxInclusive);
    /// <summary>Uniform float in [0, 1].</summary>
    float Value { get; }
}

public sealed class SeededRandom : IRandomSource
{
    readonly Random _random;
    public SeededRandom(int seed) { Seed = seed; _random = new Random(seed); }
    public int Seed { get; }
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);
    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * Value;
    public float Value => (float)(_random.Next(0, 1 << 24) / (double)((1 << 24) - 1));
}

/// <summary>Facade over the engine's random source.</summary>
public static class GameRandom
{
    public static IRandomSource Source { get; set; } = new SeededRandom(Environment.TickCount);

    /// <summary>
    /// The random stream of visual effects (particle bursts), apart from the game's own: however
    /// many effects play, the game's draws (stage parts, enemy scatter, rewards) stay the same.
    /// </summary>
    public static IRandomSource Effects { get; set; } = new SeededRandom(Environment.TickCount ^ EffectsSalt);

    const int EffectsSalt = 0x5EF7C0DE;

    /// <summary>Seeds both streams from one seed (the effects' stream from a fixed mix of it).</summary>
    public static void Seed(int seed)
    {
        Source = new SeededRandom(seed);
        Effects = new SeededRandom(seed ^ EffectsSalt);
    }

    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);
    public static float Range(float minInclusive, float maxInclusive) => Source.Range(minInclusive, maxInclusive);
    public static float Value => Source.Value;
}

/// <summary>Facade over the device clock.</summary>
public static class DeviceClock
{
    public static IDeviceClock Source { get; set; } = new SystemClock();
    public static DateTime Now => Source.Now;
    public static DateTime UtcNow => Source.UtcNow;
}
