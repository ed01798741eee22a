using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Localize;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Common;
using Vexmoor.Ingame;
using Vexmoor.Platform;
using Vexmoor.Shop;

namespace Vexmoor.ShadowReward.UI;

public class ShadowRewardView_Base : UIBase
{
    [Serialized] protected Button BTN_NextLevel;
    [Serialized] protected Button BTN_GetIt;
    [Serialized] protected Button BTN_MorePercent;
    [Serialized] protected Button BTN_NoThanks;
    [Serialized] protected SceneObject GO_Balloon;
    [Serialized] protected UIRect RTF_SkinMask;
    [Serialized] protected UIText TMP_Title;
    [Serialized] protected UIText TMP_NextLevel;
    [Serialized] protected UIText TMP_GetIt;
    [Serialized] protected UIText TMP_Percent;
    [Serialized] protected UIText TMP_MorePercent;
    [Serialized] protected UIText TMP_NoThanks;
}

/// <summary>
/// The screen after the result: the silhouette of the item in progress fills up by the stage's
/// step (the part of the model below the fill line takes its colours, the rest stays a shadow),
/// an advertisement can add a larger step once, and a full item is claimed with one more
/// advertisement. It closes with the result the run needs for its next step.
/// </summary>
public sealed class ShadowRewardView : ShadowRewardView_Base
{
    public enum EHideResult
    {
        ItDidntWork = 0,
        NextLevel = 1,
        GetIt = 2,
        NoThanks = 3,
    }

    public const float MAX_HEIGHT = 512f;
    public const float FillSeconds = 1f;

    [Serialized] UIRect _showcase;

    Action<EHideResult> _onHideCallback;
    ShadowRewardManager.ShadowRewardInfo _info;
    Routine _coDirecting;
    bool _lockedButtons;
    IShopModel _model;
    bool _afterGetIt;
    bool _moreTaken;
    readonly SilhouetteFill _silhouette = new();

    public bool IsShown => Owner.ActiveSelf;
    public bool IsLocked => _lockedButtons;
    public ShadowRewardManager.ShadowRewardInfo Info => _info;
    public bool AfterGetIt => _afterGetIt;
    public string PercentText => TMP_Percent?.text ?? "";
    public float MaskHeight => RTF_SkinMask != null ? RTF_SkinMask.Height : 0f;
    public Button NextLevelButton => BTN_NextLevel;
    public Button GetItButton => BTN_GetIt;
    public Button MorePercentButton => BTN_MorePercent;
    public Button NoThanksButton => BTN_NoThanks;
    public bool IsBalloonShown => GO_Balloon != null && GO_Balloon.ActiveSelf;
    public bool IsSequenceRunning => _coDirecting is { IsRunning: true };
    internal SilhouetteFill Silhouette => _silhouette;

    /// <summary>Hidden at scene start.</summary>
    public void Init()
    {
        ScreenKeys.Declare(Owner, BTN_NextLevel, BTN_NoThanks);
        // The model stands in the world in front of the camera: the run's labels would lie on it.
        LabelCover.Declare(Owner);
        Owner.SetActive(false);
    }

