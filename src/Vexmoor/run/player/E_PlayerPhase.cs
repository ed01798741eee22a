namespace Vexmoor;

/// <summary>The character's phase; the target-driven ones are those where the mover moves the body.</summary>
public enum E_PlayerPhase
{
    NONE = 0,
    READY_TO_RUN = 1,
    RUNNING = 2,
    FALLING = 3,
    DASHING = 4,
    JUMPPING = 5,
    JUMPPING_ILSUM = 6,
    WALL_RIDING_R_ENTER = 7,
    WALL_RIDING_R_ING = 8,
    WALL_RIDING_R_EXIT = 9,
    WALL_RIDING_L_ENTER = 10,
    WALL_RIDING_L_ING = 11,
    WALL_RIDING_L_EXIT = 12,
    GRINDRAIL = 13,
    GRINDRAIL_EXIT = 14,
    ROPESWING = 15,
    VICTORY = 16,
    DEAD = 17,
}

/// <summary>How the character died.</summary>
public enum E_DieType
{
    NONE = 0,
    DIE_ENDLEVEL = 1,
    DIE_FALL = 2,
}

/// <summary>Side of a wall ride or of a moving object's first move.</summary>
public enum E_DIR
{
    UNKNOWN = 0,
    LEFT = 1,
    RIGHT = 2,
}
