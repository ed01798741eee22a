using System.Numerics;

namespace Vexmoor.Platform;

public enum AudioRolloffMode { Logarithmic = 0, Linear = 1, Custom = 2 }

/// <summary>
/// Plays one clip at a time: volume, pitch, loop, mute, a delayed start, pause, and the 3D
/// settings (spatial blend, doppler, spread, rolloff, distances). Several sources may play one
/// clip at once. Time runs in real seconds times the pitch and holds during the global pause.
/// <see cref="isPlaying"/> is true from <see cref="Play"/> (or <see cref="PlayDelayed"/>) until
/// the clip ends or the source is stopped or paused.
/// </summary>
public sealed class AudioSource : Component
{
    enum State : byte { Stopped, Scheduled, Playing, Paused }

    AudioClip _clip;
    State _state;
    float _time, _delay;
    float _appliedVolume = -1f, _appliedPitch = float.NaN;

    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool mute;
    public bool playOnAwake = true;
    public int priority = 128;
    public float spatialBlend;
    public float dopplerLevel = 1f;
    public float spread;
    public AudioRolloffMode rolloffMode = AudioRolloffMode.Logarithmic;
    public float minDistance = 1f;
    public float maxDistance = 500f;

    /// <summary>The clip; changing it stops the source.</summary>
    public AudioClip clip
    {
        get => _clip;
        set
        {
            if (_clip == value) return;
            if (_state != State.Stopped) Stop();
            _clip = value;
        }
    }

    public bool isPlaying => _state is State.Playing or State.Scheduled;
    public bool IsPaused => _state == State.Paused;
    /// <summary>Heard or holding a place on the device (playing or paused).</summary>
    internal bool IsStarted => _state is State.Playing or State.Paused;

    /// <summary>Seconds into the clip.</summary>
    public float time => _time;

    protected internal override void OnWake() => AudioEngine.Add(this);

    protected internal override void OnEnabled()
    {
        if (playOnAwake && _clip != null && _state == State.Stopped) Play();
    }

    protected internal override void OnDisabled()
    {
        if (_state != State.Stopped) Stop();
    }

    protected internal override void OnDestroyed()
    {
        AudioEngine.Remove(this);
        AudioEngine.Backend.ReleaseSource(this);
    }

    public void Play()
    {
        if (_clip == null || !IsActiveAndEnabled) { if (_state != State.Stopped) Stop(); return; }
        if (_state != State.Stopped) AudioEngine.Backend.Stop(this);
        AudioEngine.CancelRelease(_clip);
        _state = State.Playing;
        _time = 0f;
        _delay = 0f;
        Start();
    }

    /// <summary>Starts after this many seconds; counts as playing from now.</summary>
    public void PlayDelayed(float delay)
    {
        if (delay <= 0f) { Play(); return; }
        if (_clip == null || !IsActiveAndEnabled) return;
        if (_state != State.Stopped) AudioEngine.Backend.Stop(this);
        AudioEngine.CancelRelease(_clip);
        _state = State.Scheduled;
        _time = 0f;
        _delay = delay;
    }

    public void Stop()
    {
        var was = _state;
        _state = State.Stopped;
        _time = 0f;
        if (was is State.Playing or State.Paused) AudioEngine.Backend.Stop(this);
    }

    public void Pause()
    {
        if (_state == State.Scheduled) { _state = State.Stopped; return; }
        if (_state != State.Playing) return;
        _state = State.Paused;
        AudioEngine.Backend.Pause(this);
    }

    public void UnPause()
    {
        if (_state != State.Paused) return;
        _state = State.Playing;
        if (!AudioListener.pause) AudioEngine.Backend.Resume(this);
    }

    void Start()
    {
        _appliedVolume = -1f;
        _appliedPitch = float.NaN;
        ApplyLevels(AudioListener.Current);
        AudioEngine.Backend.Play(this);
        if (AudioListener.pause) AudioEngine.Backend.Pause(this);
    }

    /// <summary>One frame of the timeline (dt 0 while the global pause holds).</summary>
    internal void Advance(float dt, bool globalPause, AudioListener listener)
    {
        if (globalPause || _state == State.Stopped || _state == State.Paused) return;
        if (_state == State.Scheduled)
        {
            _delay -= dt;
            if (_delay > 0f) return;
            _state = State.Playing;
            _time = 0f;
            Start();
            return;
        }
        var length = _clip != null ? _clip.Length : 0f;
        _time += dt * MathF.Abs(pitch);
        if (_time >= length)
        {
            if (loop && length > 0f)
            {
                _time %= length;
                AudioEngine.Backend.Play(this);
            }
            else
            {
                Stop();
                return;
            }
        }
        ApplyLevels(listener);
    }

    void ApplyLevels(AudioListener listener)
    {
        var v = mute ? 0f : Math.Clamp(volume, 0f, 1f) * Math.Clamp(AudioListener.volume, 0f, 1f) * DistanceGain(listener);
        if (v == _appliedVolume && pitch == _appliedPitch) return;
        _appliedVolume = v;
        _appliedPitch = pitch;
        AudioEngine.Backend.Apply(this, v, pitch);
    }

    /// <summary>How loud the source is at the listener (1 for a fully 2D source).</summary>
    public float DistanceGain(AudioListener listener)
    {
        var blend = Math.Clamp(spatialBlend, 0f, 1f);
        if (blend <= 0f || listener == null || !listener.Exists()) return 1f;
        var d = Vector3.Distance(Transform.Position, listener.Transform.Position);
        var min = MathF.Max(0.0001f, minDistance);
        var max = MathF.Max(min, maxDistance);
        var att = rolloffMode switch
        {
            AudioRolloffMode.Linear => max > min ? 1f - (Math.Clamp(d, min, max) - min) / (max - min) : 1f,
            _ => d <= min ? 1f : d >= max ? min / max : min / d,
        };
        return 1f + (att - 1f) * blend;
    }
}
