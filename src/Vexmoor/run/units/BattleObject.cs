using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Base of everything the character can touch; each kind sets its type when it starts.</summary>
public class BattleObject : Component
{
    public BattleObjectType objectType = BattleObjectType.NONE;
}
