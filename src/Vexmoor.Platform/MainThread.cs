namespace Vexmoor.Platform;

/// <summary>
/// Work handed to the main thread: callbacks posted from any thread (or with a delay in
/// real seconds) run once each, in order, after the input poll of a later frame.
/// </summary>
public static class MainThread
{
    struct Item { public Action Action; public double DueRealTime; }

    static readonly List<Item> s_items = new();
    static readonly List<Item> s_due = new();
    static readonly object s_lock = new();

    public static void Post(Action action, float delayRealSeconds = 0f)
    {
        if (action == null) return;
        lock (s_lock) s_items.Add(new Item { Action = action, DueRealTime = Engine.RealTime + Math.Max(0f, delayRealSeconds) });
    }

    public static int PendingCount { get { lock (s_lock) return s_items.Count; } }

    internal static void Pump()
    {
        lock (s_lock)
        {
            if (s_items.Count == 0) return;
            for (var i = 0; i < s_items.Count;)
            {
                if (s_items[i].DueRealTime <= Engine.RealTime) { s_due.Add(s_items[i]); s_items.RemoveAt(i); }
                else i++;
            }
        }
        foreach (var item in s_due)
        {
            try { item.Action(); }
            catch (Exception e) { Log.Error($"[MainThread] {e}"); }
        }
        s_due.Clear();
    }

    internal static void Clear() { lock (s_lock) s_items.Clear(); }
}
