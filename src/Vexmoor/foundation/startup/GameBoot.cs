using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>Sets the process up from the command line and registers the game's scenes.</summary>
public static class GameBoot
{
    public const string StartupScene = "Startup";
    public const string GameScene = "GameScene";
    public const string EmptyScene = "EmptyScene";
    public const string ShopScene = "Shop";

    public static void Configure(LaunchOptions options)
    {
        Engine.Reset();
        if (options.DataDir != null) DataPaths.Root = options.DataDir;
        Prefs.Store = new PreferenceStore(DataPaths.Combine(PreferenceStore.FileName));
        GameRandom.Source = new SeededRandom(options.Seed ?? Environment.TickCount);
        if (options.InputScript != null) Engine.InputSource = ScriptedInput.Parse(File.ReadAllText(options.InputScript));
        RegisterScenes();
        // The sound option drives the audio service and the game sound player.
        SoundOptionHooks.Install();
    }

    /// <summary>The scenes by build index; each is built from its template under "Scenes/".</summary>
    public static void RegisterScenes()
    {
        Engine.Scenes.Register(StartupScene, 0);
        Engine.Scenes.Register(GameScene, 1);
        Engine.Scenes.Register(EmptyScene, 2);
        Engine.Scenes.Register(ShopScene, 3);
    }

    /// <summary>Opens the start-up scene (at the end of the first frame).</summary>
    public static void Start() => Engine.Scenes.Load(0);
}
