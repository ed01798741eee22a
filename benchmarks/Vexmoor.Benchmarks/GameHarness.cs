using System.Text.Json.Nodes;
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Benchmarks;

/// <summary>
/// The game booted headless as the executable boots it, played by the autoplay policy. A stage
/// is chosen by the saved stage number; the long stage stands in for the wave of stage 20.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public const float FrameTime = 1f / 60f;
    public const string LongStage = "Wave_20x4";

    static bool s_loaderInstalled;
    static bool s_useLongStage;
    static Template s_longStage;

    readonly string _dataDir;

    public GameHarness(int seed = 1)
    {
        _dataDir = Path.Combine(Path.GetTempPath(), "vexmoor-bench-" + Guid.NewGuid().ToString("N"));
        InstallLoader();
        Boot(_dataDir, seed);
    }

    /// <summary>The wave of the next scene load: "Wave_N" or <see cref="LongStage"/>.</summary>
    public static void ChooseWave(string wave)
    {
        // The wave of stage 20 answers with a different template for the long stage: a switch
        // between the two reads it again.
        if (s_useLongStage != (wave == LongStage)) Resources.PurgeAll();
        s_useLongStage = wave == LongStage;
        var n = s_useLongStage ? 20 : int.Parse(wave.Substring(wave.IndexOf('_') + 1));
        User.Stage = n;
    }

    /// <summary>Boots from nothing to the interactive lobby (the start-up benchmark times this).</summary>
    public static void Boot(string dataDir, int seed)
    {
        GameBoot.Configure(new LaunchOptions { DataDir = dataDir, Seed = seed, Autoplay = true });
        Log.MinLevel = LogLevel.Error;
        Log.ToConsole = true;
        GameBoot.Start();
        // The stages alone are measured: no shop visits and no raid challenges between them.
        if (Engine.InputSource is AutoPlayInput autoplay) { autoplay.VisitShop = false; autoplay.ChallengeBosses = false; }
        if (!Until(() => Bm is { phase: E_GamePhase.LOBBY } && Vexmoor.Common.Loader.IsDone, 5000))
            throw new InvalidOperationException("the lobby was not reached");
    }

    public static BattleManager Bm => BattleManager.NullableShared;

    public static bool Until(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Engine.RunFrame(FrameTime);
        }
        return condition();
    }

    /// <summary>Reloads the game scene (through the empty scene, as between stages) and waits for its lobby.</summary>
    public static void Reload()
    {
        var before = Bm;
        // As the game reloads: the pooled effects come home first.
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
        TarselExtension.LoadSceneAsync(GameBoot.GameScene);
        if (!Until(() => Bm is { } bm && bm != before && bm.phase == E_GamePhase.LOBBY && bm.curWaveObj != null, 600))
            throw new InvalidOperationException("the reload did not reach the lobby");
    }

    /// <summary>From the lobby to the first frame of the run (the autoplay taps).</summary>
    public static void StartRun()
    {
        if (!Until(() => Bm is { phase: E_GamePhase.RUNNING }, 600))
            throw new InvalidOperationException("the run did not start");
    }

    /// <summary>Plays the stage of the current scene to the next stage's lobby.</summary>
    public static void PlayWholeStage()
    {
        var first = Bm;
        if (!Until(() => Bm is { } bm && bm != first && bm.phase == E_GamePhase.LOBBY, 30000))
            throw new InvalidOperationException("the stage did not end");
    }

    static void InstallLoader()
    {
        if (s_loaderInstalled) return;
        s_loaderInstalled = true;
        // The long stage answers for the wave of stage 20 while it is chosen.
        Resources.Register(new[] { ".tpl" }, (file, path) =>
        {
            if (s_useLongStage && path == BattleManager.WavePathPrefix + "20")
                return s_longStage ??= Template.Parse(LongStageBuilder.Build(File.ReadAllText(file), 4), file);
            return Template.Parse(File.ReadAllText(file), file);
        });
    }

    public void Dispose()
    {
        Engine.Quit();
        try { Directory.Delete(_dataDir, true); } catch { }
    }
}
