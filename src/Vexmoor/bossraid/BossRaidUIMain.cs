using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The boss-raid root as the run sees it. Stands in until the raid's menu, fight and result
/// views exist: the fight ends in a victory at once and the result leaves the raid.
/// </summary>
public class BossRaidUIMain : Component
{
    public string OpenedBossName { get; private set; } = "";
    public bool IsBossHPShown { get; private set; }

    public void Init() { }

    public void ShowBossRaidView_Immediately(string bossName) => OpenedBossName = bossName ?? "";

    public void ShowBossHP() => IsBossHPShown = true;

    // Each step comes a moment later, as the fight view would, so that each phase is recorded before the next.
    public void Start_BossFight() => Next(static bm => bm.BossRaid_FinishReady());

    public void Start_FinishSelect() => Next(static bm => bm.BossRaid_Finish());

    public void Start_Finish() => Next(static bm => bm.BossBattleVictory());

    static void Next(Action<BattleManager> step)
    {
        var bm = BattleManager.Shared;
        bm?.WaitAndAction(StepSeconds, () => step(bm));
    }

    const float StepSeconds = 0.5f;

    public void ShowResultView_Boss(bool isVictory) => BattleManager.Shared?.RestartBattle_AfterBossBattle();
}
