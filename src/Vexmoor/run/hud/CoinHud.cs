using System.Globalization;
using System.Numerics;
using Orvane.Core;
using Orvane.UI;
using Vexmoor.Platform;

namespace Vexmoor
{
    /// <summary>
    /// The coin display. It shows the user's balance and follows <see cref="User.OnChangedCoinEvent"/>:
    /// a rise bursts up to 35 coin sprites out of the spread centre, flies them into the coin icon
    /// and counts the number up from the first arrival to the last; a fall, or any change while
    /// <see cref="UseImmediatelyRefresh"/> is on, sets the number at once with a bump.
    /// </summary>
    public sealed class CoinHud : UIMono, OrvaneAssets.Common.IFlyingCoins
    {
        public enum TMP { Coin = 0, FXCoin = 1, Max }
        public enum BTN { Max }
        public enum IMG { Max }
        public enum TXT { Max }
        public enum IF { Max }
        public enum RT { Max }
        public enum GO { Max }

        public const float HAPTICE_INTERVAL = 0.1f;

        public static List<CoinHud> hudList;

        /// <summary>Played when a coin lands (at most once per 0.1 s): the enemy-hit haptic pulse.</summary>
        public static Action ArrivalHaptic;

        static CoinHud() => Engine.EngineResetting += static () => { hudList = null; ArrivalHaptic = null; };

        /// <summary>The same array as <see cref="UIMono.m_TMP"/> (the number and the unused effect text).</summary>
        [Serialized] public UIText[] m_Tmp { get => m_TMP; set => m_TMP = value; }

        public CanvasGroup m_Group;
        public UIRect m_IconCoin;
        public UIClipAnimator m_IconCoinAnim;
        public UIClipAnimator m_TMPCoinAnim;
        public UIRect m_PoolRoot;
        public PartialCoin m_OriginPartial;
        public List<PartialCoin> m_PartialList;
        public int m_PartialCount = 35;
        public UIRect m_Fram;
        public float m_FrameMinWidth = 160f;
        public float m_FrameMaxWidth = 256f;
        public float m_FrameFactor = 72f;
        public bool m_useFrameFactor;
        [Serialized] bool _useImmediatelyRefresh;
        public float m_SpreadCoinMinDistance = 50f;
        public float m_SpreadCoinMaxDistance = 250f;
        public float m_SpreadCoinTimeLength = 0.25f;
        public float m_SpreadCoinMaxScale = 0.7f;
        public EaseCurve m_SpreadCoinCurve;
        public UIRect m_SpreadCoinCenter;
        public float m_AbsorbCoinMinTimeLength = 0.5f;
        public float m_AbsorbCoinMaxTimeLength = 1.5f;
        public float m_AbsorbCoinMaxScale = 1f;
        public EaseCurve m_AbsorbCoinCurve;
        float m_LastHapticAt;
        int m_LastAnimFrame;
        int m_PrevCoin;
        bool m_NeedRefreshFrameRect;
        float m_AbsorbMinTimeFactor;
        float m_AbsorbMaxTimeFactor;

        bool _started;
        Action<int> _onRefresh;

        public bool UseImmediatelyRefresh { get => _useImmediatelyRefresh; set => _useImmediatelyRefresh = value; }

        public UIText this[TMP index] => At(m_TMP, (int)index);
        public Button this[BTN index] => At(m_Btn, (int)index);
        public UIImage this[IMG index] => At(m_Img, (int)index);
        public UIText this[TXT index] => At(m_Txt, (int)index);
        public InputField this[IF index] => At(m_If, (int)index);
        public UIRect this[RT index] => At(m_Rt, (int)index);
        public SceneObject this[GO index] => At(m_Go, (int)index);

        /// <summary>The number shown now.</summary>
        public int ShownCoin => m_PrevCoin;
        public float AbsorbMinTime => m_AbsorbMinTimeFactor;
        public float AbsorbMaxTime => m_AbsorbMaxTimeFactor;

        static int Balance => User.IsInitialize ? User.Coin : 0;

        protected internal override void OnWake()
        {
            SetTextEnabled(TMP.Coin, false);
            SetTextEnabled(TMP.FXCoin, false);
            m_PartialList ??= new List<PartialCoin>(m_PartialCount);
            if (m_OriginPartial.Exists())
            {
                var parent = m_PoolRoot != null ? m_PoolRoot.Transform : m_OriginPartial.Transform.Parent;
                while (m_PartialList.Count < m_PartialCount)
                {
                    var copy = ObjectCloner.Clone(m_OriginPartial.Owner, parent)?.GetComponent<PartialCoin>();
                    if (copy == null) break;
                    copy.Name = "PartialCoin" + m_PartialList.Count;
                    m_PartialList.Add(copy);
                }
            }
            HideAllPartials();
        }

        void SetTextEnabled(TMP index, bool on)
        {
            var t = this[index];
            if (t != null) t.Enabled = on;
        }