    /// <summary>
    /// Shows the item in progress and fills it by the stage's step. <paramref name="onLoadSkin"/>
    /// builds the item's model on the run's display. Every path calls <paramref name="onHide"/>
    /// once: at once when there is nothing to show, otherwise when the screen closes.
    /// </summary>
    public bool TryShow(Action<EHideResult> onHide, Func<EShopMainCategory, int, IShopModel> onLoadSkin)
    {
        _afterGetIt = false;
        var manager = ShadowRewardManager.Instance;
        if (!manager.TryGetCurrentShadowRewardInfo(out var info))
        {
            onHide?.Invoke(EHideResult.ItDidntWork);
            return false;
        }
        if (Owner.ActiveSelf)
        {
            onHide?.Invoke(EHideResult.ItDidntWork);
            return true;
        }
        Owner.SetActive(true);
        _onHideCallback = onHide;
        _info = info;
        _moreTaken = false;
        _lockedButtons = false;
        Localize(TMP_Title, "SR_TITLE");
        Localize(TMP_GetIt, "SR_GETIT");
        Localize(TMP_NextLevel, "SR_NEXTLEVEL");
        Localize(TMP_NoThanks, "SR_NOTHANKS");
        _model = onLoadSkin?.Invoke(info.ItemTypeEnum, info.ItemId);
        if (_model == null)
        {
            Close(EHideResult.ItDidntWork);
            return false;
        }
        PresentModel();
        GO_Balloon?.SetActive(false);
        BTN_GetIt?.Owner.SetActive(false);
        BTN_NextLevel?.Owner.SetActive(false);
        BTN_NoThanks?.Owner.SetActive(false);
        _coDirecting = StartRoutine(Co_Directing());
        return true;
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    void PresentModel()
    {
        var model = _model as Component;
        var root = model.Exists() ? model.Owner.GetComponentInParent<ShadowRewardSkinRoot>() : null;
        if (root != null && _showcase != null)
        {
            var (pos, size) = _showcase.ScreenRect();
            root.Present(new Vector2(pos.X + size.X / 2f, pos.Y + size.Y), size.Y, true);
        }
        _silhouette.Bind(model.Exists() ? model.Owner : null, root != null ? root.Transform : null, root != null ? root.WindowShare : 1f);
    }

    float Min => _model?.ShadowRewardHeightNormalMin ?? 0f;
    float Max => _model?.ShadowRewardHeightNormalMax ?? 1f;

    IEnumerator<Yield> Co_Directing()
    {
        var begin = _info.Fraction;
        SetFill(begin);
        var answered = false;
        SimpleLoading.Instance.ShowPartOfScreen();
        ShadowRewardManager.Instance.TryIncreaseValue(_info, (ok, answer) =>
        {
            SimpleLoading.Instance.HidePartOfScreen();
            if (ok) _info.Value = answer.Value;
            answered = true;
        });
        while (!answered) yield return Yield.Frame;
        var end = _info.Fraction;
        yield return Yield.Run(Fill(begin, end));
        yield return Yield.Seconds(0.5f);
        if (end < 1f)
        {
            GO_Balloon?.SetActive(true);
            AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_AccelerateProcess);
            yield return Yield.Seconds(0.25f);
            BTN_NextLevel?.Owner.SetActive(true);
        }
        else
        {
            BTN_GetIt?.Owner.SetActive(true);
            AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_LevelNewSkin);
            yield return Yield.Seconds(2f);
            BTN_NoThanks?.Owner.SetActive(true);
        }
        _coDirecting = null;
    }

    /// <summary>Fills from one fraction to another over a second: the mask's height and the percentage follow.</summary>
    IEnumerator<Yield> Fill(float a, float b, Action done = null)
    {
        for (var t = 0f; t < FillSeconds; t += Engine.DeltaTime)
        {
            SetFill(a + (b - a) * (t / FillSeconds));
            yield return Yield.Frame;
        }
        SetFill(b);
        done?.Invoke();
    }

    void SetFill(float n)
    {
        var h = (n * (Max - Min) + Min) * MAX_HEIGHT;
        if (RTF_SkinMask != null) RTF_SkinMask.Height = h;
        if (TMP_Percent != null) TMP_Percent.text = string.Format("{0}%", (int)MathF.Floor(n * 100f + 1e-4f));
        _silhouette.Set(n >= 1f ? float.MaxValue : h / MAX_HEIGHT);
    }

    void StopDirecting()
    {
        if (_coDirecting != null) StopRoutine(_coDirecting);
        _coDirecting = null;
    }

    public override void OnButtonEvent(Button button)
    {
        base.OnButtonEvent(button);
        if (button == null || _lockedButtons) return;
        if (ReferenceEquals(button, BTN_GetIt)) OnClickGetIt();
        else if (ReferenceEquals(button, BTN_MorePercent)) OnClickMorePercent();
        else if (ReferenceEquals(button, BTN_NextLevel)) Close(_afterGetIt ? EHideResult.GetIt : EHideResult.NextLevel);
        else if (ReferenceEquals(button, BTN_NoThanks)) OnClickNoThanks();
    }

    void OnClickGetIt()
    {
        StopDirecting();
        BTN_GetIt?.Owner.SetActive(false);
        BTN_NoThanks?.Owner.SetActive(false);
        var info = _info;
        PlayOffer(new RewardedOffer(RewardedPlacement.RV_LevelNewSkin)
        {
            Request = answer => ShadowRewardManager.Instance.TryUnlock(info, answer),
            Grant = () =>
            {
                _afterGetIt = true;
                Localize(TMP_Percent, "SR_HAVEIT");
                BTN_NextLevel?.Owner.SetActive(true);
                EquipHelper.TryEquip(info.ItemTypeEnum, info.ItemId);
                User.Save();
            },
            AfterFailure = () =>
            {
                BTN_GetIt?.Owner.SetActive(true);
                BTN_NoThanks?.Owner.SetActive(true);
            },
        });
    }

    /// <summary>This screen's offers: a failure shows no toast here, it only puts the buttons back.</summary>
    void PlayOffer(RewardedOffer offer)
    {
        offer.Screen = this;
        offer.StillWanted = () => Owner.ActiveSelf;
        offer.ToastOnFailure = false;
        offer.Lock = locked => _lockedButtons = locked;
        RewardedOffer.Play(offer);
    }

    void OnClickMorePercent()
    {
        if (_moreTaken) return;
        StopDirecting();
        GO_Balloon?.SetActive(false);
        BTN_NextLevel?.Owner.SetActive(false);
        BTN_NoThanks?.Owner.SetActive(false);
        var before = _info.Fraction;
        var answer = _info;
        PlayOffer(new RewardedOffer(RewardedPlacement.RV_AccelerateProcess)
        {
            Request = done => ShadowRewardManager.Instance.TryMoreValue(_info, (ok, info) =>
            {
                answer = info;
                done(ok);
            }),
            // The fill keeps the buttons locked and releases them at its end.
            StayLockedOnSuccess = true,
            Grant = () =>
            {
                _moreTaken = true;
                var after = answer.MaxValue > 0 ? Math.Clamp(answer.Value / (float)answer.MaxValue, 0f, 1f) : before;
                _coDirecting = StartRoutine(Fill(before, after, () =>
                {
                    _lockedButtons = false;
                    _info.Value = answer.Value;
                    if (_info.IsFull)
                    {
                        BTN_GetIt?.Owner.SetActive(true);
                        BTN_NoThanks?.Owner.SetActive(true);
                    }
                    else BTN_NextLevel?.Owner.SetActive(true);
                    _coDirecting = null;
                }));
            },
            AfterFailure = () =>
            {
                GO_Balloon?.SetActive(true);
                BTN_NextLevel?.Owner.SetActive(true);
            },
        });
    }

    void OnClickNoThanks()
    {
        if (_info.IsFull && !_afterGetIt)
        {
            // Full but not claimed: the shop opens on the item instead of the next stage.
            _lockedButtons = true;
            ForgetModel();
            ObjectPoolingManager.Instance?.ResetAllPooledObjects();
            if (ShopHelper.ShowShop(_info.ItemTypeEnum, _info.ItemId)) return;
            // The shop could not open: the run goes on as after a plain refusal.
            _lockedButtons = false;
        }
        Close(EHideResult.NoThanks);
    }

    void ForgetModel()
    {
        _silhouette.Restore();
        _model = null;
    }

    void Close(EHideResult result)
    {
        StopDirecting();
        ForgetModel();
        Owner.SetActive(false);
        var cb = _onHideCallback;
        _onHideCallback = null;
        cb?.Invoke(result);
    }
}

