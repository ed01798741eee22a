/*
 * Gives the UI tests a short way to build a tree and tap on it. Canvas makes the root, and Widget
 * builds on Image, which builds on Rect, so each widget sits on an image that the pointer can hit.
 * Tap replaces Engine.InputSource, so a new tap drops any script set before.
 */
using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor.Tests.Platform;

/// <summary>Builds UI trees in code: rectangles placed by their top-left corner in the parent.</summary>
static class UI
{
    public static SceneObject Canvas(string name, int sortOrder = 0)
    {
        var o = new SceneObject(name);
        o.AddComponent<Vexmoor.Platform.Canvas>().sortOrder = sortOrder;
        o.AddComponent<UIRect>().Stretch();
        Vexmoor.Platform.Canvas.Sort();
        return o;
    }

    public static UIRect Rect(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = new SceneObject(name, parent.Transform);
        var r = o.AddComponent<UIRect>();
        // With both anchors and the pivot at zero, sizeDelta is the full size and anchoredPosition
        // the offset of the corner.
        r.anchorMin = r.anchorMax = Vector2.Zero;
        r.pivot = Vector2.Zero;
        r.sizeDelta = new Vector2(w, h);
        r.anchoredPosition = new Vector2(x, y);
        return r;
    }

    public static UIImage Image(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var r = Rect(parent, name, x, y, w, h);
        return r.Owner.AddComponent<UIImage>();
    }

    public static T Widget<T>(SceneObject parent, string name, float x, float y, float w, float h) where T : Component, new()
    {
        var img = Image(parent, name, x, y, w, h);
        return img.Owner.AddComponent<T>();
    }

    /// <summary>A tap (press and release) on the frame after next at a point.</summary>
    public static ScriptedInput Tap(float x, float y)
    {
        var s = new ScriptedInput();
        // With FrameCount at 7, the press falls in frame 8 and the release in frame 9.
        var f = Engine.FrameCount + 1;
        s.Down(f, x, y);
        s.Up(f + 1, x, y);
        Engine.InputSource = s;
        return s;
    }
}
