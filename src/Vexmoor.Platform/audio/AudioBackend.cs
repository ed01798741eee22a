namespace Vexmoor.Platform;

/// <summary>
/// Where sources are heard. The engine keeps the timeline of every source (what plays, from
/// where, until when) and tells the backend what to start, stop and change; the window host
/// installs a device backend, everything else hears nothing.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the source's clip from its beginning (or restarts it).</summary>
    void Play(AudioSource source);
    void Stop(AudioSource source);
    void Pause(AudioSource source);
    void Resume(AudioSource source);
    /// <summary>New effective volume (0..1, mutes and distance included) and pitch of a playing source.</summary>
    void Apply(AudioSource source, float volume, float pitch);
    /// <summary>The source is gone: free whatever was kept for it.</summary>
    void ReleaseSource(AudioSource source);
    /// <summary>Frees the device copy of a clip (and whatever sources kept over it).</summary>
    void ReleaseClip(AudioClip clip);
}

/// <summary>No device: everything is accepted and nothing is heard.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public static readonly NullAudioBackend Instance = new();
    public void Play(AudioSource source) { }
    public void Stop(AudioSource source) { }
    public void Pause(AudioSource source) { }
    public void Resume(AudioSource source) { }
    public void Apply(AudioSource source, float volume, float pitch) { }
    public void ReleaseSource(AudioSource source) { }
    public void ReleaseClip(AudioClip clip) { }
}
