/*
 * Plays music on one source and effects on a fixed pool, through static calls that fetch Instance
 * and pass on to its instance methods. The first call to reach Instance builds the service with
 * default sizes, so an Init with other sizes has to come earlier. A play sets up a source, starts
 * it and returns an AudioPlayInfo handle, which is also filed under a key for stopping; a play
 * that cannot start returns a default handle. Two routines, one stepping through a music list and
 * one moving the listener, are held in fields so that a newer call can stop them.
 */
using System.Numerics;
using Vexmoor.Platform;

namespace Orvane.Core.Audio;

/// <summary>
/// The framework's audio service: one music source, a pool of effect sources taken in ring
/// order, a self-trimming cache of clips by resource path, plays grouped by key, the two stored
/// mute flags and a listener that can follow a target. Lives on its own object ("AudioManager")
/// that survives scene loads; every static operation creates it with the default sizes when
/// it does not exist yet.
/// </summary>
public sealed class AudioManager : Component
{
    public const string KEY_MUTE_BGM = "IsMuteBGM";
    public const string KEY_MUTE_SFX = "IsMuteSFX";

    static AudioManager _instance;

    AudioListener _listener;
    AudioSource _bgm;
    readonly List<AudioSource> _sfxPool = new();
    CacheAudio _cachedAudio;
    AudioPlayList _playList;
    Routine _coroutinePlayBGMList;
    Routine _coroutineListenerAutoPositioning;
    /// <summary>
    /// Pool index of the last effect source handed out; -1 makes the first search begin at 0.
    /// </summary>
    int _lastPlayedIndex = -1;

    /// <summary>
    /// Dropping the instance on an engine reset makes the next call build a new service instead of
    /// using one from before the reset.
    /// </summary>
    static AudioManager() { Engine.EngineResetting += () => _instance = null; }

    public static AudioManager Instance
    {
        get
        {
            if (!_instance.Exists()) Init();
            return _instance;
        }
    }

    /// <summary>
    /// Asks without creating the service, unlike the members that go through Instance.
    /// </summary>
    public static bool IsInitialized => _instance.Exists();

    // What tests and read-outs look at.
    public AudioSource BgmSource => _bgm;
    public IReadOnlyList<AudioSource> SfxPool => _sfxPool;
    public CacheAudio Cache => _cachedAudio;
    public AudioPlayList PlayList => _playList;
    public AudioListener Listener => _listener;
    public int LastPlayedIndex => _lastPlayedIndex;

    /// <summary>Creates the service once; later calls change nothing.</summary>
    public static void Init(int sfxPoolingCount = 64, int autoClearCondition = 64, int autoClearTargetCount = 32)
    {
        if (_instance.Exists()) return;
        var root = new SceneObject("AudioManager");
        var m = root.AddComponent<AudioManager>();
        _instance = m;

        var listenerObj = new SceneObject("Listener", root.Transform);
        m._listener = listenerObj.AddComponent<AudioListener>();

        var bgmObj = new SceneObject("BGM", root.Transform);
        m._bgm = bgmObj.AddComponent<AudioSource>();
        m._bgm.spatialBlend = 0f;
        m._bgm.priority = 200;
        m._bgm.playOnAwake = false;

        var pool = new SceneObject("SFXPool", root.Transform);
        // The pool does not grow after this, so the count limits how many effects can sound at
        // once; 64 gives SFX_00 to SFX_63.
        for (var i = 0; i < sfxPoolingCount; i++)
        {
            var o = new SceneObject(string.Format("SFX_{0:00}", i), pool.Transform);
            var s = o.AddComponent<AudioSource>();
            s.playOnAwake = false;
            m._sfxPool.Add(s);
        }

        m._cachedAudio = new CacheAudio(autoClearCondition, autoClearTargetCount);
        m._playList = new AudioPlayList();
        m._lastPlayedIndex = -1;

        // The mute sits on each source, so the stored flags can be applied only after the pool is
        // filled.
        if (IsMuteBGM) m.SetMute(true, true);
        if (IsMuteSFX) m.SetMute(false, true);
        Engine.KeepAcrossLoads(root);
    }

    // ---- mutes ----

    public static bool IsMuteBGM
    {
        get => Prefs.GetInt(KEY_MUTE_BGM, 0) == 1;
        set
        {
            // Stored first: if Instance has to build the service, Init already reads the new
            // value. SetMute then covers a service that existed before.
            Prefs.SetInt(KEY_MUTE_BGM, value ? 1 : 0);
            Instance.SetMute(true, value);
        }
    }

