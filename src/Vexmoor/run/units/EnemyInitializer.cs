using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Editor values copied into the enemy on the same object when it starts; then it switches itself off.</summary>
public class EnemyInitializer : Component
{
    public int initialLevel = 1;
    public E_UnitType unitType = E_UnitType.NONE;
    public bool isPlayerCanAttackThis = true;
    public bool isAlwaysPlayerWinThis;
    public bool isAlwaysPlayerDefeatThis;
    public bool isThisAttacksMeWhenMyLevelIsLow = true;
    public bool isThisPushesMeWhenMyLevelIsLow = true;
    public bool isThisKillsMeWhenMyLevelIsLow;
    public bool isPlayerCanTranscendWhenKillThis;
    public bool isSpecialKillMotion;
    public bool isCanGetExp = true;
    public bool isExpIsAlways1;
    public bool isEndLevelEnemy;
    public Animator animator;
    public SceneObject model;
    public Transform t_body;

    /// <summary>Copies the values when the object wakes as well, so that a start on the same frame sees them in either order.</summary>
    protected internal override void OnWake() => CopyInto(GetComponent<Enemy>());

    protected internal override void OnStart()
    {
        CopyInto(GetComponent<Enemy>());
        Enabled = false;
    }

    public void CopyInto(Enemy e)
    {
        if (e == null) return;
        e.objectType = BattleObjectType.ENEMY;
        e.initialLevel = initialLevel;
        e.level = initialLevel;
        e.unitType = unitType;
        e.isPlayerCanAttackThis = isPlayerCanAttackThis;
        e.isAlwaysPlayerWinThis = isAlwaysPlayerWinThis;
        e.isAlwaysPlayerDefeatThis = isAlwaysPlayerDefeatThis;
        e.isThisAttacksMeWhenMyLevelIsLow = isThisAttacksMeWhenMyLevelIsLow;
        e.isThisPushesMeWhenMyLevelIsLow = isThisPushesMeWhenMyLevelIsLow;
        e.isThisKillsMeWhenMyLevelIsLow = isThisKillsMeWhenMyLevelIsLow;
        e.isPlayerCanTranscendWhenKillThis = isPlayerCanTranscendWhenKillThis;
        e.isSpecialKillMotion = isSpecialKillMotion;
        e.isCanGetExp = isCanGetExp;
        e.isExpIsAlways1 = isExpIsAlways1;
        e.isEndLevelEnemy = isEndLevelEnemy;
        e.animator = animator;
        e.model = model;
        e.t_body = t_body;
    }
}
