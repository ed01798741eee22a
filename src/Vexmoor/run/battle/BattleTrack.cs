using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>A track piece that reacts to the character's touch through its track behaviour.</summary>
public class BattleTrack : BattleObject
{
    [Serialized] bool _isUsed;
    public bool AllowRecollision;

    public bool IsUsed => _isUsed;

    protected internal override void OnStart() => objectType = BattleObjectType.TRACK;

    /// <summary>The touch: unless used up, the piece's behaviour handles it, and the piece counts as used.</summary>
    public void CollisionProc()
    {
        if (_isUsed && !AllowRecollision) return;
        GetComponent<ITrackTouchHandler>()?.OnTrackTouched(this);
        _isUsed = true;
    }
}

/// <summary>The behaviour of a track piece (kill zones, fall zones and the like) that a touch runs.</summary>
public interface ITrackTouchHandler
{
    void OnTrackTouched(BattleTrack track);
}
