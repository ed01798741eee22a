/*
 * Measures the frame rate from the unscaled frame time and publishes it through static properties.
 * Init stores the averaging settings and creates one scene object whose component does the work
 * each frame: it updates the current rate and the extremes, then the moving average, then the
 * optional on-screen text. Settings and results are static, so the component rereads the settings
 * each frame and a later Init takes effect without a new object. Listeners hear only about the
 * average, and only once its first window is full.
 */
using System.Globalization;
using System.Numerics;
using Vexmoor;
using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>
/// Frame-rate meter on its own scene object "[FrameHelper]". With averaging on it keeps the
/// mean over a window of frames and raises the change event whenever that mean has moved by a
/// whole frame per second or more from the last value it reported.
/// </summary>
public static class FrameHelper
{
    public const string ObjectName = "[FrameHelper]";

    static _Comp _comp;
    static bool _useAvg;
    static int _avgCount;
    static readonly GameEvent<float> _onChangeFrameAction = new();

    public static bool Visible { get; set; }
    public static float FPS { get; set; }
    public static float MinFPS { get; set; } = float.MaxValue;
    public static float MaxFPS { get; set; }
    public static float AvgFPS { get; set; }
    public static float OldAvgFPS { get; set; }
    public static bool ValidAvgFPS { get; set; }

    static FrameHelper() => Engine.EngineResetting += ResetStatics;

    /// <summary>
    /// Dropping the component reference makes the next Init build a new object; listeners are
    /// removed too and must be added again.
    /// </summary>
    static void ResetStatics()
    {
        _comp = null;
        _useAvg = false;
        _avgCount = 0;
        _onChangeFrameAction.RemoveAllListeners();
        Visible = false;
        FPS = 0;
        MinFPS = float.MaxValue;
        MaxFPS = 0;
        AvgFPS = 0;
        OldAvgFPS = 0;
        ValidAvgFPS = false;
    }

    public static void Init(bool useAvg = false, int avgCount = 10)
    {
        _useAvg = useAvg;
        _avgCount = avgCount;
        // The settings are stored before this check, so a repeated Init can switch averaging or
        // resize the window while the existing object stays.
        if (_comp.Exists()) return;
        var obj = new SceneObject(ObjectName);
        if (!obj.Exists())
        {
            Log.Error("[FrameHelper.Init] 프레임 헬퍼 오브젝트를 생성하지 못했습니다.");
            return;
        }
        Engine.KeepAcrossLoads(obj);
        _comp = obj.AddComponent<_Comp>();
        if (_comp == null) Log.Error("[FrameHelper.Init] 프레임 헬퍼 컴포넌트를 생성하지 못했습니다.");
    }

    /// <summary>
    /// Restarts the extremes only; the averaging window and the last reported average are
    /// untouched.
    /// </summary>
    public static void Clear()
    {
        FPS = 0;
        MaxFPS = 0;
        MinFPS = 300;
    }

    public static void AddOnChangeFrameListener(Action<float> listener) => _onChangeFrameAction.AddListener(listener);
    public static void RemoveOnChangeFrameListener(Action<float> listener) => _onChangeFrameAction.RemoveListener(listener);
    public static void RemoveallOnChangeFrameListeners() => _onChangeFrameAction.RemoveAllListeners();

    /// <summary>The meter component.</summary>
    public sealed class _Comp : Component
    {
        float _temp;
        bool _useAvg;
        float[] _avgFpsList;
        int _avgIndex;
        float _sumFps;

        // The on-screen labels are formatted again only when their shown value changes.
        readonly Label _avgLabel = new(), _minLabel = new(), _maxLabel = new();

        protected internal override void OnStart()
        {
            _useAvg = FrameHelper._useAvg && _avgCount > 0;
            if (_useAvg) ResetWindow(_avgCount);
        }

        void ResetWindow(int length)
        {
            _avgFpsList = new float[length];
            _avgIndex = 0;
            _sumFps = 0;
        }

