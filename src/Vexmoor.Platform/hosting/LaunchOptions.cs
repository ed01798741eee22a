using System.Globalization;

namespace Vexmoor.Platform;

/// <summary>The executable's command line.</summary>
public sealed class LaunchOptions
{
    public string DataDir;
    public bool Headless;
    public int? Frames;
    public string Screenshot;
    public int? Seed;
    public string InputScript;
    public bool Autoplay;
    public string GameScene;
    public bool FpsReport;
    public int? Stage;
    public int? HoldLastFrame;
    public bool Help;

    public const string Usage =
        "Usage: Vexmoor.Desktop [options]\n" +
        "  --data-dir DIR      where saves and preferences live (default: the user's data folder)\n" +
        "  --headless          run without a window (never opens a display)\n" +
        "  --frames N          quit after N frames\n" +
        "  --screenshot FILE   window only: save the last frame as a PNG\n" +
        "  --hold-last-frame S window only: keep showing the last frame S seconds more (outside screen captures)\n" +
        "  --seed N            seed of the game's random source\n" +
        "  --input FILE        pointer script: lines of 'frame down|move|up x y' (logical 540x960 pixels)\n" +
        "  --autoplay          a simple player taps and steers (screenshots, soak runs)\n" +
        "  --game-scene NAME   developer: build the game scene from Scenes/NAME (a test scene)\n" +
        "  --stage N           developer: play stage N (it becomes the saved stage)\n" +
        "  --fps-report        window only: the autoplay runs the stage without a frame cap, then one\n" +
        "                      line with frames per second, draw calls and shapes per frame, and exit\n" +
        "  --help              this text";

    /// <summary>Parses the arguments; on a bad one returns null and the message to show.</summary>
    public static LaunchOptions Parse(string[] args, out string error)
    {
        error = null;
        var o = new LaunchOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            string Value()
            {
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"option {a} needs a value");
                return args[++i];
            }
            int Int(int min)
            {
                var v = Value();
                if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < min)
                    throw new FormatException($"option {a} needs a whole number of at least {min}, got '{v}'");
                return n;
            }
            try
            {
                switch (a)
                {
                    case "--data-dir": o.DataDir = Value(); break;
                    case "--headless": o.Headless = true; break;
                    case "--frames": o.Frames = Int(1); break;
                    case "--screenshot": o.Screenshot = Value(); break;
                    case "--seed": o.Seed = Int(int.MinValue); break;
                    case "--input": o.InputScript = Value(); break;
                    case "--autoplay": o.Autoplay = true; break;
                    case "--game-scene": o.GameScene = Value(); break;
                    case "--stage": o.Stage = Int(1); break;
                    case "--fps-report": o.FpsReport = true; break;
                    case "--hold-last-frame": o.HoldLastFrame = Int(0); break;
                    case "--help": case "-h": o.Help = true; break;
                    default: throw new FormatException($"unknown option '{a}'");
                }
            }
            catch (FormatException e)
            {
                error = e.Message + "\n" + Usage;
                return null;
            }
        }
        if (o.InputScript != null && !File.Exists(o.InputScript))
        {
            error = $"input script '{o.InputScript}' does not exist\n" + Usage;
            return null;
        }
        return o;
    }
}
