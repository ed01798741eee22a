/*
 * Tests in-place texture scaling and the path from a camera to a PNG on disk. TextureScaleTests
 * builds small textures with known pixels, sets the processor count to choose between one thread
 * and several, scales and compares. TextureAndScreenShotTests installs a PaintingCapture as
 * FrameCapture.Host, saves a shot and decodes it with PngReader, and also checks that the camera
 * and the number of living render textures are as before. ProcessorCount, BeforeSlice and Host are
 * static, so the Dispose methods put them back.
 */
using Orvane.Util;
using Vexmoor.Platform;
using Vexmoor.Platform.Imaging;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class TextureScaleTests : EngineTest
{
    static readonly Color A = new(0, 0, 0, 1), B = new(1, 0, 0, 1), C = new(0, 1, 0, 1), D = new(1, 1, 1, 1);

    public override void Dispose()
    {
        TextureScaleUtil.ProcessorCount = () => Environment.ProcessorCount;
        TextureScaleUtil.BeforeSlice = null;
        base.Dispose();
    }

    static Texture2D Image(int w, int h, params Color[] pixels)
    {
        var t = new Texture2D(w, h);
        t.SetPixels(pixels);
        return t;
    }

    /// <summary>A w x h texture whose red grows with x and green with y (blue is their product).</summary>
    static Texture2D Ramp(int w, int h)
    {
        var t = new Texture2D(w, h);
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            // A side of one pixel would divide 0 by 0 and give NaN, so its coordinate is fixed at
            // 0.
            float fx = w > 1 ? x / (float)(w - 1) : 0, fy = h > 1 ? y / (float)(h - 1) : 0;
            t.SetPixel(x, y, new Color(fx, fy, fx * fy, 1));
        }
        return t;
    }

    /// <summary>
    /// Compares red, green and blue within 1e-5, since thirds are not exact in floating point;
    /// alpha is left out.
    /// </summary>
    static void AssertPixel(Texture2D t, int x, int y, float r, float g, float b)
    {
        var c = t.GetPixel(x, y);
        Assert.True(MathF.Abs(c.r - r) < 1e-5f && MathF.Abs(c.g - g) < 1e-5f && MathF.Abs(c.b - b) < 1e-5f,
            $"pixel ({x}, {y}) is {c}, expected ({r}, {g}, {b})");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Point_scaling_repeats_and_drops_source_pixels_by_the_size_ratio(int processors)
    {
        TextureScaleUtil.ProcessorCount = () => processors;
        var up = Image(2, 2, A, B, C, D); // bottom row A B, top row C D
        Assert.True(TextureScaleUtil.ChangeScale(up, 4, 4, useBilinear: false));
        Assert.Equal((4, 4), (up.width, up.height));
        // The step is 2 / 4 = 0.5 source pixels, so target columns 0 to 3 read source columns 0,
        // 0, 1, 1, and rows likewise.
        Assert.Equal(new[] { A, A, B, B, A, A, B, B, C, C, D, D, C, C, D, D }, up.GetPixels());

        var nine = new Color[9];
        for (var i = 0; i < 9; i++) nine[i] = new Color(i / 8f, 0, 0);
        var down = Image(3, 3, nine);
        Assert.True(TextureScaleUtil.ChangeScale(down, 2, 2, useBilinear: false));
        // A step of 1.5 source pixels: target (1, 1) reads source (1, 1), the centre.
        Assert.Equal(new[] { nine[0], nine[1], nine[3], nine[4] }, down.GetPixels());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Bilinear_scaling_mixes_the_four_neighbours_with_a_step_of_source_minus_one_over_target(int processors)
    {
        TextureScaleUtil.ProcessorCount = () => processors;
        var t = Ramp(2, 2); // corners (0,0,0) (1,0,0) (0,1,0) (1,1,1)
        Assert.True(TextureScaleUtil.ChangeScale(t, 3, 3));
        // The step is 1 / (3 / (2 - 1)) = 1/3, so the target walks 0, 1/3, 2/3 across the source.
        AssertPixel(t, 0, 0, 0, 0, 0);
        AssertPixel(t, 1, 0, 1 / 3f, 0, 0);
        // Blue is 1 in one corner and 0 in the others, so the mix gives x times y: 2/3 x 1/3 =
        // 2/9.
        AssertPixel(t, 2, 1, 2 / 3f, 1 / 3f, 2 / 9f);
        AssertPixel(t, 2, 2, 2 / 3f, 2 / 3f, 4 / 9f);
        AssertPixel(t, 1, 2, 1 / 3f, 2 / 3f, 2 / 9f);

        var big = Ramp(4, 4);
        var corner = big.GetPixel(0, 0);
        Assert.True(TextureScaleUtil.ChangeScale(big, 8, 8));
        Assert.Equal(corner, big.GetPixel(0, 0));
    }

    [Fact]
    public void A_source_one_pixel_wide_or_high_scales_without_reading_past_its_edge()
    {
        var column = Image(1, 3, B, C, D);
        Assert.True(TextureScaleUtil.ChangeScale(column, 2, 2));
        // Upwards the step is (3 - 1) / 2 = 1, which reads rows 0 and 1; across it is 0, so both
        // columns repeat the one there is. D is not reached.
        Assert.Equal(new[] { B, B, C, C }, column.GetPixels());

        var row = Image(3, 1, B, C, D);
        Assert.True(TextureScaleUtil.ChangeScale(row, 2, 2));
        // Step 1 across: (1 / (2 / 2)) reads columns 0 and 1; the single row repeats.
        Assert.Equal(new[] { B, C, B, C }, row.GetPixels());

        var dot = Image(1, 1, D);
        Assert.True(TextureScaleUtil.ChangeScale(dot, 3, 2));
        Assert.All(dot.GetPixels(), c => Assert.Equal(D, c));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Threads_give_the_same_picture_and_run_only_for_more_than_one_row_and_processor()
    {
        TextureScaleUtil.ProcessorCount = () => 1;
        var single = Ramp(5, 7);
        TextureScaleUtil.ChangeScale(single, 9, 11);
        // The log line marks a threaded run. The checks for its absence come before the threaded
        // run, as the log keeps what was written.
        Assert.False(Logs.Contains("Scaleing Process Begin."));

        TextureScaleUtil.ProcessorCount = () => 4;
        var oneRow = Ramp(5, 7);
        TextureScaleUtil.ChangeScale(oneRow, 9, 1);
        // Four processors are offered, but one target row leaves nothing to share out.
        Assert.False(Logs.Contains("Scaleing Process Begin."));
        Assert.False(Logs.Contains("Scaleing Process End."));

        var threaded = Ramp(5, 7);
        TextureScaleUtil.ChangeScale(threaded, 9, 11); // 11 rows over 4 slices: 2, 2, 2 and the rest
        Assert.True(Logs.Contains("Scaleing Process Begin."));
        Assert.True(Logs.Contains("Scaleing Process End."));
        // The single-threaded picture is the reference, compared exactly: how rows are sliced must
        // not change a pixel.
        Assert.Equal(single.GetPixels(), threaded.GetPixels());

        TextureScaleUtil.ProcessorCount = () => 64; // more processors than rows: one row a slice
        var wide = Ramp(5, 7);
        TextureScaleUtil.ChangeScale(wide, 9, 11);
        Assert.Equal(single.GetPixels(), wide.GetPixels());
    }

    /// <summary>
    /// Eight target rows over four processors make slices that start at 0, 2, 4 and 6. The last
    /// runs on the calling thread, so the two cases cover both places a failure can happen.
    /// </summary>
    [Theory]
    [InlineData(0)]  // a worker's slice
    [InlineData(6)]  // the calling thread's slice
    public void A_failing_slice_still_counts_itself_done_and_the_texture_is_left_as_it_was(int failingStart)
    {
        TextureScaleUtil.ProcessorCount = () => 4;
        TextureScaleUtil.BeforeSlice = d => { if (d.Start == failingStart) throw new InvalidOperationException("slice broke"); };
        var t = Ramp(3, 3);
        var before = t.GetPixels();

        Assert.False(TextureScaleUtil.ChangeScale(t, 8, 8)); // returns: nobody waits forever

        // The result reaches the texture only when the slices succeed, so size and pixels stay.
        Assert.Equal((3, 3), (t.width, t.height));
        Assert.Equal(before, t.GetPixels());
        Assert.Contains(Logs.Errors, e => e.Contains("slice broke"));

        TextureScaleUtil.BeforeSlice = null;
        Assert.True(TextureScaleUtil.ChangeScale(t, 8, 8)); // the next job runs normally
    }

    /// <summary>
    /// Width is checked before height, as the 0 x 0 case shows with its width error.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 4, "[TextureScaleUtil.ChangeScale] 텍스쳐가 정상적이지 않습니다.")]
    [InlineData(true, 0, 4, "[TextureScaleUtil.ChangeScale] width 가 정상적이지 않습니다.")]
    [InlineData(true, 4, 0, "[TextureScaleUtil.ChangeScale] height 가 정상적이지 않습니다.")]
    [InlineData(true, 0, 0, "[TextureScaleUtil.ChangeScale] width 가 정상적이지 않습니다.")]
    [InlineData(true, -3, 4, "[TextureScaleUtil.ChangeScale] width 가 정상적이지 않습니다.")]
    public void A_missing_texture_or_an_empty_target_is_refused_with_an_error(bool withTexture, int w, int h, string error)
    {
        var t = withTexture ? Ramp(2, 2) : null;
        Assert.False(TextureScaleUtil.ChangeScale(t, w, h));
        // Comparing the whole list also proves that checking stops at the first bad argument, with
        // one error logged.
        Assert.Equal(new[] { error }, Logs.Errors);
        if (t != null) Assert.Equal((2, 2), (t.width, t.height));
    }

    [Fact]
    public void Jobs_asked_for_from_two_threads_at_once_run_one_after_the_other()
    {
        TextureScaleUtil.ProcessorCount = () => 3;
        var expectSmall = Ramp(6, 6);
        TextureScaleUtil.ChangeScale(expectSmall, 4, 5);
        var expectLarge = Ramp(3, 9);
        TextureScaleUtil.ChangeScale(expectLarge, 10, 7, useBilinear: false);

        // Failures are counted because an assertion thrown on a plain thread would not reach xUnit
        // as a failed test; Interlocked keeps the count right between two threads.
        var failures = 0;
        void Many(Func<Texture2D> make, int w, int h, bool bilinear, Texture2D expected)
        {
            for (var i = 0; i < 40; i++)
            {
                // Scaling changes the texture in place, so each of the 40 rounds needs a new one.
                var t = make();
                if (!TextureScaleUtil.ChangeScale(t, w, h, bilinear) || !t.GetPixels().SequenceEqual(expected.GetPixels()))
                    Interlocked.Increment(ref failures);
            }
        }
        // The jobs differ in size and filter, so settings leaking from one into the other would
        // show in the pixels or the result.
        var a = new Thread(() => Many(() => Ramp(6, 6), 4, 5, true, expectSmall));
        var b = new Thread(() => Many(() => Ramp(3, 9), 10, 7, false, expectLarge));
        a.Start();
        b.Start();
        a.Join();
        b.Join();
        Assert.Equal(0, failures);
    }
}

public class TextureAndScreenShotTests : EngineTest
{
    Camera _camera;
    /// <summary>
    /// The folder is not created here, so a first shot into it shows that SaveScene makes it.
    /// </summary>
    string Folder => Path.Combine(DataDir, "shots");

    public TextureAndScreenShotTests()
    {
        _camera = new SceneObject("Camera").AddComponent<Camera>();
    }

    public override void Dispose()
    {
        // Without a host there is nothing to draw with, which the headless test relies on.
        FrameCapture.Host = null;
        base.Dispose();
    }

    [Fact]
    public void A_texture_is_written_as_a_png_top_row_first()
    {
        var t = new Texture2D(2, 2);
        t.SetPixels(new[] { Color.Red, Color.Green, Color.Blue, new Color(1, 1, 1, 0.5f) }); // bottom row first
        var (w, h, channels, rows) = PngReader.Read(t.EncodeToPNG());
        Assert.Equal((2, 2, 4), (w, h, channels));
        // The file begins with the top row, blue and half-clear white, although SetPixels took the
        // bottom row first. Alpha 0.5 becomes 127.5, rounded to 128.
        Assert.Equal(new byte[] { 0, 0, 255, 255, 255, 255, 255, 128, 255, 0, 0, 255, 0, 255, 0, 255 }, rows);

        var rgb = new Texture2D(1, 1, TextureFormat.RGB24);
        rgb.SetPixel(0, 0, Color.Yellow);
        Assert.Equal(3, PngReader.Read(rgb.EncodeToPNG()).channels);
    }

    /// <summary>
    /// The extension is added to shot alone; the names that already contain .png, even in the
    /// middle, are kept as given.
    /// </summary>
    [Theory]
    [InlineData("shot", "shot.png")]
    [InlineData("shot.png", "shot.png")]
    [InlineData("pic.png.keep", "pic.png.keep")]
    public void A_camera_shot_is_a_square_png_in_the_folder_and_the_camera_is_left_as_it_was(string fileName, string written)
    {
        FrameCapture.Host = new PaintingCapture();
        // Counted before the shot, so the equal count afterwards shows that temporary render
        // textures were released.
        var alive = RenderTexture.AliveCount;

        var path = ScreenShotUtil.SaveScene(Folder + "/", fileName, _camera, 64);

        Assert.Equal(Folder + "/" + written, path); // one separator
        var (w, h, _, rows) = PngReader.Read(File.ReadAllBytes(path));
        Assert.Equal((64, 64), (w, h));
        Assert.Equal(new byte[] { 64, 128, 191, 255 }, rows.Take(4)); // the painted colour, kept by the resample
        Assert.Null(_camera.targetTexture);
        Assert.Null(RenderTexture.active);
        Assert.Equal(alive, RenderTexture.AliveCount);
        Assert.True(Logs.Contains("<color=#00ff55>화면 저장을 완료했습니다.</color>\n" + path));
    }

    [Fact]
    public void Headless_the_shot_reports_that_it_cannot_capture_and_cleans_up()
    {
        var alive = RenderTexture.AliveCount;
        // No host is installed, so the refusal comes back as null and a logged error, not as an
        // exception.
        Assert.Null(ScreenShotUtil.SaveScene(Folder, "shot", _camera, 32));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[ScreenShotUtil.SaveScene]") && e.Contains("cannot draw"));
        Assert.False(File.Exists(Path.Combine(Folder, "shot.png")));
        Assert.Null(_camera.targetTexture);
        Assert.Equal(alive, RenderTexture.AliveCount);
    }

    [Fact]
    public void A_camera_with_its_own_target_is_read_as_it_stands_and_keeps_its_target()
    {
        var capture = new PaintingCapture();
        FrameCapture.Host = capture;
        // 48 pixels are enough for the shot of 32 below but not for the one of 64, which is
        // refused.
        var own = new RenderTexture(48, 48, 24);
        for (var i = 0; i < own.Pixels.Length; i++) own.Pixels[i] = Color.Red;
        _camera.targetTexture = own;

        var path = ScreenShotUtil.SaveScene(Folder, "own", _camera, 32);

        Assert.Equal(0, capture.Renders); // not drawn again
        Assert.Same(own, _camera.targetTexture);
        Assert.True(own.IsCreated());
        // Red proves that the target's own pixels were used, as the host would have painted
        // another colour.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, PngReader.Read(File.ReadAllBytes(path)).rows.Take(4));

        Assert.Null(ScreenShotUtil.SaveScene(Folder, "too_big", _camera, 64)); // larger than the target
        Assert.Contains(Logs.Errors, e => e.Contains("smaller than the shot"));
        Assert.Same(own, _camera.targetTexture);
    }

    [Fact]
    public void A_shot_that_cannot_be_written_fails_and_still_cleans_up()
    {
        FrameCapture.Host = new PaintingCapture();
        Directory.CreateDirectory(Path.Combine(Folder, "taken.png")); // a folder stands where the file would go
        var alive = RenderTexture.AliveCount;

        Assert.Null(ScreenShotUtil.SaveScene(Folder, "taken", _camera, 16));

        Assert.Contains(Logs.Errors, e => e.StartsWith("[ScreenShotUtil.SaveScene]") && e.Contains("taken.png"));
        Assert.Null(_camera.targetTexture);
        Assert.Equal(alive, RenderTexture.AliveCount);
        // The failed write must not leave a temporary file beside the target.
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [Theory]
    [InlineData("", "shot", true, "[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.")]
    [InlineData(null, "shot", true, "[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.")]
    [InlineData("shots", "", true, "[ScreenShotUtil.SaveScene] 파일 이름이 지정되지 않았습니다.")]
    [InlineData("shots", "shot", false, "[ScreenShotUtil.SaveScene] 카메라가 지정되지 않았습니다.")]
    public void Missing_arguments_are_refused_with_their_error(string folder, string fileName, bool withCamera, string error)
    {
        FrameCapture.Host = new PaintingCapture();
        // Attributes take constants only, so "shots" is swapped for the real folder here; the
        // empty and null paths go through as they are.
        var dir = folder == "shots" ? Folder : folder;
        Assert.Null(ScreenShotUtil.SaveScene(dir, fileName, withCamera ? _camera : null, 16));
        // Single fails on a second error and returns the one there is, so its text is compared
        // too.
        Assert.Equal(error, Assert.Single(Logs.Errors));
    }
}
