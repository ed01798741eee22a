/*
 * Tests the places where the program meets the outside: command lines, input scripts, the data
 * folder, text from elsewhere, stop signals and the headless host. Most tests hand in text or
 * callbacks and compare what comes out. Scripted input is checked both through Engine.RunFrame, as
 * the game sees it, and through Poll alone. The environment variables and the simulated signal are
 * shared by the whole process, so their tests put them back in a finally block.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public class HostTests : EngineTest
{
    [Theory]
    [InlineData(new[] { "--frames" }, "needs a value")]
    [InlineData(new[] { "--frames", "0" }, "at least 1")]
    [InlineData(new[] { "--seed", "x" }, "whole number")]
    [InlineData(new[] { "--bogus" }, "unknown option")]
    [InlineData(new[] { "--stage", "0" }, "at least 1")]
    [InlineData(new[] { "--hold-last-frame", "-1" }, "at least 0")]
    public void Bad_command_lines_are_refused_with_a_message(string[] args, string fragment)
    {
        // A bad line gives null and a message, not an exception, so the caller has to check for
        // null before using the options.
        Assert.Null(LaunchOptions.Parse(args, out var error));
        Assert.Contains(fragment, error);
    }

    [Fact]
    public void Good_command_lines_parse()
    {
        // The -3 after --seed is read as its value although it starts with a dash like an option.
        var o = LaunchOptions.Parse(new[] { "--headless", "--frames", "10", "--seed", "-3", "--data-dir", "d", "--screenshot", "s.png", "--fps-report", "--stage", "20", "--hold-last-frame", "3" }, out var error);
        Assert.Null(error);
        Assert.True(o.Headless);
        Assert.Equal(10, o.Frames);
        Assert.Equal(-3, o.Seed);
        Assert.Equal("d", o.DataDir);
        Assert.Equal("s.png", o.Screenshot);
        Assert.True(o.FpsReport);
        Assert.Equal(20, o.Stage);
        Assert.Equal(3, o.HoldLastFrame);
        Assert.Empty(o.Notices);

        var held = LaunchOptions.Parse(new[] { "--hold-last-frame", "2147483647" }, out _);
        // A hold that is too long is cut to the maximum and not refused; the single notice repeats
        // the number that was asked for.
        Assert.Equal(LaunchOptions.MaxHoldLastFrameSeconds, held.HoldLastFrame);
        Assert.Contains("2147483647", Assert.Single(held.Notices));
    }

    [Fact]
    public void Scripted_input_reports_press_hold_and_release_by_frame()
    {
        var script = ScriptedInput.Parse("# a drag\n2 down 10 20\n3 move 30 20\n5 up 40 20\n7 down 1 1\n7 up 1 1\n");
        Engine.InputSource = script;
        var seen = new List<string>();
        for (var i = 0; i < 8; i++)
        {
            Engine.RunFrame(1f / 60f);
            var p = Engine.Input;
            // One entry a frame: P, H and R for pressed, held and released, then the x position.
            seen.Add($"{(p.Pressed ? "P" : "")}{(p.Held ? "H" : "")}{(p.Released ? "R" : "")}{p.Position.X}");
        }
        // The first RunFrame plays script frame 1, so the press of frame 2 is the second entry.
        // Frame 4 has no line and keeps the hold and x 30. Frame 7 goes down and up at once:
        // pressed and released, but not held.
        Assert.Equal(new[] { "0", "PH10", "H30", "H30", "R40", "40", "PR1", "1" }, seen);
        Assert.Throws<FormatException>(() => ScriptedInput.Parse("x down 1 2"));
        Assert.Throws<FormatException>(() => ScriptedInput.Parse("3 jump 1 2"));
    }

    [Fact]
    public void A_long_script_written_out_of_frame_order_plays_each_frame_in_its_written_order()
    {
        // 100,000 lines, the frames written last first: each frame's press, moves and release
        // must come out in the order written (a press after its release would leave the pointer held).
        const int frames = 25_000;
        var text = new System.Text.StringBuilder();
        for (var f = frames - 1; f >= 0; f--)
            text.Append(f).Append(" down ").Append(f % 500).Append(" 1\n")
                .Append(f).Append(" move ").Append(f % 500).Append(" 2\n")
                .Append(f).Append(" up ").Append(f % 500).Append(" 3\n")
                .Append(f).Append(" move ").Append(f % 500).Append(" 4\n");
        var script = ScriptedInput.Parse(text.ToString());
        var wrong = new List<int>();
        for (var f = 0; f < frames; f++)
        {
            var p = script.Poll(f);
            // The last line of each frame moves to y 4, after the release at y 3, so the position
            // has to end on 4. Frame 501, for example, ends at (1, 4).
            if (!(p.Pressed && p.Released && !p.Held && p.Position == new System.Numerics.Vector2(f % 500, 4))) wrong.Add(f);
        }
        // Collecting the wrong frames first lets one message give their number and the first five.
        Assert.True(wrong.Count == 0, $"{wrong.Count} frames out of order, the first {string.Join(", ", wrong.Take(5))}");

        // Lines added while it plays join in frame order, those of one frame in the order given.
        script.Up(frames + 3, 9, 9);
        script.Down(frames + 3, 8, 8);
        script.Down(frames + 1, 7, 7);
        Assert.True(script.Poll(frames + 1).Pressed);
        var last = script.Poll(frames + 3);
        // For this frame the release was given before the press, so the press has the last word:
        // the pointer is held at x 8. In the loop above the order is the other way round and it
        // ends not held.
        Assert.True(last.Released && last.Pressed && last.Held && last.Position.X == 8);
    }

    [Fact]
    public void Scripted_keys_and_the_wheel_report_by_frame()
    {
        // Key names are taken in any case, and a wheel line may add a position. The line for frame
        // 3 stands after the one for frame 4, but still plays in its own frame.
        Engine.InputSource = ScriptedInput.Parse("1 key Escape\n2 keydown left\n4 keyup LEFT\n3 wheel -2\n5 wheel 1.5 100 200\n5 back\n");
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            Engine.RunFrame(1f / 60f);
            var p = Engine.Input;
            seen.Add($"{p.KeysPressed}/{p.KeysHeld}/{p.Wheel}/{(p.BackPressed ? "B" : "")}{p.Position.X}");
        }
        // KeysPressed lasts one frame and KeysHeld until the keyup: Left is pressed in frame 2,
        // held in 2 and 3, gone in 4. In frame 6 wheel and back are over, while the position stays
        // at 100.
        Assert.Equal(new[] { "Escape/None/0/0", "Left/Left/0/0", "None/Left/-2/0", "None/None/0/0", "None/None/1.5/B100", "None/None/0/100" }, seen);
    }

    [Theory]
    [InlineData("3 key")]
    [InlineData("3 key jump")]
    [InlineData("3 key 4")]
    [InlineData("3 keydown left,right")]
    [InlineData("3 keyup none")]
    [InlineData("3 wheel")]
    [InlineData("3 wheel up")]
    [InlineData("3 wheel 1 2")]
    [InlineData("3 wheel NaN")]
    [InlineData("3 wheel 1e30")]
    [InlineData("3 back 1 2")]
    public void Malformed_key_and_wheel_lines_are_refused_with_their_line(string line)
    {
        // A good line comes first, so the message must count lines to arrive at 2.
        var e = Assert.Throws<FormatException>(() => ScriptedInput.Parse("1 down 1 1\n" + line));
        Assert.StartsWith("input script line 2:", e.Message);
    }

    [Fact]
    public void The_default_data_folder_is_under_the_home_folder_also_before_that_folder_is_made()
    {
        // On other systems the test returns here and checks nothing, since the expected path is
        // the Linux one.
        if (!OperatingSystem.IsLinux()) return;
        // Never created, so the answer must come from HOME without the folder having to exist.
        var home = Path.Combine(DataDir, "a-new-user");
        var (oldHome, oldXdg) = (Environment.GetEnvironmentVariable("HOME"), Environment.GetEnvironmentVariable("XDG_DATA_HOME"));
        try
        {
            Environment.SetEnvironmentVariable("HOME", home);
            // Null removes the variable; while it is set, it would take the place of .local/share
            // under HOME.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Assert.Equal(Path.Combine(home, ".local", "share", "vexmoor"), DataPaths.DefaultRoot());
        }
        finally
        {
            // Runs after a failed assertion too; otherwise later tests in the process would see
            // the made-up home folder.
            Environment.SetEnvironmentVariable("HOME", oldHome);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", oldXdg);
        }
    }

    [Theory]
    [InlineData("3 down 10 10", "'3 down 10 10'")]
    [InlineData("a\tb\r\n\u001b[2J\u007f\u0085", @"'a\tb\r\n\x1B[2J\x7F\x85'")]
    [InlineData("lv \u202eevil\u200b", @"'lv \u202Eevil\u200B'")] // a direction override, a zero-width space
    [InlineData("레벨 关卡 \ud83d\ude00", "'레벨 关卡 \ud83d\ude00'")]     // letters and an emoji print as they are
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123456789", "'012345678901234567890123456789012345678901234567890123456789…' (70 characters)")]
    public void Outside_text_is_quoted_on_one_printable_line(string text, string quoted)
    {
        Assert.Equal(quoted, Printable.Quote(text));
        // Half of a pair alone (test data cannot carry one through).
        Assert.Equal(@"'lone \uD83D half'", Printable.Quote("lone " + (char)0xD83D + " half"));
    }

    [Fact]
    public void The_held_last_frame_ends_at_once_on_a_termination_signal_or_a_close_request()
    {
        // (signal after this many presents, close request after this many) -> presents made;
        // a stop that is not seen goes on to the backstop close of the sixth present.
        var cases = new (int? signalAfter, int? closeAfter, int presents)[] { (0, null, 0), (3, null, 3), (null, 2, 2) };
        foreach (var (signalAfter, closeAfter, expected) in cases)
        {
            var presents = 0;
            try
            {
                // A signal already there when the hold begins must prevent even the first present.
                if (signalAfter == 0) Shutdown.SimulateSignalForTests("SIGTERM");
                LastFrameHold.Run(600, () => presents >= (closeAfter ?? 6), () =>
                {
                    presents++;
                    // Raised inside the third present, the signal still lets that one count but no
                    // fourth may follow. When signalAfter is null the comparison is false and no
                    // signal is sent.
                    if (presents == signalAfter) Shutdown.SimulateSignalForTests("SIGTERM");
                });
            }
            finally { Shutdown.ClearSignalForTests(); }
            Assert.True(expected == presents, $"signal after {signalAfter}, close after {closeAfter}: {presents} presents");
        }
    }

    [Fact]
    public void The_headless_host_never_uses_a_zero_frame_time()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new HeadlessHost(0f));
        var host = new HeadlessHost();
        host.Step(3);
        Assert.Equal(3, Engine.FrameCount);
        // Exact equality holds because the default step is handed on unchanged, not measured from
        // a clock.
        Assert.Equal(1f / 60f, Engine.UnscaledDeltaTime);
    }
}
