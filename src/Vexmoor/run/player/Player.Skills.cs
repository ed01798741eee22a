using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The skills: each takes its projectile effect from the pools and sends it down the track.</summary>
public partial class Player
{
    public const float PsvSkillSeconds_IceSpread = 2f, PsvSkillSeconds_Small = 3f;

    static readonly Vector3 IlsumLocalDepth = new(0f, 0f, 1.5f);

    /// <summary>The projectile on the named effect, started with its life and speed; null (logged) when the effect has none.</summary>
    PlayerSkillObject LaunchSkill(string fxName, E_PosRef posRef, bool attach, float lifeTime, float speed)
    {
        var fx = CreateEffect(fxName, this, posRef, attach);
        if (fx == null) return null;
        var skill = fx.GetComponent<PlayerSkillObject>();
        if (skill == null)
        {
            Log.Error("[Player.LaunchSkill] 스킬 오브젝트가 없는 이펙트입니다. name: " + fxName);
            return null;
        }
        skill.Init(this, lifeTime, speed);
        return skill;
    }

    static void PlaySkillSfx(Func<BattleManager, AudioClip> clip, float volume)
    {
        var bm = BattleManager.NullableShared;
        if (bm != null) SoundManager.Shared?.PlaySfx(clip(bm), volume, 1f);
    }

    /// <summary>The slashing wave of the slashing jump, carried by the body just ahead of it.</summary>
    public void DoSkill_Ilsum()
    {
        var skill = LaunchSkill("FX_Ilsum", E_PosRef.BODY, true, 0.25f, 0f);
        if (skill != null) skill.Transform.SetLocalZ(IlsumLocalDepth.Z);
        PlaySkillSfx(b => b.sfx_ilsum, 0.5f);
    }

    /// <summary>The thrown axe: it flies through ordinary enemies and stops at the first elite.</summary>
    public void DoSkill_Axe()
    {
        PlaySkillSfx(b => b.sfx_throwAxe, 2f);
        var p = Transform.Position;
        var skill = LaunchSkill("FX_IceAxeThrow", E_PosRef.NONE, false, 1.3f, 80f);
        if (skill != null) skill.Transform.Position = new Vector3(p.X, p.Y + 2f, p.Z + 1.6f);
        PlaceEffectAtBody("FX_Dash");
    }

    /// <summary>The boss fight's tornado.</summary>
    public void DoSkill()
    {
        var p = Transform.Position;
        var skill = LaunchSkill("FX_FireTornado", E_PosRef.NONE, false, 1.1f, 50f);
        if (skill != null)
        {
            skill.Transform.LocalScale = Vector3.One * 1.5f;
            skill.Transform.Position = new Vector3(p.X, 0f, p.Z + 10f);
        }
        PlaySkillSfx(b => b.sfx_skill, 1f);
    }

    public void DoSkill_IceSpread()
    {
        LaunchSkill("FX_IceSpread", E_PosRef.NONE, false, 1.1f, 30f);
        PlaySkillSfx(b => b.sfx_skill, 1f);
    }

    public void DoSkill_Small()
    {
        var skill = LaunchSkill("FX_FireTornado", E_PosRef.NONE, false, 1.1f, 50f);
        if (skill != null) skill.Transform.LocalScale = Vector3.One * 0.3f;
        PlaySkillSfx(b => b.sfx_skill, 1f);
    }

    public void DoSkill_Strong()
    {
        var skill = LaunchSkill("FX_WaterTornado", E_PosRef.NONE, false, 2.6f, 40f);
        if (skill != null) skill.Transform.Position = new Vector3(0f, 0f, Transform.Position.Z + 3f);
        PlaySkillSfx(b => b.sfx_skill, 1f);
    }

    /// <summary>The passive skill of the first two transcend levels, each with its own wait.</summary>
    public void DoPsvSkill()
    {
        if (psvSkillTimer.IsRunning) return;
        switch (transcendLevel)
        {
            case 1:
                DoSkill_IceSpread();
                psvSkillTimer.StartTimer(PsvSkillSeconds_IceSpread);
                break;
            case 2:
                DoSkill_Small();
                psvSkillTimer.StartTimer(PsvSkillSeconds_Small);
                break;
        }
    }
}
