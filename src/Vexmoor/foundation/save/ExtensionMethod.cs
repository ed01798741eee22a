using System.Text;

namespace Orvane.Core;

/// <summary>Text encodings of the saved files.</summary>
public static class ExtensionMethod
{
    /// <summary>Standard Base64 (with padding) of the text's UTF-16LE bytes, no byte-order mark.</summary>
    public static string EncodeToBase64(this string text) =>
        Convert.ToBase64String(Encoding.Unicode.GetBytes(text ?? ""));

    /// <summary>The inverse of <see cref="EncodeToBase64"/>; throws on text that is not Base64.</summary>
    public static string DecodeFromBase64(this string base64) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(base64 ?? ""));
}
