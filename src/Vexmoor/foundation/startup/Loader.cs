using Vexmoor;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>
/// The start-up screen: fades the logos, runs the progress bar on a 5-second budget, loads the
/// game scene once the application object is ready, gives the SDK what is left of the budget,
/// and then reports start-up done.
/// </summary>
public class Loader : Component
{
    public const float BarBudgetSeconds = 5f;
    public const float SdkLimitSeconds = 7f;

    [Serialized] List<UIImage> _logoImages = new();
    [Serialized] SceneObject _progressBar;
    [Serialized] UIRect _progressBarRtf;
    [Serialized] float _progressBarWidthMin = 15f;
    [Serialized] float _progressBarWidthMax = 315f;

    public static bool IsDone { get; private set; }
    /// <summary>
    /// Null once start-up has finished, until an engine reset makes a new event; late subscribers
    /// must check for null or look at IsDone first.
    /// </summary>
    public static GameEvent OnLoadComplete { get; private set; } = new();

    static Loader()
    {
        Engine.EngineResetting += () => { IsDone = false; OnLoadComplete = new GameEvent(); };
    }

    /// <summary>
    /// Seconds of the bar budget used so far. It may pass BarBudgetSeconds while the application is
    /// still starting; UpdateBar clamps it.
    /// </summary>
    float _barTimer;

    /// <summary>The bar's current width (for tests and the window).</summary>
    public float BarWidth => _progressBarRtf != null ? _progressBarRtf.sizeDelta.X : 0f;

    protected internal override void OnStart() => StartRoutine(Run());

    IEnumerator<Yield> Run()
    {
        Engine.KeepAcrossLoads(Owner);
        IsDone = false;
        AppFocusHelper.Init();
        if (_progressBar.Exists()) _progressBar.SetActive(false);
        // Started without waiting, so the warm-up shares frames with the steps below and does not
        // hold them back.
        StartRoutine(Co_WarmCode());

        yield return Yield.Run(Co_LogoDirecting());
        yield return Yield.Run(Co_InitModules());

        if (OnLoadComplete != null)
        {
            OnLoadComplete.Invoke();
            OnLoadComplete.RemoveAllListeners();
            OnLoadComplete = null;
        }
        // Set after the listeners have run, so a listener that reads IsDone still sees false.
        IsDone = true;
        Engine.Destroy(Owner);
    }

    /// <summary>
    /// While the logos and the bar show, the game's code is compiled a few milliseconds a frame,
    /// and once the application knows its language a first number is formatted in it; then the
    /// runtime is given its quiet moment to count calls to all of it (see <see cref="CodeWarmup.Settle"/>).
    /// </summary>
    IEnumerator<Yield> Co_WarmCode()
    {
        const double msPerFrame = 4.0;
        while (!CodeWarmup.Step(msPerFrame, typeof(Loader).Assembly)) yield return Yield.Frame;
        while (!Orvane.Core.App.IsInitialized) yield return Yield.Frame;
        Orvane.Localize.LocaleNumbers.Prepare();
        CodeWarmup.Settle();
    }

    IEnumerator<Yield> Co_LogoDirecting()
    {
        foreach (var logo in _logoImages)
        {
            logo.Enabled = true;
            logo.color = new Color(1, 1, 1, 1);
        }
        var timer = 1f;
        const float limit = 1f;
        yield return Yield.Seconds(1f);
        while (timer >= 0f)
        {
            foreach (var logo in _logoImages) logo.color = new Color(1, 1, 1, timer / limit);
            yield return Yield.Frame;
            timer -= Engine.DeltaTime;
        }
        // The fade loop ends when the timer falls below zero, so the last alpha it set can still
        // be slightly above 0; this clears the remainder.
        foreach (var logo in _logoImages)
        {
            logo.color = new Color(1, 1, 1, 0);
            logo.Enabled = false;
        }
    }

    void UpdateBar()
    {
        if (_progressBarRtf == null) return;
        var t = Math.Clamp(_barTimer / BarBudgetSeconds, 0f, 1f);
        // With the default widths, 2 seconds give t = 0.4 and a width of 15 + 300 * 0.4 = 135.
        _progressBarRtf.sizeDelta = new System.Numerics.Vector2(_progressBarWidthMin + (_progressBarWidthMax - _progressBarWidthMin) * t, _progressBarRtf.sizeDelta.Y);
    }

    IEnumerator<Yield> Co_InitModules()
    {
        if (_progressBar.Exists()) _progressBar.SetActive(true);
        _barTimer = 0f;
        UpdateBar();

        // This wait has no time limit: the next scene is loaded only after the application object
        // is ready, even if the bar is already full.
        while (!Orvane.Core.App.IsInitialized)
        {
            _barTimer += Engine.DeltaTime;
            UpdateBar();
            yield return Yield.Frame;
        }

        Engine.Scenes.Load(Orvane.Core.Loader.NextSceneIdx);

        var sdkTimer = 0f;
        var sdkReady = false;
        AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);
        // The callback only sets a flag that the loop below polls, so a callback that arrives at
        // once just skips the wait.
        AdSdk.Initialize(() =>
        {
            sdkReady = true;
            Log.Info(ColorExtensions.Yellow("[Loader] SDK initialisation done"));
        });
        AdSdk.SetLogging(true);

        // Start-up goes on with or without the SDK. If the application took 2 seconds, about 3
        // remain for this wait; if it took 5 or more, there is none.
        while (!sdkReady && sdkTimer < SdkLimitSeconds && _barTimer < BarBudgetSeconds)
        {
            sdkTimer += Engine.DeltaTime;
            _barTimer += Engine.DeltaTime;
            UpdateBar();
            yield return Yield.Frame;
        }

        while (_barTimer < BarBudgetSeconds)
        {
            _barTimer += Engine.DeltaTime * 5f;
            UpdateBar();
            yield return Yield.Frame;
        }

        if (_progressBarRtf != null)
            _progressBarRtf.sizeDelta = new System.Numerics.Vector2(_progressBarWidthMax, _progressBarRtf.sizeDelta.Y);
        // One more frame lets the full bar show before Run destroys the object.
        yield return Yield.Frame;
    }
}

/// <summary>
/// One of twenty loading tips on the start-up screen, re-applied when the language changes. The
/// screen starts before the tables are read, so the tip is drawn at once but shown only when the
/// texts have arrived: until then the line stays empty, never showing its key.
/// </summary>
public class LoadingText : Component
{
    [Serialized] UIText _loadingMsg;

    /// <summary>
    /// Null until OnStart draws a number; a draw of 7 gives LOADING_TEXT_7.
    /// </summary>
    public string CurrentKey { get; private set; }

    protected internal override void OnStart()
    {
        var n = GameRandom.Range(1, 21);
        CurrentKey = string.Format("LOADING_TEXT_{0}", n);
        if (Orvane.Statics.DataBase.Initialized) Show();
        else
        {
            if (_loadingMsg != null) _loadingMsg.text = "";
            StartRoutine(Co_ShowWhenTextsArrive());
        }
    }

    IEnumerator<Yield> Co_ShowWhenTextsArrive()
    {
        while (!Orvane.Statics.DataBase.Initialized) yield return Yield.Frame;
        Show();
    }

    void Show() => Orvane.Localize.LocaleHelper.Localize(_loadingMsg, CurrentKey);
}
