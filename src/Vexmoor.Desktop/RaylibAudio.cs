using Raylib_cs;
using Vexmoor.Platform;

namespace Vexmoor.Desktop;

/// <summary>
/// The audio device through raylib: one sound per clip, made from its samples on first use,
/// and one sound alias per source over it, so several sources play one clip at once. Only
/// installed when the device is ready; without one the engine keeps its null backend.
/// </summary>
sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    sealed class Voice { public AudioClip Clip; public Sound Alias; }

    readonly Dictionary<AudioClip, Sound> _clips = new();
    readonly Dictionary<AudioSource, Voice> _voices = new();
    readonly List<AudioSource> _scratch = new();

    /// <summary>The device backend when raylib's device opened, else null (keep the null backend).</summary>
    public static RaylibAudio TryCreate() => Raylib.IsAudioDeviceReady() ? new RaylibAudio() : null;

    bool ClipSound(AudioClip clip, out Sound sound)
    {
        if (_clips.TryGetValue(clip, out sound)) return true;
        var samples = clip.Samples;
        if (samples == null || samples.Length == 0) return false;
        fixed (short* p = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Frames,
                SampleRate = (uint)clip.Frequency,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = p,
            };
            sound = Raylib.LoadSoundFromWave(wave); // raylib copies the samples
        }
        if (!Raylib.IsSoundValid(sound)) return false;
        _clips[clip] = sound;
        clip.BackendData = this;
        return true;
    }

    /// <summary>The source's alias over its current clip, made or remade as needed.</summary>
    Voice VoiceOf(AudioSource source)
    {
        var clip = source.clip;
        if (clip == null) return null;
        if (_voices.TryGetValue(source, out var v) && v.Clip == clip) return v;
        if (v != null) { Raylib.StopSound(v.Alias); Raylib.UnloadSoundAlias(v.Alias); v.Clip = null; }
        if (!ClipSound(clip, out var baseSound)) { if (v != null) _voices.Remove(source); return null; }
        v ??= new Voice();
        v.Clip = clip;
        v.Alias = Raylib.LoadSoundAlias(baseSound);
        _voices[source] = v;
        return v;
    }

    public void Play(AudioSource source)
    {
        var v = VoiceOf(source);
        if (v != null) Raylib.PlaySound(v.Alias);
    }

    public void Stop(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var v) && v.Clip != null) Raylib.StopSound(v.Alias);
    }

    public void Pause(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var v) && v.Clip != null) Raylib.PauseSound(v.Alias);
    }

    public void Resume(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var v) && v.Clip != null) Raylib.ResumeSound(v.Alias);
    }

    public void Apply(AudioSource source, float volume, float pitch)
    {
        var v = VoiceOf(source);
        if (v == null) return;
        Raylib.SetSoundVolume(v.Alias, volume);
        Raylib.SetSoundPitch(v.Alias, MathF.Max(0.05f, MathF.Abs(pitch)));
    }

    public void ReleaseSource(AudioSource source)
    {
        if (!_voices.Remove(source, out var v) || v.Clip == null) return;
        Raylib.StopSound(v.Alias);
        Raylib.UnloadSoundAlias(v.Alias);
    }

    /// <summary>Aliases go before the sound they share.</summary>
    public void ReleaseClip(AudioClip clip)
    {
        if (clip == null || !_clips.Remove(clip, out var sound)) return;
        _scratch.Clear();
        foreach (var (source, v) in _voices) if (v.Clip == clip) _scratch.Add(source);
        foreach (var source in _scratch) ReleaseSource(source);
        _scratch.Clear();
        Raylib.UnloadSound(sound);
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values) if (v.Clip != null) Raylib.UnloadSoundAlias(v.Alias);
        _voices.Clear();
        foreach (var s in _clips.Values) Raylib.UnloadSound(s);
        _clips.Clear();
    }
}
