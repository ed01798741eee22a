using System.Numerics;
using Vexmoor.Platform;
using Vexmoor.Platform.Imaging;

namespace Orvane.Util
{
    /// <summary>
    /// Rescales a texture in place with point or bilinear sampling, the target rows split over
    /// worker threads. One job runs at a time: a second caller waits until the first is done.
    /// Every slice counts itself done even when it fails, so the caller never waits forever; a
    /// job with a failed slice leaves the texture as it was.
    /// </summary>
    public static class TextureScaleUtil
    {
        public sealed class ThreadData
        {
            public int Start;
            public int End;
            public ThreadData(int start, int end) { Start = start; End = end; }
        }

        // The job's values, shared by its slices.
        static Color[] _textureColors;
        static Color[] _newColors;
        static Vector2 _ratio;
        static int _orgWidth;
        static int _orgHeight;
        static int _targetWidth;
        static int _finishCount;
        static int _failedCount;
        static Mutex _mutex;

        static readonly object s_jobLock = new();

        /// <summary>Processors the job may use (the device's count; tests set their own).</summary>
        internal static Func<int> ProcessorCount = () => Environment.ProcessorCount;

        /// <summary>Test hook: runs at the start of every slice, on the slice's thread.</summary>
        internal static Action<ThreadData> BeforeSlice;

        /// <summary>Resamples the texture to width x height; false (texture unchanged) when it cannot.</summary>
        public static bool ChangeScale(Texture2D texture, int width, int height, bool useBilinear = true)
        {
            if (texture == null)
            {
                Log.Error("[TextureScaleUtil.ChangeScale] 텍스쳐가 정상적이지 않습니다.");
                return false;
            }
            if (width <= 0)
            {
                Log.Error("[TextureScaleUtil.ChangeScale] " + "width" + " 가 정상적이지 않습니다.");
                return false;
            }
            if (height <= 0)
            {
                Log.Error("[TextureScaleUtil.ChangeScale] " + "height" + " 가 정상적이지 않습니다.");
                return false;
            }

            lock (s_jobLock)
            {
                try { return Run(texture, width, height, useBilinear); }
                finally
                {
                    _textureColors = null;
                    _newColors = null;
                }
            }
        }

        static bool Run(Texture2D texture, int width, int height, bool useBilinear)
        {
            _textureColors = texture.GetPixels();
            _newColors = new Color[width * height];
            _orgWidth = texture.width;
            _orgHeight = texture.height;
            _targetWidth = width;
            // Bilinear steps map the target's first and last pixels onto the source's; a source
            // one pixel wide (or high) has no step, and every target pixel reads that one column.
            _ratio = useBilinear
                ? new Vector2(_orgWidth > 1 ? 1f / (width / (float)(_orgWidth - 1)) : 0f,
                              _orgHeight > 1 ? 1f / (height / (float)(_orgHeight - 1)) : 0f)
                : new Vector2(_orgWidth / (float)width, _orgHeight / (float)height);

            var cores = Math.Max(1, Math.Min(ProcessorCount(), height));
            var slice = height / cores;
            _finishCount = 0;
            _failedCount = 0;
            _mutex ??= new Mutex();

            ParameterizedThreadStart routine = useBilinear ? BilinearScale : PointScale;
            if (cores < 2)
            {
                _finishCount = 1;
                routine(new ThreadData(0, height));
            }
            else
            {
                _finishCount = cores;
                for (var i = 0; i < cores - 1; i++)
                {
                    var data = new ThreadData(slice * i, slice * (i + 1));
                    try { new Thread(routine) { IsBackground = true, Name = "TextureScale" }.Start(data); }
                    // No thread to spare: this slice runs here instead.
                    catch (Exception e) when (e is OutOfMemoryException or ThreadStartException) { routine(data); }
                }
                routine(new ThreadData(slice * (cores - 1), height));
                Log.Info("Scaleing Process Begin.");
                while (Volatile.Read(ref _finishCount) > 0) Thread.Sleep(1);
                Log.Info("Scaleing Process End.");
            }

            if (Volatile.Read(ref _failedCount) > 0)
            {
                Log.Error("[TextureScaleUtil.ChangeScale] 변환 실패! the texture is left as it was");
                return false;
            }
            texture.Resize(width, height);
            texture.SetPixels(_newColors);
            texture.Apply();
            return true;
        }

        static void PointScale(object obj)
        {
            var ok = false;
            try
            {
                if (obj is not ThreadData data) return;
                BeforeSlice?.Invoke(data);
                for (var y = data.Start; y < data.End; y++)
                {
                    var thisY = (int)(_ratio.Y * y) * _orgWidth;
                    var yw = y * _targetWidth;
                    for (var x = 0; x < _targetWidth; x++)
                        _newColors[yw + x] = _textureColors[(int)(thisY + _ratio.X * x)];
                }
                ok = true;
            }
            catch (Exception e) { Log.Error("[TextureScaleUtil.PointScale] " + e.Message); }
            finally { Done(ok); }
        }

        static void BilinearScale(object obj)
        {
            var ok = false;
            try
            {
                if (obj == null)
                {
                    Log.Error("obj is null");
                    return;
                }
                if (obj is not ThreadData data)
                {
                    Log.Error("변환 실패!");
                    return;
                }
                BeforeSlice?.Invoke(data);
                var lastColumn = _orgWidth - 1;
                var lastRow = _orgHeight - 1;
                for (var y = data.Start; y < data.End; y++)
                {
                    var yFloor = (int)MathF.Floor(y * _ratio.Y);
                    var y1 = yFloor * _orgWidth;
                    // The row above, or the same row at the top edge.
                    var y2 = Math.Min(yFloor + 1, lastRow) * _orgWidth;
                    var yLerp = y * _ratio.Y - yFloor;
                    var yw = y * _targetWidth;
                    for (var x = 0; x < _targetWidth; x++)
                    {
                        var xFloor = (int)MathF.Floor(x * _ratio.X);
                        var xNext = Math.Min(xFloor + 1, lastColumn);
                        var xLerp = x * _ratio.X - xFloor;
                        _newColors[yw + x] = Mix(
                            Mix(_textureColors[y1 + xFloor], _textureColors[y1 + xNext], xLerp),
                            Mix(_textureColors[y2 + xFloor], _textureColors[y2 + xNext], xLerp),
                            yLerp);
                    }
                }
                ok = true;
            }
            catch (Exception e) { Log.Error("[TextureScaleUtil.BilinearScale] " + e.Message); }
            finally { Done(ok); }
        }

        // A slice is counted done on every path, failure included.
        static void Done(bool ok)
        {
            _mutex.WaitOne();
            try
            {
                if (!ok) _failedCount++;
                _finishCount--;
            }
            finally { _mutex.ReleaseMutex(); }
        }

        static Color Mix(Color a, Color b, float t) =>
            new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }
}
