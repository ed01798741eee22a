namespace Vexmoor;

/// <summary>The stage boss. Its fight and its look come with the boss's own code; the wave only names it.</summary>
public class BossEnemy : Enemy
{
}
