/*
 * Keeps a coin number in step with the user's balance and animates gains with pooled sprites.
 * OnWake fills the pool, OnStart writes the first number and begins listening, and OnRefresh
 * handles each change by cancelling what runs, then writing the number or starting Co_ObtainCoin.
 * That routine spreads the sprites, gives each a flight time, starts Co_AbsorbCoins beside itself
 * and counts up while they land. The routines read their input from fields, which must be set
 * before they start. m_PrevCoin links the paths: it is the number shown and the start of the next
 * count.
 */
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
        /// <summary>
        /// Each value is cast to int as a position in m_TMP, so renumbering must go together with
        /// the order of that array.
        /// </summary>
        public enum TMP { Coin = 0, FXCoin = 1, Max }
        public enum BTN { Max }
        public enum IMG { Max }
        public enum TXT { Max }
        public enum IF { Max }
        public enum RT { Max }
        public enum GO { Max }

        /// <summary>
        /// Seconds of Engine.Time. The last pulse is remembered per counter, so two counters do not
        /// hold each other back.
        /// </summary>
        public const float HAPTICE_INTERVAL = 0.1f;

        /// <summary>
        /// Null until the first counter starts and again after an engine reset, so readers must
        /// allow for null.
        /// </summary>
        public static List<CoinHud> hudList;

        /// <summary>Played when a coin lands (at most once per 0.1 s): the enemy-hit haptic pulse.</summary>
        public static Action ArrivalHaptic;

        /// <summary>
        /// Statics outlive the scene objects, so a reset has to drop the old counters and the
        /// haptic callback by hand.
        /// </summary>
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
        /// <summary>
        /// Pool size, and so also the most sprites one burst can show. Entries already in
        /// m_PartialList count towards it.
        /// </summary>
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
        /// <summary>
        /// Engine.Time of the last haptic pulse, shared by the landings of all this counter's
        /// coins.
        /// </summary>
        float m_LastHapticAt;
        int m_LastAnimFrame;
        /// <summary>
        /// Written only by SetCoinText. During a count-up it holds the number on display, not the
        /// balance.
        /// </summary>
        int m_PrevCoin;
        bool m_NeedRefreshFrameRect;
        /// <summary>
        /// Seconds, despite the name: the shortest and longest flight of the current burst. The
        /// count-up waits for the first and ends at the second.
        /// </summary>
        float m_AbsorbMinTimeFactor;
        float m_AbsorbMaxTimeFactor;

        /// <summary>
        /// Keeps OnEnabled from writing the number before OnStart has set it up.
        /// </summary>
        bool _started;
        /// <summary>
        /// Kept in a field so that OnDestroyed removes the same delegate that OnStart added.
        /// </summary>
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
        /// <summary>
        /// Zero until the first animated rise.
        /// </summary>
        public float AbsorbMinTime => m_AbsorbMinTimeFactor;
        public float AbsorbMaxTime => m_AbsorbMaxTimeFactor;

        /// <summary>
        /// Counts as 0 until the user data is initialised.
        /// </summary>
        static int Balance => User.IsInitialize ? User.Coin : 0;

        /// <summary>
        /// The texts stay off until OnStart has a real balance to write, so no placeholder number
        /// is seen.
        /// </summary>
        protected internal override void OnWake()
        {
            SetTextEnabled(TMP.Coin, false);
            SetTextEnabled(TMP.FXCoin, false);
            m_PartialList ??= new List<PartialCoin>(m_PartialCount);
            if (m_OriginPartial.Exists())
            {
                // Without a pool root the copies become siblings of the template.
                var parent = m_PoolRoot != null ? m_PoolRoot.Transform : m_OriginPartial.Transform.Parent;
                while (m_PartialList.Count < m_PartialCount)
                {
                    var copy = ObjectCloner.Clone(m_OriginPartial.Owner, parent)?.GetComponent<PartialCoin>();
                    // A failed clone adds nothing to the list, so without this exit the loop would
                    // never reach its count.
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

        /// <summary>
        /// The number is written before the text is switched on and before listening starts, so the
        /// first event is compared with a real balance.
        /// </summary>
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
            // OnRefresh leaves the number alone while the object is inactive, so changes missed in
            // that time are caught up here, without animation.
            if (t != null && t.Enabled) SetCoinText(Balance);
        }

        protected internal override void OnDestroyed()
        {
            hudList?.Remove(this);
            if (_onRefresh != null) User.OnChangedCoinEvent.RemoveListener(_onRefresh);
        }

        /// <summary>
        /// Takes effect from the next burst, because Co_ObtainCoin copies the centre when it
        /// begins. Call it before the balance changes.
        /// </summary>
        public void SetSpreadCenter_WorldPosition_WithoutZ(Vector3 worldPosition)
        {
            if (m_SpreadCoinCenter == null) return;
            m_SpreadCoinCenter.SetScreenPivot(new Vector2(worldPosition.X, worldPosition.Y));
            var p = m_SpreadCoinCenter.Transform.LocalPosition;
            m_SpreadCoinCenter.Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
        }

        public void SetVisible(bool show)
        {
            // Only the alpha changes; the object stays active, so a hidden counter still follows
            // the balance.
            if (m_Group != null) m_Group.alpha = show ? 1f : 0f;
        }

        void SetCoinText(int coin)
        {
            // Stored even when there is no text, so later changes are still compared with the
            // right number.
            m_PrevCoin = coin;
            var t = this[TMP.Coin];
            if (t != null)
            {
                t.text = NumberText.Of(coin);
                // Dropped for each new number; OnUpdate turns it on again only if the text does
                // not fit the widest frame.
                t.autoSize = false;
            }
            // Measuring is left to OnUpdate, so several writes in one frame cost one measurement.
            m_NeedRefreshFrameRect = true;
        }

        protected internal override void OnUpdate()
        {
            if (!m_useFrameFactor || !m_NeedRefreshFrameRect) return;
            var t = this[TMP.Coin];
            // Leaves before the flag is cleared, so the resize stays pending until both objects
            // are there.
            if (m_Fram == null || t == null) return;
            m_NeedRefreshFrameRect = false;
            var w = t.PreferredWidth;
            // With the default sizes, a text 50 wide gives 122 and is raised to 160, one 100 wide
            // gives 172, and one 200 wide gives 272, which is capped at 256 with auto size on.
            if (w + m_FrameFactor <= m_FrameMaxWidth) m_Fram.Width = MathF.Max(m_FrameMinWidth, w + m_FrameFactor);
            else
            {
                m_Fram.Width = m_FrameMaxWidth;
                t.autoSize = true;
            }
        }

        void OnRefresh(int finalCoin)
        {
            // A change during an animation cuts it short. If 100 is rising to 150 and shows 120
            // when 170 arrives, the new count runs from 120 with a gain of 50.
            StopAllRoutines();
            HideAllPartials();
            if (finalCoin == m_PrevCoin || !Owner.ActiveInHierarchy) return;
            // Equal values have already returned, so this is a true rise and the count passed on
            // is at least 1.
            if (finalCoin >= m_PrevCoin && !UseImmediatelyRefresh)
            {
                StartObtain(finalCoin - m_PrevCoin);
                return;
            }
            SetCoinText(finalCoin);
            Bump();
        }

        void Bump()
        {
            // Stopped first so that a bump still in progress starts over.
            if (m_IconCoinAnim != null) { m_IconCoinAnim.Stop(); m_IconCoinAnim.Play(); }
            if (m_TMPCoinAnim != null) { m_TMPCoinAnim.Stop(); m_TMPCoinAnim.Play(); }
        }

        void HideAllPartials()
        {
            if (m_PartialList == null) return;
            foreach (var p in m_PartialList)
            {
                if (!p.Exists()) continue;
                // Also clears the landed mark, which a flight routine stopped halfway would leave
                // set.
                p.Initialize();
                p.Owner.SetActive(false);
            }
        }

        // The flight of the coins is two kept routines (made with the counter): the burst and
        // the count-up, and the flights of all the coins into the icon, which one routine moves
        // together in the order they were sent. A payout in the run allocates nothing.
        readonly KeptRoutine _obtainRuns, _absorbRuns;
        /// <summary>
        /// Arguments for the kept routines, which are built once and take no parameters.
        /// </summary>
        int _obtainCount, _flyingCount;

        public CoinHud()
        {
            _obtainRuns = new KeptRoutine(Co_ObtainCoin);
            _absorbRuns = new KeptRoutine(Co_AbsorbCoins);
        }

        void StartObtain(int count)
        {
            _obtainCount = count;
            StartRoutine(_obtainRuns);
        }

        IEnumerator<Yield> Co_ObtainCoin()
        {
            while (true)
            {
                var count = _obtainCount;
                if (count > 0)
                {
                    // The burst: the coins spread out of the centre, then each flies to the icon.
                    m_AbsorbMinTimeFactor = m_AbsorbCoinMinTimeLength;
                    // These defaults stand when no sprites can fly: the number then waits the
                    // minimum time and counts over the rest.
                    m_AbsorbMaxTimeFactor = m_AbsorbCoinMaxTimeLength;
                    if (m_SpreadCoinCenter != null && m_IconCoin != null && m_PartialList != null && m_PartialList.Count > 0)
                    {
                        var centre = m_SpreadCoinCenter.ScreenPivot;
                        var icon = m_IconCoin.ScreenPivot;
                        var minD = 10000f;
                        var maxD = 0f;
                        var a = 0f;
                        // One sprite per coin gained, up to the pool: a gain of 3 shows 3, a gain
                        // of 1000 shows 35 with a full default pool.
                        var n = Math.Min(count, m_PartialList.Count);
                        for (var i = 0; i < n; i++)
                        {
                            // Each coin turns a further 18 to 40.5 degrees from the last, so
                            // neighbours never share a direction and a full pool goes round more
                            // than once.
                            a += GameRandom.Range(0.31415927f, 0.70685834f);
                            var r = GameRandom.Range(m_SpreadCoinMinDistance, m_SpreadCoinMaxDistance);
                            // Counter-clockwise as seen on the screen (y grows downwards).
                            var target = centre + new Vector2(MathF.Cos(a), -MathF.Sin(a)) * r;
                            var d = Vector2.Distance(icon, target);
                            minD = MathF.Min(minD, d);
                            maxD = MathF.Max(maxD, d);
                            var coin = m_PartialList[i];
                            coin.spreadTarget = target;
                            coin.iconDistance = d;
                            coin.Owner.SetActive(true);
                            coin.SetScreenPosition(centre);
                            coin.LocalScale = new Vector3(0f, 0f, 1f);
                            coin.SetAdditiveAlpha(0f);
                        }

                        var elapsed = 0f;
                        // A length of zero skips the burst, and the flights then start at the
                        // centre.
                        while (elapsed < m_SpreadCoinTimeLength)
                        {
                            yield return Yield.Frame;
                            elapsed += Engine.DeltaTime;
                            var t = m_SpreadCoinTimeLength > 0f ? elapsed / m_SpreadCoinTimeLength : 1f;
                            // Clamped, so neither a curve that overshoots nor a last frame past
                            // the end carries a coin beyond its target.
                            var p = Math.Clamp(EaseCurve.Eval(m_SpreadCoinCurve, t), 0f, 1f);
                            for (var i = 0; i < n; i++)
                            {
                                var coin = m_PartialList[i];
                                coin.SetScreenPosition(centre + (coin.spreadTarget - centre) * p);
                                var s = m_SpreadCoinMaxScale * p;
                                coin.LocalScale = new Vector3(s, s, 1f);
                            }
                        }

                        var shortest = float.MaxValue;
                        var longest = 0f;
                        for (var i = 0; i < n; i++)
                        {
                            var coin = m_PartialList[i];
                            // The nearest coin gets the shortest time and the farthest the
                            // longest: at the default times, distances of 200, 300 and 400 give
                            // 0.5, 1 and 1.5 s. Equal distances, as with a single coin, would
                            // divide by zero and take the maximum instead.
                            var time = maxD == minD
                                ? m_AbsorbCoinMaxTimeLength
                                : m_AbsorbCoinMinTimeLength + (m_AbsorbCoinMaxTimeLength - m_AbsorbCoinMinTimeLength) * Math.Clamp((coin.iconDistance - minD) / (maxD - minD), 0f, 1f);
                            shortest = MathF.Min(shortest, time);
                            longest = MathF.Max(longest, time);
                            coin.absorbTime = time;
                        }
                        if (n > 0)
                        {
                            // The count and every absorbTime must be in place before the start,
                            // since Co_AbsorbCoins reads them.
                            _flyingCount = n;
                            StartRoutine(_absorbRuns);
                            m_AbsorbMinTimeFactor = shortest;
                            m_AbsorbMaxTimeFactor = longest;
                        }
                    }

                    // The count-up, from the first arrival to the last.
                    yield return Yield.Seconds(m_AbsorbMinTimeFactor);
                    var start = m_PrevCoin;
                    // Read after the wait; a later change raises its own event, which restarts the
                    // animation.
                    var finish = Balance;
                    var length = m_AbsorbMaxTimeFactor - m_AbsorbMinTimeFactor;
                    var counted = 0f;
                    while (true)
                    {
                        counted += Engine.DeltaTime;
                        // All coins land together (a single sprite, or equal flights): nothing to count through.
                        if (length <= 0f || counted >= length)
                        {
                            // Ends on the balance itself rather than an interpolated value, so the
                            // final number is exact.
                            SetCoinText(Balance);
                            break;
                        }
                        // Halves go to the even number: from 100 to 150, a quarter of the way is
                        // 112.5 and shows 112.
                        var shown = (int)MathF.Round(start + (finish - start) * MathF.Min(1f, counted / length), MidpointRounding.ToEven);
                        // The number shown is the number held, so a cut animation goes on from it.
                        if (shown != m_PrevCoin) SetCoinText(shown);
                        yield return Yield.Frame;
                    }
                }
                // Ends this run; the loop then returns to the top, where the next run reads a
                // fresh count.
                yield return Yield.RunEnded;
            }
        }

        /// <summary>The first <see cref="_flyingCount"/> coins fly from where the burst left them into the icon, each over its own time.</summary>
        IEnumerator<Yield> Co_AbsorbCoins()
        {
            while (true)
            {
                var n = _flyingCount;
                // Taken once per run, so the coins aim at where the icon was when they set off.
                // Co_ObtainCoin has checked that the icon exists.
                var finish = m_IconCoin.ScreenPivot;
                for (var i = 0; i < n; i++) m_PartialList[i].flightStart = m_PartialList[i].ScreenPosition;
                var elapsed = 0f;
                var flying = n;
                while (flying > 0)
                {
                    yield return Yield.Frame;
                    elapsed += Engine.DeltaTime;
                    for (var i = 0; i < n; i++)
                    {
                        var coin = m_PartialList[i];
                        // Landed coins keep their place in the list, so they are passed over by
                        // mark rather than removed.
                        if (coin.landed) continue;
                        var time = coin.absorbTime;
                        var p = Math.Clamp(EaseCurve.Eval(m_AbsorbCoinCurve, time > 0f ? elapsed / time : 1f), 0f, 1f);
                        coin.SetScreenPosition(coin.flightStart + (finish - coin.flightStart) * p);
                        // Begins at the scale the burst ended on, so there is no jump: by default
                        // 0.7 grows to 1, with 0.85 halfway.
                        var s = m_SpreadCoinMaxScale + (m_AbsorbCoinMaxScale - m_SpreadCoinMaxScale) * p;
                        coin.LocalScale = new Vector3(s, s, 1f);
                        coin.SetAdditiveAlpha(p);
                        if (elapsed < time) continue;
                        flying--;
                        coin.Initialize();
                        // Must follow Initialize, which clears the mark; otherwise the coin would
                        // land again on the next frame and flying would be counted down twice.
                        coin.landed = true;
                        coin.Owner.SetActive(false);
                        // Skips landings in the same frame as the last bump and in the one after:
                        // after a bump in frame 100, the next can come in frame 102.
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
                // A coin still marked would be skipped by the next run, which then could not count
                // flying down to zero.
                for (var i = 0; i < n; i++) m_PartialList[i].landed = false;
                yield return Yield.RunEnded;
            }
        }
    }

    /// <summary>One flying coin of a <see cref="CoinHud"/>, with an additive glow that grows as it lands.</summary>
    public sealed class PartialCoin : UIMono
    {
        public CanvasGroup m_AdditiveGroup;

        /// <summary>
        /// Falls back to a component lookup while m_Transform is null. The members below accept a
        /// missing rect: reads give zero and writes do nothing.
        /// </summary>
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

        // The counter's flight of this coin: where the burst sends it, its distance from the icon,
        // its flight time, where its flight began and whether it has landed.
        internal Vector2 spreadTarget, flightStart;
        internal float iconDistance, absorbTime;
        internal bool landed;

        public void Initialize()
        {
            landed = false;
            LocalScale = new Vector3(1f, 1f, 0f);
            // Parks the sprite far to the side. It does not deactivate it; callers do that
            // themselves.
            AnchoredPosition = new Vector2(100000f, 0f);
            SetAdditiveAlpha(0f);
        }

        public void SetAdditiveAlpha(float progress)
        {
            // The glow is optional, and progress outside 0 to 1 is clamped.
            if (m_AdditiveGroup != null) m_AdditiveGroup.alpha = Math.Clamp(progress, 0f, 1f);
        }
    }
}
