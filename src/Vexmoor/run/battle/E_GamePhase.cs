/*
 * Numbers the steps a run can be in, from lobby to result, death or boss fight; an unset field
 * reads as NONE, since its value is 0.
 */
namespace Vexmoor;

/// <summary>The run's phase.</summary>
public enum E_GamePhase
{
    NONE = 0,
    INTRODUCE = 1,
    LOBBY = 2,
    RUNNING = 3,
    ENDGAME = 4,
    ENDGAME_CLIMAX = 5,
    ENDGAME_FINISH = 6,
    GOLD_KEY_REWARD = 7,
    RESULT_START = 8,
    RESULT_DIA_CALCULATE = 9,
    WAIT_FOR_NEXT_STAGE = 10,
    DEAD = 11,
    BS_INTRODUCE = 12,
    BS_LOBBY = 13,
    BS_ENDGAME_READY = 14,
    BS_ENDGAME_REACH_TO_BOSS = 15,
    BS_ENDGAME_FIGHT = 16,
    BS_ENDGAME_FINISH_SELECT = 17,
    BS_ENDGAME_FINISH = 18,
    BS_VICTORY = 19,
    BS_DEFEAT = 20,
}
