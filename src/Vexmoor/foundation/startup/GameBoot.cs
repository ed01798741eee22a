using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>Sets the process up from the command line and registers the game's scenes.</summary>
public static class GameBoot
{
    public const string StartupScene = "Startup";
    public const string GameScene = "GameScene";
    public const string EmptyScene = "EmptyScene";
    public const string ShopScene = "Shop";

    /// <summary>The stage the command line asked for; it replaces the saved stage when the record loads.</summary>
    public static int? StageOverride { get; private set; }

    static GameBoot() { Engine.EngineResetting += () => StageOverride = null; }

    public static void Configure(LaunchOptions options)
    {
        Engine.Reset();
        if (options.DataDir != null) DataPaths.Root = options.DataDir;
        Prefs.Store = new PreferenceStore(DataPaths.Combine(PreferenceStore.FileName), PreferenceRanges.All);
        GameRandom.Seed(options.Seed ?? Environment.TickCount);
        if (options.InputScript != null) Engine.InputSource = options.Input ?? ScriptedInput.Parse(File.ReadAllText(options.InputScript));
        else if (options.Autoplay || options.Stages != null || options.FpsReport)
            Engine.InputSource = new AutoPlayInput { VisitShop = options.Autoplay, ChallengeBosses = options.Autoplay };
        StageOverride = options.Stage;
        if (options.FpsReport) FpsReport.Create();
        RegisterScenes(options.GameScene);
        // The sound option drives the audio service and the game sound player.
        SoundOptionHooks.Install();
        if (options.Stages is int stages) SoakReport.Install(stages, Console.Out);
    }

    /// <summary>
    /// The scenes by build index; each is built from its template under "Scenes/". A test scene
    /// may stand in for the game scene (a developer tool, so the developer switches are on).
    /// </summary>
    public static void RegisterScenes(string gameSceneTemplate = null)
    {
        ApplyEngineSettings();
        // Each scene is its template: without it there is nothing to play, and the game ends
        // with an error naming the file.
        Engine.Scenes.Register(StartupScene, 0, required: true);
        if (string.IsNullOrEmpty(gameSceneTemplate)) Engine.Scenes.Register(GameScene, 1, required: true);
        else
        {
            Orvane.BuildTools.BuildSetting.DevOverride = true;
            Engine.Scenes.Register(GameScene, 1, null, SceneTemplatePath(gameSceneTemplate), required: true);
        }
        Engine.Scenes.Register(EmptyScene, 2, required: true);
        Engine.Scenes.Register(ShopScene, 3, required: true);
    }

    /// <summary>The resource path of a scene template by its name.</summary>
    public static string SceneTemplatePath(string name) => "Scenes/" + name;

    /// <summary>What the game tells the engine before anything runs: bodies rest on the "Ground" layer.</summary>
    public static void ApplyEngineSettings()
    {
        PhysicsWorld.RestingLayer = Layers.NameToLayer("Ground");
        // The waves and their lines are pieces of a stage: one that is missing or damaged is left
        // out (a missing sky takes a plain material) and the stage is played without it.
        Resources.PiecesMayBeMissingUnder(WaveFolder);
    }

    /// <summary>The folder of the stages' wave templates, their lines and the raid's wave parts.</summary>
    public const string WaveFolder = "Prefabs/EnemyWave";

    /// <summary>
    /// Opens the start-up scene (at the end of the first frame). The font manager is made first,
    /// so that the first texts drawn already use the stored language's font, and the developer
    /// keys are installed.
    /// </summary>
    public static void Start()
    {
        _ = Orvane.Localize.FontManager.Instance;
        DeveloperKeys.Install();
        Engine.Scenes.Load(0);
    }
}
