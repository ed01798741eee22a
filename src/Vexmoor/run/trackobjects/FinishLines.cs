using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The finish line: the end area begins, the stage counts as cleared and the flags celebrate.</summary>
public class AI_FinishLine : TouchedEnemyAI
{
    public SceneObject confetti_R, confetti_L;
    public Animator anim_Flag_L, anim_Flag_R;
    public override bool RequiresHostUnit => true;

    protected override void Subscribe(Enemy host)
    {
        base.Subscribe(host);
        SetActive(confetti_R, false);
        SetActive(confetti_L, false);
    }

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (bm == null) return;
        bm.UnregistEnemy(hostUnit);
        bm.SwitchPhase(E_GamePhase.ENDGAME);
        Restart(confetti_R);
        Restart(confetti_L);
        if (anim_Flag_L != null && anim_Flag_L.HasState("Finish")) anim_Flag_L.Play("Finish", -1, 0f);
        if (anim_Flag_R != null && anim_Flag_R.HasState("Finish")) anim_Flag_R.Play("Finish", -1, 0f);
        PlaySfx(bm.applauseSFX_Small, 0.6f);
        StartRoutine(FireworkSfxs(bm));
        var pdm = PlayerDataManager.Shared;
        if (pdm != null) pdm.curStageNum += 1;
    }

    static void Restart(SceneObject o)
    {
        if (o == null) return;
        o.SetActive(false);
        o.SetActive(true);
    }

    static IEnumerator<Yield> FireworkSfxs(BattleManager bm)
    {
        PlaySfx(bm.fireWorkSFX, 0.3f);
        yield return Yield.Seconds(0.05f);
    }
}

/// <summary>The final-attack line: only in ENDGAME, the climax begins.</summary>
public class AI_FinishLine_FinalAttack : TouchedEnemyAI
{

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (bm != null && bm.phase == E_GamePhase.ENDGAME) bm.SwitchPhase(E_GamePhase.ENDGAME_CLIMAX);
    }
}

/// <summary>The last line: only in ENDGAME_CLIMAX, the stage finishes (the final blow comes from the character's finishing clip).</summary>
public class AI_FinishLine_Real : TouchedEnemyAI
{

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (bm == null || bm.phase != E_GamePhase.ENDGAME_CLIMAX) return;
        bm.SwitchPhase(E_GamePhase.ENDGAME_FINISH);
    }
}

/// <summary>The raid's finish line: the approach to the boss begins.</summary>
public class AI_FinishLine_BossRaid : TouchedEnemyAI
{
    public SceneObject confetti_R, confetti_L;
    public override bool RequiresHostUnit => true;

    protected override void Subscribe(Enemy host)
    {
        base.Subscribe(host);
        SetActive(confetti_R, false);
        SetActive(confetti_L, false);
    }

    protected override void OnTouched()
    {
        var bm = BattleManager.NullableShared;
        if (bm == null) return;
        bm.UnregistEnemy(hostUnit);
        bm.SwitchPhase(E_GamePhase.BS_ENDGAME_READY);
    }
}

/// <summary>
/// A fire bullet: its level is the character's level when it starts (9999 for one that always
/// wins), it shows "Lv" or the strong icon, and it flies toward the character only in RUNNING.
/// </summary>
public class AI_FireBullet : BaseEnemyAI
{
    public const int AlwaysDefeatLevel = 9999;
    public SceneObject strongIcon;
    public WorldLabel lvText;

    protected internal override void OnStart()
    {
        hostUnit = GetComponent<Enemy>();
        base.OnStart();
        if (hostUnit == null) return;
        var p = PlayerOrNull;
        var playerLevel = p != null ? p.level : 1;
        var lv = hostUnit.isAlwaysPlayerDefeatThis ? AlwaysDefeatLevel : playerLevel;
        hostUnit.initialLevel = lv;
        hostUnit.level = lv;
        var strong = playerLevel < lv;
        SetActive(strongIcon, strong);
        if (lvText != null)
        {
            lvText.Owner.SetActive(!strong);
            lvText.text = Orvane.Localize.LocaleNumbers.Format("Lv {0}", lv);
        }
    }

    protected override void Subscribe(Enemy host) => host.hitEvent.AddListener(static _ => { });

    public override void Update_AI(float deltaTime)
    {
        var bm = BattleManager.NullableShared;
        if (bm == null || bm.phase != E_GamePhase.RUNNING) return;
        Transform.AddZ(-hostUnit.moveSpeed * Engine.DeltaTime);
    }

    public void MoveZ(float zAmount) => Transform.AddZ(zAmount);
}
