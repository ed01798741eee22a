namespace Vexmoor.Platform;

/// <summary>
/// What the window drew in its last frame, filled in by the host's renderer (all zero headless):
/// the draw calls it sent for the world, the shapes it drew and the world labels it showed.
/// </summary>
public static class RenderStats
{
    /// <summary>Draw calls of the 3D world in the last frame.</summary>
    public static int DrawCalls { get; set; }
    /// <summary>Primitives (boxes, spheres, lines, particle pieces...) drawn in the last frame.</summary>
    public static int Shapes { get; set; }
    /// <summary>World labels drawn in the last frame.</summary>
    public static int Labels { get; set; }
    /// <summary>Frames the window has drawn since start.</summary>
    public static long FramesDrawn { get; set; }

    static RenderStats() { Engine.EngineResetting += () => { DrawCalls = Shapes = Labels = 0; FramesDrawn = 0; }; }
}