        protected internal override void OnStart()
        {
            (hudList ??= new List<CoinHud>()).Add(this);
            SetCoinText(Balance);
            SetTextEnabled(TMP.Coin, true);
            _onRefresh ??= OnRefresh;
            User.OnChangedCoinEvent.AddListener(_onRefresh);
            _started = true;
        }

        protected internal override void OnEnabled()
        {
            if (!_started) return;
            var t = this[TMP.Coin];
            if (t != null && t.Enabled) SetCoinText(Balance);
        }

        protected internal override void OnDestroyed()
        {
            hudList?.Remove(this);
            if (_onRefresh != null) User.OnChangedCoinEvent.RemoveListener(_onRefresh);
        }

        public void SetSpreadCenter_WorldPosition_WithoutZ(Vector3 worldPosition)
        {
            if (m_SpreadCoinCenter == null) return;
            m_SpreadCoinCenter.SetScreenPivot(new Vector2(worldPosition.X, worldPosition.Y));
            var p = m_SpreadCoinCenter.Transform.LocalPosition;
            m_SpreadCoinCenter.Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
        }

        public void SetVisible(bool show)
        {
            if (m_Group != null) m_Group.alpha = show ? 1f : 0f;
        }

        void SetCoinText(int coin)
        {
            m_PrevCoin = coin;
            var t = this[TMP.Coin];
            if (t != null)
            {
                t.text = NumberText.Of(coin);
                t.autoSize = false;
            }
            m_NeedRefreshFrameRect = true;
        }

        protected internal override void OnUpdate()
        {
            if (!m_useFrameFactor || !m_NeedRefreshFrameRect) return;
            var t = this[TMP.Coin];
            if (m_Fram == null || t == null) return;
            m_NeedRefreshFrameRect = false;
            var w = t.PreferredWidth;
            if (w + m_FrameFactor <= m_FrameMaxWidth) m_Fram.Width = MathF.Max(m_FrameMinWidth, w + m_FrameFactor);
            else
            {
                m_Fram.Width = m_FrameMaxWidth;
                t.autoSize = true;
            }
        }

        void OnRefresh(int finalCoin)
        {
            StopAllRoutines();
            HideAllPartials();
            if (finalCoin == m_PrevCoin || !Owner.ActiveInHierarchy) return;
            if (finalCoin >= m_PrevCoin && !UseImmediatelyRefresh)
            {
                StartRoutine(Co_ObtainCoin(finalCoin - m_PrevCoin));
                return;
            }
            SetCoinText(finalCoin);
            Bump();
        }

        void Bump()
        {
            if (m_IconCoinAnim != null) { m_IconCoinAnim.Stop(); m_IconCoinAnim.Play(); }
            if (m_TMPCoinAnim != null) { m_TMPCoinAnim.Stop(); m_TMPCoinAnim.Play(); }
        }

        void HideAllPartials()
        {
            if (m_PartialList == null) return;
            foreach (var p in m_PartialList)
            {
                if (!p.Exists()) continue;
                p.Initialize();
                p.Owner.SetActive(false);
            }
        }

        IEnumerator<Yield> Co_ObtainCoin(int count)
        {
            if (count <= 0) yield break;
            yield return Yield.Run(Co_SpreadCoin(count));
            yield return Yield.Seconds(m_AbsorbMinTimeFactor);
            var start = m_PrevCoin;
            var finish = Balance;
            var length = m_AbsorbMaxTimeFactor - m_AbsorbMinTimeFactor;
            var elapsed = 0f;
            while (true)
            {
                elapsed += Engine.DeltaTime;
                // All coins land together (a single sprite, or equal flights): nothing to count through.
                if (length <= 0f || elapsed >= length)
                {
                    SetCoinText(Balance);
                    yield break;
                }
                var shown = (int)MathF.Round(start + (finish - start) * MathF.Min(1f, elapsed / length), MidpointRounding.ToEven);
                // The number shown is the number held, so a cut animation goes on from it.
                if (shown != m_PrevCoin) SetCoinText(shown);
                yield return Yield.Frame;
            }
        }

