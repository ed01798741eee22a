namespace Vexmoor.Platform;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> roots = new();

    internal Scene(string name, int buildIndex) { Name = name; BuildIndex = buildIndex; }

    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject o)
    {
        if (o.rootOf == this) return;
        o.rootOf?.RemoveRoot(o);
        roots.Add(o);
        o.rootOf = this;
    }

    internal void RemoveRoot(SceneObject o)
    {
        if (o.rootOf != this) return;
        o.rootOf = null;
        // A new object is a root until it gets its parent a moment later: it is the last one.
        var last = roots.Count - 1;
        if (last >= 0 && ReferenceEquals(roots[last], o)) roots.RemoveAt(last);
        else roots.Remove(o);
    }
    internal int RootIndexOf(SceneObject o) => roots.IndexOf(o);

    /// <summary>A root object by name, or a descendant by "root/child" path.</summary>
    public SceneObject Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path.Substring(0, slash);
        foreach (var r in roots)
        {
            if (r.destroyed || r.Name != rootName) continue;
            if (slash < 0) return r;
            var t = r.Transform.Find(path.Substring(slash + 1));
            if (t != null) return t.Owner;
        }
        return null;
    }

    public override string ToString() => $"Scene({Name}, {BuildIndex})";
}

/// <summary>An asynchronous scene load; completes at the end of a later frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) { SceneName = name; }
    public string SceneName { get; }
    public bool IsDone { get; internal set; }
    /// <summary>Called once when the new scene has been built (after its objects woke).</summary>
    public event Action<SceneLoad> Completed;
    internal int requestFrame;
    internal void Complete() { IsDone = true; var c = Completed; Completed = null; c?.Invoke(this); }
}

/// <summary>
/// The scenes of the game, by name and build index. A scene is built by the code registered
/// for it, or from the template at "Scenes/&lt;name&gt;" when one exists: each child of the
/// template's root becomes a root object of the scene. Loads happen at the end of a frame.
/// </summary>
public sealed class SceneManager
{
    sealed class Entry { public string Name; public int Index; public Action<Scene> Build; public string Template; public bool Required; }

    readonly List<Entry> _entries = new();
    readonly List<(Entry entry, SceneLoad op)> _requests = new();
    Scene _active;

    internal SceneManager()
    {
        Persistent = new Scene("KeepAcrossLoads", -1) { IsLoaded = true };
    }

    /// <summary>Objects that survive scene loads live here.</summary>
    public Scene Persistent { get; }
    public Scene Active => _active;
    internal Scene Building { get; private set; }
    public int LoadCount { get; private set; }

    public event Action<Scene> SceneLoaded;
    public event Action<Scene> SceneUnloaded;

    /// <summary>
    /// Registers a scene. The build step may be null for a scene made from its template alone;
    /// the template is "Scenes/" + name unless another resource path is given (test scenes).
    /// A scene whose template is <paramref name="required"/> cannot be played without it: when the
    /// template is missing or cannot be built, loading the scene ends the game
    /// (<see cref="Shutdown.Fatal"/>) with an error naming the file.
    /// </summary>
    public void Register(string name, int buildIndex, Action<Scene> build = null, string template = null, bool required = false)
    {
        _entries.RemoveAll(e => e.Name == name);
        _entries.Add(new Entry { Name = name, Index = buildIndex, Build = build, Template = template ?? "Scenes/" + name, Required = required });
    }

    public bool IsRegistered(string name) => Find(name) != null;

    Entry Find(string name) => _entries.FirstOrDefault(e => e.Name == name);
    Entry Find(int index) => index < 0 ? null : _entries.FirstOrDefault(e => e.Index == index);

    /// <summary>Loads a scene in single mode at the end of this frame. False (and an error log) for an unknown scene.</summary>
    public bool Load(string name) => Request(Find(name), name, null);
    public bool Load(int buildIndex) => Request(Find(buildIndex), "#" + buildIndex, null);

    /// <summary>Starts an asynchronous single-mode load; null (and an error log) for an unknown scene.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var op = new SceneLoad(name);
        return Request(Find(name), name, op) ? op : null;
    }

    public SceneLoad LoadAsync(int buildIndex)
    {
        var e = Find(buildIndex);
        var op = new SceneLoad(e?.Name ?? "#" + buildIndex);
        return Request(e, "#" + buildIndex, op) ? op : null;
    }

    bool Request(Entry e, string label, SceneLoad op)
    {
        if (e == null)
        {
            Log.Error($"[SceneManager.Load] scene '{label}' is not registered");
            return false;
        }
        if (op != null) op.requestFrame = Engine.FrameCount;
        _requests.Add((e, op));
        return true;
    }

    internal bool HasPending => _requests.Count > 0;

    /// <summary>End of frame: performs the loads that are due (synchronous ones at once, asynchronous ones a frame later).</summary>
    internal void ProcessRequests()
    {
        for (var i = 0; i < _requests.Count; i++)
        {
            var (e, op) = _requests[i];
            if (op != null && op.requestFrame >= Engine.FrameCount) continue; // async: not this frame
            _requests.RemoveAt(i);
            Perform(e, op);
            return; // one load per frame
        }
    }

    void Perform(Entry e, SceneLoad op)
    {
        // Every save made so far reaches the disk before the next scene starts.
        Prefs.Store.Flush();
        SaveWriter.Drain();
        var old = _active;
        if (old != null)
        {
            foreach (var r in old.roots.ToArray()) Engine.Lifecycle.DestroyNow(r);
            old.IsLoaded = false;
            SceneUnloaded?.Invoke(old);
        }
        Engine.Lifecycle.Compact();
        PhysicsWorld.ForgetDestroyed();

        var scene = new Scene(e.Name, e.Index);
        _active = scene;
        Building = scene;
        try
        {
            var exists = Resources.Exists(e.Template);
            var tpl = exists ? Resources.Load<Template>(e.Template) : null;
            if (tpl == null && e.Required)
                Shutdown.Fatal(exists
                    ? $"[SceneManager.Load] the scene {e.Name} cannot be built: its template {e.Template} is damaged (see the error above)"
                    : $"[SceneManager.Load] the scene {e.Name} cannot be built: its template {e.Template}.tpl is missing under {Resources.Root}");
            tpl?.InstantiateSceneRoots();
            e.Build?.Invoke(scene);
        }
        catch (Exception ex)
        {
            var why = ex is TemplateException ? ex.Message : ex.ToString();
            var message = $"[SceneManager.Load] the scene {e.Name} cannot be built from {e.Template}: {why}";
            if (e.Required) Shutdown.Fatal(message);
            else Log.Error(message);
        }
        finally { Building = null; }
        scene.IsLoaded = true;
        LoadCount++;
        SceneLoaded?.Invoke(scene);
        op?.Complete();
    }

    internal void Reset()
    {
        _requests.Clear();
        _active = null;
        Persistent.roots.Clear();
    }

    /// <summary>Creates the first, empty scene so that objects have somewhere to live before any load.</summary>
    internal void EnsureActive()
    {
        _active ??= new Scene("Untitled", -1) { IsLoaded = true };
    }
}
