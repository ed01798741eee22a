using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// A pickup on the track. Kept to what the stage needs for now (registration, the far-object
/// window and the duplicators); what a pickup gives comes with the pickups' own code.
/// </summary>
public class BattleItem : BattleObject
{
    [Serialized] SceneObject _fx;

    public bool VisibleFx { set { if (_fx != null) _fx.SetActive(value); } }

    protected internal override void OnStart()
    {
        objectType = BattleObjectType.ITEM;
        BattleManager.NullableShared?.RegistItem(this);
    }
}
