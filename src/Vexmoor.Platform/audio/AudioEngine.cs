namespace Vexmoor.Platform;

/// <summary>
/// The audio system: every live source, advanced once a frame after the late updates in real
/// time (sound does not slow down with the time scale), the global pause of
/// <see cref="AudioListener.pause"/>, and clips waiting to be released until nothing plays them.
/// The steady state allocates nothing.
/// </summary>
public static class AudioEngine
{
    static readonly ComponentRegistry<AudioSource> s_sources = new(128);
    static readonly List<AudioClip> s_releaseWhenIdle = new(8);
    static IAudioBackend s_backend = NullAudioBackend.Instance;

    static AudioEngine()
    {
        Engine.EngineResetting += () =>
        {
            s_sources.Clear();
            s_releaseWhenIdle.Clear();
            AudioListener.ResetStatics();
        };
    }

    /// <summary>The device backend (the null one unless the window host has a working device).</summary>
    public static IAudioBackend Backend
    {
        get => s_backend;
        set => s_backend = value ?? NullAudioBackend.Instance;
    }

    public static IReadOnlyList<AudioSource> Sources => s_sources;

    /// <summary>Clips handed over for release that a source still plays.</summary>
    public static int PendingReleaseCount => s_releaseWhenIdle.Count;

    internal static void Add(AudioSource s) => s_sources.Add(s);
    internal static void Remove(AudioSource s) => s_sources.Remove(s);

    /// <summary>Whether any source is playing (or about to play, or paused on) this clip.</summary>
    public static bool IsInUse(AudioClip clip)
    {
        if (clip == null) return false;
        for (var i = 0; i < s_sources.Count; i++)
        {
            var s = s_sources[i];
            if (s.clip == clip && (s.isPlaying || s.IsPaused)) return true;
        }
        return false;
    }

    /// <summary>Releases the clip's data now when nothing plays it, otherwise as soon as nothing does.</summary>
    public static void ReleaseWhenIdle(AudioClip clip)
    {
        if (clip == null) return;
        if (!IsInUse(clip)) { clip.UnloadAudioData(); return; }
        if (!s_releaseWhenIdle.Contains(clip)) s_releaseWhenIdle.Add(clip);
    }

    /// <summary>A clip about to play again is no longer waiting for release.</summary>
    internal static void CancelRelease(AudioClip clip)
    {
        if (s_releaseWhenIdle.Count > 0) s_releaseWhenIdle.Remove(clip);
    }

    internal static void Tick()
    {
        var dt = Engine.UnscaledDeltaTime;
        var paused = AudioListener.pause;
        var listener = AudioListener.Current;
        for (var i = 0; i < s_sources.Count; i++) s_sources[i].Advance(paused ? 0f : dt, paused, listener);
        for (var i = s_releaseWhenIdle.Count - 1; i >= 0; i--)
        {
            var c = s_releaseWhenIdle[i];
            if (IsInUse(c)) continue;
            s_releaseWhenIdle.RemoveAt(i);
            c.UnloadAudioData();
        }
    }

    /// <summary>Global pause: playing sources hold where they are until it is lifted.</summary>
    internal static void SetPaused(bool paused)
    {
        for (var i = 0; i < s_sources.Count; i++)
        {
            var s = s_sources[i];
            if (!s.IsStarted) continue;
            if (paused) s_backend.Pause(s);
            else s_backend.Resume(s);
        }
    }
}