        protected internal override void OnUpdate()
        {
            _temp = Engine.UnscaledDeltaTime;
            if (_temp <= 0f) return; // a zero-length frame has no rate
            FPS = 1f / _temp;
            MaxFPS = MathF.Max(MaxFPS, FPS);
            MinFPS = MathF.Min(MinFPS, FPS);

            Average();
            if (Visible) DrawMeter();
        }

        /// <summary>
        /// Keeps a ring of the last _avgCount rates with a running sum, so a frame costs one
        /// subtraction and one addition whatever the window length.
        /// </summary>
        void Average()
        {
            if (!FrameHelper._useAvg || _avgCount <= 0) return;

            // Averaging switched on (or resized) by a later Init: start a new window and fill it first.
            if (_avgFpsList == null || _avgFpsList.Length != _avgCount)
            {
                ResetWindow(_avgCount);
                _useAvg = true;
                ValidAvgFPS = false;
            }

            // The slot at _avgIndex holds the oldest rate, or 0 in a new window, and must leave
            // the sum before it is overwritten.
            _sumFps -= _avgFpsList[_avgIndex];
            _avgFpsList[_avgIndex] = FPS;
            _sumFps += _avgFpsList[_avgIndex];
            // Divides by the full length even while filling: at a steady 60 with 10 slots the
            // first frame gives 6 and the tenth 60, hence the ValidAvgFPS gate.
            AvgFPS = _sumFps / _avgFpsList.Length;

            _avgIndex++;
            if (_avgIndex >= _avgFpsList.Length)
            {
                _avgIndex = 0;
                if (!ValidAvgFPS)
                {
                    // The first full window discards the extremes gathered while filling and
                    // becomes the baseline, so it raises no event itself.
                    Clear();
                    ValidAvgFPS = true;
                    OldAvgFPS = AvgFPS;
                }
            }

            // Compares with the last reported mean, not the previous frame's, so slow drift adds
            // up: after 60.0, means of 59.6 and 59.2 stay silent and 58.9 raises the event.
            if (ValidAvgFPS && MathF.Abs(OldAvgFPS - AvgFPS) >= 1f)
            {
                OldAvgFPS = AvgFPS;
                _onChangeFrameAction.Invoke(AvgFPS);
            }
        }

        void DrawMeter()
        {
            const float x = 15f, top = 15f, size = 30f;
            // The gap is 21.6, which puts the three lines at 15, 36.6 and 58.2.
            var gap = 960f * 0.0225f;
            var averaging = FrameHelper._useAvg && _avgCount > 0;
            ScreenOverlay.DrawText(averaging ? _avgLabel.Text("{0:0.0} FPS (AVG)", AvgFPS) : _avgLabel.Text("{0:0.0} FPS", FPS),
                new Vector2(x, top), size, averaging ? new Color(1, 0.92f, 0.016f) : new Color(0, 0, 0));
            ScreenOverlay.DrawText(_minLabel.Text("{0:0.0} FPS (MIN)", MinFPS), new Vector2(x, top + gap), size, new Color(1, 0, 0));
            ScreenOverlay.DrawText(_maxLabel.Text("{0:0.0} FPS (MAX)", MaxFPS), new Vector2(x, top + 2 * gap), size, new Color(0, 1, 0));
        }

        sealed class Label
        {
            string _format, _text;
            /// <summary>
            /// No computed value can equal this start value, so the first call formats the text.
            /// </summary>
            int _tenths = int.MinValue;

            public string Text(string format, float value)
            {
                // Rounds to the one decimal shown: 59.96 and 60.04 both give 600 and reuse the
                // string. The clamp keeps the product within int range, as MinFPS can still be
                // float.MaxValue.
                var tenths = float.IsFinite(value) ? (int)MathF.Round(Math.Clamp(value, -1e8f, 1e8f) * 10f) : int.MaxValue;
                // The format is compared too, because _avgLabel switches between two formats when
                // averaging is toggled.
                if (tenths != _tenths || !ReferenceEquals(format, _format))
                {
                    _tenths = tenths;
                    _format = format;
                    _text = string.Format(CultureInfo.InvariantCulture, format, value);
                }
                return _text;
            }
        }
    }
}
