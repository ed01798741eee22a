using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The effect pools: the surviving pool layer, the sixteen standard pools and their one-time warm-up.</summary>
public partial class BattleManager
{
    /// <summary>One pooled effect: its name, its template path and how many copies it starts with.</summary>
    public readonly record struct EffectInfo(string Name, string Path, int Capacity);

    public const string EffectsPath = "Prefabs/Effects/";
    const float PreloadShowSeconds = 0.25f;
    const float PreloadArmFancyCheckSeconds = 1f;

    /// <summary>The standard effects, in the order their pools are made and warmed.</summary>
    public static readonly IReadOnlyList<EffectInfo> StandardEffects = new EffectInfo[]
    {
        Fx("FX_slash_01", 30), Fx("FX_hit_01", 30), Fx("FX_hit_10", 2), Fx("FX_hit_Ilsum", 30),
        Fx("FX_Ilsum", 5), Fx("FX_LightningStrike", 5), Fx("FX_Lvup_Big", 10), Fx("FX_Lvup_Small", 30),
        Fx("FX_FallEmo", 2), Fx("FX_Change", 4), Fx("FX_EndGameAttack", 2), Fx("FX_StartBoost", 2),
        Fx("FX_FireTornado", 1), Fx("FX_IceAxeThrow", 1), Fx("FX_hit_07", 1), Fx("FX_Dash", 5),
    };

    /// <summary>The warm-up takes a second copy of every standard effect but this one.</summary>
    const string NoSecondPreload = "FX_StartBoost";

    static EffectInfo Fx(string name, int capacity) => new(name, EffectsPath + name, capacity);

    /// <summary>How many copies of a standard effect its pool starts with (0 for another name).</summary>
    public static int StandardCapacityOf(string name)
    {
        foreach (var fx in StandardEffects) if (fx.Name == name) return fx.Capacity;
        return 0;
    }

    /// <summary>The pool layer of the first game scene, kept for the whole process.</summary>
    public static Transform objectPoolLayer_DontDestroy;
    static bool _isPreLoadedFxs;

    public Transform objectPoolLayer;
    readonly List<EffectInfo> _effectInfos = new(StandardEffects);
    readonly List<SceneObject> _preloaded = new(32);

    public static bool IsPreLoadedFxs => _isPreLoadedFxs;

    static void ResetPoolStatics()
    {
        objectPoolLayer_DontDestroy = null;
        _isPreLoadedFxs = false;
    }

    /// <summary>The first scene's pool layer survives loads; the standard pools are made once (later scenes find them); the warm-up starts.</summary>
    void SetupEffectPools()
    {
        if (objectPoolLayer_DontDestroy == null || !objectPoolLayer_DontDestroy.Owner.Exists())
        {
            if (objectPoolLayer != null)
            {
                // Only a root object can outlive its scene.
                objectPoolLayer.SetParent(null, true);
                Engine.KeepAcrossLoads(objectPoolLayer.Owner);
                objectPoolLayer_DontDestroy = objectPoolLayer;
            }
        }
        var capacity = 0;
        foreach (var fx in _effectInfos)
        {
            CreateObjectPool(fx.Name, fx.Path, fx.Capacity, 0);
            capacity += fx.Capacity;
        }
        // The effects in play hang under the scene's effect layer: it has room for the pools'
        // copies from the start, so the run's hits and moves do not grow its child list.
        effectLayer?.ReserveChildren(capacity);
        StartRoutine(Co_PreLoadFx());
    }

    public void CreateObjectPool(string objName, string path, int initialPoolSize, int maxPoolSize) =>
        CreatePoolFromPath(objName, path, initialPoolSize, maxPoolSize);

    /// <summary>A pool for the template at the path under the surviving pool layer, unless one of that name exists.</summary>
    public static void CreatePoolFromPath(string objName, string path, int initialPoolSize, int maxPoolSize)
    {
        var pools = ObjectPoolingManager.Instance;
        if (pools.CheckPoolExists(objName)) return;
        var template = Resources.Load<Template>(path);
        var parent = objectPoolLayer_DontDestroy != null && objectPoolLayer_DontDestroy.Owner.Exists() ? objectPoolLayer_DontDestroy : null;
        pools.CreatePool(template, initialPoolSize, maxPoolSize, parent);
    }

    public SceneObject GetObject(string objName) => ObjectPoolingManager.Instance.GetObject(objName);

    /// <summary>Once per process: shows a copy (two for most) of every standard effect for a moment, then arms the quality fallback.</summary>
    IEnumerator<Yield> Co_PreLoadFx()
    {
        if (_isPreLoadedFxs) yield break;
        _isPreLoadedFxs = true;
        foreach (var fx in _effectInfos) Take(fx.Name);
        foreach (var fx in _effectInfos) if (fx.Name != NoSecondPreload) Take(fx.Name);
        yield return Yield.Seconds(PreloadShowSeconds);
        foreach (var o in _preloaded) if (o.Exists()) o.SetActive(false);
        _preloaded.Clear();
        yield return Yield.Seconds(PreloadArmFancyCheckSeconds);
        _useCheckFancy = true;
    }

    void Take(string name)
    {
        var o = GetObject(name);
        if (o != null) _preloaded.Add(o);
    }
}
