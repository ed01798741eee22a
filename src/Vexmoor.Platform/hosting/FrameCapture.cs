using Vexmoor.Platform.Imaging;

namespace Vexmoor.Platform;

/// <summary>
/// What a host that draws can capture. The window host implements it; the headless host draws
/// nothing and registers none, so every capture there reports that it cannot be taken.
/// </summary>
public interface IFrameCapture
{
    /// <summary>
    /// Draws the world once through <paramref name="camera"/> into <paramref name="target"/> (its
    /// size and aspect, rows from the bottom). False when it cannot (nothing was drawn).
    /// </summary>
    bool RenderCamera(Camera camera, RenderTexture target);

    /// <summary>The last frame the window showed, as an RGB texture; null when none can be taken.</summary>
    Texture2D CaptureScreen();
}

/// <summary>The capture host of this process (the window's), or none.</summary>
public static class FrameCapture
{
    /// <summary>Set by a host that can draw; null in the headless host and in tests.</summary>
    public static IFrameCapture Host { get; set; }

    public static bool CanCapture => Host != null;

    /// <summary>The last frame shown on screen, or null (headless, or the host could not read it).</summary>
    public static Texture2D CaptureScreen()
    {
        try { return Host?.CaptureScreen(); }
        catch (Exception e)
        {
            Log.Error("[FrameCapture.CaptureScreen] " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Renders the camera once into its <see cref="Camera.targetTexture"/>. False without a target,
    /// or when the host cannot draw (headless).
    /// </summary>
    public static bool Render(this Camera camera)
    {
        if (camera == null || camera.targetTexture == null || Host == null) return false;
        try { return Host.RenderCamera(camera, camera.targetTexture); }
        catch (Exception e)
        {
            Log.Error("[Camera.Render] " + e.Message);
            return false;
        }
    }
}
