using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// A list of listeners without arguments. Raising allocates nothing: adding or removing a
/// listener replaces the array, so a listener that changes the list while the event runs
/// takes effect from the next raise. A lone listener is held without an array (most events
/// have one, and a behaviour that first starts in the run subscribes without allocating).
/// </summary>
public class GameEvent
{
    Action _one;
    Action[] _listeners = Array.Empty<Action>();

    public int ListenerCount => _one != null ? 1 : _listeners.Length;

    public void AddListener(Action listener)
    {
        if (listener == null) return;
        if (_one?.Target is EngineObject { IsAlive: false }) _one = null;
        var list = ListenerArrays.WithoutDestroyed(_listeners);
        if (_one == null && list.Length == 0) { _one = listener; _listeners = list; return; }
        if (_one != null) { list = ListenerArrays.With(list, _one); _one = null; }
        _listeners = ListenerArrays.With(list, listener);
    }

    public void RemoveListener(Action listener)
    {
        if (_one != null && _one.Equals(listener)) _one = null;
        else _listeners = ListenerArrays.Without(_listeners, listener);
    }

    public void RemoveAllListeners()
    {
        _one = null;
        _listeners = Array.Empty<Action>();
    }

    public void Invoke()
    {
        var one = _one;
        if (one != null)
        {
            if (one.Target is EngineObject { IsAlive: false }) { _one = null; return; }
            try { one(); }
            catch (Exception e) { Log.Error("[GameEvent.Invoke] " + e); }
            return;
        }
        var list = _listeners = ListenerArrays.WithoutDestroyed(_listeners);
        for (var i = 0; i < list.Length; i++)
        {
            try { list[i](); }
            catch (Exception e) { Log.Error("[GameEvent.Invoke] " + e); }
        }
    }
}

/// <summary>A list of listeners taking one argument; see <see cref="GameEvent"/>.</summary>
public class GameEvent<T>
{
    Action<T>[] _listeners = Array.Empty<Action<T>>();

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action<T> listener) => _listeners = ListenerArrays.With(ListenerArrays.WithoutDestroyed(_listeners), listener);

    public void RemoveListener(Action<T> listener) => _listeners = ListenerArrays.Without(_listeners, listener);

    public void RemoveAllListeners() => _listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        var list = _listeners = ListenerArrays.WithoutDestroyed(_listeners);
        for (var i = 0; i < list.Length; i++)
        {
            try { list[i](value); }
            catch (Exception e) { Log.Error("[GameEvent.Invoke] " + e); }
        }
    }
}

static class ListenerArrays
{
    /// <summary>
    /// The array without listeners of destroyed components and objects (the same array when
    /// there are none): an event that outlives a scene never calls into it or keeps it alive.
    /// </summary>
    internal static TDelegate[] WithoutDestroyed<TDelegate>(TDelegate[] list) where TDelegate : Delegate
    {
        var dead = 0;
        for (var i = 0; i < list.Length; i++)
            if (list[i].Target is EngineObject { IsAlive: false }) dead++;
        if (dead == 0) return list;
        var next = new TDelegate[list.Length - dead];
        var w = 0;
        for (var i = 0; i < list.Length; i++)
            if (list[i].Target is not EngineObject { IsAlive: false }) next[w++] = list[i];
        return next;
    }

    internal static TDelegate[] With<TDelegate>(TDelegate[] list, TDelegate listener) where TDelegate : Delegate
    {
        if (listener == null) return list;
        var next = new TDelegate[list.Length + 1];
        list.CopyTo(next, 0);
        next[^1] = listener;
        return next;
    }

    /// <summary>The array without the last occurrence of the listener (the same array when absent).</summary>
    internal static TDelegate[] Without<TDelegate>(TDelegate[] list, TDelegate listener) where TDelegate : Delegate
    {
        if (listener == null) return list;
        var index = Array.LastIndexOf(list, listener);
        if (index < 0) return list;
        if (list.Length == 1) return Array.Empty<TDelegate>();
        var next = new TDelegate[list.Length - 1];
        Array.Copy(list, 0, next, 0, index);
        Array.Copy(list, index + 1, next, index, list.Length - index - 1);
        return next;
    }
}
