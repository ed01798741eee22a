using System.Globalization;
using Orvane.Core;

namespace Vexmoor.Shop.UI;

/// <summary>
/// Numbers as the game's language writes them, whatever the desktop's culture: digits grouped in
/// threes with the language's separator ("1,500" in English, "1.500" in German, "1 500" in French).
/// </summary>
public static class ShopText
{
    /// <summary>The digit-group separator of a game language (by its language number).</summary>
    public static string GroupSeparator(int language) => language switch
    {
        15 or 34 or 28 or 21 or 37 or 20 => ".", // de, es, po, it, tu, id
        14 => " ",                                // fr
        _ => ",",                                 // en, zh, ja, ko, th, ar and the rest
    };

    /// <summary>The number with grouped digits and no decimals ("{0:n0}") in the current game language.</summary>
    public static string Grouped(long value) => Grouped(value, App.Language);

    public static string Grouped(long value, int language)
    {
        var nfi = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        nfi.NumberGroupSeparator = GroupSeparator(language);
        return value.ToString("n0", nfi);
    }

    /// <summary>A paid-of-needed counter such as "1/3".</summary>
    public static string Counter(int paid, int needed) =>
        paid.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
}
