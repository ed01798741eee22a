using System.Globalization;

namespace Orvane.Util;

/// <summary>
/// The text forms of saved dates and times. Preference dates use the round-trip form ("o", with
/// the UTC offset); the user record's dates use the "en-US" general form ("3/7/2024 9:05:02 PM"),
/// written with a fixed pattern and the invariant AM/PM so that no device language or ICU
/// version changes it. Both forms, and texts saved by older builds in a culture's general
/// format, are read back.
/// </summary>
public static class DateTimeText
{
    static readonly CultureInfo UsCulture = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The "en-US" general date and time pattern (month/day/year, 12-hour clock with seconds).</summary>
    const string UsGeneral = "M/d/yyyy h:mm:ss tt";

    public static string Format(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>Local time in the "en-US" general form, as the user record keeps its dates.</summary>
    public static string FormatUsGeneral(DateTime time) => time.ToString(UsGeneral, CultureInfo.InvariantCulture);

    /// <summary>The same form written into a buffer (no text made); false when it does not fit.</summary>
    public static bool TryFormatUsGeneral(DateTime time, Span<char> destination, out int written) =>
        time.TryFormat(destination, out written, UsGeneral, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the "en-US" general form and the round-trip form exactly first (so a day-first device
    /// language never swaps month and day), then the device culture, the invariant and the
    /// "en-US" general forms leniently.
    /// </summary>
    public static bool TryParse(string text, out DateTime time)
    {
        time = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (DateTime.TryParseExact(text.Trim(), UsGeneral, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)) return true;
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time))
        {
            if (time.Kind == DateTimeKind.Utc) time = time.ToLocalTime();
            return true;
        }
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AllowWhiteSpaces, out time)
               || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out time)
               || DateTime.TryParse(text, UsCulture, DateTimeStyles.AllowWhiteSpaces, out time);
    }
}
