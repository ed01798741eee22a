using System.Diagnostics;
using System.Numerics;
using Orvane.Core;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// Seconds on a clock that only goes forward, for time measured within one run of the game
/// (the device clock can be set back or jump). Tests put a clock of their own here.
/// </summary>
public static class SteadyClock
{
    static readonly long s_origin = Stopwatch.GetTimestamp();

    public static Func<double> Source { get; set; } = SystemSeconds;

    static SteadyClock() => Engine.EngineResetting += static () => Source = SystemSeconds;

    public static double Seconds => Source();

    static double SystemSeconds() => Stopwatch.GetElapsedTime(s_origin).TotalSeconds;
}

/// <summary>Coin payouts of the lobby's rewards: they never take the balance past the cap.</summary>
public static class RewardCoins
{
    /// <summary>Adds a non-negative amount, stopping at the coin cap.</summary>
    public static void Add(long amount) => User.AddCoin(Math.Max(0L, amount));

    /// <summary>An amount times a factor, truncated and kept within the cap.</summary>
    public static int Times(int amount, double factor)
    {
        var v = Math.Floor(Math.Max(0, amount) * factor);
        return v >= PlayerDataManager.MaxDia ? PlayerDataManager.MaxDia : (int)v;
    }

    /// <summary>A UI widget's point on the screen, as the coin counter's burst centre takes it.</summary>
    public static Vector3 ScreenPointOf(Component widget) => OrvaneAssets.Common.RewardedOffer.ScreenPointOf(widget);
}
