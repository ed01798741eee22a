using Vexmoor.Platform;
using Vexmoor.Lobby.UI.BossRaid;

namespace Vexmoor;

/// <summary>
/// Bonus-area portal: always shown open once the character is within 999 units; a character
/// whose level is at least the portal's enters the normal bonus area on the first touch, any
/// other never (the host raises its touch once).
/// </summary>
public class AI_Portal : TouchedEnemyAI
{
    public const float ShowDistance = 999f;
    public bool isShowed, isOpened, isEntered;

    protected virtual bool IsHardMode => false;

    protected internal override void OnStart()
    {
        hostUnit = GetComponent<Enemy>();
        base.OnStart();
        isShowed = isOpened = isEntered = false;
    }


    public override void Update_AI(float deltaTime)
    {
        var p = PlayerOrNull;
        if (isEntered || p == null) return;
        if (!isShowed && Transform.Position.Z - p.Transform.Position.Z < ShowDistance)
        {
            isShowed = isOpened = true;
            SetOpen(true);
        }
        if (hostUnit.animator != null && !hostUnit.animator.GetBool("IsOpen")) hostUnit.animator.SetBool("IsOpen", true);
    }

    protected void SetOpen(bool open)
    {
        if (hostUnit != null && hostUnit.animator != null) hostUnit.animator.SetBool("IsOpen", open);
    }

    /// <summary>The level test against the portal's initial level.</summary>
    public bool CanEnter(Player p) => p != null && p.level >= hostUnit.initialLevel;

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (isEntered || bm == null || !CanEnter(bm.player)) return;
        bm.EnterAnotherDimension(IsHardMode, hostUnit);
        Owner.SetActive(false);
        isEntered = true;
    }
}

/// <summary>Hard bonus-area portal: shown closed from 80 units, open exactly while the character's level reaches the portal's.</summary>
public class AI_Portal_Good : AI_Portal
{
    public const float ShowDistanceGood = 80f;
    protected override bool IsHardMode => true;

    public override void Update_AI(float deltaTime)
    {
        var p = PlayerOrNull;
        if (isEntered || p == null) return;
        if (!isShowed)
        {
            if (Transform.Position.Z - p.Transform.Position.Z >= ShowDistanceGood) return;
            isShowed = true;
            isOpened = false;
            SetOpen(false);
        }
        var open = p.level >= hostUnit.level;
        if (open == isOpened) return;
        isOpened = open;
        SetOpen(open);
    }
}

/// <summary>Boss-stage portal: open from the start; the first touch enters the hard bonus area without a level test.</summary>
public class AI_Portal_Boss : TouchedEnemyAI
{
    public bool isEntered;

    protected internal override void OnStart()
    {
        hostUnit = GetComponent<Enemy>();
        base.OnStart();
        if (hostUnit != null && hostUnit.animator != null)
        {
            hostUnit.animator.SetBool("IsOpen", true);
            if (hostUnit.animator.HasState("Gate_Open_Loop")) hostUnit.animator.Play("Gate_Open_Loop", -1, 0f);
        }
    }


    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (isEntered || bm == null) return;
        isEntered = true;
        bm.EnterAnotherDimension(true, hostUnit);
        Owner.SetActive(false);
    }
}

/// <summary>Bonus-area exit: the bonus popup (none on a raid stage).</summary>
public class AI_Portal_Out : TouchedEnemyAI
{

    protected override void OnTouched()
    {
        if (!BossRaidManager.IsBossStage) RunSeams.ShowBonusWavePopup();
    }
}
