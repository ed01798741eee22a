using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Coins for the character when the enemy on the same object dies.</summary>
public class EnemyGiveDiaWhenDie : Component
{
    [Serialized] int _rewardDiaAmount = 1;
    [Serialized] Enemy _hostEnemy;

    protected internal override void OnStart()
    {
        _hostEnemy = GetComponent<Enemy>();
        if (_hostEnemy != null) _hostEnemy.dieEvent.AddListener(OnHostDie);
    }

    void OnHostDie() => BattleManager.Shared?.GetDia(Math.Max(0, _rewardDiaAmount), false);
}
