namespace Vexmoor.Platform;

/// <summary>Keeps every live component and calls their callbacks in creation order.</summary>
public sealed class Lifecycle
{
    readonly List<Component> _all = new(256);
    readonly List<Component> _updaters = new(256);
    readonly List<Component> _lateUpdaters = new(32);
    readonly List<Component> _fixedUpdaters = new(32);
    List<Component> _pendingStart = new(64);
    List<Component> _pendingStartNext = new(64);
    readonly List<EngineObject> _pendingDestroy = new(32);
    int _order;
    bool _compact;

    public int ComponentCount => _all.Count;

    internal void Register(Component c)
    {
        c.order = ++_order;
        _all.Add(c);
        var (u, l, f) = Component.OverridesOf(c.GetType());
        if (u) _updaters.Add(c);
        if (l) _lateUpdaters.Add(c);
        if (f) _fixedUpdaters.Add(c);
        _pendingStart.Add(c);
    }

    internal void WakeAndEnable(Component c)
    {
        if (c.destroyed) return;
        if (!c.woken)
        {
            c.woken = true;
            Guard(c, static x => x.OnWake());
            if (c.destroyed || c.owner == null || !c.owner.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.enabledCallbackDone)
        {
            c.enabledCallbackDone = true;
            Guard(c, static x => x.OnEnabled());
        }
    }

    internal void Disable(Component c)
    {
        if (!c.enabledCallbackDone) return;
        c.enabledCallbackDone = false;
        Guard(c, static x => x.OnDisabled());
    }

    // Index loops rather than copies: the far-object window switches objects on and off all
    // the time, and that must not allocate. Callbacks that add components or children are fine
    // (the loops re-read the counts); ones that remove them may skip a neighbour this time.
    internal void Activate(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        for (var i = 0; i < obj.components.Count; i++) WakeAndEnable(obj.components[i]);
        var kids = obj.Transform.children;
        for (var i = 0; i < kids.Count; i++)
            if (kids[i].Owner.ActiveSelf) Activate(kids[i].Owner);
    }

    internal void Deactivate(SceneObject obj)
    {
        for (var i = 0; i < obj.components.Count; i++) Disable(obj.components[i]);
        Engine.Routines.StopAllOf(obj);
        var kids = obj.Transform.children;
        for (var i = 0; i < kids.Count; i++) Deactivate(kids[i].Owner);
    }

    static void Guard(Component c, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { Log.Error($"[{c.GetType().Name}] {c.Name}: {e}"); }
    }

    internal void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        var list = _pendingStart;
        _pendingStart = _pendingStartNext;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.destroyed || c.started) continue;
            if (!c.woken || !c.IsActiveAndEnabled) { _pendingStart.Add(c); continue; }
            c.started = true;
            Guard(c, static x => x.OnStart());
        }
        list.Clear();
        _pendingStartNext = list;
    }

    enum Phase { Update, Late, Fixed }

    internal void RunUpdates() => Run(_updaters, Phase.Update);
    internal void RunLateUpdates() => Run(_lateUpdaters, Phase.Late);
    internal void RunFixedSteps() => Run(_fixedUpdaters, Phase.Fixed);

    /// <summary>Calls one per-frame callback on every started, enabled component of an active object, in creation order.</summary>
    static void Run(List<Component> list, Phase phase)
    {
        var n = list.Count; // components added during the pass wait for the next frame
        for (var i = 0; i < n; i++)
        {
            var c = list[i];
            if (!c.started || c.destroyed || !c.Enabled || !c.owner.ActiveInHierarchy) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Update: c.OnUpdate(); break;
                    case Phase.Late: c.OnLateUpdate(); break;
                    default: c.OnFixedStep(); break;
                }
            }
            catch (Exception e) { Log.Error($"[{c.GetType().Name}.{phase}] {c.Name}: {e}"); }
        }
    }

    /// <summary>Calls a broadcast callback (quit, focus, pause) on every live component.</summary>
    internal void Broadcast(Action<Component> call)
    {
        var n = _all.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _all[i];
            if (!c.destroyed && c.woken) Guard(c, call);
        }
    }

    /// <summary>First live component of type T on an active object, in creation order.</summary>
    internal T FindFirst<T>(bool includeInactive) where T : class
    {
        for (var i = 0; i < _all.Count; i++)
        {
            var c = _all[i];
            if (c is T t && !c.destroyed && (includeInactive || c.owner.ActiveInHierarchy)) return t;
        }
        return null;
    }

    internal void FindAll<T>(List<T> results, bool includeInactive) where T : class
    {
        for (var i = 0; i < _all.Count; i++)
        {
            var c = _all[i];
            if (c is T t && !c.destroyed && (includeInactive || c.owner.ActiveInHierarchy)) results.Add(t);
        }
    }

    internal void DestroyLater(EngineObject o)
    {
        if (o == null || o.destroyed || o.pendingDestroy) return;
        o.pendingDestroy = true;
        _pendingDestroy.Add(o);
    }

    internal void DestroyNow(EngineObject o)
    {
        switch (o)
        {
            case null: return;
            case SceneObject so: DestroyObject(so); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    void DestroyObject(SceneObject obj)
    {
        if (obj.destroyed) return;
        if (obj.ActiveInHierarchy) Deactivate(obj);
        CallDestroyed(obj);
        MarkDestroyed(obj);
        if (obj.Transform.Parent == null) obj.scene?.RemoveRoot(obj);
        obj.Transform.DetachForDestroy();
        _compact = true;
    }

    void CallDestroyed(SceneObject obj)
    {
        foreach (var c in obj.components.ToArray())
            if (c.woken && !c.destroyed) Guard(c, static x => x.OnDestroyed());
        foreach (var k in obj.Transform.children.ToArray()) CallDestroyed(k.Owner);
    }

    void MarkDestroyed(SceneObject obj)
    {
        obj.destroyed = true;
        Engine.Routines.StopAllOf(obj);
        foreach (var c in obj.components) c.destroyed = true;
        foreach (var k in obj.Transform.children) MarkDestroyed(k.Owner);
    }

    void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        Disable(c);
        if (c.woken) Guard(c, static x => x.OnDestroyed());
        c.destroyed = true;
        Engine.Routines.StopAll(c);
        c.owner?.components.Remove(c);
        _compact = true;
    }

    internal void FlushDestroys()
    {
        // Destroy callbacks may destroy more; keep going until the list is empty.
        while (_pendingDestroy.Count > 0)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var o in batch) DestroyNow(o);
        }
    }

    internal void Compact()
    {
        if (!_compact) return;
        _compact = false;
        _all.RemoveAll(static c => c.destroyed);
        _updaters.RemoveAll(static c => c.destroyed);
        _lateUpdaters.RemoveAll(static c => c.destroyed);
        _fixedUpdaters.RemoveAll(static c => c.destroyed);
        _pendingStart.RemoveAll(static c => c.destroyed);
    }
}
