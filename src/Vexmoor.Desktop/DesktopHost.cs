using System.Numerics;
using Raylib_cs;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Desktop;

/// <summary>
/// The window: a 540 x 960 portrait logical screen drawn into a render texture and scaled into
/// the (resizable) window with letterboxing. Vsync paces the frames.
/// </summary>
public sealed class DesktopHost
{
    readonly LaunchOptions _options;
    RenderTexture2D _target;
    SceneRenderer _renderer;
    WindowInput _input;

    public DesktopHost(LaunchOptions options) { _options = options; }

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Platform.Screen.Width, Platform.Screen.Height, "Vexmoor");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(270, 480);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) Log.Warning("[DesktopHost] no audio device: sound is off");
        AudioEngine.Backend = RaylibAudio.TryCreate();

        Engine.IsHeadless = false;
        FrameCapture.Host = new WindowCapture();
        _target = Raylib.LoadRenderTexture(Platform.Screen.Width, Platform.Screen.Height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _renderer = new SceneRenderer();
        _input = new WindowInput();
        Engine.InputSource = _options.InputScript != null ? _options.Input ?? ScriptedInput.Parse(File.ReadAllText(_options.InputScript))
            : _options.Autoplay ? new AutoPlayInput()
            : _input;

        GameBoot.Start();

        var frames = 0;
        var focused = true;
        var paced = false;
        var sample = new System.Diagnostics.Stopwatch();
        while (!Raylib.WindowShouldClose() && !Engine.QuitRequested && !Shutdown.SignalReceived)
        {
            var dt = Math.Clamp(Raylib.GetFrameTime(), 1f / 1000f, 0.1f);
            // Without a vsync (a virtual screen, some drivers) frames would run unpaced: cap them.
            if (!paced && frames == 10) sample.Start();
            if (!paced && frames == 40)
            {
                paced = true;
                if (sample.Elapsed.TotalSeconds / 30 < 1.0 / 90) Raylib.SetTargetFPS(Engine.TargetFrameRate);
            }
            var f = Raylib.IsWindowFocused();
            if (f != focused) { focused = f; Engine.SetFocus(f); }
            _input.Update(LetterBox());
            frames++;
            var last = _options.Frames != null && frames >= _options.Frames;
            Engine.RunFrame(dt, () => Draw(last));
            if (last) break;
        }
        if (!Engine.QuitRequested) Engine.Quit();

        _renderer.Dispose();
        Raylib.UnloadRenderTexture(_target);
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
        return Shutdown.ExitCode ?? 0;
    }

    /// <summary>Where the logical screen sits in the window.</summary>
    Rectangle LetterBox()
    {
        float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var scale = MathF.Min(w / Platform.Screen.Width, h / Platform.Screen.Height);
        Platform.Screen.Scale = scale;
        var dw = Platform.Screen.Width * scale;
        var dh = Platform.Screen.Height * scale;
        return new Rectangle((w - dw) / 2f, (h - dh) / 2f, dw, dh);
    }

    void Draw(bool last)
    {
        Raylib.BeginTextureMode(_target);
        // Colour and depth start clean every frame: the sky is drawn over the colour, but a depth
        // buffer left from the last frame would hide whatever moved away from the camera.
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        _renderer.Draw();
        SdkOverlay.Shared.Draw();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(8, 8, 12, 255));
        var src = new Rectangle(0, 0, Platform.Screen.Width, -Platform.Screen.Height);
        Raylib.DrawTexturePro(_target.Texture, src, LetterBox(), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndDrawing();

        if (last && _options.Screenshot != null) SaveScreenshot(_options.Screenshot);
    }

    void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        if (!Raylib.ExportImage(image, full)) Log.Error($"[DesktopHost] could not write the screenshot {full}");
        Raylib.UnloadImage(image);
    }
}

/// <summary>The mouse (and the first touch, which raylib maps onto it) as the game's pointer.</summary>
sealed class WindowInput : IInputSource
{
    RawPointer _state;

    public void Update(Rectangle box)
    {
        var m = Raylib.GetMousePosition();
        var scale = box.Width / Platform.Screen.Width;
        _state = new RawPointer
        {
            Pressed = Raylib.IsMouseButtonPressed(MouseButton.Left),
            Held = Raylib.IsMouseButtonDown(MouseButton.Left),
            Released = Raylib.IsMouseButtonReleased(MouseButton.Left),
            Back = Raylib.IsKeyPressed(KeyboardKey.Escape),
            Position = new Vector2((m.X - box.X) / scale, (m.Y - box.Y) / scale),
        };
        // Typed text for a focused input field.
        for (var ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            UIEventSystem.TypeText(char.ConvertFromUtf32(ch));
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace)) UIEventSystem.PressKey(TextKey.Backspace);
        if (Raylib.IsKeyPressed(KeyboardKey.Enter)) UIEventSystem.PressKey(TextKey.Enter);
    }

    public RawPointer Poll(int frame) => _state;
}
