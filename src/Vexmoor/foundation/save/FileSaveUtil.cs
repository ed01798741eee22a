using Vexmoor.Platform;

namespace Orvane.Core;

/// <summary>
/// Named text files directly in the data folder. With <c>useEncodeFileName</c> the stored name is
/// the Base64 of the name's UTF-16LE text, with <c>useEncodeData</c> the content likewise.
/// Every save goes through a temporary file that replaces the old one in a single step, so a
/// crash mid-save leaves the previous file whole.
/// </summary>
public static class FileSaveUtil
{
    /// <summary>Suffix of a copy kept beside a file that could not be read.</summary>
    public const string CorruptSuffix = SafeFile.CorruptSuffix;

    /// <summary>Writes the whole file; true when it is on disk.</summary>
    public static bool Save(string fileName, string data, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Orvane.Core.FileSaveUtil.Save] 파일명이 비어있습니다.");
            return false;
        }
        if (string.IsNullOrEmpty(data))
        {
            Log.Warning("[Orvane.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.");
            data = "";
        }
        string path, content;
        try
        {
            path = PathOf(fileName, useEncodeFileName);
            content = useEncodeData ? data.EncodeToBase64() : data;
        }
        catch (Exception e)
        {
            Log.Error("[FileSaveUtil - Save] " + e.Message + "\n\n" + e.StackTrace);
            return false;
        }
        if (SafeFile.WriteAllText(path, content)) return true;
        Log.Error("[FileSaveUtil - Save] " + path + " 파일을 쓰지 못했습니다.");
        return false;
    }

    /// <summary>The file's text, decoded when asked; the empty text when there is nothing to read.</summary>
    public static string Load(string fileName, bool useEncodeFileName, bool useEncodeData) =>
        TryLoad(fileName, useEncodeFileName, useEncodeData, out var data) == ReadStatus.Read ? data : "";

    /// <summary>
    /// Reads the file and says what was found. <see cref="ReadStatus.Missing"/>: start fresh.
    /// <see cref="ReadStatus.Read"/>: the (decoded) text; content that does not decode is handed
    /// back as it stands, so the caller's parse fails and the file is kept aside with
    /// <see cref="KeepAside"/> before a fresh one replaces it. <see cref="ReadStatus.Unreadable"/>:
    /// the file is left alone and never written over in this process (run on a fresh record in
    /// memory).
    /// </summary>
    public static ReadStatus TryLoad(string fileName, bool useEncodeFileName, bool useEncodeData, out string data)
    {
        data = "";
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Orvane.Core.FileSaveUtil.Load] 파일명이 비어있습니다.");
            return ReadStatus.Missing;
        }
        string path;
        try { path = PathOf(fileName, useEncodeFileName); }
        catch (Exception e)
        {
            Log.Error("[FileSaveUtil - Load] " + e.Message);
            return ReadStatus.Missing;
        }
        var status = SafeFile.TryReadAllText(path, out var text);
        if (status != ReadStatus.Read) return status;
        if (!useEncodeData) { data = text; return status; }
        try { data = text.DecodeFromBase64(); }
        catch (Exception e)
        {
            Log.Error("[FileSaveUtil - Load] " + path + ": " + e.Message);
            data = text;
        }
        return status;
    }

    /// <summary>Whether the file is on disk (readable or not).</summary>
    public static bool Exists(string fileName, bool useEncodeFileName) =>
        !string.IsNullOrEmpty(fileName) && File.Exists(PathOf(fileName, useEncodeFileName));

    /// <summary>
    /// Copies a damaged file aside before a fresh one replaces it (path + ".corrupt", then
    /// ".corrupt.1", ... so an earlier copy is never overwritten), so the player's old progress can
    /// still be recovered by hand. True when a copy was made; when none could be made the file is
    /// protected and not replaced.
    /// </summary>
    public static bool KeepAside(string fileName, bool useEncodeFileName) =>
        Exists(fileName, useEncodeFileName) && SafeFile.KeepAside(PathOf(fileName, useEncodeFileName)) != null;

    /// <summary>Data folder + "/" + the stored name.</summary>
    public static string PathOf(string fileName, bool useEncodeFileName) =>
        DataPaths.Root + "/" + (useEncodeFileName ? fileName.EncodeToBase64() : fileName);
}
