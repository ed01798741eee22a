/*
 * Plays effects through a ring of sources and music through one looping source, both made by Init
 * on first need. Mute flags are checked when a sound or fade is requested, while MuteBgm and
 * MuteSfx also silence what is already playing. Fades run one at a time in Co_Fade: a request for
 * the opposite direction during a fade only sets bgmFadeReserved, and the routine starts it when
 * it reaches its end.
 */
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The game's sound player: one music source and a ring of 50 effect sources on its own
/// object. Each effect takes the next source of the ring, cutting what it still played, so at
/// most 50 effects overlap and playing one allocates nothing. Lives for the whole process.
/// </summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    public const int maxSfxCount = 50;
    public const string SfxFolder = "Sounds/SFX/";
    public const string BgmFolder = "Sounds/BGM/";
    const float BgmVolume = 0.7f;

    public bool muteBgm;
    public bool muteSfx;
    public bool bgmFadingOut;
    public bool bgmFadingIn;
    /// <summary>
    /// One flag is enough, since only the opposite direction is ever reserved; repeated requests
    /// merge into one.
    /// </summary>
    public bool bgmFadeReserved;

    readonly Dictionary<string, AudioClip> preloadedClips = new();
    AudioSource bgmAudioSource;
    readonly List<AudioSource> sfxAudioSource = new(maxSfxCount);
    /// <summary>
    /// The slot the next effect will take, kept from 0 to maxSfxCount - 1.
    /// </summary>
    int sfxIndex;
    Routine _fade;

    /// <summary>
    /// A missing key leaves sound on; a stored 1 also means on, and any other stored value mutes.
    /// </summary>
    public SoundManager()
    {
        // Sound off in the stored option mutes both from the start.
        var muted = Prefs.HasKey(UserData.Option.KEY_SOUND) && Prefs.GetInt(UserData.Option.KEY_SOUND, 1) != 1;
        muteBgm = muted;
        muteSfx = muted;
    }

    public AudioSource BgmSource => bgmAudioSource;
    public IReadOnlyList<AudioSource> SfxSources => sfxAudioSource;
    public int SfxIndex => sfxIndex;

    /// <summary>Makes the sources the first time; later calls find them in place.</summary>
    public void Init()
    {
        if (bgmAudioSource.Exists() && sfxAudioSource.Count == maxSfxCount) return;
        if (!bgmAudioSource.Exists()) bgmAudioSource = NewSource();
        // The list is rebuilt whole, so the ring holds exactly maxSfxCount sources and sfxIndex
        // cannot run past its end.
        sfxAudioSource.Clear();
        for (var i = 0; i < maxSfxCount; i++) sfxAudioSource.Add(NewSource());
        sfxIndex = 0;
    }

    AudioSource NewSource()
    {
        var s = Owner.AddComponent<AudioSource>();
        // Keeps a new source silent until it is played explicitly.
        s.playOnAwake = false;
        return s;
    }

    /// <summary>
    /// Returns null when muted. The returned source is only on loan: 50 effects later the ring
    /// comes round and cuts it for another sound.
    /// </summary>
    public AudioSource PlaySfx(AudioClip _clip, float _volume, float _pitch)
    {
        if (muteSfx) return null;
        // A sound before the run has set the player up still finds its sources.
        if (sfxAudioSource.Count == 0) Init();
        var s = sfxAudioSource[sfxIndex];
        s.Stop();
        s.clip = _clip;
        s.volume = _volume;
        s.pitch = _pitch;
        s.Play();
        sfxIndex++;
        // After slot 49 the ring goes back to slot 0.
        if (sfxIndex >= maxSfxCount) sfxIndex = 0;
        return s;
    }

    public AudioSource PlaySfx(string _soundHref, float _volume)
    {
        var clip = Resources.Load<AudioClip>(SfxFolder + _soundHref);
        // An unknown name gives null and uses no slot of the ring.
        if (clip == null) return null;
        return PlaySfx(clip, _volume, 1f);
    }

    public void PlayRandomSfx(string[] soundHref) => PlayRandomSfx(1f, soundHref);

    public void PlayRandomSfx(float volume, string[] soundHref)
    {
        // Checked before loading, so a muted call or an empty list touches neither the resources
        // nor the ring.
        if (muteSfx || soundHref == null || soundHref.Length == 0) return;
        if (sfxAudioSource.Count == 0) Init();
        var name = soundHref[GameRandom.Range(0, soundHref.Length)];
        var s = sfxAudioSource[sfxIndex];
        s.Stop();
        var clip = Resources.Load<AudioClip>(SfxFolder + name);
        if (clip == null) Log.Info("ERROR : There is no sound : " + SfxFolder + name);
        s.clip = clip;
        s.volume = volume;
        s.Play();
        sfxIndex++;
        if (sfxIndex >= maxSfxCount) sfxIndex = 0;
    }

    public void PlayBgm(string soundId) => PlayBgm(Resources.Load<AudioClip>(BgmFolder + soundId));

    public void PlayBgm(AudioClip clip)
    {
        // A request made while muted is dropped, not remembered: UnmuteBgm brings back the clip
        // the source held before.
        if (muteBgm) return;
        if (!bgmAudioSource.Exists()) Init();
        bgmAudioSource.Stop();
        bgmAudioSource.clip = clip;
        bgmAudioSource.loop = true;
        // Each start sets the volume anew, so music is audible again after an earlier fade to 0.
        bgmAudioSource.volume = BgmVolume;
        bgmAudioSource.Play();
    }

    public void PauseBgm()
    {
        if (bgmAudioSource.Exists() && bgmAudioSource.clip != null) bgmAudioSource.Pause();
    }

    /// <summary>
    /// Continues a paused clip where it was and starts a stopped one with Play; without a clip
    /// nothing happens.
    /// </summary>
    public void ResumeBgm()
    {
        if (!bgmAudioSource.Exists() || bgmAudioSource.clip == null) return;
        if (bgmAudioSource.IsPaused) bgmAudioSource.UnPause();
        else if (!bgmAudioSource.isPlaying) bgmAudioSource.Play();
    }

    public void StopBgm()
    {
        if (bgmAudioSource.Exists()) bgmAudioSource.Stop();
    }

    public void MuteBgm() { muteBgm = true; StopBgm(); }
    public void UnmuteBgm() { muteBgm = false; ResumeBgm(); }
    public void MuteSfx() { muteSfx = true; StopAllSfx(); }
    /// <summary>
    /// Only lifts the flag: effects cut by MuteSfx are not played again.
    /// </summary>
    public void UnmuteSfx() => muteSfx = false;

    public void StopAllSfx()
    {
        foreach (var s in sfxAudioSource) if (s.Exists()) s.Stop();
    }

    public void PauseAllSfx()
    {
        foreach (var s in sfxAudioSource) if (s.Exists()) s.Pause();
    }

    /// <summary>Plays every effect source again, each from the start of its last clip.</summary>
    public void ResumeAllSfx()
    {
        foreach (var s in sfxAudioSource) if (s.Exists()) s.Play();
    }

    /// <summary>
    /// A running fade goes on from the value set here, because Co_Fade reads the source's volume
    /// every frame.
    /// </summary>
    public void SetBgmVolume(float volume)
    {
        if (bgmAudioSource.Exists()) bgmAudioSource.volume = Math.Clamp(volume, 0f, 1f);
    }

    public void SetSfxVolume(float volume) { }
    public void PreloadClip(string name) { }
    public void ClearPreloadedClip() { }

    // ---- music fades: one volume unit per second of engine time ----

    public void FadeOutBgm()
    {
        if (muteBgm) return;
        // The fade-in is allowed to finish; Co_Fade then starts this fade-out from full volume.
        if (bgmFadingIn) { bgmFadeReserved = true; return; }
        if (bgmFadingOut) return;
        bgmFadingOut = true;
        StartFade(-1f);
    }

    public void FadeInBgm()
    {
        if (muteBgm) return;
        if (bgmFadingOut) { bgmFadeReserved = true; return; }
        if (bgmFadingIn) return;
        bgmFadingIn = true;
        StartFade(1f);
    }

    void StartFade(float direction)
    {
        if (!bgmAudioSource.Exists()) Init();
        // Two fades at once would pull the same volume in different directions, so the old routine
        // is stopped first.
        if (_fade != null) StopRoutine(_fade);
        _fade = StartRoutine(Co_Fade(direction));
    }

    IEnumerator<Yield> Co_Fade(float direction)
    {
        while (true)
        {
            // Starts from the present volume, so the duration varies: from 0.7, fading out takes
            // about 0.7 s and fading in about 0.3 s.
            var v = bgmAudioSource.volume + direction * Engine.DeltaTime;
            if (direction < 0f ? v <= 0f : v >= 1f)
            {
                // Pins the end value, as the last step usually lands beyond it.
                bgmAudioSource.volume = direction < 0f ? 0f : 1f;
                // Both flags are cleared before the reserved fade is started; otherwise that call
                // would see a fade still running and only reserve itself again.
                bgmFadingOut = bgmFadingIn = false;
                // Cleared before the follow-up, so StartFade does not try to stop the routine it
                // is called from, and the new routine it stores stays in the field.
                _fade = null;
                if (bgmFadeReserved)
                {
                    bgmFadeReserved = false;
                    if (direction < 0f) FadeInBgm();
                    else FadeOutBgm();
                }
                yield break;
            }
            bgmAudioSource.volume = v;
            yield return Yield.Frame;
        }
    }
}
