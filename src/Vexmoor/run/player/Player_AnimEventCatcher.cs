/*
 * Passes animation clip events on to the current battle, its character or the time manager.
 * Targets are looked up again at each event through nullable shared references, so a call whose
 * target is absent is simply dropped.
 */
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>On the character's model: the clips' events, handed to the run and the character.</summary>
public class Player_AnimEventCatcher : Component
{
    static BattleManager Bm => BattleManager.NullableShared;
    static Player PlayerOrNull => Bm?.player;

    public void BossKillEvent() => Bm?.KillStageBoss();

    public void StartSlowMotion(float timeScaleMult) => TimeManager.Shared?.SlowMotion(999f, timeScaleMult);

    public void StartSlowMotion_WithCamAniSlow(float timeScaleMult)
    {
        StartSlowMotion(timeScaleMult);
        var cam = Bm?.camAniOrNull;
        if (cam != null) cam.speed = timeScaleMult;
    }

    /// <summary>
    /// Puts the camera back to speed 1 whichever start event ran, so it ends both kinds of slow
    /// motion.
    /// </summary>
    public void EndSlowMotion()
    {
        TimeManager.Shared?.EndSlowMotion();
        var cam = Bm?.camAniOrNull;
        if (cam != null) cam.speed = 1f;
    }

    public void FinishGame()
    {
        var bm = Bm;
        // Only the climax may finish here, so the event is ignored when AI_FinishLine_Real has
        // already switched the phase.
        if (bm != null && bm.phase == E_GamePhase.ENDGAME_CLIMAX) bm.SwitchPhase(E_GamePhase.ENDGAME_FINISH);
    }

    public void OverridePlayerMoveSpeed(float speed) => Bm?.SetPlayerMoveSpeed(speed);

    public void Create_IlsumBullet() => PlayerOrNull?.DoSkill_Ilsum();
    public void Create_AxeBullet() => PlayerOrNull?.DoSkill_Axe();
    public void Create_BossRaidSkillBullet() => PlayerOrNull?.DoSkill();
}