    public static bool IsMuteSFX
    {
        get => Prefs.GetInt(KEY_MUTE_SFX, 0) == 1;
        set
        {
            Prefs.SetInt(KEY_MUTE_SFX, value ? 1 : 0);
            Instance.SetMute(false, value);
        }
    }

    /// <summary>
    /// Changes the live sources and leaves the stored flags alone. Muted sources go on playing
    /// unheard, so GetSource still counts them as busy.
    /// </summary>
    public void SetMute(bool isBGM, bool mute)
    {
        if (isBGM)
        {
            if (_bgm.Exists()) _bgm.mute = mute;
            return;
        }
        foreach (var s in _sfxPool) if (s.Exists()) s.mute = mute;
    }

    public static bool IsPlayingBGM
    {
        get
        {
            var bgm = Instance._bgm;
            return bgm.Exists() && bgm.isPlaying;
        }
    }

    // ---- cache ----

    public static bool CacheAudio(string resourcePath, bool preloadData) => Instance.OnCacheAudio(resourcePath, preloadData);
    bool OnCacheAudio(string resourcePath, bool preloadData) => _cachedAudio != null && _cachedAudio.Cache(resourcePath, preloadData);

    public static void ClearAudio_All() => Instance.OnClearAudio_All();
    void OnClearAudio_All()
    {
        OnStopAudio_All();
        _cachedAudio?.ClearAudio_All();
    }

    public static void ClearAudio_BasedOnPriority(int targetRemaingCount) => Instance.OnClearAudio_BasedOnPriority(targetRemaingCount);
    void OnClearAudio_BasedOnPriority(int target) => _cachedAudio?.ClearAudio_BasedOnPriority(target);

    // ---- stopping ----

    public static void StopAudio_All() => Instance.OnStopAudio_All();
    void OnStopAudio_All() => _playList?.StopAudio_All();

    public static void StopAudio_TargetKey(object key) => Instance.OnStopAudio_TargetKey(key);
    void OnStopAudio_TargetKey(object key) => _playList?.StopAudio_TargetKey(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info)
    {
        _ = Instance;
        info.Stop();
    }

    // ---- music ----

    public static AudioPlayInfo PlayBGM(string resourcePath, float volume = 1f, float pitch = 1f, bool loop = true, float delay = 0f, bool force = false) =>
        Instance.OnPlayBGM(resourcePath, volume, pitch, loop, delay, force);

    /// <summary>
    /// Stops a running list and the current music, looks the path up, then starts the clip. The
    /// stop comes first, so an unknown path leaves the music silent and returns a default handle.
    /// </summary>
    AudioPlayInfo OnPlayBGM(string resourcePath, float volume, float pitch, bool loop, float delay, bool force)
    {
        OnStopBGMList();
        var info = _cachedAudio?.GetClipInfo(resourcePath, false);
        if (info == null) return default;
        var source = OnPlayBGM_Internal(info.Clip, volume, pitch, loop, delay, force);
        if (source == null) return default;
        info.Chain(source);
        return GeneratePlayInfo(null, source, delay);
    }

    public static AudioPlayInfo PlayBGM(AudioClip clip, float volume = 1f, float pitch = 1f, bool loop = true, float delay = 0f, bool force = false) =>
        Instance.OnPlayBGM(clip, volume, pitch, loop, delay, force);

    AudioPlayInfo OnPlayBGM(AudioClip clip, float volume, float pitch, bool loop, float delay, bool force)
    {
        OnStopBGMList();
        var source = OnPlayBGM_Internal(clip, volume, pitch, loop, delay, force);
        return source == null ? default : GeneratePlayInfo(null, source, delay);
    }

    AudioSource OnPlayBGM_Internal(AudioClip clip, float volume, float pitch, bool loop, float delay, bool force)
    {
        if (clip == null) return null;
        var source = GetSource(true);
        if (source == null) return null;
        source.volume = volume;
        source.pitch = pitch;
        source.loop = loop;
        // A playing source is stopped before its clip changes. List steps pass force, so a new
        // list restarts its first track even if that very clip is already playing.
        if (source.isPlaying)
        {
            if (source.clip != clip || force) source.Stop();
            else return null;
        }
        source.clip = clip;
        StartSource(source, delay);
        return source;
    }

