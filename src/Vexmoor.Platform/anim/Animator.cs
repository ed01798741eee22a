using System.Numerics;
using System.Reflection;

namespace Vexmoor.Platform;

/// <summary>One state of an <see cref="Animator"/>: a length, looping or not, optional keyframe tracks.</summary>
public sealed class AnimState
{
    public string name = "";
    public float length = 1f;
    public bool loop = true;
    /// <summary>0 is the base layer; layer 1 plays over it.</summary>
    public int layer;
    /// <summary>State to go to when a non-looping state ends (empty: stay on the last frame).</summary>
    public string next = "";
    public float speed = 1f;
    public List<AnimTrack> tracks = new();
}

/// <summary>Keyframes of one transform property of a child (by "a/b" path; "" is the animator's own object).</summary>
public sealed class AnimTrack
{
    public string path = "";
    /// <summary>"position", "rotation" (Euler degrees) or "scale" (local values).</summary>
    public string property = "position";
    /// <summary>(time in seconds, x, y, z), in time order.</summary>
    public List<Vector4> keys = new();
    /// <summary>Smooth (ease in-out) between keys instead of linear.</summary>
    public bool smooth = true;

    internal Transform target;

    public Vector3 Evaluate(float t)
    {
        if (keys.Count == 0) return default;
        if (t <= keys[0].X) return Xyz(keys[0]);
        for (var i = 1; i < keys.Count; i++)
        {
            var b = keys[i];
            if (t > b.X) continue;
            var a = keys[i - 1];
            var span = b.X - a.X;
            var u = span <= 1e-6f ? 1f : (t - a.X) / span;
            if (smooth) u = u * u * (3f - 2f * u);
            return Vector3.Lerp(Xyz(a), Xyz(b), u);
        }
        return Xyz(keys[^1]);
    }

    static Vector3 Xyz(Vector4 k) => new(k.Y, k.Z, k.W);
}

/// <summary>A method called when a state's time passes a point.</summary>
public sealed class AnimEventInfo
{
    public string state = "";
    public float time;
    public string function = "";
    /// <summary>Passed to a method that takes one float.</summary>
    public float floatParameter;
}

/// <summary>Goes to another state when a trigger is set or a bool has a value.</summary>
public sealed class AnimTransition
{
    /// <summary>The state it leaves ("*": any).</summary>
    public string from = "*";
    public string to = "";
    public string trigger = "";
    public string boolName = "";
    public bool boolValue = true;
}

/// <summary>
/// Named states on layers, played by name from a normalised time, with bool, trigger and float
/// parameters, transitions, keyframe tracks on child transforms and events that call a named
/// method (with an optional float) on the components of the animator's object. Time runs with
/// the engine's scaled frame time times <see cref="speed"/>. Updated after the routines and before
/// the late updates.
/// </summary>
public sealed class Animator : Component
{
    public List<AnimState> states = new();
    public List<AnimEventInfo> events = new();
    public List<AnimTransition> transitions = new();
    public string defaultState = "";
    public float speed = 1f;

    sealed class LayerRun
    {
        public AnimState state;
        public float time;
        public bool playing;
    }

    readonly LayerRun[] _layers = { new(), new() };
    readonly Dictionary<string, bool> _bools = new();
    readonly Dictionary<string, float> _floats = new();
    readonly HashSet<string> _triggers = new();
    Dictionary<string, AnimState> _byName;
    Action<float>[] _eventCalls;
    bool _bound;

    static readonly ComponentRegistry<Animator> s_all = new(64);

    static Animator()
    {
        Engine.EngineResetting += () => s_all.Clear();
    }

    protected internal override void OnWake()
    {
        Bind();
        if (!string.IsNullOrEmpty(defaultState) && _layers[0].state == null) Play(defaultState);
    }

    protected internal override void OnEnabled() => s_all.Add(this);
    protected internal override void OnDisabled() => s_all.Remove(this);

    int _boundStates = -1, _boundEvents = -1;

    /// <summary>
    /// Binds an animator whose object is built switched off, with its scene: the frame that first
    /// shows it (a level-up effect, a popup) then finds it ready instead of resolving it.
    /// </summary>
    internal void PrepareSwitchedOff()
    {
        try { Bind(); }
        catch (Exception e) { Log.Error($"[Animator] {Name}: {e}"); }
    }

