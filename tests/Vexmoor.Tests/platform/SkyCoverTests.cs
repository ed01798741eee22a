using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>Where the window may leave the sky unfilled: only where big opaque boxes certainly hide it.</summary>
public class SkyCoverTests : EngineTest
{
    static Matrix4x4 Box(Vector3 centre, Vector3 size) => Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre);

    static (SkyCover cover, Camera camera) Cover(float margin = 1.5f)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        var cover = new SkyCover();
        cover.Begin(camera, margin);
        return (cover, camera);
    }

    static List<Vector2> Pieces(SkyCover cover, float y0, float y1)
    {
        Span<Vector2> pieces = stackalloc Vector2[SkyCover.MaxPieces];
        var n = cover.Uncovered(0, Screen.Width, y0, y1, pieces);
        return pieces[..n].ToArray().ToList();
    }

    [Fact]
    public void A_box_hides_the_sky_only_where_it_is_seen_whole()
    {
        // Filling the view: nothing of the strip is left to fill.
        var (cover, camera) = Cover();
        Assert.True(cover.AddBox(Box(new Vector3(0, 0, 10), new Vector3(100, 100, 1))));
        Assert.Empty(Pieces(cover, 400, 431));

        // Partly behind the camera, or reaching past the far plane: it hides nothing for sure.
        foreach (var clipped in new[] { Box(new Vector3(0, 0, 0), new Vector3(100, 100, 4)), Box(new Vector3(0, 0, camera.farClip), new Vector3(100, 100, 4)) })
        {
            cover.Begin(camera, 1.5f);
            Assert.False(cover.AddBox(clipped));
            Assert.Equal(new[] { new Vector2(0, Screen.Width) }, Pieces(cover, 400, 431));
        }

        // A floor reaching under the camera is cut below the view: it hides the sky across the
        // bottom of the screen and leaves what lies above its far end.
        cover.Begin(camera, 1.5f);
        Assert.True(cover.AddBox(Box(new Vector3(0, -3, 20), new Vector3(10, 1, 44))));
        Assert.Empty(Pieces(cover, 900, 931));
        Assert.Equal(new[] { new Vector2(0, Screen.Width) }, Pieces(cover, 400, 431));

        // A narrower box in the middle: the sky is left at both sides, up to its projected edges
        // pulled in by the margin; a strip the box does not reach from top to bottom is all sky.
        cover.Begin(camera, 1.5f);
        Assert.True(cover.AddBox(Box(new Vector3(0, 0, 10), new Vector3(4, 100, 1))));
        var left = camera.WorldToScreenPoint(new Vector3(-2, 0, 9.5f)).X;
        var right = camera.WorldToScreenPoint(new Vector3(2, 0, 9.5f)).X;
        var pieces = Pieces(cover, 400, 431);
        Assert.Equal(2, pieces.Count);
        Assert.Equal(0, pieces[0].X);
        Assert.Equal(left + 1.5f, pieces[0].Y, 2);
        Assert.Equal(right - 1.5f, pieces[1].X, 2);
        Assert.Equal(Screen.Width, pieces[1].Y);
        var low = Box(new Vector3(0, -3, 10), new Vector3(100, 2, 1));
        cover.Begin(camera, 1.5f);
        cover.AddBox(low);
        var lowTop = camera.WorldToScreenPoint(new Vector3(0, -2, 10.5f)).Y;
        Assert.Equal(new[] { new Vector2(0, Screen.Width) }, Pieces(cover, lowTop - 10, lowTop + 20));
        Assert.Empty(Pieces(cover, lowTop + 5, lowTop + 20));
    }

    [Fact]
    public void Boxes_side_by_side_hide_the_sky_together_but_a_seam_where_they_only_meet_keeps_it()
    {
        var (cover, _) = Cover();
        // Overlapping by a unit: one cover across.
        cover.AddBox(Box(new Vector3(-25, 0, 10), new Vector3(52, 100, 1)));
        cover.AddBox(Box(new Vector3(25, 0, 10), new Vector3(52, 100, 1)));
        Assert.Empty(Pieces(cover, 400, 431));

        // Meeting edge to edge: the pixels along the seam are filled as before.
        var (meeting, camera) = Cover();
        meeting.AddBox(Box(new Vector3(-25, 0, 10), new Vector3(50, 100, 1)));
        meeting.AddBox(Box(new Vector3(25, 0, 10), new Vector3(50, 100, 1)));
        var seam = camera.WorldToScreenPoint(new Vector3(0, 0, 9.5f)).X;
        var pieces = Pieces(meeting, 400, 431);
        Assert.Single(pieces);
        Assert.InRange(seam, pieces[0].X, pieces[0].Y);
        Assert.Equal(3f, pieces[0].Y - pieces[0].X, 2);
    }
}
