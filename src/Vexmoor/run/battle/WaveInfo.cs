using Vexmoor.Platform;

namespace Vexmoor;

public enum E_AB_TEST
{
    ORIGIN = 0,
    OTHER = 1,
}

/// <summary>Root of a wave template: the stage's backgrounds, its sky and fog, its portals and its boss.</summary>
public class WaveInfo : Component
{
    /// <summary>Sideways x of the bonus area behind a normal portal, and behind a good or boss portal.</summary>
    public static float anotherDimensionPosX = 1000f;
    public static float anotherDimensionPosX_Good = 2000f;
    public static int trackCountFromLastEnemy = 6;
    public const float blockWidthZ = 7f;

    public bool isBossStage;
    public E_AB_TEST AB_BOSS = E_AB_TEST.OTHER;
    public SceneObject bg_Origin;
    public SceneObject bg_Gate;
    public SceneObject bg_Gate_Good;
    public Template _bonusWavePrefab;
    public Template _bonusWavePrefab_Good;
    public Material ref_skyBoxMat_Origin;
    public Material ref_skyBoxMat_Gate;
    public Color ref_camFog_Origin_A;
    public Color ref_camFog_Origin_B;
    public Color ref_camFog_Gate_A;
    public Color ref_camFog_Gate_B;
    public Transform _trackContainer;
    public SceneObject _bonusWaveObj;
    public SceneObject _bonusWaveObj_Good;
    public List<SceneObject> _boards = new();
    [Serialized] Enemy _portalObj;
    [Serialized] Enemy _portalObj_Boss;
    [Serialized] Enemy _portalObj_Good;
    [Serialized] Enemy _portalObjOut;
    [Serialized] Enemy _portalObjOut_Good;
    [Serialized] BossEnemy _bossEnemy;

    public Enemy portalObj => _portalObj;
    public Enemy portalObj_Boss => _portalObj_Boss;
    public Enemy portalObj_Good => _portalObj_Good;
    public Enemy portalObjOut => _portalObjOut;
    public Enemy portalObjOut_Good => _portalObjOut_Good;
    public BossEnemy bossEnemy => _bossEnemy;
}