/// <summary>
/// The silhouette look of a model: the parts below a height (a fraction of the model's height)
/// keep their colours, the parts above it are drawn as a dark shadow. The parts' own colours and
/// materials come back on <see cref="Restore"/>.
/// </summary>
public sealed class SilhouetteFill
{
    public static readonly Color ShadowColor = new(0.05f, 0.07f, 0.16f, 1f);

    struct Part
    {
        public ShapeRenderer Renderer;
        public Color Color;
        public Material Material;
        public float At;
    }

    readonly List<Part> _parts = new();
    readonly List<ShapeRenderer> _scratch = new();

    public int PartCount => _parts.Count;

    /// <summary>How many parts are drawn in their own colours now.</summary>
    public int ColouredCount
    {
        get
        {
            var n = 0;
            foreach (var p in _parts)
                if (p.Renderer.Exists() && p.Renderer.material == p.Material && p.Renderer.color == p.Color) n++;
            return n;
        }
    }

    /// <summary>
    /// Takes the parts of a model, each placed by the height of its centre in the frame's vertical
    /// axis; <paramref name="share"/> is how much of the fill's full height the model stands tall.
    /// </summary>
    public void Bind(SceneObject model, Transform frame, float share = 1f)
    {
        Restore();
        _parts.Clear();
        if (model == null) return;
        _scratch.Clear();
        model.GetComponentsInChildren(_scratch, true);
        var lo = float.MaxValue;
        var hi = float.MinValue;
        foreach (var r in _scratch)
        {
            var (bottom, top, _) = Extent(r, frame);
            lo = MathF.Min(lo, bottom);
            hi = MathF.Max(hi, top);
        }
        var height = MathF.Max(1e-3f, hi - lo);
        foreach (var r in _scratch)
        {
            var (_, _, centre) = Extent(r, frame);
            _parts.Add(new Part { Renderer = r, Color = r.color, Material = r.material, At = (centre - lo) / height * share });
        }
        _scratch.Clear();
    }

    static (float bottom, float top, float centre) Extent(ShapeRenderer r, Transform frame)
    {
        var m = r.Transform.LocalToWorld;
        var h = r.size / 2f;
        float lo = float.MaxValue, hi = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var corner = r.offset + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
            var w = Vector3.Transform(corner, m);
            var y = frame != null ? frame.InverseTransformPoint(w).Y : w.Y;
            lo = MathF.Min(lo, y);
            hi = MathF.Max(hi, y);
        }
        return (lo, hi, (lo + hi) / 2f);
    }

    /// <summary>Parts whose centre lies at or below the fraction show their colours; the others the shadow.</summary>
    public void Set(float fraction)
    {
        for (var i = 0; i < _parts.Count; i++)
        {
            var p = _parts[i];
            if (!p.Renderer.Exists()) continue;
            if (p.At <= fraction)
            {
                p.Renderer.material = p.Material;
                p.Renderer.color = p.Color;
            }
            else
            {
                p.Renderer.material = null;
                p.Renderer.color = ShadowColor;
            }
        }
    }

    public void Restore()
    {
        foreach (var p in _parts)
        {
            if (!p.Renderer.Exists()) continue;
            p.Renderer.material = p.Material;
            p.Renderer.color = p.Color;
        }
        _parts.Clear();
    }
}
