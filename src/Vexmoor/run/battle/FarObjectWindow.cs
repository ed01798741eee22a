using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The far-object window of a run: only enemies and pickups between a little behind the
/// character and the window's front stay active. Objects the window has switched off keep still
/// (their behaviours are off), so they wait in a list sorted by their z; each frame the window
/// looks only at what it holds active (those may move) and takes from the sorted list the ones
/// the window has reached. A frame costs what is near the character, not the length of the stage.
/// Dead enemies are left alone, as they are.
/// </summary>
public sealed class FarObjectWindow
{
    sealed class Entry
    {
        public Component Host; // an Enemy or a BattleItem
        public float Z;
        public bool Removed;
    }

    readonly Dictionary<Component, Entry> _entries = new(256);
    readonly List<Entry> _inside = new(128);
    readonly List<Entry> _outside = new(256); // sorted by Z
    // A few entries of removed objects, once out of both lists, serve the next ones added (an
    // object shown in the run, the bonus area's exit, joins without allocating).
    const int FreeEntriesKept = 16;
    readonly Stack<Entry> _free = new(FreeEntriesKept);

    public int Count => _entries.Count;
    /// <summary>Objects the window holds active now.</summary>
    public int InsideCount => _inside.Count;

    public void Add(Component host)
    {
        if (host == null || _entries.ContainsKey(host)) return;
        var e = _free.Count > 0 ? _free.Pop() : new Entry();
        e.Host = host;
        e.Z = 0f;
        e.Removed = false;
        _entries[host] = e;
        _inside.Add(e); // judged on the next update
    }

    public void Remove(Component host)
    {
        if (host == null || !_entries.Remove(host, out var e)) return;
        e.Removed = true; // dropped from its list when the window next meets it
    }

    public void Clear()
    {
        _entries.Clear();
        _inside.Clear();
        _outside.Clear();
    }

    static bool IsLeftAlone(Component host) => host is Enemy { isDead: true };

    /// <summary>Switches objects on and off for the window (back, front) of z.</summary>
    public void Update(float back, float front)
    {
        for (var i = _inside.Count - 1; i >= 0; i--)
        {
            var e = _inside[i];
            if (e.Removed || !e.Host.Exists())
            {
                RemoveInsideAt(i);
                if (!e.Removed) { e.Removed = true; _entries.Remove(e.Host); Log.Error("Null 인 Enemy 가 있습니다!!"); }
                Free(e);
                continue;
            }
            if (IsLeftAlone(e.Host)) continue;
            var o = e.Host.Owner;
            var z = e.Host.Transform.Position.Z;
            var active = o.ActiveSelf;
            if (!active && back < z && z < front) o.SetActive(true);
            else if (z > front || z < back)
            {
                if (active) o.SetActive(false);
                e.Z = z;
                RemoveInsideAt(i);
                InsertOutside(e);
            }
        }
        // The sorted list: those the window has reached come inside.
        var first = LowerBound(back);
        var end = first;
        while (end < _outside.Count && _outside[end].Z < front) end++;
        for (var k = first; k < end; k++)
        {
            var e = _outside[k];
            if (e.Removed) { Free(e); continue; }
            if (!e.Host.Exists()) continue;
            if (e.Z <= back) continue;
            if (!IsLeftAlone(e.Host) && !e.Host.Owner.ActiveSelf) e.Host.Owner.SetActive(true);
            _inside.Add(e);
        }
        if (end > first) _outside.RemoveRange(first, end - first);
    }

    /// <summary>Every object the window switched off comes back on (the window judges them again next frame).</summary>
    public void ShowAll()
    {
        foreach (var e in _outside)
        {
            if (e.Removed || !e.Host.Exists()) continue;
            if (!e.Host.Owner.ActiveSelf) e.Host.Owner.SetActive(true);
            _inside.Add(e);
        }
        _outside.Clear();
        foreach (var e in _inside)
            if (!e.Removed && e.Host.Exists() && !e.Host.Owner.ActiveSelf) e.Host.Owner.SetActive(true);
    }

    void Free(Entry e)
    {
        e.Host = null;
        if (_free.Count < FreeEntriesKept) _free.Push(e);
    }

    void RemoveInsideAt(int i)
    {
        var last = _inside.Count - 1;
        _inside[i] = _inside[last];
        _inside.RemoveAt(last);
    }

    void InsertOutside(Entry e)
    {
        var i = LowerBound(e.Z);
        while (i < _outside.Count && _outside[i].Z <= e.Z) i++;
        _outside.Insert(i, e);
    }

    /// <summary>The first place in the sorted list whose z is above the value.</summary>
    int LowerBound(float z)
    {
        int lo = 0, hi = _outside.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (_outside[mid].Z <= z) lo = mid + 1; else hi = mid;
        }
        return lo;
    }
}
