namespace Vexmoor.Platform;

/// <summary>Base of everything the engine can destroy.</summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool pendingDestroy;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive => !destroyed;
}

public static class EngineObjectExtensions
{
    /// <summary>The liveness test: not null and not destroyed.</summary>
    public static bool Exists(this EngineObject o) => o != null && !o.destroyed;
}

/// <summary>Named layers (index 0..31) used by physics masks and rendering.</summary>
public static class Layers
{
    static readonly string[] s_names = new string[32];
    static Layers()
    {
        s_names[0] = "Default";
        s_names[5] = "UI";
    }

    /// <summary>The index of a layer name; an unknown name gets the next free index.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (var i = 0; i < 32; i++) if (s_names[i] == name) return i;
        for (var i = 8; i < 32; i++) if (s_names[i] == null) { s_names[i] = name; return i; }
        Log.Error($"[Layers.NameToLayer] no free layer for {name}");
        return -1;
    }

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? s_names[layer] ?? "" : "";

    public static int Mask(params string[] names)
    {
        var m = 0;
        foreach (var n in names) { var l = NameToLayer(n); if (l >= 0) m |= 1 << l; }
        return m;
    }
}

/// <summary>
/// A node of a scene: a name, an active flag, a layer, a transform with ordered children, and
/// components. Created in the active scene unless a parent is given.
/// </summary>
public sealed class SceneObject : EngineObject
{
    internal readonly List<Component> components = new();
    bool _activeSelf = true;
    // Whether this object and every parent are active: kept current on every change of a flag
    // or a parent, so that the frame loop and the physics never walk the parent chain.
    bool _activeInHierarchy = true;
    internal Scene scene;
    internal Scene rootOf; // the scene whose root list holds it

    public SceneObject(string name = "Object", Transform parent = null)
    {
        Name = name ?? "Object";
        Transform = new Transform(this);
        scene = Engine.SceneForNewObjects;
        scene?.AddRoot(this);
        Engine.Lifecycle.ObjectCreated();
        if (parent != null) Transform.SetParent(parent, false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene Scene => scene;
    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy && !destroyed;

    /// <summary>Recomputes the cached hierarchy flag of this object and its subtree (no callbacks).</summary>
    internal void RefreshHierarchyActive()
    {
        var parent = Transform.Parent;
        var now = _activeSelf && (parent == null || parent.Owner._activeInHierarchy);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        var kids = Transform.children;
        for (var i = 0; i < kids.Count; i++) kids[i].Owner.RefreshHierarchyActive();
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The template this object is the root of a copy of (also a nested one); null for other objects.</summary>
    public Template SourceTemplate { get; internal set; }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || destroyed) return;
        var was = ActiveInHierarchy;
        _activeSelf = value;
        RefreshHierarchyActive();
        OnHierarchyActiveMaybeChanged(was);
    }

    /// <summary>Sets the flag without callbacks (templates build objects this way, then activate them once).</summary>
    internal void SetActiveSilently(bool value)
    {
        _activeSelf = value;
        RefreshHierarchyActive();
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (now == wasActive) return;
        if (now) Engine.Lifecycle.Activate(this);
        else Engine.Lifecycle.Deactivate(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (destroyed) { Log.Error($"[SceneObject.AddComponent] {Name} is destroyed"); return null; }
        var c = (Component)Activator.CreateInstance(type, true);
        Attach(c, wake: true);
        return c;
    }

    /// <summary>Adds a component built elsewhere (templates set fields before the wake step).</summary>
    internal void Attach(Component c, bool wake)
    {
        c.owner = this;
        components.Add(c);
        Engine.Lifecycle.Register(c);
        if (wake && ActiveInHierarchy) Engine.Lifecycle.WakeAndEnable(c);
    }

    public T GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) return t;
        return null;
    }

    public Component GetComponent(Type type)
    {
        for (var i = 0; i < components.Count; i++)
            if (type.IsInstanceOfType(components[i]) && !components[i].destroyed) return components[i];
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class => (component = GetComponent<T>()) != null;

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) results.Add(t);
    }

    public T[] GetComponents<T>() where T : class
    {
        var l = new List<T>();
        GetComponents(l);
        return l.ToArray();
    }

    /// <summary>This object's component T, else the first in its descendants (depth first).</summary>
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var c = GetComponent<T>();
        if (c != null) return c;
        foreach (var child in Transform.children)
        {
            var r = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (r != null) return r;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.children) child.Owner.GetComponentsInChildren(results, includeInactive);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var l = new List<T>();
        GetComponentsInChildren(l, includeInactive);
        return l.ToArray();
    }

    public T GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.Owner.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal void MoveToScene(Scene target)
    {
        if (scene == target) return;
        if (Transform.Parent == null) { scene?.RemoveRoot(this); target?.AddRoot(this); }
        scene = target;
        foreach (var c in Transform.children) c.Owner.MoveToScene(target);
    }

    public override string ToString() => $"SceneObject({Name})";
}