    /// <summary>Resolves state names, track targets and event methods (again when states or events were added).</summary>
    void Bind()
    {
        if (_bound && _boundStates == states.Count && _boundEvents == events.Count) return;
        _bound = true;
        _boundStates = states.Count;
        _boundEvents = events.Count;
        _byName = new Dictionary<string, AnimState>(StringComparer.Ordinal);
        foreach (var s in states)
        {
            _byName[s.name] = s;
            foreach (var tr in s.tracks)
                tr.target = string.IsNullOrEmpty(tr.path) ? Transform : Transform.Find(tr.path);
        }
        _eventCalls = new Action<float>[events.Count];
        for (var i = 0; i < events.Count; i++) _eventCalls[i] = Resolve(events[i].function);
    }

    Action<float> Resolve(string function)
    {
        foreach (var c in Owner.Components)
        {
            var t = c.GetType();
            var m = t.GetMethod(function, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, new[] { typeof(float) }, null);
            if (m != null) return (Action<float>)Delegate.CreateDelegate(typeof(Action<float>), c, m);
            m = t.GetMethod(function, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, Type.EmptyTypes, null);
            if (m != null)
            {
                var a = (Action)Delegate.CreateDelegate(typeof(Action), c, m);
                return _ => a();
            }
        }
        Log.Warning($"[Animator] {Name}: no method '{function}' for an animation event");
        return null;
    }

    public bool HasState(string name) { Bind(); return _byName.ContainsKey(name); }

    /// <summary>Plays a state from a normalised time (0 = its start). An unknown state logs a warning and changes nothing.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        Bind();
        if (!_byName.TryGetValue(stateName ?? "", out var s))
        {
            Log.Warning($"[Animator.Play] {Name}: no state '{stateName}'");
            return;
        }
        var run = _layers[Math.Clamp(layer < 0 ? s.layer : layer, 0, 1)];
        run.state = s;
        run.time = Math.Clamp(normalizedTime, 0f, 1f) * s.length;
        run.playing = true;
        if (Owner.ActiveInHierarchy && Enabled) ApplyTracks(run);
    }

    /// <summary>Restarts the current state of a layer from its beginning.</summary>
    public void Replay(int layer = 0)
    {
        var run = _layers[Math.Clamp(layer, 0, 1)];
        if (run.state != null) Play(run.state.name, layer, 0f);
    }

    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;
    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public string CurrentStateName(int layer = 0) => _layers[Math.Clamp(layer, 0, 1)].state?.name ?? "";
    public bool IsInState(string name, int layer = 0) => CurrentStateName(layer) == name;
    public float CurrentStateLength(int layer = 0) => _layers[Math.Clamp(layer, 0, 1)].state?.length ?? 0f;

    /// <summary>Time in the current state over its length (grows past 1 on looping states).</summary>
    public float NormalizedTime(int layer = 0)
    {
        var r = _layers[Math.Clamp(layer, 0, 1)];
        return r.state == null || r.state.length <= 0 ? 0f : r.time / r.state.length;
    }

    internal static void UpdateAll()
    {
        for (var i = 0; i < s_all.Count; i++)
        {
            var a = s_all[i];
            if (a.destroyed || !a.owner.ActiveInHierarchy) continue;
            a.Step(Engine.DeltaTime * a.speed);
        }
    }

    internal void Step(float dt)
    {
        CheckTransitions();
        for (var l = 0; l < _layers.Length; l++)
        {
            var run = _layers[l];
            if (run.state == null || !run.playing) continue;
            var s = run.state;
            var before = run.time;
            run.time += dt * s.speed;
            FireEvents(s, before, run.time);
            if (!s.loop && run.time >= s.length)
            {
                run.time = s.length;
                if (!string.IsNullOrEmpty(s.next) && _byName.TryGetValue(s.next, out var next))
                {
                    run.state = next;
                    run.time = 0f;
                }
                else run.playing = false;
            }
            ApplyTracks(run);
        }
    }

    void CheckTransitions()
    {
        if (transitions.Count == 0) return;
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            var fromOk = t.from == "*" || t.from == CurrentStateName(0) || t.from == CurrentStateName(1);
            if (!fromOk) continue;
            if (!string.IsNullOrEmpty(t.trigger))
            {
                if (!_triggers.Remove(t.trigger)) continue;
            }
            else if (!string.IsNullOrEmpty(t.boolName))
            {
                if (GetBool(t.boolName) != t.boolValue) continue;
                var target = _byName.TryGetValue(t.to, out var ts) ? ts : null;
                if (target != null && _layers[target.layer].state == target) continue; // already there
            }
            else continue;
            Play(t.to);
        }
    }

    void FireEvents(AnimState s, float from, float to)
    {
        if (events.Count == 0 || to <= from) return;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.state != s.name) continue;
            if (!Crosses(e.time, from, to, s)) continue;
            var call = _eventCalls[i];
            if (call == null) continue;
            try { call(e.floatParameter); }
            catch (Exception ex) { Log.Error($"[Animator] event {e.function} on {Name}: {ex}"); }
        }
    }

    static bool Crosses(float at, float from, float to, AnimState s)
    {
        if (!s.loop || s.length <= 0) return at > from && at <= to || from == 0f && at == 0f;
        // Looping: compare within each cycle passed.
        var len = s.length;
        var start = MathF.Floor(from / len);
        var end = MathF.Floor(to / len);
        for (var cycle = start; cycle <= end; cycle++)
        {
            var p = cycle * len + at;
            if (p > from && p <= to) return true;
        }
        return false;
    }

    void ApplyTracks(LayerRun run)
    {
        var s = run.state;
        if (s.tracks.Count == 0) return;
        var t = s.loop && s.length > 0 ? run.time % s.length : run.time;
        for (var i = 0; i < s.tracks.Count; i++)
        {
            var tr = s.tracks[i];
            if (tr.target == null) continue;
            var v = tr.Evaluate(t);
            switch (tr.property)
            {
                case "position": tr.target.LocalPosition = v; break;
                case "rotation": tr.target.LocalRotation = EulerMath.FromEuler(v); break;
                case "scale": tr.target.LocalScale = v; break;
            }
        }
    }
}

