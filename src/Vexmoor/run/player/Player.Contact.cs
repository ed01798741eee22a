using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>What happens when the character touches something: the dispatch by kind, the fight rule by level, attacks, harm and the two deaths.</summary>
public partial class Player
{
    public const float InvincibleSeconds = 1.3f;
    public const float PushBackSpeed = -10f;
    public const int StrongerEnemyDamage = 10;
    const float HitSfxRestSeconds = 0.03f;
    const float PitchPerStep = 0.08f;
    const float DeathTimeScale = 0.2f;
    const float DeathSlowSeconds = 0.3f;
    const float FallDeathWaitSeconds = 2f;

    protected internal override void OnTriggerEnter(BoxCollider other) => CollisionProc(other.Owner);
    protected internal override void OnContactEnter(BoxCollider other) => CollisionProc(other.Owner);

    /// <summary>By the kind of the touched object: track pieces run their behaviour, pickups are collected, enemies are fought. A dead character touches nothing.</summary>
    public void CollisionProc(SceneObject other)
    {
        if (other == null || isDead) return;
        var bo = other.GetComponent<BattleObject>() ?? other.Transform.Parent?.Owner.GetComponentInParent<BattleObject>();
        if (bo == null) return;
        switch (bo.objectType)
        {
            case BattleObjectType.TRACK:
                if (bo is BattleTrack track) track.CollisionProc();
                break;
            case BattleObjectType.ITEM:
                if (bo is BattleItem item) item.CollisionProc();
                break;
            case BattleObjectType.ENEMY:
                if (bo is Enemy enemy) CollisionEnemyProc(enemy);
                break;
        }
    }

    /// <summary>What the fight rule does with an enemy, without doing it.</summary>
    public enum FightOutcome { None, Attack, Kill, Hurt, Push, HurtAndPush }

    public FightOutcome JudgeFight(Enemy e)
    {
        if (e == null || !e.isAlive) return FightOutcome.None;
        if ((e.isAlwaysPlayerWinThis || level >= e.level) && e.isPlayerCanAttackThis) return FightOutcome.Attack;
        if (_startBoostMode && e.unitType is E_UnitType.E_BASIC or E_UnitType.E_ELITE or E_UnitType.E_BOSS or E_UnitType.E_SPIKE or E_UnitType.E_FIREBULLET)
            return FightOutcome.Attack;
        if (e.isAlwaysPlayerWinThis || (!e.isAlwaysPlayerDefeatThis && level >= e.level) || invincibleTimer.IsRunning) return FightOutcome.None;
        if (e.isThisKillsMeWhenMyLevelIsLow) return FightOutcome.Kill;
        if (e.isThisAttacksMeWhenMyLevelIsLow) return e.isThisPushesMeWhenMyLevelIsLow ? FightOutcome.HurtAndPush : FightOutcome.Hurt;
        return e.isThisPushesMeWhenMyLevelIsLow ? FightOutcome.Push : FightOutcome.None;
    }

    /// <summary>The fight rule: an enemy not stronger than the character (or any fighter during the start boost) is attacked; a stronger one hurts or pushes.</summary>
    public void CollisionEnemyProc(Enemy e)
    {
        switch (JudgeFight(e))
        {
            case FightOutcome.Attack: DoBasicAttack(e); break;
            case FightOutcome.Kill: HitDamage(e.initialLevel); break;
            case FightOutcome.Hurt: HitDamage(StrongerEnemyDamage); break;
            case FightOutcome.HurtAndPush:
                HitDamage(StrongerEnemyDamage);
                PushBack();
                break;
            case FightOutcome.Push: PushBack(); break;
        }
    }

    public void DoBasicAttack(Enemy e)
    {
        if (e.isSpecialKillMotion && _phase != E_PlayerPhase.ROPESWING)
        {
            isJumping = false;
            PlayAnim("finish4", 0);
        }
        else if (!isJumping) PlayAnim(isRightAtk ? "Attack1" : "Attack2", 1);
        CreateAtkFX();
        isRightAtk = !isRightAtk;
        if (basicHitFxs.Count > 0)
        {
            var hit = CreateEffect(basicHitFxs[0], new Vector3(0f, 0f, _modelScale * 3f), e, E_PosRef.BODY, false);
            if (hit != null && e.Transform.Position.X < Transform.Position.X)
            {
                var s = hit.Transform.LocalScale;
                hit.Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
            }
        }
        DoBasicDamage(e);
    }

