using System.Globalization;
using System.Text;

namespace Vexmoor.Platform;

/// <summary>
/// Text from outside (a line of a script, an answer of a server, a chunk name in a file) made
/// fit for one line of a terminal or a log: control and invisible formatting characters are
/// written as escapes (<c>\t</c>, <c>\x1B</c>, <c>\u202E</c>), so nothing the text holds can
/// move the cursor, clear the screen or start a new line.
/// </summary>
public static class Printable
{
    /// <summary>How much of a quoted text is shown.</summary>
    public const int QuoteChars = 60;

    /// <summary>The text with every character that does not print written as an escape.</summary>
    public static string Escape(string text)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        var i = 0;
        while (i < text.Length && Prints(text, i)) i++;
        if (i == text.Length) return text;
        var sb = new StringBuilder(text.Length + 16);
        sb.Append(text, 0, i);
        for (; i < text.Length; i++)
        {
            var c = text[i];
            if (Prints(text, i)) { sb.Append(c); continue; }
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                // A pair that stands for an invisible character (a tag, a private one).
                sb.Append("\\U").Append(char.ConvertToUtf32(c, text[++i]).ToString("X8", CultureInfo.InvariantCulture));
                continue;
            }
            switch (c)
            {
                case '\t': sb.Append("\\t"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                default:
                    if (c < 0x100) sb.Append("\\x").Append(((int)c).ToString("X2", CultureInfo.InvariantCulture));
                    else sb.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    break;
            }
        }
        return sb.ToString();
    }

    /// <summary>
    /// The text escaped and in quotes, cut to <paramref name="maxChars"/> with "…" and its length
    /// when longer: <c>'3 jump 10 10'</c>, <c>'\x7FELF\x02\x01…' (3145728 characters)</c>.
    /// </summary>
    public static string Quote(string text, int maxChars = QuoteChars)
    {
        text ??= "";
        var cut = text.Length > maxChars;
        var head = cut ? text.Substring(0, char.IsHighSurrogate(text[maxChars - 1]) ? maxChars - 1 : maxChars) : text;
        var shown = Escape(head);
        return cut ? $"'{shown}…' ({text.Length} characters)" : $"'{shown}'";
    }

    static bool Prints(string text, int i)
    {
        var c = text[i];
        if (c is >= ' ' and <= '~') return true;
        if (c < 0xA0) return false; // C0, DEL and C1 controls
        switch (char.GetUnicodeCategory(text, i))
        {
            case UnicodeCategory.Control:
            case UnicodeCategory.Format:
            case UnicodeCategory.LineSeparator:
            case UnicodeCategory.ParagraphSeparator:
            case UnicodeCategory.PrivateUse:
            case UnicodeCategory.OtherNotAssigned:
                return false;
            case UnicodeCategory.Surrogate:
                // A low half printed with its high half, or a lone half.
                return char.IsLowSurrogate(c) && i > 0 && char.IsHighSurrogate(text[i - 1]) && Prints(text, i - 1);
            default:
                return true;
        }
    }
}
