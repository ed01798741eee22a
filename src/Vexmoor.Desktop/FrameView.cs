using System.Numerics;
using Raylib_cs;

namespace Vexmoor.Desktop;

/// <summary>
/// Where the logical 540 x 960 screen lies in the window, and the drawing state that puts it
/// there. The frame is drawn straight into the window at the window's scale: the viewport is
/// the letterboxed box, the projections are those of the logical screen (so every 2D call takes
/// logical pixels and the 3D camera keeps the portrait aspect), and the bars around the box are
/// cleared once. No frame is drawn elsewhere and copied: a window of any size costs what its
/// box's pixels cost. With smoothed edges asked for (<see cref="Vexmoor.Platform.Screen.Antialiasing"/>)
/// the frame goes instead into a multisampled target of the box's size, resolved into the box
/// when it is done; a driver that offers none draws without (told once in a warning).
/// </summary>
static class FrameView
{
    static Gl.MultisampleTarget s_target;
    static bool s_noTarget;
    static int s_framesWithout;
    /// <summary>Frames drawn without smoothing after which the multisampled target's memory goes.</summary>
    const int KeepTargetFrames = 120;
    // Where the box's top-left corner is in what is drawn into, and that target's height.
    static int s_originX, s_originY, s_targetHeight;

    /// <summary>Whether the frame being drawn is multisampled.</summary>
    public static bool Antialiased { get; private set; }

    /// <summary>The box in framebuffer pixels, from the window's top-left corner.</summary>
    public static int X, Y, Width, Height;
    /// <summary>The window's framebuffer.</summary>
    public static int WindowWidth = Platform.Screen.Width, WindowHeight = Platform.Screen.Height;

    /// <summary>The box covers the whole window: no bars.</summary>
    public static bool FillsWindow => X == 0 && Y == 0 && Width == WindowWidth && Height == WindowHeight;

    /// <summary>Framebuffer pixels per logical pixel, across and down.</summary>
    public static Vector2 Scale => new(Width / (float)Platform.Screen.Width, Height / (float)Platform.Screen.Height);

    /// <summary>The largest box of the logical screen's shape that fits the framebuffer, centred.</summary>
    public static void Fit(int framebufferWidth, int framebufferHeight)
    {
        WindowWidth = Math.Max(1, framebufferWidth);
        WindowHeight = Math.Max(1, framebufferHeight);
        var scale = MathF.Min(WindowWidth / (float)Platform.Screen.Width, WindowHeight / (float)Platform.Screen.Height);
        Width = Math.Clamp((int)MathF.Round(Platform.Screen.Width * scale), 1, WindowWidth);
        Height = Math.Clamp((int)MathF.Round(Platform.Screen.Height * scale), 1, WindowHeight);
        X = (WindowWidth - Width) / 2;
        Y = (WindowHeight - Height) / 2;
    }

    /// <summary>From here on, drawing lands in the box, in logical pixels (multisampled when asked and offered).</summary>
    public static void Begin(bool antialias)
    {
        Rlgl.DrawRenderBatchActive();
        Antialiased = antialias && Target() != null;
        s_framesWithout = antialias ? 0 : s_framesWithout + 1;
        if (s_framesWithout > KeepTargetFrames) Release();
        if (Antialiased)
        {
            s_target.Bind();
            Rlgl.Viewport(0, 0, Width, Height);
            (s_originX, s_originY, s_targetHeight) = (0, 0, Height);
        }
        else
        {
            Rlgl.Viewport(X, WindowHeight - Y - Height, Width, Height);
            (s_originX, s_originY, s_targetHeight) = (X, Y, WindowHeight);
        }
        LoadOrtho(Platform.Screen.Width, Platform.Screen.Height);
    }

    /// <summary>Back to raylib's own state, the frame in the window: the whole window in window pixels.</summary>
    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        if (Antialiased) s_target.ResolveInto(X, WindowHeight - Y - Height);
        Antialiased = false;
        Rlgl.Viewport(0, 0, WindowWidth, WindowHeight);
        LoadOrtho(WindowWidth, WindowHeight);
    }

    /// <summary>The multisampled target of the box's size, made when first needed or when the box changes.</summary>
    static Gl.MultisampleTarget Target()
    {
        if (s_noTarget) return null;
        if (s_target != null && s_target.Width == Width && s_target.Height == Height) return s_target;
        Release();
        s_target = Gl.MultisampleTarget.Create(Width, Height);
        if (s_target == null)
        {
            s_noTarget = true;
            Vexmoor.Platform.Log.Warning("[FrameView] the graphics driver offers no multisampled target: edges are drawn without smoothing");
        }
        return s_target;
    }

    /// <summary>Lets the multisampled target go (smoothing switched off, or the window closing).</summary>
    public static void Release()
    {
        s_target?.Dispose();
        s_target = null;
    }

    static void LoadOrtho(int width, int height)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>
    /// Clears colour and depth inside the box; the bars around the box, when there are any,
    /// take the bar colour (a clear of the whole window first, then the box's).
    /// </summary>
    public static void Clear(Color color, Color bars)
    {
        if (!FillsWindow)
        {
            if (Antialiased) Gl.MultisampleTarget.Unbind();
            Rlgl.ClearColor(bars.R, bars.G, bars.B, bars.A);
            Gl.Clear();
            if (Antialiased) s_target.Bind();
            else
            {
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(X, WindowHeight - Y - Height, Width, Height);
            }
        }
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Drawing is cut to this logical rectangle (within the box) until <see cref="Unclip"/>.</summary>
    public static void Clip(float x, float y, float width, float height)
    {
        Rlgl.DrawRenderBatchActive();
        var s = Scale;
        var x0 = s_originX + (int)(x * s.X);
        var y0 = s_originY + (int)(y * s.Y);
        var x1 = x0 + (int)MathF.Ceiling(width * s.X);
        var y1 = y0 + (int)MathF.Ceiling(height * s.Y);
        x0 = Math.Clamp(x0, s_originX, s_originX + Width);
        x1 = Math.Clamp(x1, x0, s_originX + Width);
        y0 = Math.Clamp(y0, s_originY, s_originY + Height);
        y1 = Math.Clamp(y1, y0, s_originY + Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x0, s_targetHeight - y1, x1 - x0, y1 - y0);
    }

    public static void Unclip()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// The 3D camera into the box: raylib's own set-up (a perspective frustum between the clip
    /// planes, the camera's view), with the logical screen's aspect rather than the window's.
    /// </summary>
    public static void Begin3D(Camera3D camera)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        var near = Rlgl.GetCullDistanceNear();
        var top = near * Math.Tan(camera.FovY * 0.5 * Math.PI / 180.0);
        var right = top * Platform.Screen.Width / Platform.Screen.Height;
        Rlgl.Frustum(-right, right, -top, top, near, Rlgl.GetCullDistanceFar());
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Raymath.MatrixLookAt(camera.Position, camera.Target, camera.Up));
        Rlgl.EnableDepthTest();
    }

    public static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }

    /// <summary>The box's pixels as they are now in the window's back buffer, top row first.</summary>
    public static Image ReadBox()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        if (!FillsWindow && image.Width == WindowWidth && image.Height == WindowHeight)
            Raylib.ImageCrop(ref image, new Rectangle(X, Y, Width, Height));
        return image;
    }
}
