using Vexmoor.Platform;

namespace Orvane.Core;

/// <summary>
/// Named text files directly in the data folder. With <c>useEncodeFileName</c> the stored name is
/// the Base64 of the name's UTF-16LE text, with <c>useEncodeData</c> the content likewise.
/// Saves are handed to the background writer (<see cref="SaveWriter"/>), so a frame never waits
/// for the disk; each file is written to a temporary file that then replaces the old one in a
/// single step, so a crash mid-save leaves the previous file whole. A load waits for the queued
/// writes of its file, so it always reads what was saved last.
/// </summary>
public static class FileSaveUtil
{
    /// <summary>Suffix of a copy kept beside a damaged file.</summary>
    public const string CorruptSuffix = SafeFile.CorruptSuffix;

    /// <summary>
    /// Saves the whole file. True means the content was accepted: it is queued and reaches the
    /// disk shortly (before the next scene load or quit at the latest). A write that then fails
    /// is logged, shown to the player, and reported to the callback of the overload that takes
    /// one, so a caller can keep its data marked unsaved and try again. False means nothing will
    /// be written: an empty name, content that cannot be encoded, or a file that could not be
    /// read at start (it is never written over).
    /// </summary>
    public static bool Save(string fileName, string data, bool useEncodeFileName, bool useEncodeData) =>
        Save(fileName, data, useEncodeFileName, useEncodeData, null);

    /// <summary>
    /// <see cref="Save(string, string, bool, bool)"/>, and <paramref name="written"/> learns on the
    /// main thread whether the content reached the disk (false at once when it was refused).
    /// </summary>
    public static bool Save(string fileName, string data, bool useEncodeFileName, bool useEncodeData, Action<bool> written)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Orvane.Core.FileSaveUtil.Save] 파일명이 비어있습니다.");
            written?.Invoke(false);
            return false;
        }
        if (string.IsNullOrEmpty(data))
        {
            Log.Warning("[Orvane.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.");
            data = "";
        }
        SavedFile file;
        try { file = Open(fileName, useEncodeFileName, useEncodeData); }
        catch (Exception e)
        {
            Log.Error("[FileSaveUtil - Save] " + e.Message + "\n\n" + e.StackTrace);
            written?.Invoke(false);
            return false;
        }
        return file.Save(data, written);
    }

    /// <summary>Waits until every queued save is on the disk (true), or gives up after a while (false).</summary>
    public static bool Flush() => SaveWriter.Drain();

    /// <summary>The file's text, decoded when asked; the empty text when there is nothing to read (or it does not decode).</summary>
    public static string Load(string fileName, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Orvane.Core.FileSaveUtil.Load] 파일명이 비어있습니다.");
            return "";
        }
        var file = Open(fileName, useEncodeFileName, useEncodeData);
        if (file.Read(out var data, out var whole) != ReadStatus.Read) return "";
        if (whole) return data;
        Log.Error("[FileSaveUtil - Load] " + file.Path + ": the content is not Base64 of UTF-16LE text.");
        return "";
    }

    /// <summary>
    /// The saved file of that name, through which its owner loads and saves it (<see cref="SavedFile"/>:
    /// a damaged file is kept aside and salvaged, one that cannot be read is never written over).
    /// </summary>
    public static SavedFile Open(string fileName, bool useEncodeFileName, bool useEncodeData) =>
        new(PathOf(fileName, useEncodeFileName), useEncodeData ? Base64 : SaveCodec.Plain);

    /// <summary>Content stored as Base64 of its UTF-16LE text.</summary>
    public static readonly SaveCodec Base64 = new Base64Codec();

    sealed class Base64Codec : SaveCodec
    {
        public override string Encode(string content) => content.EncodeToBase64();

        // The same bytes as Encode, made in buffers kept for the next save, so a save in the
        // middle of a run makes no garbage. Main thread only.
        public override bool Write(string path, ReadOnlySpan<byte> utf8Content, Action<bool> written)
        {
            if (utf8Content.IsEmpty || !BitConverter.IsLittleEndian) return base.Write(path, utf8Content, written);
            var chars = Grow(ref s_chars, System.Text.Encoding.UTF8.GetMaxCharCount(utf8Content.Length));
            var n = System.Text.Encoding.UTF8.GetChars(utf8Content, chars);
            var utf16 = System.Runtime.InteropServices.MemoryMarshal.AsBytes(chars.AsSpan(0, n));
            var base64 = Grow(ref s_base64, System.Buffers.Text.Base64.GetMaxEncodedToUtf8Length(utf16.Length));
            System.Buffers.Text.Base64.EncodeToUtf8(utf16, base64, out _, out var length);
            return SaveWriter.Write(path, base64.AsSpan(0, length), written);
        }

        public override bool TryDecode(string stored, out string content)
        {
            try
            {
                content = stored.DecodeFromBase64();
                return true;
            }
            catch (FormatException)
            {
                content = DecodeBeginning(stored);
                return false;
            }
        }
    }

    /// <summary>
    /// What the longest undamaged beginning of a Base64 text decodes to: the Base64 characters up
    /// to the first that does not belong, cut to whole groups of four, read as UTF-16LE (an odd
    /// last byte dropped).
    /// </summary>
    internal static string DecodeBeginning(string base64)
    {
        if (string.IsNullOrEmpty(base64)) return "";
        var sb = new System.Text.StringBuilder(base64.Length);
        var padding = false;
        foreach (var c in base64)
        {
            if (char.IsWhiteSpace(c)) continue;
            if (c == '=') { sb.Append(c); padding = true; continue; }
            if (!padding && c is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= '0' and <= '9') or '+' or '/') sb.Append(c);
            else break;
        }
        sb.Length -= sb.Length % 4;
        try
        {
            var bytes = Convert.FromBase64String(sb.ToString());
            return System.Text.Encoding.Unicode.GetString(bytes, 0, bytes.Length & ~1);
        }
        catch (FormatException) { return ""; }
    }

    /// <summary>Whether the file is on disk (readable or not).</summary>
    public static bool Exists(string fileName, bool useEncodeFileName) =>
        !string.IsNullOrEmpty(fileName) && File.Exists(PathOf(fileName, useEncodeFileName));

    static char[] s_chars = Array.Empty<char>();
    static byte[] s_base64 = Array.Empty<byte>();

    static T[] Grow<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new T[Math.Max(length, 2 * buffer.Length)];
        return buffer;
    }

    /// <summary>Data folder + "/" + the stored name.</summary>
    public static string PathOf(string fileName, bool useEncodeFileName)
    {
        var root = DataPaths.Root;
        // The last path of each name is kept: saving a file again in the same folder makes no new text.
        if (s_paths.TryGetValue((fileName, useEncodeFileName), out var known) && ReferenceEquals(known.root, root)) return known.path;
        var path = root + "/" + (useEncodeFileName ? fileName.EncodeToBase64() : fileName);
        s_paths[(fileName, useEncodeFileName)] = (root, path);
        return path;
    }

    static readonly Dictionary<(string name, bool encoded), (string root, string path)> s_paths = new();

    static FileSaveUtil() => Engine.EngineResetting += () =>
    {
        s_paths.Clear();
        s_chars = Array.Empty<char>();
        s_base64 = Array.Empty<byte>();
    };
}
