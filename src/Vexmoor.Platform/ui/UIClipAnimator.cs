using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>One key of a UI clip: at a time, the object's alpha, offset from its rest position and scale.</summary>
public struct UIClipKey
{
    public float time;
    public float alpha;
    public Vector2 offset;
    public float scale;
}

/// <summary>
/// Plays a short clip on a UI object: alpha (through the <see cref="CanvasGroup"/> on the same
/// object, when there is one), an offset from the anchored position it had when woken, and a
/// uniform scale, blended between keys with a smooth step. <see cref="Play"/> starts it from the
/// beginning; the trigger named <see cref="trigger"/> starts it on the next update, or, while the
/// clip is past <see cref="restartTime"/> (0 or more), jumps back there so that a showing clip
/// shows again. Time is the engine's scaled frame time unless <see cref="unscaledTime"/>.
/// </summary>
public sealed class UIClipAnimator : Component
{
    public List<UIClipKey> keys = new();
    public string trigger = "show";
    public float restartTime = -1f;
    public bool unscaledTime;
    /// <summary>The object is deactivated when the clip ends (and activated when it starts).</summary>
    public bool deactivateWhenDone;

    Vector2 _restPosition;
    bool _restKnown;
    bool _triggered;
    float _time = -1f;

    public bool IsPlaying => _time >= 0f;
    public float Time => _time;
    public float Length => keys.Count == 0 ? 0f : keys[^1].time;

    protected internal override void OnWake() => CaptureRest();

    void CaptureRest()
    {
        var r = GetComponent<UIRect>();
        if (r == null || _restKnown) return;
        _restPosition = r.anchoredPosition;
        _restKnown = true;
    }

    public void SetTrigger(string name) { if (name == trigger) _triggered = true; }
    public void ResetTrigger(string name) { if (name == trigger) _triggered = false; }

    public void Play()
    {
        _triggered = false;
        CaptureRest();
        if (deactivateWhenDone && !Owner.ActiveSelf) Owner.SetActive(true);
        _time = 0f;
        Apply(0f);
    }

    /// <summary>Stops and puts the object back at rest (offset 0, scale 1; alpha as the first key).</summary>
    public void Stop()
    {
        _time = -1f;
        var r = GetComponent<UIRect>();
        if (r != null && _restKnown) r.anchoredPosition = _restPosition;
        Transform.LocalScale = Vector3.One;
    }

    protected internal override void OnUpdate()
    {
        if (_triggered)
        {
            _triggered = false;
            if (IsPlaying && restartTime >= 0f && _time > restartTime) { _time = restartTime; Apply(_time); return; }
            if (!IsPlaying) { Play(); return; }
        }
        if (!IsPlaying) return;
        _time += unscaledTime ? Engine.UnscaledDeltaTime : Engine.DeltaTime;
        if (_time >= Length)
        {
            Apply(Length);
            _time = -1f;
            if (deactivateWhenDone) Owner.SetActive(false);
            return;
        }
        Apply(_time);
    }

    /// <summary>Sets the object to the clip's values at a time.</summary>
    public void Apply(float t)
    {
        if (keys.Count == 0) return;
        var k = Sample(t);
        var g = GetComponent<CanvasGroup>();
        if (g != null) g.alpha = k.alpha;
        var r = GetComponent<UIRect>();
        if (r != null && _restKnown) r.anchoredPosition = _restPosition + k.offset;
        Transform.LocalScale = new Vector3(k.scale, k.scale, 1f);
    }

    public UIClipKey Sample(float t)
    {
        if (t <= keys[0].time) return keys[0];
        for (var i = 1; i < keys.Count; i++)
        {
            var b = keys[i];
            if (t > b.time) continue;
            var a = keys[i - 1];
            var span = b.time - a.time;
            var u = span <= 0 ? 1f : (t - a.time) / span;
            u = u * u * (3f - 2f * u);
            return new UIClipKey
            {
                time = t,
                alpha = a.alpha + (b.alpha - a.alpha) * u,
                offset = Vector2.Lerp(a.offset, b.offset, u),
                scale = a.scale + (b.scale - a.scale) * u,
            };
        }
        return keys[^1];
    }
}
