using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Desktop;

/// <summary>
/// The window: a 540 x 960 portrait logical screen, drawn straight into the window's letterboxed
/// box at the window's scale (<see cref="FrameView"/>). The frame stays opaque, so the window
/// shows exactly what a screenshot saves. Vsync paces the frames where
/// the display has it, otherwise a 60 fps cap that the pacer switches on by measurement.
/// Hiding, minimising or leaving the window holds the game (the engine's pause and focus
/// callbacks), as a phone does with an app in the background.
/// </summary>
public sealed unsafe class DesktopHost
{
    readonly LaunchOptions _options;
    SceneRenderer _renderer;
    SdkOverlay _overlay;
    WindowInput _input;
    readonly FramePacer _pacer = new();
    bool _away, _everFocused, _hidden;
    Action _drawFrame, _drawLast;

    public DesktopHost(LaunchOptions options) { _options = options; }

    public int Run()
    {
        NativeLogs.RouteRaylib();
        MemoryUpkeep.LimitArenas();
        // The frame-rate report measures the drawing itself: no vsync, no cap.
        Raylib.SetConfigFlags(_options.FpsReport ? ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Platform.Screen.Width, Platform.Screen.Height, "Vexmoor");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(270, 480);
        NativeLogs.OpenAudioDevice();
        AudioEngine.Backend = RaylibAudio.TryCreate();

        Engine.IsHeadless = false;
        FrameCapture.Host = new WindowCapture();
        _renderer = new SceneRenderer();
        _overlay = new SdkOverlay(_renderer.Fonts);
        if (!WindowEvents.TryInstall()) Log.Warning("[DesktopHost] mouse events are read once per frame: a click shorter than a frame may be lost");
        // The autoplay or an input script stands in for the mouse; the keys always come from the window.
        _input = new WindowInput(Engine.InputSource is NoInput ? null : Engine.InputSource);
        Engine.InputSource = _input;

        GameBoot.Start();
        MemoryUpkeep.Install();

        _drawFrame = () => Draw(false);
        _drawLast = () => Draw(true);
        var frames = 0;
        var heldFrames = 0;
        var clock = Stopwatch.StartNew();
        var lastTick = clock.Elapsed.TotalSeconds;
        while (!Raylib.WindowShouldClose() && !Engine.QuitRequested && !Shutdown.SignalReceived)
        {
            var now = clock.Elapsed.TotalSeconds;
            var interval = now - lastTick;
            lastTick = now;
            if (!_options.FpsReport && _pacer.Observe(interval, Engine.TargetFrameRate)) Raylib.SetTargetFPS(Engine.TargetFrameRate);
            var dt = (float)Math.Clamp(interval, 1.0 / 1000.0, 0.1);

            // The report measures a run from start to end: the window's focus does not hold it.
            var wasHidden = _hidden;
            if (!_options.FpsReport) FollowTheWindow();
            if (wasHidden && !_hidden && RenderStats.FramesDrawn > 0 && !Platform.Screen.HoldShownFrame)
            {
                // Back on the screen, the window has lost its picture. Nothing has moved since the
                // last frame (a held game only lets time pass), so that frame is drawn again at
                // once, before the game resumes. (Between two scenes there is none to draw again.)
                Draw(false);
                continue;
            }
            _input.Update(LetterBox());
            frames++;
            var last = _options.Frames != null && frames >= _options.Frames;
            if (_hidden && !last)
            {
                // Nothing to show: time passes, the window's events are read, little else.
                Engine.RunFrame(dt);
                Raylib.PollInputEvents();
                Thread.Sleep(30);
                continue;
            }
            // Between two scenes the frame shown last stays (a frame of the empty scene would be bare sky).
            var hold = Platform.Screen.HoldShownFrame && !last && RenderStats.FramesDrawn > 0 && heldFrames < Platform.Screen.MaxHeldFrames;
            heldFrames = hold ? heldFrames + 1 : 0;
            if (hold)
            {
                Engine.RunFrame(dt);
                Raylib.PollInputEvents();
                continue;
            }
            Engine.RunFrame(dt, last ? _drawLast : _drawFrame);
            MemoryUpkeep.AfterFrame(_renderer);
            if (last) break;
            // In the background the frame shown does not change: no need to draw it at full speed.
            if (_away) Thread.Sleep(15);
        }
        if (!Engine.QuitRequested) Engine.Quit();
        ShowLastFrame(_options.HoldLastFrame ?? 0);

        _renderer.Dispose();
        FrameView.Release();
        if (_shown.Id != 0) Raylib.UnloadTexture(_shown);
        if (_shownImage.Data != null) Raylib.UnloadImage(_shownImage);
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
        return Shutdown.ExitCode ?? 0;
    }

