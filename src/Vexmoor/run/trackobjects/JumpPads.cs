using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Jump pad: the character jumps.</summary>
public class AI_JumpPad : TouchedEnemyAI
{
    public override bool RequiresHostUnit => true;

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (bm?.player == null) return;
        Haptic();
        bm.player.Jump();
        PlaySfx(bm.sfx_jump, 0.6f);
        PlayHostAnim(hostUnit, "Jump");
        PlayCamera("Action_Jump");
        bm.SetCameraTargetY_Ingame(true);
    }
}

/// <summary>Jump pad of the finish area: the long finish jump.</summary>
public class AI_JumpPad_FinishLine : TouchedEnemyAI
{
    public override bool RequiresHostUnit => true;

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (bm?.player == null) return;
        Haptic();
        bm.player.Jump_FinishLine();
        PlaySfx(bm.sfx_jump, 0.6f);
        PlayHostAnim(hostUnit, "Jump");
    }
}

/// <summary>Slash-jump pad.</summary>
public class AI_JumpPad_Ilsum : TouchedEnemyAI
{
    [Serialized] SceneObject _skillIconAnimObj, _acquireFX;
    public override bool RequiresHostUnit => true;

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (bm?.player == null) return;
        Haptic();
        bm.player.Jump_Ilsum();
        PlayHostAnim(hostUnit, "Jump");
        PlayCamera("Action_Ilsum");
        bm.SetCameraTargetY_Ingame(true);
        SetActive(_skillIconAnimObj, false);
        SetActive(_acquireFX, true);
    }
}

/// <summary>Axe pad: the axe throw.</summary>
public class AI_JumpPad_Axe : TouchedEnemyAI
{
    [Serialized] SceneObject _skillIconAnimObj, _acquireFX;

    protected override void OnTouched()
    {
        var p = PlayerOrNull;
        if (p == null) return;
        Haptic();
        p.StartAxeAnim();
        SetActive(_skillIconAnimObj, false);
        SetActive(_acquireFX, true);
    }
}

/// <summary>Rope-swing pad (once).</summary>
public class AI_JumpPad_RopeSwing : TouchedEnemyAI
{
    [Serialized] bool _isUsed;
    public override bool RequiresHostUnit => true;

    protected internal override void OnStart()
    {
        base.OnStart();
        // The character's rope is made with the stage, not in the frame of the swing.
        BattleManager.NullableShared?.player?.EnsureRope();
    }

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (_isUsed || bm?.player == null) return;
        _isUsed = true;
        Haptic();
        bm.player.EnterRopeSwing();
        PlaySfx(bm.sfx_jump, 0.6f);
        PlayHostAnim(hostUnit, "Jump");
        // The climb to the rope is a jump as high as a jump pad's: the camera draws back with it.
        PlayCamera("Action_Jump");
    }
}

/// <summary>Wall-ride pad (once), to the side it names.</summary>
public class AI_JumpPad_WallRide : TouchedEnemyAI
{
    [Serialized] E_DIR _jumpDir = E_DIR.RIGHT;
    [Serialized] SceneObject _skillIconAnimObj, _acquireFX;
    [Serialized] bool _isUsed;
    public override bool RequiresHostUnit => true;

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (_isUsed || bm?.player == null) return;
        _isUsed = true;
        bm.player.EnterWallRideMode(_jumpDir);
        PlaySfx(bm.sfx_jump, 0.6f);
        Haptic();
        PlayHostAnim(hostUnit, "Jump");
        SetActive(_skillIconAnimObj, false);
        SetActive(_acquireFX, true);
    }
}

/// <summary>Dash pad (once): a forward burst of its length.</summary>
public class AI_DashPad : TouchedEnemyAI
{
    [Serialized] bool _isUsed;
    public float dashAmount = 40f;

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (_isUsed || bm?.player == null) return;
        _isUsed = true;
        Haptic();
        PlaySfx(bm.sfx_skill, 1f);
        bm.player.Dash(dashAmount);
    }
}

/// <summary>Spikes: what they do comes from their fight flags.</summary>
public class AI_Spike : BaseEnemyAI { }

/// <summary>Elite enemy: nothing beyond its fight flags.</summary>
public class AI_Elite : BaseEnemyAI { }

/// <summary>The stage boss: every hit marks it beaten and plays the knock-out sound.</summary>
public class AI_Boss : BaseEnemyAI
{
    protected override void Subscribe(Enemy host) => host.hitEvent.AddListener(OnHit);

    void OnHit(int _)
    {
        var bm = BattleManager.NullableShared;
        if (bm == null) return;
        bm.isBossDefeated = true;
        PlaySfx(bm.koSFX, 0.3f);
    }
}
