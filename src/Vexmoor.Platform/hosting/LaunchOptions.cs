using System.Globalization;

namespace Vexmoor.Platform;

/// <summary>The executable's command line.</summary>
public sealed class LaunchOptions
{
    /// <summary>
    /// Null means the option was not given; Check then tests the default root and asks less of it.
    /// </summary>
    public string DataDir;
    public bool Headless;
    /// <summary>
    /// Null stands for "not given" in the nullable numbers here, which keeps an explicit 0 apart
    /// from no value, as in --hold-last-frame 0.
    /// </summary>
    public int? Frames;
    public string Screenshot;
    public int? Seed;
    public string InputScript;
    public bool Autoplay;
    public int? Stages;
    public string GameScene;
    public bool FpsReport;
    public int? Stage;
    public int? HoldLastFrame;
    public bool Help;

    /// <summary>The pointer script of <see cref="InputScript"/>, read and checked by <see cref="Check"/>.</summary>
    public ScriptedInput Input;

    /// <summary>The longest pointer script read (far more than any real script).</summary>
    public const long MaxInputScriptBytes = 64L << 20;

    /// <summary>The longest <c>--hold-last-frame</c> (longer ones are held this long, and told so).</summary>
    public const int MaxHoldLastFrameSeconds = 600;

    /// <summary>What the command line was taken to mean where it asked for too much (one line each, for the user).</summary>
    public readonly List<string> Notices = new();

    public const string Usage =
        "Usage: Vexmoor.Desktop [options]\n" +
        "  --data-dir DIR      where saves and preferences live (default: the user's data folder)\n" +
        "  --headless          run without a window (never opens a display)\n" +
        "  --frames N          quit after N frames\n" +
        "  --screenshot FILE   window only: save the last frame as a PNG\n" +
        "  --hold-last-frame S window only: keep showing the last frame S seconds more (outside screen captures, at most 600)\n" +
        "  --seed N            seed of the game's random source\n" +
        "  --input FILE        input script: lines of 'frame down|move|up x y' (logical 540x960 pixels),\n" +
        "                      'frame back', 'frame key|keydown|keyup NAME' (escape, enter, space,\n" +
        "                      left, right, a, d, ...) and 'frame wheel N [x y]' (N steps, + away)\n" +
        "  --autoplay          a simple player taps and steers (screenshots, soak runs)\n" +
        "  --stages N          with --autoplay: quit after N stages, reporting memory and frame times per stage\n" +
        "  --game-scene NAME   developer: build the game scene from Scenes/NAME (a test scene)\n" +
        "  --stage N           developer: play stage N (it becomes the saved stage)\n" +
        "  --fps-report        window only: the autoplay runs the stage without a frame cap, then one\n" +
        "                      line with frames per second, draw calls and shapes per frame, and exit\n" +
        "  --help              this text";

    /// <summary>
    /// Parses the arguments; on a bad one returns null and one line naming the problem. What the
    /// options point at (the data folder, the script, the scene) is looked at by <see cref="Check"/>.
    /// </summary>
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
                    case "--stages": o.Stages = Int(1); break;
                    case "--game-scene": o.GameScene = Value(); break;
                    case "--stage": o.Stage = Int(1); break;
                    case "--fps-report": o.FpsReport = true; break;
                    case "--hold-last-frame":
                        o.HoldLastFrame = Int(0);
                        if (o.HoldLastFrame > MaxHoldLastFrameSeconds)
                        {
                            o.Notices.Add($"--hold-last-frame {o.HoldLastFrame} is more than {MaxHoldLastFrameSeconds} s: the last frame is held {MaxHoldLastFrameSeconds} s");
                            o.HoldLastFrame = MaxHoldLastFrameSeconds;
                        }
                        break;
                    case "--help": case "-h": o.Help = true; break;
                    default: throw new FormatException($"unknown option '{a}'");
                }
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
        }
        return o;
    }

    /// <summary>
    /// Looks at what the options point at, before anything starts: the data folder can be used
    /// (an explicit <c>--data-dir</c> must also be writable), the pointer script can be read and
    /// is well formed (it is kept in <see cref="Input"/>), the test scene exists. False and one
    /// line naming the problem when one of them is wrong.
    /// </summary>
    public bool Check(out string problem)
    {
        if (DataDir != null)
        {
            if (!DataPaths.Check(DataDir, mustBeWritable: true, out problem)) return false;
        }
        else if (!DataPaths.Check(DataPaths.DefaultRoot(), mustBeWritable: false, out problem))
        {
            problem += "; choose another with --data-dir";
            return false;
        }
        if (Screenshot != null && !CheckScreenshot(out problem)) return false;
        if (InputScript != null && !ReadInputScript(out problem)) return false;
        if (GameScene != null)
        {
            var path = "Scenes/" + GameScene;
            if (GameScene.Length == 0 || GameScene.Contains("..", StringComparison.Ordinal) || !Resources.Exists(path))
            {
                var known = string.Join(", ", Resources.PathsUnder("Scenes").Select(p => p.Substring("Scenes/".Length)));
                problem = $"unknown game scene '{GameScene}': there is no {path}.tpl under {Resources.Root} (known: {known})";
                return false;
            }
        }
        problem = null;
        return true;
    }

    /// <summary>The screenshot names a file that can stand where it says: not empty, not a folder, not under a file.</summary>
    bool CheckScreenshot(out string problem)
    {
        if (!DataPaths.TryFullPath(Screenshot, "the screenshot file", out var full, out problem)) return false;
        if (Directory.Exists(full) || Screenshot.EndsWith('/') || Screenshot.EndsWith(Path.DirectorySeparatorChar))
        {
            problem = $"the screenshot '{Screenshot}' is a folder; give a file name such as {Path.Combine(full, "shot.png")}";
            return false;
        }
        for (var dir = Path.GetDirectoryName(full); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
        {
            if (Directory.Exists(dir)) break;
            if (File.Exists(dir) || new FileInfo(dir).LinkTarget != null)
            {
                problem = $"the screenshot '{full}' cannot be written: '{dir}' is a file, not a folder";
                return false;
            }
        }
        return true;
    }

    bool ReadInputScript(out string problem)
    {
        problem = null;
        if (Directory.Exists(InputScript)) { problem = $"input script '{InputScript}' is a folder, not a file"; return false; }
        switch (SafeFile.TryReadBytes(InputScript, MaxInputScriptBytes, out var bytes, out var why))
        {
            case ReadStatus.Missing: problem = $"input script '{InputScript}' does not exist"; return false;
            case ReadStatus.Unreadable: problem = $"input script '{InputScript}' cannot be read ({why})"; return false;
        }
        var text = new System.Text.UTF8Encoding(false).GetString(bytes);
        try { Input = ScriptedInput.Parse(text); }
        catch (FormatException e)
        {
            const string prefix = "input script ";
            problem = e.Message.StartsWith(prefix, StringComparison.Ordinal)
                ? $"input script '{InputScript}' " + e.Message.Substring(prefix.Length)
                : $"input script '{InputScript}': {e.Message}";
            return false;
        }
        return true;
    }
}
