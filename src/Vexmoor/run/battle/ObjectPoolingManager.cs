using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The process-wide registry of effect pools, keyed by template name. Pools and their copies
/// live under the pool layer that survives scene loads.
/// </summary>
public sealed class ObjectPoolingManager
{
    static ObjectPoolingManager instance;
    static readonly object syncRoot = new();

    readonly Dictionary<string, ObjectPool> objectPools = new();

    static ObjectPoolingManager()
    {
        // A fresh engine (tests) starts without pools: the old copies belonged to the old engine.
        Engine.EngineResetting += () => { lock (syncRoot) instance = null; };
    }

    public static ObjectPoolingManager Instance
    {
        get
        {
            if (instance != null) return instance;
            lock (syncRoot)
            {
                instance ??= new ObjectPoolingManager();
            }
            return instance;
        }
    }

    public int PoolCount => objectPools.Count;

    public bool CreatePool(Template template, int initialPoolSize, int maxPoolSize, Transform parent)
    {
        if (template == null)
        {
            Log.Info("CreateObjectPool : Cannot create obj pool! Target Object is null!");
            return false;
        }
        if (objectPools.ContainsKey(template.Name))
        {
            Log.Info("<color=#55ff88>[ObjectPoolManager.CreateObjectPool]</color> Already exists pool. name: " + template.Name);
            return false;
        }
        objectPools[template.Name] = new ObjectPool(template, initialPoolSize, maxPoolSize, parent);
        Log.Info(string.Format("<color=#55ff88>[ObjectPoolManager.CreateObjectPool]</color> <color=#ffff00>[{0}]</color> Created pool success. name: {1}", initialPoolSize, template.Name));
        return true;
    }

    public bool CheckPoolExists(string name) => name != null && objectPools.ContainsKey(name);

    /// <summary>A free copy from the named pool; none when there is no such pool.</summary>
    public SceneObject GetObject(string name) =>
        name != null && objectPools.TryGetValue(name, out var pool) ? pool.GetObject() : null;

    /// <summary>The named pool, or null (for tools and tests).</summary>
    public ObjectPool GetPool(string name) => name != null && objectPools.TryGetValue(name, out var pool) ? pool : null;

    /// <summary>Every pooled copy back under its pool's parent, inactive (before the game scene reloads).</summary>
    public void ResetAllPooledObjects()
    {
        foreach (var pool in objectPools.Values) pool.ResetAllPooledObjects();
    }

    public void ReleasePool()
    {
        lock (syncRoot) instance = new ObjectPoolingManager();
    }
}

/// <summary>Copies of one template: in use while active, free while inactive.</summary>
public sealed class ObjectPool
{
    public readonly List<SceneObject> pooledObjects = new();
    public Transform parentTransform;
    public Template pooledObj;
    public int maxPoolSize;

    public ObjectPool(Template template, int initialPoolSize, int maxPoolSize, Transform parent)
    {
        parentTransform = parent;
        for (var i = 0; i < initialPoolSize; i++)
        {
            var copy = MakeCopy(template);
            if (copy == null) continue;
            copy.SetActive(false);
            pooledObjects.Add(copy);
        }
        this.maxPoolSize = maxPoolSize;
        pooledObj = template;
    }

    string PoolName => pooledObj != null ? pooledObj.Name : "unknown pool";

    SceneObject MakeCopy(Template template)
    {
        SceneObject copy;
        try { copy = parentTransform != null ? template.Instantiate(parentTransform) : template.Instantiate(); }
        catch (TemplateException e)
        {
            Log.Error("[ObjectPool] " + e.Message);
            return null;
        }
        if (copy == null) return null;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        return copy;
    }

    /// <summary>
    /// The first free copy, activated. With none free the pool grows (a bounded pool at its
    /// limit logs and gives none); the new copy is handed out active even when its template was
    /// saved inactive, because an inactive copy in use would read as free.
    /// </summary>
    public SceneObject GetObject()
    {
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            var o = pooledObjects[i];
            if (!o.Exists())
            {
                // A copy destroyed with a scene it was lent to: logged once, then forgotten,
                // so the pool neither keeps the dead scene alive nor reports it again.
                Log.Error(string.Format("[ObjectPool.GetObject] null 오브젝트 발견. 풀: {0},  index: {1}", PoolName, i));
                pooledObjects.RemoveAt(i--);
                continue;
            }
            if (!o.ActiveSelf)
            {
                o.SetActive(true);
                return o;
            }
        }
        if (maxPoolSize > 0 && maxPoolSize <= pooledObjects.Count)
        {
            Log.Error(string.Format("maxPoolSize({0}) <= pooledObjects.Count({1})", maxPoolSize, pooledObjects.Count));
            return null;
        }
        if (pooledObj == null) return null;
        var copy = MakeCopy(pooledObj);
        if (copy == null) return null;
        pooledObjects.Add(copy);
        if (!copy.ActiveSelf) copy.SetActive(true);
        return copy;
    }

    public void ResetAllPooledObjects()
    {
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            var o = pooledObjects[i];
            if (!o.Exists())
            {
                Log.Error(string.Format("[ObjectPool.ResetAllPooledObjects] 풀 리셋 중 null 오브젝트 발견. 풀: {0},  index: {1}", PoolName, i));
                pooledObjects.RemoveAt(i--);
                continue;
            }
            o.Transform.SetParent(parentTransform, true);
            o.SetActive(false);
        }
    }
}
