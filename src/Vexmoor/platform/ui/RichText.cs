/*
 * Removes rich-text markup by copying characters into a builder and jumping over each bracketed
 * run whose name IsTag accepts.
 */
using System.Text;

namespace Vexmoor.Platform;

/// <summary>Rich-text tags ("&lt;color=#ff0000&gt;", "&lt;size=30&gt;", "&lt;b&gt;" ...).</summary>
public static class RichText
{
    /// <summary>The text without its tags (what a console or a plain label shows).</summary>
    public static string Strip(string s)
    {
        if (string.IsNullOrEmpty(s) || s.IndexOf('<') < 0) return s;
        var sb = new StringBuilder(s.Length);
        for (var i = 0; i < s.Length; i++)
        {
            if (s[i] == '<')
            {
                var close = s.IndexOf('>', i + 1);
                // An unknown or unclosed bracket stays as text, so "a < b" survives whole and only
                // the scan position moves on.
                if (close > i && IsTag(s, i + 1, close)) { i = close; continue; }
            }
            sb.Append(s[i]);
        }
        return sb.ToString();
    }

    /// <summary>
    /// Drops a leading slash and everything from the equals sign: "/color" and "color=#ff0000" both
    /// test as "color". Matching is case-sensitive.
    /// </summary>
    static bool IsTag(string s, int start, int end)
    {
        var name = s.AsSpan(start, end - start);
        if (name.Length > 0 && name[0] == '/') name = name[1..];
        var eq = name.IndexOf('=');
        if (eq >= 0) name = name[..eq];
        return name is "color" or "size" or "b" or "i" or "u" or "s" or "sup" or "sub" or "mark" or "alpha";
    }
}
