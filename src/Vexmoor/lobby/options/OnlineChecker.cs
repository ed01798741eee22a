using Orvane.Core;
using Orvane.Util;
using OrvaneAssets.Loading;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Where the online check looks and how long it waits ("Settings/OnlineCheck").</summary>
public sealed class OnlineCheckSettings : Asset
{
    public const string ResourcePathName = "Settings/OnlineCheck";
    public const string DefaultAddress = "https://www.google.com/generate_204";
    public const float DefaultTimeoutSeconds = 10f;

    [Serialized] string _address = DefaultAddress;
    [Serialized] float _timeoutSeconds = DefaultTimeoutSeconds;

    public string Address { get => _address; set => _address = value; }
    public float TimeoutSeconds { get => _timeoutSeconds; set => _timeoutSeconds = value; }

    static OnlineCheckSettings s_instance;
    static OnlineCheckSettings() => Engine.EngineResetting += static () => s_instance = null;

    /// <summary>The settings asset, or the defaults when it is missing.</summary>
    public static OnlineCheckSettings Instance
    {
        get
        {
            if (s_instance != null) return s_instance;
            s_instance = Resources.Load<OnlineCheckSettings>(ResourcePathName);
            if (s_instance == null)
            {
                Log.Warning("[OnlineCheckSettings] " + ResourcePathName + " is missing; the defaults are used");
                s_instance = new OnlineCheckSettings();
            }
            return s_instance;
        }
        set => s_instance = value;
    }
}

/// <summary>
/// A network gate with an offline notice: when advertisements are not removed it checks that
/// the device reaches the internet (one GET of a well-known page, off the main thread, its
/// answer brought back through the main-thread queue) and, when it does not, shows a notice that
/// offers to try again or to buy the removal of advertisements. Nothing in the game starts it.
/// </summary>
public static class OnlineChecker
{
    public const string ViewPath = "OfflineNotiView";
    public const string SupportObjectName = "OnlineChcker";

    /// <summary>The empty component that hosts the check's routine, on an object kept across scene loads.</summary>
    public sealed class _Comp : Component { }

    static _Comp _comp;
    static OfflineNotiView _view;
    static Action _doneCallback;
    static bool _lockedButtons;

    static OnlineChecker() => Engine.EngineResetting += static () =>
    {
        _comp = null;
        _view = null;
        _doneCallback = null;
        _lockedButtons = false;
        IsOnline = false;
    };

    public static bool IsNoticeOpen => _view.Exists();
    /// <summary>The last check's result: whether the device reached the page (true as well when advertisements are removed).</summary>
    public static bool IsOnline { get; private set; }
    public static OfflineNotiView View => _view.Exists() ? _view : null;
    public static bool IsLocked => _lockedButtons;

    /// <summary>
    /// Calls back once the gate is passed: at once with advertisements removed, when the device is
    /// online, or when the offline notice closes; <see cref="IsOnline"/> then holds the result.
    /// </summary>
    public static void Check(Action doneCallback)
    {
        if (IsNoticeOpen)
        {
            // The notice is up already: this caller waits for it to close, like the first one.
            _doneCallback += doneCallback;
            return;
        }
        if (User.NoAds)
        {
            IsOnline = true;
            doneCallback?.Invoke();
            return;
        }
        RunCheck(online =>
        {
            Log.Info(string.Format("Is Online : {0}", online));
            IsOnline = online;
            if (online)
            {
                doneCallback?.Invoke();
                return;
            }
            _doneCallback += doneCallback;
            if (!IsNoticeOpen) ShowView();
        });
    }

    /// <summary>One reachability request; the answer comes on the main thread, a frame or more later.</summary>
    static void RunCheck(Action<bool> onResult)
    {
        if (!EnsureSupportObject())
        {
            onResult(false);
            return;
        }
        _comp.StartRoutine(Co_Check(onResult));
    }

    static bool EnsureSupportObject()
    {
        if (_comp.Exists() && _comp.Owner.ActiveInHierarchy) return true;
        try
        {
            var o = new SceneObject(SupportObjectName);
            _comp = o.AddComponent<_Comp>();
            Engine.KeepAcrossLoads(o);
        }
        catch (Exception e)
        {
            Log.Error("[OnlineChecker] " + e.Message);
            _comp = null;
        }
        return _comp.Exists();
    }

    static IEnumerator<Yield> Co_Check(Action<bool> onResult)
    {
        var settings = OnlineCheckSettings.Instance;
        var answered = false;
        var online = false;
        if (!Browser.TryParseWebAddress(settings.Address, out var address))
        {
            Log.Error("[OnlineChecker] the reachability address is not a web address: " + settings.Address);
            onResult(false);
            yield break;
        }
        var timeout = TimeSpan.FromSeconds(Math.Clamp(settings.TimeoutSeconds, 0.05f, 120f));
        var client = Http.Client;
        Task.Run(() => client.GetStatusAsync(address, timeout)).ContinueWith(t =>
        {
            var ok = t.IsCompletedSuccessfully && t.Result != null && t.Result.Ok;
            MainThread.Post(() => { online = ok; answered = true; });
        }, TaskScheduler.Default);
        while (!answered) yield return Yield.Frame;
        onResult(online);
    }

    public static void ShowView()
    {
        _lockedButtons = false;
        var template = Resources.Load<Template>(ViewPath);
        var copy = template != null ? ObjectUtil.Instantiate(template, null) : null;
        var view = copy?.GetComponent<OfflineNotiView>();
        if (view == null)
        {
            if (copy.Exists()) Engine.Destroy(copy);
            Log.Error("[OnlineChecker] 오프라인 노티 뷰 를 생성하지 못했습니다.");
            // No notice to wait on: the caller goes on, and IsOnline still says the device is offline.
            IsOnline = false;
            InvokeDone();
            return;
        }
        Engine.KeepAcrossLoads(copy);
        _view = view;
        view._onCheckAgain = OnClickCheckAgain;
        view._onClickNoAds = OnClickAds;
    }

    public static void OnClickCheckAgain(Action onFailCallback)
    {
        if (_lockedButtons) return;
        _lockedButtons = true;
        RunCheck(online =>
        {
            Log.Info(string.Format("Is Online : {0}", online));
            IsOnline = online;
            _lockedButtons = false;
            if (online) HideView();
            else onFailCallback?.Invoke();
        });
    }

    public static void OnClickAds()
    {
        if (_lockedButtons) return;
        _lockedButtons = true;
        Orvane.Ads.AdManager.EnablePauseAd = false;
        PaymentManager.PurchaseNonConsumalbe(_ =>
        {
            User.NoAds = PaymentManager.HasProductID(ProductIds.NO_ADS);
            User.Save();
            if (User.NoAds)
            {
                AdSdk.HideBanner();
                HideView();
            }
            else Orvane.Ads.AdManager.EnablePauseAd = true;
            _lockedButtons = false;
        }, ProductIds.NO_ADS);
    }

    public static void HideView()
    {
        if (_view.Exists()) Engine.Destroy(_view.Owner);
        _view = null;
        SimpleLoading.Instance.HidePartOfScreen();
        InvokeDone();
        _lockedButtons = false;
    }

    static void InvokeDone()
    {
        var done = _doneCallback;
        _doneCallback = null;
        done?.Invoke();
    }
}
