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
    static readonly int[] s_values = new int[Slots];
    static readonly string[] s_texts = new string[Slots];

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
