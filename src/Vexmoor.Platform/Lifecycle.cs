namespace Vexmoor.Platform;

/// <summary>
/// Keeps every live component and calls their callbacks in creation order. The per-frame
/// lists hold only the components that are enabled on an active object (they join when their
/// enable callback runs and leave when their disable callback runs), so the frame loop never
/// visits an inactive object; leaving is O(1), and neither joining nor leaving allocates.
/// </summary>
public sealed class Lifecycle
{
    readonly List<Component> _all = new(256);
    readonly CallbackList _updaters = new(CallbackList.Kind.Update);
    readonly CallbackList _lateUpdaters = new(CallbackList.Kind.Late);
    readonly CallbackList _fixedUpdaters = new(CallbackList.Kind.Fixed);
    List<Component> _pendingStart = new(64);
    List<Component> _pendingStartNext = new(64);
    // Destroys asked for this frame, and the batch being carried out (the two lists take turns).
    List<EngineObject> _pendingDestroy = new(32), _destroyBatch = new(32);
    int _order;
    int _objects;
    bool _compact;

    public int ComponentCount => _all.Count;
    /// <summary>Scene objects created and not yet destroyed.</summary>
    public int ObjectCount => _objects;
    /// <summary>Components whose per-frame update runs (enabled, on an active object).</summary>
    public int ActiveUpdaterCount => _updaters.LiveCount;

    internal void ObjectCreated() => _objects++;

    internal void Register(Component c)
    {
        c.order = ++_order;
        _all.Add(c);
        var (u, l, f) = Component.OverridesOf(c.GetType());
        c.callbacks = (byte)((u ? 1 : 0) | (l ? 2 : 0) | (f ? 4 : 0));
    }

    /// <summary>The component's enable callback is about to run: it joins the per-frame lists and, before its first start, the start list.</summary>
    void Join(Component c)
    {
        if ((c.callbacks & 1) != 0) _updaters.Add(c);
        if ((c.callbacks & 2) != 0) _lateUpdaters.Add(c);
        if ((c.callbacks & 4) != 0) _fixedUpdaters.Add(c);
        if (!c.started && !c.pendingStart)
        {
            c.pendingStart = true;
            _pendingStart.Add(c);
        }
    }

    void Leave(Component c)
    {
        _updaters.Remove(c);
        _lateUpdaters.Remove(c);
        _fixedUpdaters.Remove(c);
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
            Join(c);
            Guard(c, static x => x.OnEnabled());
        }
    }

    internal void Disable(Component c)
    {
        if (!c.enabledCallbackDone) return;
        c.enabledCallbackDone = false;
        Leave(c);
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
            c.pendingStart = false;
            // One switched off before its start joins the list again when it is switched back on.
            if (c.destroyed || c.started || !c.woken || !c.enabledCallbackDone || !c.IsActiveAndEnabled) continue;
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
    static void Run(CallbackList list, Phase phase)
    {
        list.Prepare();
        var items = list.Items;
        var n = list.Count; // components that join during the pass wait for the next frame
        for (var i = 0; i < n; i++)
        {
            var c = items[i];
            // A slot emptied during the pass stays empty until the next pass.
            if (c == null || !c.started || c.destroyed) continue;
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

    // Index loops, not copies: a scene unload goes through thousands of objects. A callback
    // that removes a neighbour makes the loop look at the one that took its place.
    void CallDestroyed(SceneObject obj)
    {
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.woken && !c.destroyed) Guard(c, static x => x.OnDestroyed());
        }
        var kids = obj.Transform.children;
        for (var i = 0; i < kids.Count; i++) CallDestroyed(kids[i].Owner);
    }

    void MarkDestroyed(SceneObject obj)
    {
        if (!obj.destroyed) { _objects--; EngineDiagnostics.Destroyed(obj); }
        obj.destroyed = true;
        Engine.Routines.StopAllOf(obj);
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++) comps[i].destroyed = true;
        var kids = obj.Transform.children;
        for (var i = 0; i < kids.Count; i++) MarkDestroyed(kids[i].Owner);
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
            var batch = _pendingDestroy;
            _pendingDestroy = _destroyBatch;
            for (var i = 0; i < batch.Count; i++) DestroyNow(batch[i]);
            batch.Clear();
            _destroyBatch = batch;
        }
    }

    internal void Compact()
    {
        if (!_compact) return;
        _compact = false;
        _all.RemoveAll(static c => c.destroyed);
        _pendingStart.RemoveAll(static c => c.destroyed);
    }
}

/// <summary>
/// The components of one per-frame callback, in creation order. Leaving empties the slot
/// (O(1)); the holes are squeezed out and late joiners sorted into place before the next pass,
/// in place and without allocating.
/// </summary>
internal sealed class CallbackList
{
    internal enum Kind { Update, Late, Fixed }

    readonly Kind _kind;
    Component[] _items = new Component[256];
    int _count, _holes;
    bool _unsorted;

    public CallbackList(Kind kind) { _kind = kind; }

    public Component[] Items => _items;
    public int Count => _count;
    public int LiveCount => _count - _holes;

    ref int SlotOf(Component c)
    {
        if (_kind == Kind.Update) return ref c.updateSlot;
        if (_kind == Kind.Late) return ref c.lateSlot;
        return ref c.fixedSlot;
    }

    public void Add(Component c)
    {
        ref var slot = ref SlotOf(c);
        if (slot >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        if (_count > 0 && _items[_count - 1] is { } last && last.order > c.order) _unsorted = true;
        slot = _count;
        _items[_count++] = c;
    }

    public void Remove(Component c)
    {
        ref var slot = ref SlotOf(c);
        if (slot < 0) return;
        _items[slot] = null;
        slot = -1;
        _holes++;
    }

    /// <summary>Before a pass: squeezes the holes out and puts late joiners in creation order.</summary>
    public void Prepare()
    {
        if (_holes == 0 && !_unsorted) return;
        var w = 0;
        for (var r = 0; r < _count; r++)
        {
            var c = _items[r];
            if (c == null) continue;
            // Insertion into the sorted part: joiners are few and near their place.
            var j = w;
            if (_unsorted)
                while (j > 0 && _items[j - 1].order > c.order)
                {
                    _items[j] = _items[j - 1];
                    SlotOf(_items[j]) = j;
                    j--;
                }
            _items[j] = c;
            SlotOf(c) = j;
            w++;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _holes = 0;
        _unsorted = false;
    }
}
