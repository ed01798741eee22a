/*
 * Builds coloured text by plain string concatenation. Every named wrapper hands a fixed "#rrggbb"
 * constant to WithColor, which alone checks the colour and writes the tags. The methods keep no
 * state and return strings, so calls can be chained, and the order decides the nesting:
 * "a".Red().Blue() puts the red tag inside the blue one. The wrappers are grouped by hue, from
 * pinks and reds through yellows, browns, greens and blues to purples, whites and greys.
 */
using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>
/// Wraps texts in the rich-text colour tag of the log console and the text widgets. The named
/// wrappers use the X11 / CSS colour keywords.
/// </summary>
public static class ColorExtensions
{
    /// <summary>"&lt;color=#rrggbb&gt;" + s + "&lt;/color&gt;"; a missing "#" is put in front of the colour.</summary>
    public static string WithColor(this string s, string color)
    {
        // Has to come before the look at color[0], which would throw on a null or an empty string.
        if (string.IsNullOrEmpty(color))
        {
            Log.Error("[ColorExtensions.WithColor] 색상이 지정되지 않았습니다.");
            // The text comes back without a tag, so the caller keeps its message and loses only
            // the colour.
            return s;
        }
        // Only the first character is looked at: "ff0000" becomes "#ff0000" and "#ff0000" stays as
        // it is. The rest is not checked, so callers must pass hex digits; a keyword such as "red"
        // would turn into "#red".
        if (color[0] != '#') color = "#" + color;
        // A null text concatenates as empty, giving a tag pair with nothing between. The text goes
        // in as it stands, so tags already inside it survive, which is what lets wrapped pieces be
        // nested or joined.
        return "<color=" + color + ">" + s + "</color>";
    }

