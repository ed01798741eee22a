using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The runner. Kept to what the stage, the camera and the enemies read for now: its level, the
/// start-boost flag, the ground flag and the bonus-area offset. Its phases, steering, mover,
/// fights and moves come with the character's own code.
/// </summary>
public class Player : Unit
{
    [Serialized] bool _startBoostMode;
    [Serialized] bool _isAnotherDimension;
    [Serialized] float _dimensionPivotPosX;
    [Serialized] bool _isGrounded = true;

    public bool IsStartBoostMode { get => _startBoostMode; set => _startBoostMode = value; }
    public bool IsAnotherDimension => _isAnotherDimension;
    public float DimensionPivotPosX => _dimensionPivotPosX;
    public bool IsGrounded { get => _isGrounded; set => _isGrounded = value; }
    /// <summary>The skin's root bone; none until skins are in.</summary>
    public Transform ModelRootBoneTransform => null;

    protected internal override void OnStart()
    {
        base.OnStart();
        objectType = BattleObjectType.PLAYER;
    }

    /// <summary>Moves sideways into the bonus area (2000 for the hard one, else 1000); false when already inside.</summary>
    public bool EnterAnotherDimension(bool isHardMode)
    {
        if (_isAnotherDimension) return false;
        _isAnotherDimension = true;
        _dimensionPivotPosX = isHardMode ? WaveInfo.anotherDimensionPosX_Good : WaveInfo.anotherDimensionPosX;
        Transform.AddX(_dimensionPivotPosX);
        return true;
    }

    /// <summary>Back to the track at the given z; false when not inside.</summary>
    public bool OutAnotherDimension(float worldPosZ)
    {
        if (!_isAnotherDimension) return false;
        _isAnotherDimension = false;
        Transform.AddX(-_dimensionPivotPosX);
        Transform.SetZ(worldPosZ);
        _dimensionPivotPosX = 0f;
        return true;
    }
}
