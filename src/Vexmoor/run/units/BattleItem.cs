using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// A pickup on the track: coins, keys, tickets and the trial item. The character's touch
/// consumes it once and hands over to its behaviour; its model hides, the collect effect shows.
/// </summary>
public class BattleItem : BattleObject
{
    public SceneObject model;
    public SceneObject eatFx;
    [Serialized] List<SceneObject> _fxList = new();
    /// <summary>A single decoration (older templates name one object instead of a list).</summary>
    [Serialized] SceneObject _fx;
    public bool isUsed;
    [Serialized] bool _visibleFx = true;

    public bool VisibleFx
    {
        get => _visibleFx;
        set
        {
            if (_visibleFx == value) return;
            _visibleFx = value;
            foreach (var o in _fxList) if (o != null) o.SetActive(value);
            if (_fx != null) _fx.SetActive(value);
        }
    }

    protected internal override void OnStart()
    {
        objectType = BattleObjectType.ITEM;
        isUsed = false;
        BattleManager.NullableShared?.RegistItem(this);
        if (model == null) Log.Error("아이템의 모델이 연결되어있지 않습니다! : " + Owner.Name);
    }

    protected internal override void OnEnabled()
    {
        if (model != null) model.SetActive(true);
        if (eatFx != null) eatFx.SetActive(false);
    }

    /// <summary>The touch: once, the model hides, the collect effect shows (in high quality), and the behaviour credits the pickup.</summary>
    public void CollisionProc()
    {
        if (isUsed) return;
        isUsed = true;
        if (model != null) model.SetActive(false);
        if (VisibleFx && eatFx != null) eatFx.SetActive(true);
        BattleManager.NullableShared?.UnregistItem(this);
        var ai = GetComponent<BaseItemAI>();
        if (ai != null) ai.CollisionProc();
        else HapticUtil.Haptic_EnemyHit();
    }
}

/// <summary>The behaviour of a pickup; the base plays the pickup's haptic pulse.</summary>
public abstract class BaseItemAI : Component
{
    public BattleItem hostItem;

    protected internal override void OnStart() => hostItem ??= GetComponent<BattleItem>();

    protected internal override void OnUpdate()
    {
        if (hostItem != null && hostItem.Owner.ActiveInHierarchy) Update_AI(TimeManager.deltaTime);
    }

    public virtual void Update_AI(float deltaTime) { }

    public virtual void CollisionProc() => HapticUtil.Haptic_EnemyHit();
}

/// <summary>A coin.</summary>
public class ItemAI_Diamond : BaseItemAI
{
    public override void CollisionProc()
    {
        base.CollisionProc();
        BattleManager.Shared?.GetDia(1, true);
    }
}

/// <summary>A gold key (saved at once).</summary>
public class ItemAI_GoldenKey : BaseItemAI
{
    public override void CollisionProc()
    {
        base.CollisionProc();
        BattleManager.Shared?.GetGoldenKeyInRunning();
    }
}

/// <summary>A boss-raid ticket (saved at once).</summary>
public class ItemAI_Ticket : BaseItemAI
{
    public override void CollisionProc()
    {
        base.CollisionProc();
        BattleManager.Shared?.GetTicketInRunning(Transform.Position);
    }
}