    /// <summary>
    /// Like every wrapper below, this passes a constant that is not empty and already starts with
    /// "#", so WithColor neither logs nor adds a prefix. A new colour needs only one more line of
    /// this shape.
    /// </summary>
    public static string MediumVioletRed(this string s) => WithColor(s, "#c71585");
    public static string DeepPink(this string s) => WithColor(s, "#ff1493");
    public static string PaleVioletRed(this string s) => WithColor(s, "#db7093");
    public static string HotPink(this string s) => WithColor(s, "#ff69b4");
    public static string LightPink(this string s) => WithColor(s, "#ffb6c1");
    public static string Pink(this string s) => WithColor(s, "#ffc0cb");
    /// <summary>
    /// Red channel 8b is 139, slightly brighter than Maroon, whose 80 is 128.
    /// </summary>
    public static string DarkRed(this string s) => WithColor(s, "#8b0000");
    /// <summary>
    /// Full red with no green or blue: "HP".Red() gives "&lt;color=#ff0000&gt;HP&lt;/color&gt;".
    /// </summary>
    public static string Red(this string s) => WithColor(s, "#ff0000");
    public static string Firebrick(this string s) => WithColor(s, "#b22222");
    public static string Crimson(this string s) => WithColor(s, "#dc143c");
    public static string IndianRed(this string s) => WithColor(s, "#cd5c5c");
    public static string LightCoral(this string s) => WithColor(s, "#f08080");
    public static string Salmon(this string s) => WithColor(s, "#fa8072");
    public static string DarkSalmon(this string s) => WithColor(s, "#e9967a");
    public static string LightSalmon(this string s) => WithColor(s, "#ffa07a");
    public static string OrangeRed(this string s) => WithColor(s, "#ff4500");
    public static string Tomato(this string s) => WithColor(s, "#ff6347");
    public static string DarkOrange(this string s) => WithColor(s, "#ff8c00");
    public static string Coral(this string s) => WithColor(s, "#ff7f50");
    public static string Orange(this string s) => WithColor(s, "#ffa500");
    public static string DarkKhaki(this string s) => WithColor(s, "#bdb76b");
    public static string Gold(this string s) => WithColor(s, "#ffd700");
    public static string Khaki(this string s) => WithColor(s, "#f0e68c");
    public static string PeachPuff(this string s) => WithColor(s, "#ffdab9");
    public static string Yellow(this string s) => WithColor(s, "#ffff00");
    public static string PaleGoldenrod(this string s) => WithColor(s, "#eee8aa");
    /// <summary>
    /// Carries the value of the CSS keyword moccasin. Callers bind to the method name as spelled
    /// here, so renaming it means changing them too.
    /// </summary>
    public static string Moccasian(this string s) => WithColor(s, "#ffe4b5");
    /// <summary>
    /// Carries the value of the CSS keyword papayawhip; the same rule about the method's spelling
    /// holds.
    /// </summary>
    public static string PapyaWhip(this string s) => WithColor(s, "#ffefd5");
    public static string LemonChiffon(this string s) => WithColor(s, "#fffacd");
    public static string LightYellow(this string s) => WithColor(s, "#ffffe0");
    /// <summary>
    /// X11 and CSS disagree on this keyword. The value here is the CSS one, a half-strength red;
    /// X11 uses #b03060.
    /// </summary>
    public static string Maroon(this string s) => WithColor(s, "#800000");
    public static string Brown(this string s) => WithColor(s, "#a52a2a");
    public static string SaddleBrown(this string s) => WithColor(s, "#8b4513");
    public static string Sienna(this string s) => WithColor(s, "#a0522d");
    public static string Chocolate(this string s) => WithColor(s, "#d2691e");
    public static string DarkGoldenrod(this string s) => WithColor(s, "#b8860b");
    public static string Peru(this string s) => WithColor(s, "#cd853f");
    public static string RosyBrown(this string s) => WithColor(s, "#bc8f8f");
    public static string Goldenrod(this string s) => WithColor(s, "#daa520");
    public static string SandyBrown(this string s) => WithColor(s, "#f4a460");
    public static string Tan(this string s) => WithColor(s, "#d2b48c");
    public static string Burlywood(this string s) => WithColor(s, "#deb887");
    public static string Wheat(this string s) => WithColor(s, "#f5deb3");
    public static string NavajoWhite(this string s) => WithColor(s, "#ffdead");
    public static string Bisque(this string s) => WithColor(s, "#ffe4c4");
    public static string BlanchedAlmond(this string s) => WithColor(s, "#ffebcd");
    public static string Cornsilk(this string s) => WithColor(s, "#fff8dc");
    public static string DarkGreen(this string s) => WithColor(s, "#006400");
    /// <summary>
    /// The CSS green, at half strength (80 is 128 of 255). X11 gives the name green to #00ff00,
    /// which is Lime here, so choose Lime for the brightest green.
    /// </summary>
    public static string Green(this string s) => WithColor(s, "#008000");
    public static string DarkOliveGreen(this string s) => WithColor(s, "#556b2f");
    public static string ForestGreen(this string s) => WithColor(s, "#228b22");
    public static string SeaGreen(this string s) => WithColor(s, "#2e8b57");
    public static string Olive(this string s) => WithColor(s, "#808000");
    public static string OliveDrab(this string s) => WithColor(s, "#6b8e23");
    public static string MediumSeaGreen(this string s) => WithColor(s, "#3cb371");
    public static string LimeGreen(this string s) => WithColor(s, "#32cd32");
    /// <summary>
    /// The full green channel alone, the counterpart of Red and Blue; Green is about half as
    /// bright.
    /// </summary>
    public static string Lime(this string s) => WithColor(s, "#00ff00");
    public static string SpringGreen(this string s) => WithColor(s, "#00ff7f");
    public static string MediumSpringGreen(this string s) => WithColor(s, "#00fa9a");
    public static string DarkSeaGreen(this string s) => WithColor(s, "#8fbc8f");
    public static string MediumAquamarine(this string s) => WithColor(s, "#66cdaa");
    public static string YellowGreen(this string s) => WithColor(s, "#9acd32");
    public static string LawnGreen(this string s) => WithColor(s, "#7cfc00");
    /// <summary>
    /// Carries the value of the CSS keyword chartreuse. It is close to LawnGreen, #7cfc00, and the
    /// two are hard to tell apart in small text.
    /// </summary>
    public static string Charteuse(this string s) => WithColor(s, "#7fff00");
    public static string LightGreen(this string s) => WithColor(s, "#90ee90");
    public static string GreenYellow(this string s) => WithColor(s, "#adff2f");
    public static string PaleGreen(this string s) => WithColor(s, "#98fb98");
    public static string Teal(this string s) => WithColor(s, "#008080");
    /// <summary>
    /// Slightly brighter than Teal in spite of its name: both channels are 139 here against 128
    /// there.
    /// </summary>
    public static string DarkCyan(this string s) => WithColor(s, "#008b8b");
    public static string LightSeaGreen(this string s) => WithColor(s, "#20b2aa");
    public static string CadetBlue(this string s) => WithColor(s, "#5f9ea0");
    public static string DarkTurquoise(this string s) => WithColor(s, "#00ced1");
    public static string MediumTurquoise(this string s) => WithColor(s, "#48d1cc");
    public static string Turquoise(this string s) => WithColor(s, "#40e0d0");
    /// <summary>
    /// Aqua and Cyan are two CSS keywords for one colour, so both wrappers return identical
    /// strings. Change one value and the other should follow.
    /// </summary>
    public static string Aqua(this string s) => WithColor(s, "#00ffff");
    public static string Cyan(this string s) => WithColor(s, "#00ffff");
    public static string Aquamarine(this string s) => WithColor(s, "#7fffd4");
    public static string PaleTurquoise(this string s) => WithColor(s, "#afeeee");
    public static string LightCyan(this string s) => WithColor(s, "#e0ffff");
    public static string Navy(this string s) => WithColor(s, "#000080");
    /// <summary>
    /// Blue is 139 here, between Navy at 128 and MediumBlue at 205.
    /// </summary>
    public static string DarkBlue(this string s) => WithColor(s, "#00008b");
    public static string MediumBlue(this string s) => WithColor(s, "#0000cd");
    public static string Blue(this string s) => WithColor(s, "#0000ff");
    public static string MidnightBlue(this string s) => WithColor(s, "#191970");
    public static string RoyalBlue(this string s) => WithColor(s, "#4169e1");
    public static string SteelBlue(this string s) => WithColor(s, "#4682b4");
    public static string DodgerBlue(this string s) => WithColor(s, "#1e90ff");
    public static string DeepSkyBlue(this string s) => WithColor(s, "#00bfff");
    public static string CornflowerBlue(this string s) => WithColor(s, "#6495ed");
    public static string SkyBlue(this string s) => WithColor(s, "#87ceeb");
    /// <summary>
    /// Differs from SkyBlue only in the blue channel, fa (250) against eb (235), so the pair does
    /// not serve to mark two different things.
    /// </summary>
    public static string LightSkyBlue(this string s) => WithColor(s, "#87cefa");
    public static string LightSteelBlue(this string s) => WithColor(s, "#b0c4de");
    public static string LightBlue(this string s) => WithColor(s, "#add8e6");
    public static string PowderBlue(this string s) => WithColor(s, "#b0e0e6");
    public static string Indigo(this string s) => WithColor(s, "#4b0082");
    /// <summary>
    /// Another keyword on which the two lists differ: this is the CSS value, with red and blue at
    /// half strength, where X11 has #a020f0.
    /// </summary>
    public static string Purple(this string s) => WithColor(s, "#800080");
    public static string DarkMagenta(this string s) => WithColor(s, "#8b008b");
    public static string DarkViolet(this string s) => WithColor(s, "#9400d3");
    public static string DarkSlateBlue(this string s) => WithColor(s, "#483d8b");
    public static string BlueViolet(this string s) => WithColor(s, "#8a2be2");
    public static string DarkOrchid(this string s) => WithColor(s, "#9932cc");
    /// <summary>
    /// Fuchsia and Magenta are also two keywords for one colour, and their wrappers return the same
    /// string.
    /// </summary>
    public static string Fuchsia(this string s) => WithColor(s, "#ff00ff");
    public static string Magenta(this string s) => WithColor(s, "#ff00ff");
    public static string SlateBlue(this string s) => WithColor(s, "#6a5acd");
    public static string MediumSlateBlue(this string s) => WithColor(s, "#7b68ee");
    public static string MediumOrchid(this string s) => WithColor(s, "#ba55d3");
    public static string MediumPurple(this string s) => WithColor(s, "#9370db");
    public static string Orchid(this string s) => WithColor(s, "#da70d6");
    public static string Violet(this string s) => WithColor(s, "#ee82ee");
    public static string Plum(this string s) => WithColor(s, "#dda0dd");
    public static string Thistle(this string s) => WithColor(s, "#d8bfd8");
    public static string Lavender(this string s) => WithColor(s, "#e6e6fa");
    /// <summary>
    /// From here to White the tints are close to white, so they read well on a dark background and
    /// hardly at all on a light one.
    /// </summary>
    public static string MistyRose(this string s) => WithColor(s, "#ffe4e1");
    public static string AntiqueWhite(this string s) => WithColor(s, "#faebd7");
    public static string Linen(this string s) => WithColor(s, "#faf0e6");
    public static string Beige(this string s) => WithColor(s, "#f5f5dc");
    public static string WhiteSmoke(this string s) => WithColor(s, "#f5f5f5");
    public static string LavenderBlush(this string s) => WithColor(s, "#fff0f5");
    public static string OldLace(this string s) => WithColor(s, "#fdf5e6");
    public static string AliceBlue(this string s) => WithColor(s, "#f0f8ff");
    public static string Seashell(this string s) => WithColor(s, "#fff5ee");
    public static string GhostWhite(this string s) => WithColor(s, "#f8f8ff");
    public static string Honeydew(this string s) => WithColor(s, "#f0fff0");
    public static string FloralWhite(this string s) => WithColor(s, "#fffaf0");
    public static string Azure(this string s) => WithColor(s, "#f0ffff");
    public static string MintCream(this string s) => WithColor(s, "#f5fffa");
    public static string Snow(this string s) => WithColor(s, "#fffafa");
    public static string Ivory(this string s) => WithColor(s, "#fffff0");
    public static string White(this string s) => WithColor(s, "#ffffff");
    /// <summary>
    /// The greys start here. Where red, green and blue are equal the shade is neutral, and a higher
    /// number is lighter, from 00 for black up to dc for Gainsboro; the slate shades lean towards
    /// blue or cyan.
    /// </summary>
    public static string Black(this string s) => WithColor(s, "#000000");
    public static string DarkSlateGray(this string s) => WithColor(s, "#2f4f4f");
    public static string DimGray(this string s) => WithColor(s, "#696969");
    public static string SlateGray(this string s) => WithColor(s, "#708090");
    /// <summary>
    /// The CSS value, 128 in each channel; X11 uses #bebebe for this name. DimGray, at 105, is the
    /// darker neighbour.
    /// </summary>
    public static string Gray(this string s) => WithColor(s, "#808080");
    public static string LightSlateGray(this string s) => WithColor(s, "#778899");
    /// <summary>
    /// Lighter than Gray, contrary to what the names suggest: a9 is 169 against 128. For text
    /// darker than Gray use DimGray.
    /// </summary>
    public static string DarkGray(this string s) => WithColor(s, "#a9a9a9");
    public static string Silver(this string s) => WithColor(s, "#c0c0c0");
    /// <summary>
    /// At 211 this sits between Silver (192) and Gainsboro (220).
    /// </summary>
    public static string LightGray(this string s) => WithColor(s, "#d3d3d3");
    public static string Gainsboro(this string s) => WithColor(s, "#dcdcdc");
}