    /// <summary>
    /// Hidden, minimised or unfocused: the game is held until the window is back. A window that
    /// never had the focus (some virtual screens give none) is not held for that.
    /// </summary>
    void FollowTheWindow()
    {
        var minimised = Raylib.IsWindowMinimized();
        var visible = WindowEvents.Visible ?? !Raylib.IsWindowHidden();
        var focused = Raylib.IsWindowFocused();
        if (focused) _everFocused = true;
        _hidden = minimised || !visible;
        var away = _hidden || (_everFocused && !focused);
        if (away == _away) return;
        _away = away;
        Engine.SetPaused(away);
    }

    /// <summary>Where the logical screen sits in the window, in window coordinates (those of the mouse).</summary>
    static Rectangle LetterBox()
    {
        FrameView.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // Window coordinates per framebuffer pixel (1 but on screens that scale the window).
        var sx = Raylib.GetScreenWidth() / (float)FrameView.WindowWidth;
        var sy = Raylib.GetScreenHeight() / (float)FrameView.WindowHeight;
        var box = new Rectangle(FrameView.X * sx, FrameView.Y * sy, FrameView.Width * sx, FrameView.Height * sy);
        Platform.Screen.Scale = box.Width / Platform.Screen.Width;
        return box;
    }

    void Draw(bool last)
    {
        Raylib.BeginDrawing();
        FrameView.Begin(Platform.Screen.Antialiasing);
        // The renderer clears colour and depth first (a depth buffer left from the last frame
        // would hide whatever moved away from the camera). Blending keeps the colours as usual
        // but adds alphas, so the frame stays opaque where translucent panels are drawn: the
        // window and the screenshot show the same frame.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOne, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var t0 = Stopwatch.GetTimestamp();
        _renderer.DrawWorld();
        var t1 = Stopwatch.GetTimestamp();
        _renderer.DrawScreen();
        _overlay.Draw();
        Raylib.EndBlendMode();
        RenderStats.Antialiased = FrameView.Antialiased;
        // What raylib still holds in its batch goes now, so that the present below is only the present.
        FrameView.End();
        var t2 = Stopwatch.GetTimestamp();
        if (last && (_options.Screenshot != null || _options.HoldLastFrame > 0)) KeepShownFrame();
        Raylib.EndDrawing();
        RenderStats.WorldSeconds = Stopwatch.GetElapsedTime(t0, t1).TotalSeconds;
        RenderStats.ScreenSeconds = Stopwatch.GetElapsedTime(t1, t2).TotalSeconds;
        RenderStats.PresentSeconds = Stopwatch.GetElapsedTime(t2).TotalSeconds;
        RenderStats.FramesDrawn++;
        RenderStats.WindowWidth = FrameView.WindowWidth;
        RenderStats.WindowHeight = FrameView.WindowHeight;
        if (last && _options.Screenshot != null) SaveScreenshot(_options.Screenshot);
    }

    /// <summary>The frame just drawn, kept for the screenshot and for showing it a while longer.</summary>
    void KeepShownFrame()
    {
        if (_shown.Id != 0) Raylib.UnloadTexture(_shown);
        if (_shownImage.Data != null) Raylib.UnloadImage(_shownImage);
        _shownImage = FrameView.ReadBox();
        _shown = Raylib.LoadTextureFromImage(_shownImage);
    }

    Texture2D _shown;
    Image _shownImage;

