/*
 * Runs a start-up screen as a chain of routines: OnStart starts Run, which waits for CO_Loading,
 * then announces completion and destroys its own object. CO_Loading fades the logo, fills the
 * gauge while the application object gets ready, and loads the next scene. The completion state is
 * static and is renewed on an engine reset.
 */
using Vexmoor;
using Vexmoor.Platform;

namespace Orvane.Core;

/// <summary>
/// The framework's own start-up screen. The game uses <see cref="Vexmoor.Common.Loader"/>
/// instead; this one is kept complete for scenes that carry it.
/// </summary>
public class Loader : Component
{
    public static int NextSceneIdx = 1;
    public static bool IsDone { get; private set; }
    public static GameEvent OnLoadComplete { get; private set; } = new();

    [Serialized] UIImage _logo;
    [Serialized] SceneObject _bar;
    [Serialized] UIRect _gauge;

    static Loader() { Engine.EngineResetting += () => { IsDone = false; OnLoadComplete = new GameEvent(); }; }

    protected internal override void OnStart() => StartRoutine(Run());

    IEnumerator<Yield> Run()
    {
        // The object must outlive the scene load inside CO_Loading, because the routine still has
        // the rest of the bar to run.
        Engine.KeepAcrossLoads(Owner);
        yield return Yield.Run(CO_Loading());
        OnLoadComplete?.Invoke();
        OnLoadComplete?.RemoveAllListeners();
        OnLoadComplete = null;
        IsDone = true;
        Engine.Destroy(Owner);
    }

    IEnumerator<Yield> CO_Loading()
    {
        if (_logo != null) _logo.Enabled = true;
        yield return Yield.Seconds(1f);
        var p = 0f;
        while (p <= 1f)
        {
            if (_logo != null) _logo.color = new Color(1, 1, 1, 1f - p);
            p += Engine.DeltaTime;
            yield return Yield.Frame;
        }
        if (_bar.Exists()) _bar.SetActive(true);
        if (_logo != null) _logo.Enabled = false;

        const float min = 15f;
        // The gauge's initial width counts as full, so it is read before the first Gauge call
        // shrinks it.
        var max = _gauge != null ? _gauge.sizeDelta.X : 0f;
        var countdown = 5f;
        void Gauge()
        {
            if (_gauge == null) return;
            // With max 315 and 2.5 seconds left this gives 15 + 300 * 0.5 = 165; the clamp holds
            // the bar full once countdown drops below zero.
            _gauge.sizeDelta = new System.Numerics.Vector2(min + (max - min) * Math.Clamp(1f - countdown / 5f, 0f, 1f), _gauge.sizeDelta.Y);
        }
        Gauge();
        while (!App.IsInitialized)
        {
            countdown -= Engine.DeltaTime;
            Gauge();
            yield return Yield.Frame;
        }
        Engine.Scenes.Load(NextSceneIdx);
        var adCountdown = 7f;
        // The framework's facade has no network here, so no interstitial is ever ready and this waits out the budget.
        while (!Orvane.Ads.AdManager.IsInterstitialReady() && countdown > 0f && adCountdown > 0f)
        {
            countdown -= Engine.DeltaTime;
            adCountdown -= Engine.DeltaTime;
            Gauge();
            yield return Yield.Frame;
        }
        while (countdown > 0f)
        {
            // Time runs fivefold here, so 3 seconds left take about 0.6.
            countdown -= Engine.DeltaTime * 5f;
            Gauge();
            yield return Yield.Frame;
        }
        countdown = 0f;
        Gauge();
        yield return Yield.Frame;
    }
}
