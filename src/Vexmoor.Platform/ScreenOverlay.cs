using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// Immediate screen text for meters and developer read-outs: queued during the frame, drawn
/// by the window host on top of everything, cleared at the start of the next frame. Logical
/// screen pixels, origin top-left. Queuing allocates nothing once the list has grown.
/// </summary>
public static class ScreenOverlay
{
    public struct Item
    {
        public string Text;
        public Vector2 Position;
        public float Size;
        public Color Color;
    }

    static readonly List<Item> s_items = new(16);
    static int s_frame = -1;

    public static void DrawText(string text, Vector2 position, float size, Color color)
    {
        if (s_frame != Engine.FrameCount) { s_items.Clear(); s_frame = Engine.FrameCount; }
        s_items.Add(new Item { Text = text, Position = position, Size = size, Color = color });
    }

    /// <summary>The items queued this frame (the window host reads them while drawing).</summary>
    public static IReadOnlyList<Item> Items => s_frame == Engine.FrameCount ? s_items : Array.Empty<Item>();
}
