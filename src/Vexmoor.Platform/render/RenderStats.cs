namespace Vexmoor.Platform;

/// <summary>
/// What the window drew in its last frame, filled in by the host's renderer (all zero headless):
/// the draw calls it sent for the world, the shapes it drew and the world labels it showed, and
/// where the frame's drawing time went on the main thread.
/// </summary>
public static class RenderStats
{
    /// <summary>Draw calls of the 3D world in the last frame.</summary>
    public static int DrawCalls { get; set; }
    /// <summary>Primitives (boxes, spheres, lines, particle pieces...) drawn in the last frame.</summary>
    public static int Shapes { get; set; }
    /// <summary>World labels drawn in the last frame.</summary>
    public static int Labels { get; set; }
    /// <summary>The window's size in pixels when it last drew (0 headless).</summary>
    public static int WindowWidth { get; set; }
    public static int WindowHeight { get; set; }
    /// <summary>Whether the last frame was drawn multisampled (smoothed edges).</summary>
    public static bool Antialiased { get; set; }
    /// <summary>Frames the window has drawn since start.</summary>
    public static long FramesDrawn { get; set; }
    /// <summary>Seconds the last frame spent on the sky and the world (culling, writing the buffers, sending them).</summary>
    public static double WorldSeconds { get; set; }
    /// <summary>Seconds the last frame spent on the labels, the UI and the overlays.</summary>
    public static double ScreenSeconds { get; set; }
    /// <summary>Seconds the last frame waited to be shown (the driver finishing the frame and presenting it).</summary>
    public static double PresentSeconds { get; set; }

    static RenderStats()
    {
        Engine.EngineResetting += () =>
        {
            DrawCalls = Shapes = Labels = 0;
            FramesDrawn = 0;
            WindowWidth = WindowHeight = 0;
            Antialiased = false;
            WorldSeconds = ScreenSeconds = PresentSeconds = 0;
        };
    }
}
