namespace Vexmoor;

/// <summary>
/// The raid's hand-over values across the scene reload. Kept to what stage assembly reads for
/// now; the raid's data, save file and rules come with the raid's own code.
/// </summary>
public static class BossRaidManager
{
    /// <summary>Name of the boss whose raid stage this scene load is; "" on a normal stage.</summary>
    public static string BossStage_BossName = "";
    public static int BossStage_BossStageNum;
    public static string OpeningBossRaidUI_BossName = "";

    public static bool IsBossStage => !string.IsNullOrEmpty(BossStage_BossName);

    static BossRaidManager()
    {
        Vexmoor.Platform.Engine.EngineResetting += () =>
        {
            BossStage_BossName = "";
            BossStage_BossStageNum = 0;
            OpeningBossRaidUI_BossName = "";
        };
    }
}
