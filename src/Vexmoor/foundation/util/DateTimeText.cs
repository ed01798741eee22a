using System.Globalization;

namespace Orvane.Util;

/// <summary>
/// The one text form of saved dates and times: the round-trip form ("o", with the UTC offset),
/// which reads back the same on any device language and time zone. Texts saved by older builds
/// in a culture's general format are still read, by the lenient parsers.
/// </summary>
public static class DateTimeText
{
    static readonly CultureInfo UsCulture = CultureInfo.GetCultureInfo("en-US");

    public static string Format(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>Reads the round-trip form first, then the device culture, the invariant and the "en-US" general forms.</summary>
    public static bool TryParse(string text, out DateTime time)
    {
        time = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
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
