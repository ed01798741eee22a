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
    public const string CorruptSuffix = ".corrupt";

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
    public static string Load(string fileName, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Orvane.Core.FileSaveUtil.Load] 파일명이 비어있습니다.");
            return "";
        }
        try
        {
            var path = PathOf(fileName, useEncodeFileName);
            if (!File.Exists(path)) return "";
            var text = File.ReadAllText(path);
            return useEncodeData ? text.DecodeFromBase64() : text;
        }
        catch (Exception e)
        {
            Log.Error("[FileSaveUtil - Load] " + e.Message + "\n\n" + e.StackTrace);
            return "";
        }
    }

    /// <summary>Whether the file is on disk (readable or not).</summary>
    public static bool Exists(string fileName, bool useEncodeFileName) =>
        !string.IsNullOrEmpty(fileName) && File.Exists(PathOf(fileName, useEncodeFileName));

    /// <summary>
    /// Copies a file that could not be read to its path plus ".corrupt" before a fresh one replaces
    /// it, so the player's old progress can still be recovered by hand. True when a copy was made.
    /// </summary>
    public static bool KeepAside(string fileName, bool useEncodeFileName)
    {
        if (!Exists(fileName, useEncodeFileName)) return false;
        var path = PathOf(fileName, useEncodeFileName);
        try
        {
            File.Copy(path, path + CorruptSuffix, true);
            Log.Error("[Orvane.Core.FileSaveUtil.KeepAside] 읽을 수 없는 파일을 보관했습니다: " + path + CorruptSuffix);
            return true;
        }
        catch (Exception e)
        {
            Log.Error("[Orvane.Core.FileSaveUtil.KeepAside] " + e.Message);
            return false;
        }
    }

    /// <summary>Data folder + "/" + the stored name.</summary>
    public static string PathOf(string fileName, bool useEncodeFileName) =>
        DataPaths.Root + "/" + (useEncodeFileName ? fileName.EncodeToBase64() : fileName);
}
