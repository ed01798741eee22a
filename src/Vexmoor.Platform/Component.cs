using System.Reflection;

namespace Vexmoor.Platform;

/// <summary>
/// Behaviour attached to a scene object. The engine calls, in this order over a life:
/// <see cref="OnWake"/> (inside the creating call, or at first activation), <see cref="OnEnabled"/>,
/// <see cref="OnStart"/> (before the first update), then each frame <see cref="OnFixedStep"/>
/// (50 Hz), <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/>; <see cref="OnDisabled"/> and
/// <see cref="OnDestroyed"/> at the end.
/// </summary>
public abstract class Component : EngineObject
{
    internal SceneObject owner;
    internal bool woken, started, enabledCallbackDone, pendingStart;
    internal int order; // creation order, the stable order of callbacks
    internal byte callbacks; // which per-frame callbacks the type has: 1 update, 2 late, 4 fixed
    internal int updateSlot = -1, lateSlot = -1, fixedSlot = -1; // places in the per-frame lists
    internal int registrySlot = -1; // place in its engine registry (renderers, animators, ...)
    internal int routineCount; // routines this component hosts that are still running
    bool _enabled = true;

    public SceneObject Owner => owner;
    public Transform Transform => owner.Transform;
    public string Name { get => owner.Name; set => owner.Name = value; }

    /// <summary>Whether the component takes callbacks. Disabling calls <see cref="OnDisabled"/>.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (destroyed || owner == null || !owner.ActiveInHierarchy) return;
            if (value) Engine.Lifecycle.WakeAndEnable(this);
            else Engine.Lifecycle.Disable(this);
        }
    }

    internal void SetEnabledSilently(bool value) => _enabled = value;

    public bool IsActiveAndEnabled => _enabled && !destroyed && owner != null && owner.ActiveInHierarchy;

    public T GetComponent<T>() where T : class => owner.GetComponent<T>();
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentInChildren<T>(includeInactive);
    public T GetComponentInParent<T>() where T : class => owner.GetComponentInParent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentsInChildren<T>(includeInactive);

    protected internal virtual void OnWake() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnQuit() { }
    protected internal virtual void OnFocus(bool hasFocus) { }
    protected internal virtual void OnPause(bool paused) { }
    /// <summary>Another collider began to overlap one of this object's colliders (either is a trigger).</summary>
    protected internal virtual void OnTriggerEnter(BoxCollider other) { }
    protected internal virtual void OnTriggerExit(BoxCollider other) { }
    /// <summary>A solid contact began between one of this object's colliders and another.</summary>
    protected internal virtual void OnContactEnter(BoxCollider other) { }
    protected internal virtual void OnContactExit(BoxCollider other) { }

    /// <summary>Starts a routine hosted on this component. Its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator<Yield> routine) => Engine.Routines.Start(this, routine);

    /// <summary>Starts a run of a kept routine on this component (see <see cref="KeptRoutine"/>). Its first step runs inside this call.</summary>
    public Routine StartRoutine(KeptRoutine routine) => Engine.Routines.Start(this, routine);

    public void StopRoutine(Routine routine) => Engine.Routines.Stop(routine);
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name}({owner?.Name})";

    // Which callbacks a type overrides, so that the frame loop only calls those.
    [OutlivesReset("which callbacks each component type overrides (reflection)")]
    static readonly Dictionary<Type, (bool update, bool late, bool fixedStep)> s_overrides = new();

    internal static (bool update, bool late, bool fixedStep) OverridesOf(Type t)
    {
        lock (s_overrides)
        {
            if (s_overrides.TryGetValue(t, out var r)) return r;
            static bool Has(Type t, string name) =>
                t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Component);
            r = (Has(t, nameof(OnUpdate)), Has(t, nameof(OnLateUpdate)), Has(t, nameof(OnFixedStep)));
            s_overrides[t] = r;
            return r;
        }
    }
}
