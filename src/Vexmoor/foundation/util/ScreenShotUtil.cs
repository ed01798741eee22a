using Vexmoor.Platform;
using Vexmoor.Platform.Imaging;

namespace Orvane.Util
{
    /// <summary>
    /// Saves what a camera sees as a square PNG. The window host draws the camera; the headless
    /// host cannot, and the call then logs that and writes nothing.
    /// </summary>
    public static class ScreenShotUtil
    {
        public enum EOutputPostProcessing { None = 0, ChangeScale = 1 }

        /// <summary>Below this size the shot is resampled once (bilinear, same size).</summary>
        public const int ResampleBelowSize = 1024;

        /// <summary>
        /// Renders <paramref name="camera"/> into an outputSize x outputSize image and writes it as
        /// folder/fileName (".png" added when the name lacks it). The camera keeps the target it had
        /// and the temporary render texture is released on every path. The written path, or null.
        /// </summary>
        public static string SaveScene(string folder, string fileName, Camera camera, int outputSize)
        {
            if (string.IsNullOrEmpty(folder))
            {
                Log.Error("[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.");
                return null;
            }
            try { if (!Directory.Exists(folder)) Directory.CreateDirectory(folder); }
            catch (Exception e)
            {
                Log.Error("[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다. " + e.Message);
                return null;
            }
            if (folder.EndsWith("/", StringComparison.Ordinal)) folder = folder.Substring(0, folder.Length - 1);

            if (string.IsNullOrEmpty(fileName))
            {
                Log.Error("[ScreenShotUtil.SaveScene] 파일 이름이 지정되지 않았습니다.");
                return null;
            }
            if (!fileName.Contains(".png", StringComparison.Ordinal)) fileName += ".png";

            if (camera == null || !camera.Exists())
            {
                Log.Error("[ScreenShotUtil.SaveScene] 카메라가 지정되지 않았습니다.");
                return null;
            }
            if (outputSize < 1)
            {
                Log.Error($"[ScreenShotUtil.SaveScene] the output size must be at least 1 pixel, got {outputSize}");
                return null;
            }

            var path = folder + "/" + fileName;
            var ownTarget = camera.targetTexture;
            RenderTexture made = null;
            try
            {
                RenderTexture source;
                if (ownTarget != null)
                {
                    // The camera's own target holds its last picture; it is not drawn again.
                    source = ownTarget;
                    if (source.width < outputSize || source.height < outputSize)
                    {
                        Log.Error($"[ScreenShotUtil.SaveScene] the camera's target ({source.width} x {source.height}) is smaller than the shot ({outputSize} x {outputSize})");
                        return null;
                    }
                }
                else
                {
                    made = new RenderTexture(outputSize, outputSize, 32, TextureFormat.RGBA32)
                    {
                        wrapMode = TextureWrapMode.Clamp,
                        filterMode = FilterMode.Bilinear,
                    };
                    made.Create();
                    camera.targetTexture = made;
                    source = made;
                    if (!camera.Render())
                    {
                        Log.Error("[ScreenShotUtil.SaveScene] this host cannot draw a camera (no window); nothing was saved");
                        return null;
                    }
                }

                RenderTexture.active = source;
                var texture = new Texture2D(outputSize, outputSize, TextureFormat.RGBA32, false)
                {
                    wrapMode = TextureWrapMode.Clamp,
                    filterMode = FilterMode.Bilinear,
                };
                if (!texture.ReadPixels(new RectInt(0, 0, outputSize, outputSize), 0, 0)) return null;
                texture.Apply();

                if (outputSize < ResampleBelowSize) TextureScaleUtil.ChangeScale(texture, outputSize, outputSize, true);

                if (!SafeFile.WriteAllBytes(path, texture.EncodeToPNG()))
                {
                    Log.Error("[ScreenShotUtil.SaveScene] " + path + " 파일을 쓰지 못했습니다.");
                    return null;
                }
                Log.Info("<color=#00ff55>화면 저장을 완료했습니다.</color>" + "\n" + path);
                return path;
            }
            finally
            {
                RenderTexture.active = null;
                if (camera.Exists()) camera.targetTexture = ownTarget;
                made?.Release();
            }
        }
    }
}