    static void StartSource(AudioSource source, float delay)
    {
        if (delay > 0f) source.PlayDelayed(delay);
        else source.Play();
    }

    public static AudioPlayInfo PlayBGMList(List<string> resourcePath, float volume = 1f, float pitch = 1f, bool loop = true) =>
        Instance.OnPlayBGMList(resourcePath, volume, pitch, loop);

    AudioPlayInfo OnPlayBGMList(List<string> paths, float volume, float pitch, bool loop)
    {
        // Only the old routine is stopped. Its track plays on until the new list's first track
        // takes the source, or simply continues when the new list has nothing to play.
        if (_coroutinePlayBGMList != null) { StopRoutine(_coroutinePlayBGMList); _coroutinePlayBGMList = null; }
        var routine = StartRoutine(CoroutinePlayBGMList(paths, volume, pitch, loop));
        // A list that ended in its first step has already forgotten itself.
        if (routine != null && routine.IsRunning) _coroutinePlayBGMList = routine;
        return GeneratePlayInfo(null, _bgm, 0f);
    }

    /// <summary>
    /// Plays the tracks one after another on the music source. Paths are resolved up front, and
    /// empty or unknown ones are dropped. Each track starts with its own loop off, because its end
    /// is seen by isPlaying turning false; the loop argument repeats the list as a whole.
    /// </summary>
    IEnumerator<Yield> CoroutinePlayBGMList(List<string> paths, float volume, float pitch, bool loop)
    {
        var list = new List<ClipInfo>();
        if (paths != null)
            foreach (var p in paths)
            {
                if (string.IsNullOrEmpty(p)) continue;
                var info = _cachedAudio.GetClipInfo(p, false);
                if (info != null) list.Add(info);
            }
        if (list.Count == 0) { _coroutinePlayBGMList = null; yield break; }

        var index = 0;
        // Counts tracks that could not start. A miss does not yield, so without this limit a
        // looping list of unplayable tracks would spin forever in one frame. With three such
        // tracks it runs 1, 2, is reset at the wrap to reach 1, then 2, 3, and the loop breaks.
        var misses = 0;
        while (index < list.Count)
        {
            var source = OnPlayBGM_Internal(list[index].Clip, volume, pitch, false, 0f, true);
            index++;
            if (loop && index >= list.Count) { index = 0; misses = 0; }
            if (source != null)
            {
                while (_bgm.Exists() && _bgm.isPlaying) yield return Yield.Frame;
                // Gives up at least one frame per started track, so the loop cannot spin even if
                // isPlaying is false right after the start.
                yield return Yield.Frame;
            }
            else if (++misses >= list.Count) break;
        }
        _coroutinePlayBGMList = null;
    }

    public static void StopBGMList() => Instance.OnStopBGMList();

    void OnStopBGMList()
    {
        // The routine goes as well as the source: left running, it would take the silence for the
        // end of a track and start the next.
        if (_coroutinePlayBGMList != null)
        {
            StopRoutine(_coroutinePlayBGMList);
            _coroutinePlayBGMList = null;
        }
        if (_bgm.Exists()) _bgm.Stop();
    }

    // ---- effects ----

