using Vexmoor.Platform;

namespace Vexmoor.Ingame.PlaneEnemy;

/// <summary>Marks a model used to make the flat cards; it does nothing in the game.</summary>
public class PlaneEnemyModel : Component
{
}
