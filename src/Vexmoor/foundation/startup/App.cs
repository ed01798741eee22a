using Vexmoor.Platform;

namespace Orvane.Core;

/// <summary>
/// The application object: loads the user record, the static tables and the audio service,
/// then reports itself initialised. One per process; it survives every scene load.
/// </summary>
public class App : Component
{
    public const int DEFAULT_LAN = 40;
    const int UnknownLanguage = 42;

    bool _isInitialized;
    SlackLogger _slack;
    static App singleton;
    static int _language = UnknownLanguage;

    static App() { Engine.EngineResetting += () => { singleton = null; _language = UnknownLanguage; }; }

    public static bool IsInitialized => singleton.Exists() && singleton._isInitialized;

    /// <summary>The UI language in the engine's language numbering; Chinese Simplified on a fresh install.</summary>
    public static int Language
    {
        get
        {
            if (_language == UnknownLanguage)
            {
                var stored = Prefs.GetInt("vq_l", DEFAULT_LAN);
                _language = Enum.IsDefined(typeof(SystemLanguage), stored) ? stored : DEFAULT_LAN;
            }
            return _language;
        }
        set
        {
            if (value == _language) return;
            _language = value;
            Prefs.SetInt("vq_l", value);
        }
    }

    /// <summary>Starts a routine hosted on the application object (for code that is not a component).</summary>
    public static Routine RunRoutine(IEnumerator<Yield> routine)
    {
        if (!singleton.Exists())
        {
            Log.Error("[App.RunRoutine] App instance does not exist");
            return null;
        }
        return singleton.StartRoutine(routine);
    }

    public static void CancelRoutine(Routine routine)
    {
        if (routine != null && singleton.Exists()) singleton.StopRoutine(routine);
    }

    public static void RegistDontDestroy()
    {
        if (!singleton.Exists()) return;
        singleton.Owner.SetActive(true);
        Engine.KeepAcrossLoads(singleton.Owner);
    }

    protected internal override void OnWake()
    {
        User.Init();
        if (Vexmoor.Common.GameBoot.StageOverride is int stage && User.Stage != stage) User.Stage = stage;
        if (!Orvane.BuildTools.BuildSetting.IS_DEV) Log.MinLevel = LogLevel.Error;
        _isInitialized = false;
        Engine.TargetFrameRate = 60;
        if (!singleton.Exists()) singleton = this;
        else if (singleton != this)
        {
            Engine.DestroyNow(Owner);
            return;
        }
        // Save problems (the record just loaded included) are told to the player in the window.
        if (GetComponent<SaveNotice>() == null) Owner.AddComponent<SaveNotice>();
        if (Orvane.BuildTools.BuildSetting.IS_DEV)
        {
            _slack = new SlackLogger();
            _slack.SetupAdditionalData("Device Name", DeviceName());
            _slack.SetupAdditionalData("Device Model", "");
            _slack.SetupAdditionalData("Operating System", System.Runtime.InteropServices.RuntimeInformation.OSDescription ?? "");
        }
    }

    /// <summary>The developer error reporter (developer builds only; nothing feeds it).</summary>
    public static SlackLogger ErrorReporter => singleton.Exists() ? singleton._slack : null;

    static string DeviceName()
    {
        try { return Environment.MachineName ?? ""; }
        catch (InvalidOperationException) { return ""; }
    }

    protected internal override void OnStart() => StartRoutine(CO_Startup());

    // Some changes to the user record wait for a later screen to write them (coins picked up in a
    // run wait for the result screen): ending the game or going to the background writes them now.
    protected internal override void OnQuit()
    {
        if (singleton == this && User.IsInitialize) User.Save();
    }

    protected internal override void OnPause(bool paused)
    {
        if (paused && singleton == this && User.IsInitialize) User.Save();
    }

    IEnumerator<Yield> CO_Startup()
    {
        Engine.KeepAcrossLoads(Owner);
        yield return Yield.Frame;
        yield return Yield.Frame;

        PaymentManager.Initialize();

        var waitStatics = false;
        var parserType = typeof(App).Assembly.GetType("Orvane.Statics.Parser");
        var parser = parserType != null ? Activator.CreateInstance(parserType) as Orvane.Statics.IParser : null;
        if (parser != null)
        {
            waitStatics = true;
            Orvane.Statics.Helper.Init(parser);
            Orvane.Statics.Helper.Load(isSuccess =>
            {
                waitStatics = false;
                if (!isSuccess)
                {
                    // The stages, texts and prices all come from the tables: without them there
                    // is no game to play.
                    Shutdown.Fatal("[App.CO_Startup] the tables could not be loaded (see the error above); the game cannot run without them.");
                    return;
                }
                Orvane.Statics.DataBase.SetInitialized();
                User.ForgetUnknownLook();
                // Any text localised before the tables arrived showed its key: set it again.
                Orvane.Localize.LocaleHelper.OnChangeLanguage();
            });
        }
        else Log.Error("Orvane.Statics.Parser is null");

        while (waitStatics) yield return Yield.Frame;

        Orvane.Core.Audio.AudioManager.Init(64, 64, 32);
        for (var i = 0; i < 4; i++) yield return Yield.Frame;

        Analytics.Init();
        yield return Yield.Frame;
        yield return Yield.Frame;

        _isInitialized = true;
        yield return Yield.Frame;
        yield return Yield.Frame;
    }
}
