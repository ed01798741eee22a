using System.Globalization;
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
                if (close > i && IsTag(s, i + 1, close)) { i = close; continue; }
            }
            sb.Append(s[i]);
        }
        return sb.ToString();
    }

    static bool IsTag(string s, int start, int end)
    {
        var name = s.AsSpan(start, end - start);
        if (name.Length > 0 && name[0] == '/') name = name[1..];
        var eq = name.IndexOf('=');
        if (eq >= 0) name = name[..eq];
        return name is "color" or "size" or "b" or "i" or "u" or "s" or "sup" or "sub" or "mark" or "alpha";
    }

    /// <summary>One piece of text in one colour and size, with no line break inside.</summary>
    public struct Span
    {
        public string Text;
        /// <summary>Set when a colour tag gives this span its colour; otherwise the label's colour applies.</summary>
        public bool HasColor;
        public Color Color;
        /// <summary>Size relative to the label's size (a "&lt;size=30&gt;" under a 40 label is 0.75).</summary>
        public float SizeFactor;
        /// <summary>The span begins a new line.</summary>
        public bool NewLine;
    }

    /// <summary>
    /// Splits a text into spans at tags and line breaks. Understood: "&lt;color=#rrggbb(aa)&gt;" or a
    /// colour name, "&lt;size=N&gt;" (pixels), "&lt;size=N%&gt;", their closing tags; other known tags
    /// are dropped; anything else is text.
    /// </summary>
    public static void Parse(string s, float baseSize, bool rich, List<Span> into)
    {
        into.Clear();
        if (string.IsNullOrEmpty(s)) return;
        // Plain text on one line (a number, a word) is one span of the text itself.
        if (s.AsSpan().IndexOfAny(rich ? "<\r\n" : "\r\n") < 0)
        {
            into.Add(new Span { Text = s, Color = Color.White, SizeFactor = 1f });
            return;
        }
        var colors = new List<Color>(2);
        var sizes = new List<float>(2);
        var sb = new StringBuilder(s.Length);
        var newLine = false;
        void Flush()
        {
            if (sb.Length == 0) return;
            into.Add(new Span
            {
                Text = sb.ToString(),
                HasColor = colors.Count > 0,
                Color = colors.Count > 0 ? colors[^1] : Color.White,
                SizeFactor = sizes.Count > 0 ? sizes[^1] : 1f,
                NewLine = newLine,
            });
            newLine = false;
            sb.Clear();
        }
        for (var i = 0; i < s.Length; i++)
        {
            var ch = s[i];
            if (ch == '\r') continue;
            if (ch == '\n')
            {
                Flush();
                if (newLine) into.Add(new Span { Text = "", SizeFactor = sizes.Count > 0 ? sizes[^1] : 1f, NewLine = true });
                newLine = true;
                continue;
            }
            if (rich && ch == '<')
            {
                var close = s.IndexOf('>', i + 1);
                if (close > i && IsTag(s, i + 1, close))
                {
                    Flush();
                    ApplyTag(s.Substring(i + 1, close - i - 1), baseSize, colors, sizes);
                    i = close;
                    continue;
                }
            }
            sb.Append(ch);
        }
        Flush();
        if (newLine) into.Add(new Span { Text = "", SizeFactor = sizes.Count > 0 ? sizes[^1] : 1f, NewLine = true });
    }

    static void ApplyTag(string tag, float baseSize, List<Color> colors, List<float> sizes)
    {
        var closing = tag.StartsWith('/');
        var body = closing ? tag.Substring(1) : tag;
        var eq = body.IndexOf('=');
        var name = eq < 0 ? body : body.Substring(0, eq);
        var value = eq < 0 ? "" : body.Substring(eq + 1).Trim('"', '\'', ' ');
        switch (name)
        {
            case "color":
                if (closing) { if (colors.Count > 0) colors.RemoveAt(colors.Count - 1); }
                else colors.Add(ParseColor(value));
                break;
            case "size":
                if (closing) { if (sizes.Count > 0) sizes.RemoveAt(sizes.Count - 1); }
                else sizes.Add(ParseSize(value, baseSize));
                break;
        }
    }

    static Color ParseColor(string v)
    {
        if (Color.TryParseHex(v, out var c)) return c;
        return v.ToLowerInvariant() switch
        {
            "red" => Color.Red, "green" => Color.Green, "blue" => Color.Blue, "white" => Color.White,
            "black" => Color.Black, "yellow" => Color.Yellow, "orange" => new Color(1f, 0.65f, 0f),
            "grey" or "gray" => Color.Gray, "cyan" => Color.Cyan, "magenta" => Color.Magenta,
            _ => Color.White,
        };
    }

    static float ParseSize(string v, float baseSize)
    {
        if (v.EndsWith('%') && float.TryParse(v.AsSpan(0, v.Length - 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var pct))
            return pct / 100f;
        if (float.TryParse(v.TrimEnd('p', 'x'), NumberStyles.Float, CultureInfo.InvariantCulture, out var px) && baseSize > 0)
            return px / baseSize;
        return 1f;
    }
}
