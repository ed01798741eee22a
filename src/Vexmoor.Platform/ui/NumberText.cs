using System.Globalization;

namespace Vexmoor.Platform;

/// <summary>
/// The texts of whole numbers (invariant digits), kept once made: a counter that shows a number
/// it showed before (a count-up played again, a level, a countdown) reuses its text instead of
/// making a new one each frame. The most recent numbers are kept, one per slot of a fixed table,
/// so the memory stays bounded whatever the numbers.
/// </summary>
public static class NumberText
{
    const int Slots = 4096;
    [OutlivesReset("texts of numbers made once: a number always has the same text")]
    static readonly int[] s_values = new int[Slots];
    [OutlivesReset("texts of numbers made once: a number always has the same text")]
    static readonly string[] s_texts = new string[Slots];

    /// <summary>
    /// Makes the texts of <paramref name="count"/> numbers from <paramref name="first"/> on now
    /// (at most a quarter of the table), so that a counter climbing through them later makes none.
    /// </summary>
    public static void Prepare(int first, int count)
    {
        count = Math.Min(count, Slots / 4);
        for (var i = 0; i < count && first + i >= first; i++) Of(first + i);
    }

    /// <summary>The number's text, as <c>value.ToString(CultureInfo.InvariantCulture)</c> writes it.</summary>
    public static string Of(int value)
    {
        var slot = value & (Slots - 1);
        var known = s_texts[slot];
        if (known != null && s_values[slot] == value) return known;
        var text = value.ToString(CultureInfo.InvariantCulture);
        s_values[slot] = value;
        s_texts[slot] = text;
        return text;
    }
}
