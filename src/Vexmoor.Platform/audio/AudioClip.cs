namespace Vexmoor.Platform;

/// <summary>
/// A sound: 16-bit PCM samples (interleaved when stereo) loaded from a WAV file under the
/// resource folder, or made in code with <see cref="Create"/>. The device copy of the samples
/// is made on first play and released by <see cref="UnloadAudioData"/>; a clip loaded from a
/// file also drops its samples then and reads them again when it is next played.
/// </summary>
public sealed class AudioClip : Asset
{
    short[] _samples;
    readonly string _file;

    AudioClip(string file, short[] samples, int frames, int channels, int frequency)
    {
        _file = file;
        _samples = samples;
        Frames = frames;
        Channels = channels;
        Frequency = frequency;
    }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int Frames { get; }
    public int Channels { get; }
    public int Frequency { get; }
    /// <summary>Length in seconds.</summary>
    public float Length => Frequency > 0 ? (float)Frames / Frequency : 0f;

    /// <summary>Whether the samples are in memory (they are read again on demand).</summary>
    public bool IsDataLoaded => _samples != null;

    /// <summary>What the audio backend keeps for this clip (its device buffer), or null.</summary>
    public object BackendData { get; set; }

    /// <summary>The samples, read from the file again when they were unloaded; null when unreadable.</summary>
    public short[] Samples
    {
        get
        {
            if (_samples == null && _file != null)
            {
                var c = ReadWav(_file, out var problem);
                _samples = c?._samples;
                if (_samples == null) Log.FileWarning(_file, $"[AudioClip] {_file} can no longer be read ({problem}); it plays as silence");
            }
            return _samples;
        }
    }

    /// <summary>Reads the samples now (for clips that must not wait for their first play).</summary>
    public bool LoadAudioData() => Samples != null;

    /// <summary>Releases the device copy (and, for a clip from a file, the samples) at once.</summary>
    public void UnloadAudioData()
    {
        AudioEngine.Backend.ReleaseClip(this);
        BackendData = null;
        if (_file != null) _samples = null;
    }

    /// <summary>A clip from samples in -1..1 (interleaved when stereo).</summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        channels = Math.Max(1, channels);
        var pcm = new short[samples?.Length ?? 0];
        for (var i = 0; i < pcm.Length; i++) pcm[i] = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return new AudioClip(null, pcm, pcm.Length / channels, channels, Math.Max(1, frequency)) { Name = name ?? "" };
    }

    /// <summary>
    /// The clip of a WAV file. A file that cannot be read, is damaged or is not 8- or 16-bit PCM
    /// gives a silent clip (no samples, length 0) and a warning naming it, so that whatever plays
    /// it plays nothing instead of failing.
    /// </summary>
    internal static AudioClip FromFile(string file)
    {
        var clip = ReadWav(file, out var problem);
        if (clip != null) return clip;
        Log.FileWarning(file, $"[AudioClip] {file} {problem}; it plays as silence");
        return SilentStandIn("");
    }

    /// <summary>A clip with no samples, in place of one that is missing or cannot be read.</summary>
    internal static AudioClip SilentStandIn(string name) =>
        new(null, Array.Empty<short>(), 0, 1, 44100) { IsSilentStandIn = true, Name = name ?? "" };

    /// <summary>Whether this is the silent stand-in for a file that could not be read.</summary>
    public bool IsSilentStandIn { get; private set; }

    /// <summary>RIFF/WAVE with 8- or 16-bit PCM, every chunk inside the file; null and what is wrong otherwise.</summary>
    static AudioClip ReadWav(string file, out string problem)
    {
        var b = Resources.ReadFile(file, out problem);
        if (b == null) { problem = "cannot be read: " + problem; return null; }
        problem = "is damaged or not a PCM WAV file (8 or 16 bit)";
        if (b.Length < 12 || b[0] != 'R' || b[1] != 'I' || b[2] != 'F' || b[3] != 'F' || b[8] != 'W' || b[9] != 'A' || b[10] != 'V' || b[11] != 'E') return null;
        int channels = 0, rate = 0, bits = 0, format = 0;
        var pos = 12;
        while (pos + 8 <= b.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(b, pos, 4);
            var size = BitConverter.ToUInt32(b, pos + 4);
            var body = pos + 8;
            // A chunk that claims more than the file holds is damage (a file cut off, or a size
            // field gone wrong), not something to read past the end of.
            if (body + (long)size > b.Length)
            {
                problem = $"is damaged: its {Printable.Quote(id)} chunk claims {size} bytes, the file holds {b.Length - body} more";
                return null;
            }
            var n = (int)size;
            if (id == "fmt " && n >= 16)
            {
                format = BitConverter.ToUInt16(b, body);
                channels = BitConverter.ToUInt16(b, body + 2);
                rate = BitConverter.ToInt32(b, body + 4);
                bits = BitConverter.ToUInt16(b, body + 14);
            }
            else if (id == "data")
            {
                if (format != 1 || channels < 1 || rate < 1 || (bits != 16 && bits != 8)) return null;
                short[] pcm;
                if (bits == 16)
                {
                    pcm = new short[n / 2];
                    Buffer.BlockCopy(b, body, pcm, 0, pcm.Length * 2);
                }
                else
                {
                    pcm = new short[n];
                    for (var i = 0; i < n; i++) pcm[i] = (short)((b[body + i] - 128) << 8);
                }
                problem = null;
                return new AudioClip(file, pcm, pcm.Length / channels, channels, rate);
            }
            pos = body + n + (n & 1);
        }
        return null;
    }
}
