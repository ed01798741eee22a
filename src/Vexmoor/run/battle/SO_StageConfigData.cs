using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The run's tuning values, a settings asset set on the battle manager.</summary>
public class SO_StageConfigData : Asset
{
    /// <summary>A raid stage draws this many different wave parts.</summary>
    public const int RaidWavePartsPerStage = 3;

    public Template forceStage;
    public bool enableCheat_OnlyDev = true;
    public bool cheat_FullSkinFromStart_OnlyDev;
    public int totalWaveCount = 20;
    public float Player_RunSpeed = 25f;
    public float Player_RunSpeed_Acc = 5f;
    public int Player_HitDamage = 10;
    public float Player_MoveMaxX = 4f;
    public float Player_HoriMoveSpeedMultByDrag = 3f;
    public float Enemy_DieRemoveHeight = 35f;
    public float SYS_SlowMotionTimeScaleMult = 0.3f;
    public float SYS_HideEnemyFromPlayerZ = 250f;
    public float Player_BasicBodyScale = 1.55f;
    public List<float> Player_Trans_BodyScaleMult = new();
    /// <summary>The result screen's coin sound.</summary>
    public AudioClip SFX_GetCoin;
    public AudioClip SFX_Roullet;
    public int bossKillBonus_Dia = 500;
    public float endGameMaxMult_Dia = 4.5f;
    public bool endGame_CamFollowsPlayerY;
    public Material deadMat_boss;
    public int BSRaid_MaxTicketCount = 1;
    public int BSRaid_TicketRefillDurationSec = 1800;
    public int BSRaid_MaxWavePartsCount = 9;

    /// <summary>A raid stage needs three different parts, and the wave number needs at least one wave.</summary>
    protected internal override string Validate()
    {
        if (BSRaid_MaxWavePartsCount < RaidWavePartsPerStage)
            return $"BSRaid_MaxWavePartsCount is {BSRaid_MaxWavePartsCount}; a raid stage draws {RaidWavePartsPerStage} different parts, so it must be at least {RaidWavePartsPerStage}";
        if (totalWaveCount < 1) return $"totalWaveCount is {totalWaveCount}; it must be at least 1";
        return null;
    }
}
