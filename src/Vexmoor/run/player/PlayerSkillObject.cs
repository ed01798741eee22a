using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// A skill's projectile: it flies along +z at its speed until its life runs out and hands each
/// enemy it touches to its bullet behaviour (or, without one, to the host's basic attack).
/// </summary>
public class PlayerSkillObject : Component
{
    public Player hostPlayer;
    public float speed;
    public readonly GameTimer skillDurationTime = new();
    BaseBulletAI _bullet;
    bool _bulletLooked;

    protected internal override void OnStart() => skillDurationTime.events.AddListener(TurnOff);

    /// <summary>Sets the host and speed, places the projectile at the host and starts its life.</summary>
    public SceneObject Init(Player host, float lifeTime, float speed)
    {
        hostPlayer = host;
        this.speed = speed;
        if (host != null) Transform.Position = host.Transform.Position;
        skillDurationTime.StartTimer(lifeTime);
        return Owner;
    }

    public void TurnOff() => Owner.SetActive(false);

    // A pooled projectile outlives the scene of its host: back in the pool it lets go of it.
    protected internal override void OnDisabled() => hostPlayer = null;

    protected internal override void OnUpdate()
    {
        var dt = TimeManager.deltaTime;
        skillDurationTime.ElapsedTime(dt);
        if (!Owner.ActiveSelf || speed == 0f) return;
        Transform.Position += new Vector3(0f, 0f, dt * speed);
    }

    protected internal override void OnTriggerEnter(BoxCollider other) => Touch(other);
    protected internal override void OnContactEnter(BoxCollider other) => Touch(other);

    void Touch(BoxCollider other)
    {
        if (other == null) return;
        var enemy = other.Owner.GetComponentInParent<Enemy>();
        if (enemy == null || enemy.objectType != BattleObjectType.ENEMY) return;
        HitEnemy(enemy);
    }

    /// <summary>What a touch of the enemy does: the bullet behaviour's hit, or the host's basic attack.</summary>
    public void HitEnemy(Enemy enemy)
    {
        if (!_bulletLooked)
        {
            _bullet = GetComponent<BaseBulletAI>();
            _bulletLooked = true;
        }
        if (_bullet != null) _bullet.hitEvent(enemy);
        else if (hostPlayer != null) hostPlayer.DoBasicDamage(enemy);
    }
}

/// <summary>A projectile's behaviour on hitting an enemy.</summary>
public class BaseBulletAI : Component
{
    public PlayerSkillObject host;

    protected internal override void OnStart() => host = GetComponent<PlayerSkillObject>();

    public virtual void hitEvent(Enemy e) { }

    protected static void KillWithHitFx(Enemy e)
    {
        e.Die();
        Unit.CreateEffect("FX_hit_Ilsum", new Vector3(0f, 0f, -1f), e, E_PosRef.BODY, false);
    }

    protected static void PlayFinalHitSfx()
    {
        var bm = BattleManager.NullableShared;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_hit_final, 0.3f, 1f);
    }

    protected Player HostPlayer => host != null ? host.hostPlayer : BattleManager.NullableShared?.player;
}

/// <summary>The slashing wave: whatever it touches and may attack dies, whatever the levels.</summary>
public class BulletAI_Ilsum : BaseBulletAI
{
    public override void hitEvent(Enemy e)
    {
        if (e == null || !e.isPlayerCanAttackThis) return;
        HostPlayer?.PlayHitSfx(e.isSpecialKillMotion);
        KillWithHitFx(e);
        if (e.isPlayerCanTranscendWhenKillThis) PlayFinalHitSfx();
    }
}

/// <summary>The thrown axe: it kills through ordinary enemies and stops at the first elite.</summary>
public class BulletAI_IceAxe : BaseBulletAI
{
    public bool isDead;

    protected internal override void OnEnabled() => isDead = false;

    public override void hitEvent(Enemy e)
    {
        if (e == null || !e.isPlayerCanAttackThis || isDead) return;
        var player = HostPlayer;
        if (e.unitType == E_UnitType.E_ELITE)
        {
            player?.PlayHitSfx(true);
            PlayFinalHitSfx();
            var fx = Unit.CreateEffect("FX_hit_07", new Vector3(0f, 0f, -1f), e, E_PosRef.BODY, false);
            if (fx != null) fx.Transform.LocalScale = Vector3.One * 2f;
            isDead = true;
        }
        else player?.PlayHitSfx(false);
        KillWithHitFx(e);
    }

    protected internal override void OnLateUpdate()
    {
        if (isDead) Owner.SetActive(false);
    }
}
