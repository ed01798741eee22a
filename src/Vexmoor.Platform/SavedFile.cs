namespace Vexmoor.Platform;

/// <summary>What loading a saved file found, and so what its owner does next.</summary>
public enum SaveLoad
{
    /// <summary>No file there: the owner starts fresh.</summary>
    Fresh,
    /// <summary>The file was read whole.</summary>
    Sound,
    /// <summary>
    /// The file was damaged: a copy of it is kept aside and the owner holds what could still be
    /// read of it (the rest at its defaults), which it writes in place of the damaged file.
    /// </summary>
    Salvaged,
    /// <summary>
    /// The file could not be read (or, damaged, could not be copied aside): it stays as it is and
    /// nothing in this process writes over it; the owner runs on what it holds in memory.
    /// </summary>
    Protected,
}

/// <summary>How a saved file's content is stored on the disk.</summary>
public abstract class SaveCodec
{
    /// <summary>The content as it stands.</summary>
    public static readonly SaveCodec Plain = new PlainCodec();

    public abstract string Encode(string content);

    /// <summary>
    /// Queues the content, given as UTF-8, on the background writer in its stored form. A codec
    /// may do it without garbage (main thread only); by default the content goes through
    /// <see cref="Encode"/>.
    /// </summary>
    public virtual bool Write(string path, ReadOnlySpan<byte> utf8Content, Action<bool> written) =>
        SaveWriter.Write(path, Encode(System.Text.Encoding.UTF8.GetString(utf8Content)), written);

    /// <summary>
    /// The content of the stored text; false when the text does not decode whole, and then
    /// <paramref name="content"/> is what its undamaged beginning decodes to.
    /// </summary>
    public abstract bool TryDecode(string stored, out string content);

    sealed class PlainCodec : SaveCodec
    {
        public override string Encode(string content) => content ?? "";

        public override bool Write(string path, ReadOnlySpan<byte> utf8Content, Action<bool> written) =>
            SaveWriter.Write(path, utf8Content, written);

        public override bool TryDecode(string stored, out string content)
        {
            content = stored ?? "";
            return true;
        }
    }
}

/// <summary>
/// One saved file of the game (the user record, the shop's, the raid's and the shadow reward's
/// files, the preferences), and the one way each of them is read and written. A load reads
/// through <see cref="SafeFile.TryReadAllText"/> (only a regular file of sane size; anything else
/// is left alone and protected), decodes it, and hands the content to the owner's reader, which
/// keeps what it can and says whether the content was whole. A damaged file is copied aside
/// (<see cref="SafeFile.KeepAside"/>) before the owner writes what it salvaged in its place; when
/// no copy can be made the file is protected instead. Saves go through the background
/// <see cref="SaveWriter"/>, which never writes over a protected file.
/// </summary>
public sealed class SavedFile
{
    readonly SaveCodec _codec;

    public SavedFile(string path, SaveCodec codec = null)
    {
        Path = path;
        _codec = codec ?? SaveCodec.Plain;
    }

    public string Path { get; }

    /// <summary>False while the file on the disk could not be read (or kept aside): it is never written over.</summary>
    public bool IsWritable => !SafeFile.IsProtected(Path);

    /// <summary>
    /// Reads and decodes the file without judging its content. <paramref name="whole"/> is false
    /// when the stored text did not decode whole (the content is then its decodable beginning).
    /// </summary>
    public ReadStatus Read(out string content, out bool whole)
    {
        content = "";
        whole = true;
        var status = SafeFile.TryReadAllText(Path, out var stored);
        if (status != ReadStatus.Read) return status;
        whole = _codec.TryDecode(stored, out content);
        return status;
    }

    /// <summary>
    /// Loads the file into its owner. <paramref name="read"/> gets the decoded content, takes from
    /// it everything it can (leaving the rest at its defaults) and answers whether the content
    /// was whole and sound. What the answer is tells the owner what to do: see <see cref="SaveLoad"/>.
    /// </summary>
    public SaveLoad Load(Func<string, bool> read)
    {
        var status = Read(out var content, out var whole);
        if (status == ReadStatus.Missing) return SaveLoad.Fresh;
        if (status == ReadStatus.Unreadable)
        {
            Log.Warning($"[SavedFile.Load] {Path} is left as it is; what this run changes of it is kept in memory only.");
            return SaveLoad.Protected;
        }
        if (!whole) Log.Error($"[SavedFile.Load] {Path} does not decode whole; what its undamaged beginning holds is kept.");
        bool sound;
        try { sound = read(content); }
        catch (Exception e)
        {
            // A reader that trips over some content keeps what it took before it.
            Log.Error($"[SavedFile.Load] {Path}: {e.Message}");
            sound = false;
        }
        if (sound && whole) return SaveLoad.Sound;
        return SafeFile.KeepAside(Path) != null ? SaveLoad.Salvaged : SaveLoad.Protected;
    }

    /// <summary>
    /// Queues the whole new content of the file on the background writer. True when queued;
    /// <paramref name="written"/> learns on the main thread whether it reached the disk. False
    /// (and <paramref name="written"/> false at once) when the file is protected.
    /// </summary>
    public bool Save(string content, Action<bool> written = null) =>
        SaveWriter.Write(Path, _codec.Encode(content ?? ""), written);

    /// <summary><see cref="Save(string, Action{bool})"/> with the content as UTF-8 (kept buffers: no garbage at a save).</summary>
    public bool Save(ReadOnlySpan<byte> utf8Content, Action<bool> written = null) =>
        _codec.Write(Path, utf8Content, written);
}