        IEnumerator<Yield> Co_SpreadCoin(int count)
        {
            m_AbsorbMinTimeFactor = m_AbsorbCoinMinTimeLength;
            m_AbsorbMaxTimeFactor = m_AbsorbCoinMaxTimeLength;
            if (m_SpreadCoinCenter == null || m_IconCoin == null || m_PartialList == null || m_PartialList.Count == 0) yield break;

            var centre = m_SpreadCoinCenter.ScreenPivot;
            var icon = m_IconCoin.ScreenPivot;
            var minD = 10000f;
            var maxD = 0f;
            var a = 0f;
            var n = Math.Min(count, m_PartialList.Count);
            var targets = new (PartialCoin coin, Vector2 target, float d)[n];
            for (var i = 0; i < n; i++)
            {
                a += GameRandom.Range(0.31415927f, 0.70685834f);
                var r = GameRandom.Range(m_SpreadCoinMinDistance, m_SpreadCoinMaxDistance);
                // Counter-clockwise as seen on the screen (y grows downwards).
                var target = centre + new Vector2(MathF.Cos(a), -MathF.Sin(a)) * r;
                var d = Vector2.Distance(icon, target);
                minD = MathF.Min(minD, d);
                maxD = MathF.Max(maxD, d);
                var coin = m_PartialList[i];
                targets[i] = (coin, target, d);
                coin.Owner.SetActive(true);
                coin.SetScreenPosition(centre);
                coin.LocalScale = new Vector3(0f, 0f, 1f);
                coin.SetAdditiveAlpha(0f);
            }

            var elapsed = 0f;
            while (elapsed < m_SpreadCoinTimeLength)
            {
                yield return Yield.Frame;
                elapsed += Engine.DeltaTime;
                var t = m_SpreadCoinTimeLength > 0f ? elapsed / m_SpreadCoinTimeLength : 1f;
                var p = Math.Clamp(EaseCurve.Eval(m_SpreadCoinCurve, t), 0f, 1f);
                foreach (var (coin, target, _) in targets)
                {
                    coin.SetScreenPosition(centre + (target - centre) * p);
                    var s = m_SpreadCoinMaxScale * p;
                    coin.LocalScale = new Vector3(s, s, 1f);
                }
            }

            var shortest = float.MaxValue;
            var longest = 0f;
            foreach (var (coin, _, d) in targets)
            {
                var time = maxD == minD
                    ? m_AbsorbCoinMaxTimeLength
                    : m_AbsorbCoinMinTimeLength + (m_AbsorbCoinMaxTimeLength - m_AbsorbCoinMinTimeLength) * Math.Clamp((d - minD) / (maxD - minD), 0f, 1f);
                shortest = MathF.Min(shortest, time);
                longest = MathF.Max(longest, time);
                StartRoutine(Co_AbsorbCoinPartial(coin, time));
            }
            if (n > 0)
            {
                m_AbsorbMinTimeFactor = shortest;
                m_AbsorbMaxTimeFactor = longest;
            }
        }

        IEnumerator<Yield> Co_AbsorbCoinPartial(PartialCoin coin, float time)
        {
            var start = coin.ScreenPosition;
            var finish = m_IconCoin.ScreenPivot;
            var elapsed = 0f;
            while (true)
            {
                yield return Yield.Frame;
                elapsed += Engine.DeltaTime;
                var p = Math.Clamp(EaseCurve.Eval(m_AbsorbCoinCurve, time > 0f ? elapsed / time : 1f), 0f, 1f);
                coin.SetScreenPosition(start + (finish - start) * p);
                var s = m_SpreadCoinMaxScale + (m_AbsorbCoinMaxScale - m_SpreadCoinMaxScale) * p;
                coin.LocalScale = new Vector3(s, s, 1f);
                coin.SetAdditiveAlpha(p);
                if (elapsed >= time) break;
            }
            coin.Initialize();
            coin.Owner.SetActive(false);
            if (Engine.FrameCount > m_LastAnimFrame + 1)
            {
                m_LastAnimFrame = Engine.FrameCount;
                Bump();
            }
            if (Engine.Time - m_LastHapticAt >= HAPTICE_INTERVAL)
            {
                m_LastHapticAt = (float)Engine.Time;
                ArrivalHaptic?.Invoke();
            }
        }
    }

    /// <summary>One flying coin of a <see cref="CoinHud"/>, with an additive glow that grows as it lands.</summary>
    public sealed class PartialCoin : UIMono
    {
        public CanvasGroup m_AdditiveGroup;

        UIRect Rect => m_Transform ?? GetComponent<UIRect>();

        public Vector2 AnchoredPosition
        {
            get => Rect?.anchoredPosition ?? Vector2.Zero;
            set { var r = Rect; if (r != null) r.anchoredPosition = value; }
        }

        public Vector3 LocalScale
        {
            get => Rect != null ? Transform.LocalScale : Vector3.Zero;
            set { if (Rect != null) Transform.LocalScale = value; }
        }

        /// <summary>The sprite's pivot on the screen.</summary>
        public Vector2 ScreenPosition => Rect?.ScreenPivot ?? Vector2.Zero;

        public void SetScreenPosition(Vector2 p) => Rect?.SetScreenPivot(p);

        public void Initialize()
        {
            LocalScale = new Vector3(1f, 1f, 0f);
            AnchoredPosition = new Vector2(100000f, 0f);
            SetAdditiveAlpha(0f);
        }

        public void SetAdditiveAlpha(float progress)
        {
            if (m_AdditiveGroup != null) m_AdditiveGroup.alpha = Math.Clamp(progress, 0f, 1f);
        }
    }
}
