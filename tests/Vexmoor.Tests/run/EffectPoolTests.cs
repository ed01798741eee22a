/*
 * Checks the effect pools: their filling by the scene's warm-up, their survival of a scene load,
 * their growth and limits, and their use through Unit.CreateEffect. ObjectPoolingManager finds a
 * pool by name, and a copy counts as free while its object is inactive, so handing out switches it
 * on and giving back switches it off. The pooled copies rest under a layer kept across loads,
 * whereas copies in use hang under the scene's effect layer or on their target.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

public class EffectPoolTests : RunTest
{
    /// <summary>The warm-up takes one copy of each standard effect and a second of all but the start boost.</summary>
    static int ExpectedCount(BattleManager.EffectInfo fx) =>
        Math.Max(fx.Capacity, fx.Name == "FX_StartBoost" ? 1 : 2);

    /// <summary>
    /// Loads the scene twice. The first load creates the pools; the second must find the same layer
    /// and copies, without creating a pool or trying to create one again.
    /// </summary>
    [Fact]
    public void The_standard_pools_after_the_warm_up_and_after_a_reload()
    {
        SetStage(1);
        LoadGameScene();
        var pools = ObjectPoolingManager.Instance;
        Assert.Equal(16, pools.PoolCount);
        // During the warm-up the taken copies are shown; then all go back.
        Assert.Contains(pools.GetPool("FX_hit_07").pooledObjects, o => o.ActiveSelf);
        Frames(30);
        foreach (var fx in BattleManager.StandardEffects)
        {
            var pool = pools.GetPool(fx.Name);
            Assert.Equal(ExpectedCount(fx), pool.pooledObjects.Count);
            Assert.All(pool.pooledObjects, o => Assert.False(o.ActiveSelf));
        }
        var layer = BattleManager.objectPoolLayer_DontDestroy;
        Assert.True(Engine.IsKeptAcrossLoads(layer.Owner));

        // In use during the stage: parented under the scene's effect layer.
        var hit = Unit.CreateEffect("FX_hit_01", null, E_PosRef.NONE, false);
        Assert.Same(BattleManager.Shared.effectLayer, hit.Transform.Parent);

        // Cleared here so that the checks for missing messages below cover the second load only.
        Logs.Clear();
        // The effect taken above hangs under the scene's own layer. Resetting brings it back to
        // the kept layer before that scene goes; otherwise it would be lost with it and the pool
        // would hold a dead entry.
        pools.ResetAllPooledObjects();
        LoadGameScene(40);
        Assert.Same(layer, BattleManager.objectPoolLayer_DontDestroy);
        Assert.True(layer.Owner.Exists());
        Assert.False(Logs.Contains("Created pool success"));
        Assert.False(Logs.Contains("Already exists pool"));
        foreach (var fx in BattleManager.StandardEffects)
        {
            var pool = pools.GetPool(fx.Name);
            Assert.Equal(ExpectedCount(fx), pool.pooledObjects.Count);
            Assert.All(pool.pooledObjects, o => Assert.True(o.Exists() && !o.ActiveSelf && o.Transform.Parent == layer));
        }
        Assert.False(BattleManager.Shared.UseCheckFancy); // the warm-up ran in the first scene only
    }

    static Template Fx(string name, bool active = true) =>
        Template.Parse("{ \"name\": \"" + name + "\", \"active\": " + (active ? "true" : "false") + " }", name + ".tpl");

    /// <summary>
    /// The template is saved inactive, yet each copy must come out active: an inactive one would
    /// look free and be handed out twice, which the Distinct check would show.
    /// </summary>
    [Fact]
    public void A_full_pool_grows_and_hands_out_an_active_copy_even_of_an_inactive_template()
    {
        var t = Fx("FX_saved_off", active: false);
        t.Name = "FX_saved_off";
        var pools = ObjectPoolingManager.Instance;
        // Two copies are made ahead; a maximum of 0 sets no limit, so the third request grows the
        // pool to three.
        Assert.True(pools.CreatePool(t, 2, 0, null));
        var a = pools.GetObject("FX_saved_off");
        var b = pools.GetObject("FX_saved_off");
        var c = pools.GetObject("FX_saved_off");
        Assert.All(new[] { a, b, c }, o => Assert.True(o.ActiveSelf));
        Assert.Equal(3, new[] { a, b, c }.Distinct().Count());
        Assert.Equal(3, pools.GetPool("FX_saved_off").pooledObjects.Count);
        // Switching a copy off is all it takes to give it back, and the next request reuses it.
        b.SetActive(false);
        Assert.Same(b, pools.GetObject("FX_saved_off"));
    }

    [Fact]
    public void Pool_failures_are_logged()
    {
        var pools = ObjectPoolingManager.Instance;
        var t = Fx("FX_small");
        t.Name = "FX_small";
        Assert.False(pools.CreatePool(null, 1, 0, null));
        // Size and maximum are both 2, so the third request below gets null and a logged error
        // instead of a new copy.
        Assert.True(pools.CreatePool(t, 2, 2, null));
        Assert.False(pools.CreatePool(t, 2, 2, null));
        Assert.Contains(Logs.Entries, e => e.Message.Contains("Already exists pool. name: FX_small"));
        Assert.Null(pools.GetObject("FX_none"));

        var first = pools.GetObject("FX_small");
        pools.GetObject("FX_small");
        Assert.Null(pools.GetObject("FX_small"));
        Assert.Contains("maxPoolSize(2) <= pooledObjects.Count(2)", Logs.Errors);

        // A destroyed copy is reported once and forgotten: the pool makes a live one in its place.
        Engine.DestroyNow(first);
        // The second copy is still in use, so the search runs into the destroyed one at index 0,
        // drops it and makes a new one: the count is 2 again.
        pools.GetObject("FX_small");
        pools.ResetAllPooledObjects();
        Assert.Contains("[ObjectPool.GetObject] null 오브젝트 발견. 풀: FX_small,  index: 0", Logs.Errors);
        Assert.Equal(2, pools.GetPool("FX_small").pooledObjects.Count);
        Assert.All(pools.GetPool("FX_small").pooledObjects, o => Assert.True(o.Exists()));
        Engine.DestroyNow(pools.GetPool("FX_small").pooledObjects[1]);
        // A reset also drops a destroyed copy but, unlike GetObject, makes no replacement, so one
        // remains.
        pools.ResetAllPooledObjects();
        Assert.Contains("[ObjectPool.ResetAllPooledObjects] 풀 리셋 중 null 오브젝트 발견. 풀: FX_small,  index: 1", Logs.Errors);
        Assert.Single(pools.GetPool("FX_small").pooledObjects);
    }

    [Fact]
    public void An_effect_without_a_pool_gets_one_of_thirty_and_lands_on_the_target()
    {
        var bm = Battle();
        var target = MakeEnemy(new System.Numerics.Vector3(3, 0, 40));
        var body = new SceneObject("Body", target.Transform);
        body.Transform.LocalPosition = new System.Numerics.Vector3(0, 1.5f, 0);
        target.t_body = body.Transform;

        // With true as the last argument the effect is attached to the body. Its place is the
        // unit's (3, 0, 40) plus the body's 1.5 and the offset of 1, which gives (3, 2.5, 40).
        var fx = Unit.CreateEffect("FX_Lvup_Small", new System.Numerics.Vector3(0, 1, 0), target, E_PosRef.BODY, true);
        Assert.Equal(30, ObjectPoolingManager.Instance.GetPool("FX_Lvup_Small").pooledObjects.Count);
        Assert.Same(body.Transform, fx.Transform.Parent);
        Assert.Equal(new System.Numerics.Vector3(3, 2.5f, 40), fx.Transform.Position);

        // With false it only starts at the unit's position and stays under the effect layer.
        var pivot = Unit.CreateEffect("FX_Lvup_Small", target, E_PosRef.PIVOT, false);
        Assert.Same(bm.effectLayer, pivot.Transform.Parent);
        Assert.Equal(target.Transform.Position, pivot.Transform.Position);
    }
}
