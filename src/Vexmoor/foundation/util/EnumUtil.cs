/*
 * Picks enum values by indexing the value list with a random number. The two excluding methods
 * redraw through GetRandomValue until a value passes, so both give up after the same number of
 * tries and end in a logged default.
 */
using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>Random values of an enumeration, drawn from the game's random source.</summary>
public static class EnumUtil
{
    const int MaxDraws = 20;

    public static T GetRandomValue<T>() where T : struct, Enum
    {
        // Names sharing a number each get an entry: A=0, B=0, C=1 gives three, two of them 0.
        var values = Enum.GetValues<T>();
        if (values.Length == 0)
        {
            LogEmpty<T>();
            return default;
        }
        return values[GameRandom.Range(0, values.Length)];
    }

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue) where T : struct, Enum
    {
        var cmp = EqualityComparer<T>.Default;
        for (var i = 0; i < MaxDraws; i++)
        {
            var v = GetRandomValue<T>();
            if (!cmp.Equals(v, ignoreValue)) return v;
        }
        LogEmpty<T>();
        return default;
    }

    public static T GetRandomValueWithIgnoreValues<T>(T[] ignoreValues) where T : struct, Enum
    {
        for (var i = 0; i < MaxDraws; i++)
        {
            var v = GetRandomValue<T>();
            // A null list excludes nothing, so the first draw is returned.
            if (ignoreValues == null || Array.IndexOf(ignoreValues, v) < 0) return v;
        }
        LogEmpty<T>();
        return default;
    }

    static void LogEmpty<T>() => Log.Error("[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: " + typeof(T).Name);
}