    /// <summary>The slash leans with the side of the attack and with the body.</summary>
    void CreateAtkFX()
    {
        if (basicSlashFxs.Count == 0) return;
        var fx = CreateEffect(basicSlashFxs[0], this, E_PosRef.BODY, false);
        if (fx == null) return;
        var t = fx.Transform;
        var angle = isRightAtk ? GameRandom.Range(-80f, -40f) : GameRandom.Range(40f, 80f);
        var lean = _skin != null ? _skin.Transform.EulerAngles.Z : 0f;
        t.Rotation = EulerMath.FromEuler(0f, 0f, lean) * t.Rotation * EulerMath.FromEuler(0f, 0f, angle);
        t.LocalScale = Vector3.One * (_modelScale * 1.2f);
        t.Position += Vector3.UnitY * MathF.Max(0f, (_modelScale - 1f) * 3f);
    }

    public void DoBasicDamage(Enemy e)
    {
        PlayHitSfx(e.isSpecialKillMotion || e.isSpecialKillSound);
        e.HitDamage(e.initialLevel);
        if (e.isDead && e.isPlayerCanTranscendWhenKillThis)
        {
            if (finalMovementFXs.Count > 0) CreateEffect(finalMovementFXs[0], new Vector3(0f, 0f, 5f), e, E_PosRef.PIVOT, false);
            var bm = BattleManager.NullableShared;
            if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_hit_final, 0.3f, 1f);
        }
    }

    /// <summary>The two hit sounds at the pitch of the combo ladder; at most one pair every 0.03 s.</summary>
    public void PlayHitSfx(bool forceCombo)
    {
        if (sfxRestTimer.IsRunning) return;
        var bm = BattleManager.NullableShared;
        if (bm == null) return;
        var step = forceCombo ? bm.continueCombo_Pitch : bm.shortCombo_Pitch;
        var pitch = 1f + PitchPerStep * step;
        var sm = SoundManager.Shared;
        sm?.PlaySfx(bm.sfx_hit2, 0.2f, pitch);
        sm?.PlaySfx(bm.sfx_hit, 0.4f, pitch);
        sfxRestTimer.StartTimer(HitSfxRestSeconds);
    }

    /// <summary>
    /// Loses levels; the level floor of 1 holds while the character may not die. Outside DEAD the
    /// loss text shows the damage asked; a survivor is invincible for 1.3 s.
    /// </summary>
    public override int HitDamage(int damage)
    {
        var result = base.HitDamage(damage);
        var bm = BattleManager.NullableShared;
        if ((bm == null || bm.phase != E_GamePhase.DEAD) && minusLevelText != null)
        {
            minusLevelText.Owner.SetActive(true);
            minusLevelText.ShowLevelUpEffect(-damage);
        }
        if (isAlive) invincibleTimer.StartTimer(InvincibleSeconds);
        else
        {
            if (levelText != null) levelText.Owner.SetActive(false);
            SetActive(deadLevelIcon, true);
        }
        return result;
    }

    public void PushBack()
    {
        moveSpeed = PushBackSpeed;
        invincibleTimer.StartTimer(InvincibleSeconds);
    }

    public void Invincible(float time) => invincibleTimer.StartTimer(time);

    public override bool Die()
    {
        if (!Die(false)) return false;
        DieProc(E_DieType.DIE_ENDLEVEL);
        return true;
    }

    public void Die_Fall()
    {
        if (!Die(true)) return;
        DieProc(E_DieType.DIE_FALL);
    }

    /// <summary>Every move routine stops; the body falls apart; a fall asks the lobby after 2 s, an end-level death slows the engine and ends the run.</summary>
    void DieProc(E_DieType type)
    {
        StopAllRoutines();
        curJumpCoroutine = null;
        dashCo = null;
        _co_dashAtkMove = null;
        isJumping = false;
        isMovingToCenter = false;
        SetActive(_shadow, false);
        _phase = E_PlayerPhase.DEAD;
        if (animator != null) animator.Enabled = false;
        var bm = BattleManager.NullableShared;
        if (_skin != null)
        {
            _skin.EnableRagdoll = true;
            _skin.AddForceToRagdoll(type == E_DieType.DIE_FALL ? new Vector3(0f, -200f, 50f) : new Vector3(30f, 300f, 110f));
            if (bm != null && bm.deadMat != null) _skin.SetMaterialToAllRenderers(bm.deadMat);
        }
        var sm = SoundManager.Shared;
        if (type == E_DieType.DIE_FALL)
        {
            if (bm != null) sm?.PlaySfx(bm.deadSFX_Fall, 1f, 1f);
            VisibleCanvas = false;
            bm?.CamAni_Die_Fall();
            PlacePooled("FX_FallEmo", new Vector3(0f, 4.5f, -1f));
            StartRoutine(CO_WaitAndFallDeadProc(FallDeathWaitSeconds));
        }
        else
        {
            if (bm != null) sm?.PlaySfx(bm.deadSFX, 0.2f, 1f);
            PlacePooled("FX_hit_10", new Vector3(0f, 2f, 1.3f));
            StartRoutine(SlowMotionAWhile());
            bm?.SwitchPhase(E_GamePhase.DEAD);
        }
    }

    void PlacePooled(string name, Vector3 offset)
    {
        var fx = BattleManager.NullableShared?.GetObject(name);
        if (fx != null) fx.Transform.Position = Transform.Position + offset;
    }

    IEnumerator<Yield> SlowMotionAWhile()
    {
        Engine.TimeScale = DeathTimeScale;
        yield return Yield.Seconds(DeathSlowSeconds);
        Engine.TimeScale = 1f;
    }

    IEnumerator<Yield> CO_WaitAndFallDeadProc(float waitTime)
    {
        yield return Yield.Seconds(waitTime);
        var bm = BattleManager.NullableShared;
        if (bm != null && bm.UIMain != null) bm.UIMain.ShowSkipThisLevelPopup();
        else bm?.RestartBattle();
    }

    /// <summary>
    /// The raid fight's hop measures of a world in which the boss is four times as broad as the
    /// raid arena's: this track is 9 m wide and the raid boss fills it, so the hop keeps its shape
    /// (right 6.5 to 7, left 7.8 to 8, 2 to 10 up) at a quarter of its size and the character
    /// stays on the track in front of the boss instead of leaving the arena.
    /// </summary>
    public const float BossFightHopScale = 0.25f;
    public const float BossFightHopUpSeconds = 0.1f, BossFightHopDownSeconds = 0.16f;

    /// <summary>One tap of the raid fight: the character hops to one side of the boss or the other, slashing, and lands.</summary>
    public void BossRaid_DoBasicAttack()
    {
        PlayAnim(isRightAtk ? "Attack1" : "Attack2", 1);
        var y = GameRandom.Range(2f, 10f) * BossFightHopScale;
        var x = _dimensionPivotPosX + (isRightAtk ? GameRandom.Range(6.5f, 7f) : GameRandom.Range(-8f, -7.8f)) * BossFightHopScale;
        var top = new Vector3(x, y, Transform.Position.Z);
        // Up in 0.1 s as a move to that point would, then down; the next tap's hop starts from wherever the character is.
        if (_co_dashAtkMove != null) StopRoutine(_co_dashAtkMove);
        var r = StartRoutine(CO_HopAndLand(top, new Vector3(x, 0f, top.Z)));
        _co_dashAtkMove = r is { IsRunning: true } ? r : null;
        isRightAtk = !isRightAtk;
    }

    /// <summary>Up to the top of the hop and down to the track, each leg a straight move in engine time (one routine for both).</summary>
    IEnumerator<Yield> CO_HopAndLand(Vector3 top, Vector3 ground)
    {
        var start = Transform.Position;
        for (var leg = 0; leg < 2; leg++)
        {
            var (from, to, duration) = leg == 0 ? (start, top, BossFightHopUpSeconds) : (top, ground, BossFightHopDownSeconds);
            for (var t = 0f; t < duration; t += Engine.DeltaTime)
            {
                Transform.Position = Vector3.Lerp(from, to, t / duration);
                yield return Yield.Frame;
            }
            Transform.Position = to;
        }
        _co_dashAtkMove = null;
    }
}
