using Vexmoor.Platform;

namespace Vexmoor.Tests.Foundation;

/// <summary>Small clips made in code, clips on disk under a temporary resource folder, and a backend that records releases.</summary>
static class AudioTestKit
{
    /// <summary>A silent mono clip of the given length.</summary>
    public static AudioClip Clip(float seconds, string name = "clip") =>
        AudioClip.Create(name, new float[(int)(seconds * 1000)], 1, 1000);

    /// <summary>Writes 16-bit mono WAV files of the given length (seconds) under root.</summary>
    public static void WriteWavs(string root, float seconds, params string[] paths)
    {
        var frames = (int)(seconds * 1000);
        foreach (var p in paths)
        {
            var file = Path.Combine(root, p + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var w = new BinaryWriter(File.Create(file));
            w.Write("RIFF"u8); w.Write(36 + frames * 2); w.Write("WAVE"u8);
            w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(1000); w.Write(2000); w.Write((short)2); w.Write((short)16);
            w.Write("data"u8); w.Write(frames * 2);
            for (var i = 0; i < frames; i++) w.Write((short)(i % 2 == 0 ? 1000 : -1000));
        }
    }

    public sealed class RecordingBackend : IAudioBackend
    {
        public readonly List<AudioClip> Released = new();
        public readonly List<AudioSource> Played = new();
        public void Play(AudioSource source) => Played.Add(source);
        public void Stop(AudioSource source) { }
        public void Pause(AudioSource source) { }
        public void Resume(AudioSource source) { }
        public void Apply(AudioSource source, float volume, float pitch) { }
        public void ReleaseSource(AudioSource source) { }
        public void ReleaseClip(AudioClip clip) => Released.Add(clip);
    }
}