    public static AudioPlayInfo PlaySFX(string resourcePath, float volume = 1f, float pitch = 1f, bool loop = false, float delay = 0f, PlayOption3D option3D = default) =>
        Instance.OnPlaySFX(null, resourcePath, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(object key, string resourcePath, float volume = 1f, float pitch = 1f, bool loop = false, float delay = 0f, PlayOption3D option3D = default) =>
        Instance.OnPlaySFX(key, resourcePath, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(AudioClip clip, float volume = 1f, float pitch = 1f, bool loop = false, float delay = 0f, PlayOption3D option3D = default) =>
        Instance.OnPlaySFX(null, clip, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(object key, AudioClip clip, float volume = 1f, float pitch = 1f, bool loop = false, float delay = 0f, PlayOption3D option3D = default) =>
        Instance.OnPlaySFX(key, clip, volume, pitch, loop, delay, option3D);

    /// <summary>
    /// Looks the clip up in the cache, takes a free pool source and files the handle under the key.
    /// An unknown path or a pool with no free source gives a default handle and no sound.
    /// </summary>
    AudioPlayInfo OnPlaySFX(object key, string resourcePath, float volume, float pitch, bool loop, float delay, PlayOption3D option3D)
    {
        var info = _cachedAudio?.GetClipInfo(resourcePath, false);
        if (info == null) return default;
        var source = OnPlaySFX_Internal(info.Clip, volume, pitch, loop, delay, option3D);
        if (source == null) return default;
        info.Chain(source);
        return GeneratePlayInfo(key, source, delay);
    }

    AudioPlayInfo OnPlaySFX(object key, AudioClip clip, float volume, float pitch, bool loop, float delay, PlayOption3D option3D)
    {
        var source = OnPlaySFX_Internal(clip, volume, pitch, loop, delay, option3D);
        return source == null ? default : GeneratePlayInfo(key, source, delay);
    }

    AudioSource OnPlaySFX_Internal(AudioClip clip, float volume, float pitch, bool loop, float delay, PlayOption3D option3D)
    {
        if (clip == null) return null;
        var source = GetSource(false);
        if (source == null) return null;
        // Each setting is written anew, as the source still holds those of its last play. Skipping
        // ApplyOption for an Empty option would leave the old 3D settings, so a default option is
        // applied instead.
        source.clip = clip;
        source.volume = volume;
        source.pitch = pitch;
        source.loop = loop;
        var option = option3D == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option3D;
        option.ApplyOption(source);
        StartSource(source, delay);
        return source;
    }

    /// <summary>The music source, or the next free effect source after the last one used.</summary>
    public AudioSource GetSource(bool isBGM)
    {
        if (isBGM) return _bgm;
        var n = _sfxPool.Count;
        if (n > 0)
        {
            // The search starts after the last source handed out and goes round once. With four
            // sources and index 3, start becomes 4 and wraps to 0; with index 1 the order is 2, 3,
            // 0, 1.
            var start = _lastPlayedIndex + 1;
            if (start >= n || start < 0) start = 0;
            for (var k = 0; k < n; k++)
            {
                var i = (start + k) % n;
                var s = _sfxPool[i];
                if (s.Exists() && !s.isPlaying)
                {
                    _lastPlayedIndex = i;
                    return s;
                }
            }
        }
        // Reached when the pool is empty or its sources are all busy or gone. The new effect is
        // dropped rather than cutting off a playing one, and _lastPlayedIndex stays as it was.
        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }

    /// <summary>
    /// Wraps a started source in a handle and files it in the play list. A null key is replaced by
    /// the AudioManager type, so music and effects without a key share one group.
    /// </summary>
    public AudioPlayInfo GeneratePlayInfo(object key, AudioSource source, float delay)
    {
        var handle = new AudioPlayInfo(source, delay);
        _playList?.AddPlayDict(key ?? typeof(AudioManager), handle);
        return handle;
    }

    // ---- listener ----

    public static void SetListener_Position(Vector3 worldPosition)
    {
        // A running follow routine writes the position again on its next frame, so a value set
        // here lasts only while nothing is followed.
        var l = Instance._listener;
        if (l.Exists()) l.Transform.Position = worldPosition;
    }

    public static void SetListener_AutoPositioning(Transform target) => Instance.OnSetListener_AutoPositioning(target);

    /// <summary>
    /// Replaces the current follow. A null target ends the old one, logs a warning and leaves the
    /// listener where it is.
    /// </summary>
    void OnSetListener_AutoPositioning(Transform target)
    {
        if (_coroutineListenerAutoPositioning != null) StopRoutine(_coroutineListenerAutoPositioning);
        _coroutineListenerAutoPositioning = null;
        var r = StartRoutine(CoroutineListener_AutoPositioning(target));
        // The first step runs inside StartRoutine and may already have ended the routine and
        // cleared the field; storing it then would bring back a finished routine.
        if (r != null && r.IsRunning) _coroutineListenerAutoPositioning = r;
    }

    IEnumerator<Yield> CoroutineListener_AutoPositioning(Transform target)
    {
        if (!_listener.Exists())
        {
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Listener is null !");
            _coroutineListenerAutoPositioning = null;
            yield break;
        }
        if (target == null)
        {
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Target is null !");
            _coroutineListenerAutoPositioning = null;
            yield break;
        }
        while (true)
        {
            // Tested before each move, because this service outlives scenes and the target's
            // object may have gone since the last frame. The listener then stays at its last
            // position.
            if (!target.Owner.Exists() || !_listener.Exists() || !_listener.Owner.Exists())
            {
                _coroutineListenerAutoPositioning = null;
                yield break;
            }
            _listener.Transform.Position = target.Position;
            yield return Yield.Frame;
        }
    }
}