    /// <summary>The last frame stays on screen a while, unchanged (an outside capture compares it with the screenshot).</summary>
    void ShowLastFrame(int seconds)
    {
        if (_shown.Id == 0) return;
        // A close request or a termination signal ends the hold at once (the saves are done).
        LastFrameHold.Run(seconds, () => Raylib.WindowShouldClose(), () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(SceneRenderer.Bars);
            Raylib.DrawTexturePro(_shown, new Rectangle(0, 0, _shown.Width, _shown.Height), LetterBox(), Vector2.Zero, 0f, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        });
    }

    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        if (!Raylib.ExportImage(_shownImage, full)) Log.Error($"[DesktopHost] could not write the screenshot {full}");
    }
}

/// <summary>
/// The mouse (and the first touch, which raylib maps onto it) as the game's pointer, its wheel,
/// and the keys. Button events are taken in order, at most one press and one release a frame,
/// so a click within one frame is a press and a release in that frame, and nothing is dropped:
/// what does not fit in this frame comes in the next. Escape is the back key; the arrows, A and
/// D are also passed on while held. When the autoplay or a script drives the pointer, the keys
/// and the wheel still come from the window.
/// </summary>
sealed class WindowInput : IInputSource
{
    readonly IInputSource _pointer;
    RawPointer _state;
    bool _held;

    public WindowInput(IInputSource pointer) { _pointer = pointer; }

    public void Update(Rectangle box)
    {
        var scale = box.Width / Platform.Screen.Width;
        Vector2 Logical(Vector2 m) => new((m.X - box.X) / scale, (m.Y - box.Y) / scale);
        var r = new RawPointer { Position = Logical(Raylib.GetMousePosition()) };
        if (WindowEvents.Installed)
        {
            var events = WindowEvents.Events;
            while (events.Count > 0)
            {
                var e = events.Peek();
                if (e.Down)
                {
                    // A press after this frame's press or release waits for the next frame.
                    if (r.Pressed || r.Released) break;
                    if (!_held) { r.Pressed = true; _held = true; }
                }
                else
                {
                    if (r.Released) break;
                    if (_held) { r.Released = true; _held = false; }
                }
                r.Position = Logical(e.Position);
                events.Dequeue();
            }
            r.Held = _held;
        }
        else
        {
            r.Pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
            r.Held = Raylib.IsMouseButtonDown(MouseButton.Left);
            r.Released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        }
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            var key = KeyOf((KeyboardKey)k);
            r.Keys |= key;
            if (key == Keys.Escape) r.Back = true;
            else if (key == Keys.Backspace) UIEventSystem.PressKey(TextKey.Backspace);
            else if (key == Keys.Enter) UIEventSystem.PressKey(TextKey.Enter);
        }
        foreach (var k in HeldKeys)
            if (Raylib.IsKeyDown(k)) r.KeysHeld |= KeyOf(k);
        r.Wheel = Raylib.GetMouseWheelMove();
        // Typed text for a focused input field.
        for (var ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            UIEventSystem.TypeText(char.ConvertFromUtf32(ch));
        _state = r;
    }

    /// <summary>The keys whose holding the game reads (steering).</summary>
    static readonly KeyboardKey[] HeldKeys =
        { KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.A, KeyboardKey.D };

    static Keys KeyOf(KeyboardKey k) => k switch
    {
        KeyboardKey.Escape => Keys.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Keys.Enter,
        KeyboardKey.Backspace => Keys.Backspace,
        KeyboardKey.Space => Keys.Space,
        KeyboardKey.Left => Keys.Left,
        KeyboardKey.Right => Keys.Right,
        KeyboardKey.Up => Keys.Up,
        KeyboardKey.Down => Keys.Down,
        KeyboardKey.A => Keys.A,
        KeyboardKey.D => Keys.D,
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => (Keys)((uint)Keys.F1 << (k - KeyboardKey.F1)),
        _ => Keys.None,
    };

    public RawPointer Poll(int frame)
    {
        if (_pointer == null) return _state;
        var p = _pointer.Poll(frame);
        p.Keys |= _state.Keys;
        p.KeysHeld |= _state.KeysHeld;
        p.Back |= _state.Back;
        p.Wheel += _state.Wheel;
        return p;
    }
}
