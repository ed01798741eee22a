using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// A fighter: the character or an enemy. Carries a level, an alive flag, the collider that
/// takes touches and three events (hit with the amount, touched by the character, died).
/// </summary>
public class Unit : BattleObject
{
    public const string EffectPathPrefix = "Prefabs/Effects/";
    /// <summary>Copies made when an effect is first asked for by name.</summary>
    public const int EffectPoolInitialSize = 30;

    public int initialLevel = 1;
    public Animator animator;
    public BoxCollider hitCollider;
    public Rigidbody rigid;
    public SceneObject model;
    public Transform t_body;
    [Serialized] bool __alive = true;
    [Serialized] E_Camp __camp = E_Camp.ALLY;
    public bool isNotDie;
    [Serialized] bool _isTurnGrayWhenDie = true;
    public E_UnitType unitType = E_UnitType.NONE;
    public int level = 1;
    public float moveSpeed = 5f;

    public readonly GameEvent<int> hitEvent = new();
    public readonly GameEvent collisedEvent = new();
    public readonly GameEvent dieEvent = new();

    static readonly List<ShapeRenderer> s_renderers = new(16);
    static readonly List<ParticleBurst> s_bursts = new(8);

    public bool isAlive
    {
        get => __alive;
        set
        {
            __alive = value;
            if (hitCollider != null) hitCollider.Enabled = value;
        }
    }

    public bool isDead => !__alive;

    /// <summary>Puts the unit, its hit collider and that collider's direct children on the side's physics layer.</summary>
    public E_Camp camp
    {
        get => __camp;
        set
        {
            __camp = value;
            var layerName = value switch { E_Camp.ALLY => "Ally", E_Camp.ENEMY => "Enemy", _ => null };
            if (layerName == null) return;
            var layer = Layers.NameToLayer(layerName);
            Owner.Layer = layer;
            if (hitCollider == null) return;
            hitCollider.Owner.Layer = layer;
            var kids = hitCollider.Transform.Children;
            for (var i = 0; i < kids.Count; i++) kids[i].Owner.Layer = layer;
        }
    }

    public bool IsTurnGrayWhenDie { get => _isTurnGrayWhenDie; set => _isTurnGrayWhenDie = value; }

    /// <summary>Read by the fight rule, which does not use it.</summary>
    public int atkPower => level / 10 + 1;

    /// <summary>Start-up: the rigid body on this object and the last collider on it (an editor value stays when there is none).</summary>
    protected internal override void OnStart()
    {
        rigid = GetComponent<Rigidbody>();
        BoxCollider last = null;
        var comps = Owner.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is BoxCollider c && c.IsAlive) last = c;
        if (last != null) hitCollider = last;
    }

    /// <summary>Takes at most the current level; returns the amount taken, one less while the unit survives.</summary>
    public virtual int HitDamage(int damage)
    {
        var taken = Math.Min(level, damage);
        level -= taken;
        if (level <= 0 && isAlive) Die();
        var value = isAlive ? taken - 1 : taken;
        hitEvent.Invoke(value);
        return value;
    }

    public virtual bool Die() => Die(false);

    /// <summary>
    /// True when the unit died now. Without force a unit that may not die drops to level 1.
    /// A unit that is already dead stays as it is and raises nothing (a unit with two colliders
    /// can be reached twice in one step).
    /// </summary>
    public virtual bool Die(bool force)
    {
        if (isDead) return false;
        if (!force && isNotDie)
        {
            level = 1;
            return false;
        }
        isAlive = false;
        dieEvent.Invoke();
        if (IsTurnGrayWhenDie && model != null) TurnToDeadMaterial();
        return true;
    }

    void TurnToDeadMaterial()
    {
        var bm = BattleManager.NullableShared;
        if (bm == null || bm.deadMat == null) return;
        s_renderers.Clear();
        model.GetComponentsInChildren(s_renderers, true);
        for (var i = 0; i < s_renderers.Count; i++) s_renderers[i].material = bm.deadMat;
        s_renderers.Clear();
    }

    public virtual void SetLevel(int level) => this.level = level;

    public virtual void LevelUp(int levelDelta) => SetLevel(level + levelDelta);

    /// <summary>Alive again with the hit collider on.</summary>
    public void ResetUnit() => isAlive = true;

    public void CollisedWithPlayer() => collisedEvent.Invoke();

    /// <summary>An effect from the pools placed on the target (see the overload with an offset).</summary>
    public static SceneObject CreateEffect(string fxName, Unit target, E_PosRef posRef, bool attach) =>
        CreateEffect(fxName, Vector3.Zero, target, posRef, attach);

    /// <summary>
    /// Takes the named effect from its pool (making a pool of 30 from "Prefabs/Effects/" the
    /// first time), parents it under the effect layer, places it on the target's body anchor or
    /// pivot, optionally attached, and moves it by the world offset.
    /// </summary>
    public static SceneObject CreateEffect(string fxName, Vector3 offset, Unit target, E_PosRef posRef, bool attach)
    {
        var bm = BattleManager.NullableShared;
        var pools = ObjectPoolingManager.Instance;
        var fx = pools.GetObject(fxName);
        if (fx == null)
        {
            BattleManager.CreatePoolFromPath(fxName, EffectPathPrefix + fxName, EffectPoolInitialSize, 0);
            fx = pools.GetObject(fxName);
        }
        if (fx == null)
        {
            Log.Error("[Unit.CreateEffect] 이펙트를 만들 수 없습니다. name: " + fxName);
            return null;
        }

        var t = fx.Transform;
        if (bm != null && bm.effectLayer != null) t.SetParent(bm.effectLayer, false);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;

        if (target.Exists())
        {
            if (posRef == E_PosRef.BODY && target.t_body != null)
            {
                t.Position = target.t_body.Position;
                if (attach) t.SetParent(target.t_body, true);
            }
            else if (posRef is E_PosRef.NONE or E_PosRef.PIVOT or E_PosRef.BODY)
            {
                t.Position = target.Transform.Position;
                if (attach) t.SetParent(target.Transform, true);
            }
        }
        if (offset != Vector3.Zero) t.Position += offset;
        RestartBursts(fx);
        return fx;
    }

    /// <summary>The bursts began where the pool left the object; start them again where it now stands.</summary>
    static void RestartBursts(SceneObject fx)
    {
        s_bursts.Clear();
        fx.GetComponentsInChildren(s_bursts);
        for (var i = 0; i < s_bursts.Count; i++) if (s_bursts[i].playOnEnable) s_bursts[i].Play();
        s_bursts.Clear();
    }
}
