namespace Vexmoor.Common;

/// <summary>
/// A count kept in a saved file or preference (kills, keys, tickets, rewards taken, purchases):
/// a change stops at the largest value instead of wrapping round to a negative number, and a
/// count never goes below 0.
/// </summary>
public static class SavedCount
{
    public static int Add(int count, long amount, int max = int.MaxValue) => (int)Math.Clamp(count + amount, 0L, max);
}
