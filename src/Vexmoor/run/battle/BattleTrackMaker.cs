using Vexmoor.Platform;

namespace Vexmoor;

public enum E_TrackType
{
    NONE = 0,
    WALL_R = 1,
    WALL_L = 2,
    LINE = 3,
    BLANK = 4,
    TWOWAY = 5,
}

/// <summary>A track-building aid; stage assembly switches every object that carries one off.</summary>
public class BattleTrackMaker : Component
{
    public E_TrackType trackType = E_TrackType.NONE;
}
