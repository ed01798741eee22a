using System.Numerics;
using Orvane.Util;
using Vexmoor.Platform;
using Vexmoor.Lobby.UI.BossRaid;

namespace Vexmoor;

/// <summary>
/// The stage boss: an enemy host whose look is chosen when it starts (by stage on a normal
/// stage, by name on a raid stage). It is never in the run's enemy set; on death its look
/// falls apart as a ragdoll and takes the boss dead material instead of flying off.
/// </summary>
public class BossEnemy : Enemy
{
    [Serialized] BattleBossSkin _skin;
    public Vector3 dieFlyingRotation;

    public BattleBossSkin Skin => _skin;

    protected internal override void OnStart()
    {
        base.OnStart();
        var spawn = BattleBossSpawnManager.NullableShared;
        var template = spawn == null ? null
            : BossRaidManager.IsBossStage ? spawn.GetBossSkinByName(BossRaidManager.BossStage_BossName) : spawn.GetCurBossSkin();
        if (template == null)
        {
            Log.Error("미리 설정된 보스 스킨이 없습니다!");
            return;
        }
        if (_skin == null) _skin = GetComponentInChildren<BattleBossSkin>(true);
        SetSkin(template);
    }

    /// <summary>Replaces the current look by a new copy of the template.</summary>
    public void SetSkin(Template template)
    {
        if (_skin != null && _skin.Exists()) Engine.DestroyNow(_skin.Owner);
        var skin = ObjectUtil.Instantiate<BattleBossSkin>(template, Transform, Vector3.Zero, Vector3.One, Quaternion.Identity);
        if (skin == null) return;
        if (skin.Animator == null) Log.Error(skin.Name + "의 Animator 가 비었습니다 (BattleBossSkin)");
        if (skin.Model == null) Log.Error(skin.Name + "의 Model 이 비었습니다 (BattleBossSkin)");
        animator = skin.Animator;
        _skin = skin;
        model = skin.Model;
        // No label of the track covers the boss: its figure keeps them off (the character's own pass over it).
        var keepOut = GetComponent<LabelKeepOut>() ?? Owner.AddComponent<LabelKeepOut>();
        keepOut.priority = LabelKeepOutPriority;
        keepOut.FitTo(skin.renderers);
    }

    /// <summary>Above the track's labels, below the character's level and gains.</summary>
    public const int LabelKeepOutPriority = 12;

    public override bool Die()
    {
        if (!base.Die()) return false;
        if (GetComponent<LabelKeepOut>() is { } keepOut) keepOut.Enabled = false;
        if (_skin != null)
        {
            _skin.Ragdollify();
            _skin.ChangeToDeadMaterial();
        }
        return true;
    }

    /// <summary>The boss stays where it fell.</summary>
    public override void UpdateDieFlying() { }
}