/// <summary>
/// Procedural motion of one part (a limb, a weapon) while its animator plays a state: a swing
/// of the local rotation and a bob of the local position, in cycles per state length.
/// </summary>
public sealed class PartMotion : Component
{
    public sealed class Clip
    {
        public string state = "";
        /// <summary>Swing amplitude in degrees about each local axis.</summary>
        public Vector3 rotation;
        public Vector3 position;
        /// <summary>Constant offset added while in the state (degrees).</summary>
        public Vector3 pose;
        public float cycles = 1f;
        public float phase;
    }

    public List<Clip> clips = new();
    public Animator animator;

    Quaternion _baseRotation;
    Vector3 _basePosition;

    static readonly ComponentRegistry<PartMotion> s_all = new(128);

    static PartMotion()
    {
        Engine.EngineResetting += () => s_all.Clear();
    }

    protected internal override void OnWake()
    {
        _baseRotation = Transform.LocalRotation;
        _basePosition = Transform.LocalPosition;
        animator ??= GetComponentInParent<Animator>();
    }

    protected internal override void OnEnabled() => s_all.Add(this);
    protected internal override void OnDisabled() => s_all.Remove(this);

    internal static void UpdateAll()
    {
        for (var i = 0; i < s_all.Count; i++) s_all[i].Apply();
    }

    void Apply()
    {
        if (animator == null || !animator.IsActiveAndEnabled) return;
        var state = animator.CurrentStateName(1);
        Clip clip = null;
        for (var pass = 0; pass < 2 && clip == null; pass++)
        {
            for (var i = 0; i < clips.Count; i++)
                if (clips[i].state == state) { clip = clips[i]; break; }
            state = animator.CurrentStateName(0);
        }
        if (clip == null)
        {
            Transform.LocalRotation = _baseRotation;
            Transform.LocalPosition = _basePosition;
            return;
        }
        var layer = animator.CurrentStateName(1) == clip.state ? 1 : 0;
        var u = MathF.Sin((animator.NormalizedTime(layer) * clip.cycles + clip.phase) * MathF.PI * 2f);
        Transform.LocalRotation = _baseRotation * EulerMath.FromEuler(clip.pose + clip.rotation * u);
        Transform.LocalPosition = _basePosition + clip.position * u;
    }
}
