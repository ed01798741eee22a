/*
 * Checks how the game answers a bad command line, a bad data folder, an unusable display, a
 * termination signal and damaged content. One group of tests starts the built executable as a
 * child process through Run or RunOn and judges its exit code and stderr lines. The other plays
 * inside the test process: UseContentWith builds a mirror of the content with one file replaced,
 * PlayHeadless boots the game on it, and the test then reads the collected logs and the battle
 * state. That second group changes process-wide state (Resources.Root, SafeFile.Fault, the build
 * override), so a mirror must be in place before PlayHeadless, and the changes are undone in
 * finally blocks or in Dispose.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Orvane.Core;
using Vexmoor;
using Vexmoor.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

/// <summary>
/// What the executable answers to a bad start: a problem with the command line or the data
/// folder is one line and exit code 2; content the game cannot run without is an error naming
/// the file and exit code 3; a termination signal is a normal quit.
/// </summary>
public class StartupAnswerTests : FoundationTest
{
    /// <summary>
    /// Root of the mirrored content, set only by UseContentWith; null means this test left
    /// Resources.Root alone and Dispose has nothing to reset.
    /// </summary>
    string _mirror;

    public override void Dispose()
    {
        // The mirror lies under this test's DataDir, so the static root must not go on pointing
        // there once the test is over.
        if (_mirror != null) Resources.Root = null;
        base.Dispose();
    }

    // ---- the real executable ---------------------------------------------------------------

    /// <summary>The built executable beside this test build (same configuration).</summary>
    internal static string Executable()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // Must be read before the climb below, which overwrites dir: from .../bin/Debug/net10.0
        // the parent's name gives "Debug", and the executable is then looked up under the same
        // configuration.
        var config = dir.Parent?.Name ?? "Release"; // .../bin/<config>/net10.0
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vexmoor.sln"))) dir = dir.Parent;
        // The climb ends with null when no folder above holds the solution file.
        Assert.NotNull(dir);
        var dll = Path.Combine(dir.FullName, "src", "Vexmoor.Desktop", "bin", config, "net10.0", "Vexmoor.Desktop.dll");
        Assert.True(File.Exists(dll), "build the executable first: " + dll);
        return dll;
    }

    internal static Process Start(params string[] args) => StartOn(null, args);

    /// <summary>Starts the executable; <paramref name="display"/> other than null sets DISPLAY ("" removes it).</summary>
    static Process StartOn(string display, params string[] args)
    {
        // Redirected streams and a changed environment both require UseShellExecute to be false.
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(Executable());
        // ArgumentList hands over each argument as it stands, so an empty string or a path with
        // spaces reaches the game as one argument without quoting.
        foreach (var a in args) info.ArgumentList.Add(a);
        // With null neither branch runs and the child inherits the DISPLAY of the test process.
        if (display == "") info.Environment.Remove("DISPLAY");
        else if (display != null) info.Environment["DISPLAY"] = display;
        return Process.Start(info)!;
    }

    internal static (int code, string[] errorLines) Run(params string[] args) => RunOn(null, args);

    static (int code, string[] errorLines) RunOn(string display, params string[] args)
    {
        using var p = StartOn(display, args);
        // Stderr is read in the background while stdout is drained below. Reading one to its end
        // before the other could lock up both processes once the unread pipe is full.
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(120_000), "the executable did not end");
        // Empty entries are dropped, so a message with its closing newline counts as one line,
        // while blank lines in between go uncounted.
        return (p.ExitCode, stderr.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Bad_command_lines_and_data_folders_get_one_line_and_exit_code_2()
    {
        // An ordinary file that serves twice: as a data folder that is no folder, and as the
        // parent of paths that therefore cannot exist.
        var file = Path.Combine(DataDir, "a-file");
        File.WriteAllText(file, "x");
        var script = Path.Combine(DataDir, "script.txt");
        File.WriteAllText(script, "1 down 10 10\n2 jump 10 10\n");
        // Binary in place of a script: escapes that would clear the terminal and retitle it, a long line.
        var binary = Path.Combine(DataDir, "binary.txt");
        File.WriteAllBytes(binary, [.. "1 up 1 1\n\u007fELF\u0002\u0001\u001b[2J\u001b]0;owned\u0007\r"u8, .. Enumerable.Repeat((byte)0x90, 5000)]);
        var cases = new List<(string[] args, string fragment)>
        {
            (new[] { "--data-dir", file }, "is a file, not a folder"),
            (new[] { "--data-dir", Path.Combine(file, "saves") }, "is a file"),
            (new[] { "--data-dir", "" }, "empty"),
            (new[] { "--input", script }, "line 2"),
            (new[] { "--input", binary }, @"input script '" + binary + @"' line 2: '\x7FELF\x02\x01\x1B[2J\x1B]0;owned\x07\r"),
            (new[] { "--input", Path.Combine(DataDir, "missing.txt") }, "does not exist"),
            (new[] { "--input", DataDir }, "is a folder"),
            (new[] { "--game-scene", "NoSuchScene" }, "unknown game scene 'NoSuchScene'"),
            (new[] { "--frames", "zero" }, "whole number"),
            (new[] { "--screenshot", "" }, "the screenshot file name is empty"),
            (new[] { "--screenshot", Path.Combine(file, "shot.png") }, "is a file, not a folder"),
            (new[] { "--screenshot", DataDir }, "is a folder"),
        };
        // Not even root can create a folder in /proc, so this case does not depend on who runs the
        // tests.
        if (OperatingSystem.IsLinux()) cases.Add((new[] { "--data-dir", "/proc/vexmoor-saves" }, "cannot be created"));

        foreach (var (args, fragment) in cases)
        {
            // Cases about the data folder bring their own; the others get one below DataDir, so
            // that the folder is not what gets reported.
            var data = args[0] == "--data-dir" ? Array.Empty<string>() : new[] { "--data-dir", Path.Combine(DataDir, "d") };
            // The case's arguments come last, so "--frames zero" follows a valid "--frames 1" and
            // must still be refused. A case that is wrongly accepted ends after one frame instead
            // of playing on.
            var (code, lines) = Run(["--headless", "--frames", "1", .. data, .. args]);
            var what = string.Join(" ", args) + " -> " + string.Join(" | ", lines);
            Assert.True(code == 2, what);
            Assert.True(lines.Length == 1, what);
            Assert.StartsWith("Vexmoor: ", lines[0]);
            Assert.Contains(fragment, lines[0]);
            // A raw escape or carriage return in the message would act on the user's terminal.
            Assert.DoesNotContain(lines[0], char.IsControl);
            Assert.True(lines[0].Length < 400, what);
        }
    }

    [Fact]
    public void A_second_game_on_a_data_folder_in_use_is_refused_before_it_makes_anything_there()
    {
        if (!OperatingSystem.IsLinux()) return;
        var data = Path.Combine(DataDir, "in-use");
        Directory.CreateDirectory(data);
        // An existing preference file gives the refused game something it could wrongly rewrite.
        File.WriteAllText(Path.Combine(data, PreferenceStore.FileName), "{\"int\":{\"vq_l\":10}}");
        // The claim is held by the test process, so the executable started below meets it as a
        // second process would. It must last until that run is over, hence the release in the
        // finally block.
        Assert.True(DataPaths.Claim(data, out var problem), problem); // the game playing there
        try
        {
            // The watcher raises its events on other threads than the one running the test.
            var seen = new System.Collections.Concurrent.ConcurrentQueue<string>();
            using var watch = new FileSystemWatcher(data) { IncludeSubdirectories = true };
            watch.Created += (_, e) => seen.Enqueue("made " + e.Name);
            watch.Deleted += (_, e) => seen.Enqueue("removed " + e.Name);
            watch.Changed += (_, e) => seen.Enqueue("changed " + e.Name);
            watch.Renamed += (_, e) => seen.Enqueue("renamed " + e.Name);
            watch.EnableRaisingEvents = true;

            // One line for each entry with its full path, write time and length, so a file
            // rewritten with the same size still shows. The ordinal sort makes two listings
            // comparable whatever order the file system returns.
            string Listing() => string.Join("\n", new DirectoryInfo(data).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(f => f.FullName + " " + f.LastWriteTimeUtc.Ticks + " " + (f is FileInfo file ? file.Length : 0)).Order(StringComparer.Ordinal));
            // Taken after the claim, so whatever the claim itself may leave in the folder is not
            // blamed on the second game.
            var before = Listing();

            var (code, lines) = Run("--headless", "--frames", "30", "--data-dir", data);

            Assert.Equal(2, code);
            Assert.Contains("is in use by another running Vexmoor", Assert.Single(lines));
            // Nothing stayed, and nothing came and went: the watcher's events come in order, so
            // once a file made after the run is seen, everything the run did is seen before it.
            Assert.Equal(before, Listing());
            // The marker changes the folder, so it may be written only after the listings have
            // been compared.
            File.WriteAllText(Path.Combine(data, "end-of-test"), "");
            // Waits up to ten seconds (1000 times 10 ms) for the marker's event to arrive.
            for (var i = 0; i < 1000 && !seen.Contains("made end-of-test"); i++) Thread.Sleep(10);
            // Any event caused by the run would stand ahead of the marker in the queue and be
            // found first. Only "changed" events of the marker itself are passed over.
            Assert.Equal("made end-of-test", seen.First(e => !e.StartsWith("changed end-of-test", StringComparison.Ordinal)));
        }
        finally { DataPaths.ReleaseClaim(); }
    }

    [Theory]
    [InlineData("", "DISPLAY is not set")]
    [InlineData(":9377", "the display ':9377' cannot be opened")] // xvfb-run -a counts up from :99
    public void A_window_without_a_usable_display_is_one_line_suggesting_headless_and_exit_code_2(string display, string fragment)
    {
        if (!OperatingSystem.IsLinux()) return;
        // Without --headless the game needs a window, which is what brings DISPLAY into play.
        var (code, lines) = RunOn(display, "--frames", "1", "--data-dir", Path.Combine(DataDir, "d"));
        var what = string.Join(" | ", lines);
        Assert.True(code == 2, what);
        Assert.True(lines.Length == 1, what);
        Assert.Contains(fragment, lines[0]);
        Assert.Contains("--headless", lines[0]);
    }

    [Fact]
    public void A_display_whose_server_refuses_the_connection_is_one_line_with_its_reason_and_exit_code_2()
    {
        if (!OperatingSystem.IsLinux()) return;
        // An X server on the loopback that answers every connection with a refusal, as one that
        // asks for an authorisation the client does not have does.
        const string reason = "Authorization required, but no authorization protocol specified\n";
        System.Net.Sockets.TcpListener server = null;
        var number = 0;
        for (var n = 150; n < 400 && server == null; n++)
        {
            // Display n of an X server listens on TCP port 6000 + n, so this tries ports 6150 to
            // 6399. A port already taken throws, server goes back to null and the loop moves on;
            // number is set only once Start has succeeded.
            try { server = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 6000 + n); server.Start(); number = n; }
            catch (System.Net.Sockets.SocketException) { server = null; }
        }
        Assert.NotNull(server);
        // Runs beside the test because RunOn blocks until the game has ended. It accepts a single
        // connection.
        var refusing = Task.Run(() =>
        {
            using var client = server.AcceptTcpClient();
            var io = client.GetStream();
            // The fixed part of an X connection request: byte 0 gives the client's byte order ('l'
            // for little endian), and bytes 6 and 8 start the lengths of the authorisation name
            // and data that follow.
            var head = new byte[12];
            io.ReadExactly(head);
            var little = head[0] == (byte)'l';
            int U16(int at) => little ? head[at] | head[at + 1] << 8 : head[at] << 8 | head[at + 1];
            // Rounds up to a multiple of four, as X pads its strings: 18 becomes 20, and 20 stays
            // 20.
            int Padded(int n) => (n + 3) & ~3;
            // Reads the rest of the request before answering; a name of 18 bytes with 16 bytes of
            // data makes 20 + 16 = 36.
            io.ReadExactly(new byte[Padded(U16(6)) + Padded(U16(8))]);
            var text = System.Text.Encoding.ASCII.GetBytes(reason);
            // Byte 0 stays zero, which means "failed" in the X protocol. The reason is 64 bytes
            // long, so the answer takes 8 + 64 = 72 bytes.
            var answer = new byte[8 + Padded(text.Length)];
            answer[1] = (byte)text.Length;
            // Numbers go back in the byte order the client asked for: 11 is written as 0B 00 for
            // little endian and 00 0B for big endian.
            void Put16(int at, int v) { answer[at] = (byte)(little ? v : v >> 8); answer[at + 1] = (byte)(little ? v >> 8 : v); }
            Put16(2, 11);
            // The length of what follows the header counts in units of four bytes, here 64 / 4 =
            // 16.
            Put16(6, Padded(text.Length) / 4);
            text.CopyTo(answer, 8);
            io.Write(answer);
        });
        try
        {
            var display = "127.0.0.1:" + number;
            var (code, lines) = RunOn(display, "--frames", "1", "--data-dir", Path.Combine(DataDir, "d"));
            var what = string.Join(" | ", lines);
            // Comes before the checks on the output, so a game that never connected is told apart
            // from one with a wrong message. An exception in the server task also surfaces here.
            Assert.True(refusing.Wait(10_000), "the game never asked the server");
            Assert.True(code == 2, what);
            Assert.True(lines.Length == 1, what);
            Assert.Contains($"the X server of the display '{display}' refused the connection: 'Authorization required", lines[0]);
            Assert.Contains("--headless", lines[0]);
        }
        finally { server.Stop(); }
    }

    /// <summary>
    /// Process.Kill sends SIGKILL on Linux, which a program cannot handle, so SIGTERM has to go
    /// through libc.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    [Fact]
    public async Task A_termination_signal_ends_the_game_like_quitting_with_its_saves_written()
    {
        if (!OperatingSystem.IsLinux()) return;
        var data = Path.Combine(DataDir, "signal");
        // Two billion frames will not be played within the test's time limits, so only the signal
        // can bring about a normal end.
        using var p = Start("--headless", "--autoplay", "--frames", "2000000000", "--seed", "3", "--data-dir", data);
        var stderr = p.StandardError.ReadToEndAsync();
        var log = Path.Combine(data, AdSdk.AnalyticsFileName);
        bool Running() => File.Exists(log) && File.ReadAllText(log).Contains("level_start");
        // Wait until a run has started (the analytics log says so), then ask the game to end.
        for (var i = 0; i < 1200 && !Running() && !p.HasExited; i++) Thread.Sleep(50);
        Assert.True(Running(), "the game did not start a run");
        Assert.Equal(0, kill(p.Id, 15 /* SIGTERM */));
        Assert.True(p.WaitForExit(60_000), "the game did not end on SIGTERM");

        // A process ended by an unhandled SIGTERM would not report 0, so this shows that the game
        // took the signal as a request to quit.
        Assert.Equal(0, p.ExitCode);
        Assert.DoesNotContain("[error]", await stderr);
        Assert.Empty(Directory.GetFiles(data, "*.tmp"));
        // The run start stamped the time in the preferences: written, and whole.
        Assert.Equal(ReadStatus.Read, SafeFile.TryReadAllText(Path.Combine(data, PreferenceStore.FileName), out var prefs));
        Assert.Contains("\"LastSaveTime\"", prefs);
        // The record is stored as Base64 text, so it has to be decoded before its fields can be
        // searched.
        Assert.Equal(ReadStatus.Read, SafeFile.TryReadAllText(Path.Combine(data, "VQBzAGUAcgBEAGEAdABhAA=="), out var record));
        Assert.Contains("\"stage\":", Orvane.Core.ExtensionMethod.DecodeFromBase64(record));
    }

    // ---- content the game cannot run without -------------------------------------------------

    /// <summary>A copy of the shipped content (links to its files) in which one file is replaced, or removed when given null.</summary>
    void UseContentWith(string path, string text) =>
        UseContentWith(path, (target, _) => { if (text != null) File.WriteAllText(target, text); });

    /// <summary>A copy of the shipped content (links to its files) in which <paramref name="make"/> puts something of its own at one path (given the place and the shipped file).</summary>
    void UseContentWith(string path, Action<string, string> make)
    {
        // Read before the root is replaced below; it is the content that the links point to.
        var shipped = Resources.Root;
        _mirror = Path.Combine(DataDir, "content");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(shipped, file);
            var target = Path.Combine(_mirror, rel);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // The path must be written with forward slashes and match exactly, or make is not
            // called and the mirror equals the shipped content. When make runs, the folder exists
            // and the target does not, so doing nothing leaves the file missing. The other entries
            // link to the shipped files, and writing through them would change those.
            if (rel.Replace('\\', '/') == path) make(target, file);
            else File.CreateSymbolicLink(target, file);
        }
        Resources.Root = _mirror;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, int mode);

    /// <summary>What a tester puts in place of a content file.</summary>
    static void Damage(string how, string target, string shipped)
    {
        switch (how)
        {
            case "gone": break;
            // Cuts the text in the middle so that its JSON is left open: 1000 bytes of ASCII keep
            // their first 500 characters.
            case "half of it": File.WriteAllText(target, File.ReadAllText(shipped)[..(int)(new FileInfo(shipped).Length / 2)]); break;
            // Opening a pipe for reading blocks until someone writes to it, so a loader that
            // simply opened this one would hang. C# has no octal literals, hence the hexadecimal
            // form of the mode.
            case "a pipe": Assert.Equal(0, mkfifo(target, 0x1A4 /* 0644 */)); break;
            // A read to the end of this device never finishes, nor does one of /dev/urandom below.
            case "a link to /dev/zero": File.CreateSymbolicLink(target, "/dev/zero"); break;
            case "a link to /dev/urandom": File.CreateSymbolicLink(target, "/dev/urandom"); break;
            case "a chunk claiming 2 GB":
            {
                var b = File.ReadAllBytes(shipped);
                // In a WAV file the four bytes after the "data" tag hold the chunk's size. Only
                // that number changes, to 2,147,483,647, while the file keeps its real length.
                var data = b.AsSpan().IndexOf("data"u8);
                BitConverter.TryWriteBytes(b.AsSpan(data + 4, 4), 0x7FFFFFFF);
                File.WriteAllBytes(target, b);
                break;
            }
            case "unreadable": File.Copy(shipped, target); break; // with the read fault below
            // A misspelt kind of damage fails the test instead of passing as undamaged content.
            default: throw new ArgumentException(how);
        }
    }

    /// <summary>Starts the game as the executable does, headless, and gives its exit code.</summary>
    int PlayHeadless(int frames = 900, int? stage = null)
    {
        // Kept across Configure, so that Start loads from the root the test has chosen, whatever
        // Configure does to it.
        var root = Resources.Root;
        // On a stage of its own the autoplay plays it.
        GameBoot.Configure(new LaunchOptions { DataDir = Path.Combine(DataDir, "data"), Seed = 7, Stage = stage, Autoplay = stage != null });
        Resources.Root = root;
        GameBoot.Start();
        return new HeadlessHost().Run(frames);
    }

    /// <summary>
    /// The Locale_1 text breaks off in its third line, which is the line the error has to give. The
    /// Stage_1 row is an empty file and must be reported differently from a missing one.
    /// </summary>
    public static TheoryData<string, string, string> MissingContent() => new()
    {
        // what is taken away or damaged, its new text (null: gone), what the error says
        { "text/statics/versions.json", null, "versions.json is missing" },
        { "text/statics/Locale_1.json", "[\n  {\"key\": \"key\"},\n  {\"key\": \"A\", \"en\": ", "Locale_1.json is not valid JSON (line 3" },
        { "text/statics/Stage_1.json", "", "Stage_1.json is empty" },
        { "Scenes/GameScene.tpl", null, "Scenes/GameScene.tpl is missing" },
        { "Prefabs/Player/Player.tpl", "{ \"name\": \"Player\", ", "Prefabs/Player/Player" },
        { "Materials/GroundFog/Origin.asset", null, "no Material at 'Materials/GroundFog/Origin'" },
    };

    [Theory]
    [MemberData(nameof(MissingContent))]
    public void Content_the_game_cannot_run_without_ends_it_with_an_error_naming_the_file(string path, string text, string message)
    {
        UseContentWith(path, text);

        var code = PlayHeadless();

        Assert.Equal(Shutdown.ContentExitCode, code);
        // A template or a material: one line. A table: the table loader's line naming it, then the end.
        if (path.StartsWith("text/statics/", StringComparison.Ordinal))
        {
            var errors = Logs.Errors.ToList();
            Assert.Equal(2, errors.Count);
            Assert.Contains(message, errors[0]);
        }
        else Assert.Contains(message, Assert.Single(Logs.Errors));
    }

    [Theory]
    [InlineData("Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6.tpl", "gone", "Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6 is missing")]
    [InlineData("Prefabs/EnemyWave/Lines/CoinLine_STRAIGHT_6.tpl", "half of it", "CoinLine_STRAIGHT_6.tpl: invalid JSON")]
    [InlineData("Materials/Sky/Wave3_Gate.asset", "gone", "Materials/Sky/Wave3_Gate is missing")]
    [InlineData("Materials/Sky/Wave3_Origin.asset", "a link to /dev/urandom", "(Wave3_Origin.asset): not a regular file")]
    [InlineData("Prefabs/EnemyWave/Wave_3.tpl", "gone", "Prefabs/EnemyWave/Wave_3 is missing")]
    public void A_piece_of_a_stage_that_cannot_be_used_is_named_once_and_the_stage_is_played_without_it(string path, string how, string warning)
    {
        if (!OperatingSystem.IsLinux()) return;
        UseContentWith(path, (target, shipped) => Damage(how, target, shipped));

        Assert.Equal(0, PlayHeadless(1500, stage: 3));

        Assert.Empty(Logs.Errors);
        // Only warnings that mention the file are counted, so a piece wanted several times during
        // the run must still be reported once.
        Assert.Contains(warning, Assert.Single(Logs.Warnings, w => w.Contains(Path.GetFileNameWithoutExtension(path), StringComparison.Ordinal)));
        // The stage is there and running: its wave (the next one when its own is gone), its skies.
        var bm = BattleManager.NullableShared;
        Assert.NotNull(bm?.curWaveObj);
        // With its own wave gone, stage 3 goes on with Wave_4; in the other rows it keeps Wave_3.
        Assert.Equal(path.EndsWith("Wave_3.tpl", StringComparison.Ordinal) ? "Wave_4" : "Wave_3", bm.curWaveObj.Name);
        // Both skies must be set even in the rows that damage one of the two materials.
        Assert.NotNull(bm.ref_skyBoxMat_Origin);
        Assert.NotNull(bm.ref_skyBoxMat_Gate);
        Assert.NotEqual(E_GamePhase.LOBBY, bm.phase);
        // Inactive children are searched as well, so a broken coin line cannot linger hidden in
        // the wave.
        if (path.Contains("CoinLine", StringComparison.Ordinal))
            Assert.DoesNotContain(bm.curWaveObj.GetComponentsInChildren<Transform>(true), t => t.Owner.Name.StartsWith("CoinLine_STRAIGHT_6", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("UI/BossRaid.tpl", "gone", "UI/BossRaid is missing")]
    [InlineData("UI/BossRaid.tpl", "half of it", "BossRaid.tpl: invalid JSON")]
    [InlineData("UI/BossRaid/BossMapElementLeft.tpl", "gone", "no Template at 'UI/BossRaid/BossMapElementLeft'")]
    [InlineData("UI/BossRaid/BossMapElementRight.tpl", "a link to /dev/urandom", "(BossMapElementRight.tpl): not a regular file")]
    public void Raid_screens_that_cannot_be_made_close_the_raid_with_one_warning_and_the_game_plays_on(string path, string how, string warning)
    {
        if (!OperatingSystem.IsLinux()) return;
        UseContentWith(path, (target, shipped) => Damage(how, target, shipped));
        // Tickets in hand: the autoplay goes for the raid whenever the lobby offers it.
        var data = Path.Combine(DataDir, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, PreferenceStore.FileName), "{\"int\":{\"bs_ticket\":5}}");

        Assert.Equal(0, PlayHeadless(1500, stage: 6));

        Assert.Empty(Logs.Errors);
        // Counts every warning of the run, so a second attempt at the raid may not add another
        // line.
        var line = Assert.Single(Logs.Warnings);
        Assert.Contains(warning, line);
        Assert.Contains("the boss raid is unavailable", line);
        var bm = BattleManager.NullableShared;
        Assert.True(BattleManager.BossRaidUnavailable);
        Assert.Null(bm.BossRaidUIMain);
        Assert.False(bm.UIMain.MiddleView.HasBossButton);
        // The stage is played instead, and the tickets are kept for a game that has the raid.
        Assert.False(BossRaidManager.IsBossStage);
        Assert.NotEqual(E_GamePhase.LOBBY, bm.phase);
        Assert.Equal(5, UserData.BossTicket);
    }

    [Theory]
    [InlineData("text/statics/Stage_1.json", "a pipe", "(Stage_1.json): not a regular file")]
    [InlineData("text/statics/Locale_1.json", "a link to /dev/urandom", "(Locale_1.json): not a regular file")]
    public void A_table_that_is_not_a_file_ends_the_game_without_waiting_on_it(string path, string how, string message)
    {
        if (!OperatingSystem.IsLinux()) return;
        UseContentWith(path, (target, shipped) => Damage(how, target, shipped));

        // Returning at all is part of the check, because a plain read of the pipe or the endless
        // device would not come back.
        Assert.Equal(Shutdown.ContentExitCode, PlayHeadless());
        Assert.Contains(Logs.Errors, e => e.Contains(message));
    }

    [Theory]
    [InlineData("Sounds/SFX/sfx_hit.wav", "gone")]
    [InlineData("Sounds/SFX/sfx_hit.wav", "a chunk claiming 2 GB")]
    [InlineData("Sounds/SFX/sfx_hit.wav", "a pipe")]
    [InlineData("Sounds/SFX/sfx_hit.wav", "unreadable")]
    [InlineData("Sprites/UI/Coin.png", "gone")]
    [InlineData("Sprites/UI/Coin.png", "a link to /dev/zero")]
    public void A_sound_or_image_that_cannot_be_used_is_named_once_and_the_game_plays_on(string path, string how)
    {
        if (!OperatingSystem.IsLinux()) return;
        UseContentWith(path, (target, shipped) => Damage(how, target, shipped));
        var name = Path.GetFileNameWithoutExtension(path);
        // The hook returns the exception to raise, or null to let the access through. Only reads
        // of this one sound fail; writes and other files are left alone.
        if (how == "unreadable") SafeFile.Fault = (file, write) => !write && file.EndsWith(name + ".wav", StringComparison.Ordinal) ? new IOException("Input/output error") : null;
        // As a release build: its log passes errors only, and still names the broken file.
        Orvane.BuildTools.BuildSetting.DevOverride = false;
        try
        {
            Assert.Equal(0, PlayHeadless(1500));
            // Has to be checked before the finally block resets the override. It shows that the
            // log level really was at errors only, so the warning found below got past it.
            Assert.Equal(LogLevel.Error, Log.MinLevel);
        }
        finally { SafeFile.Fault = null; Orvane.BuildTools.BuildSetting.DevOverride = null; }

        Assert.Empty(Logs.Errors);
        Assert.Single(Logs.Warnings, w => w.Contains(name, StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_content_plays_without_a_content_error()
    {
        // The counterpart of the damage tests: unless intact content gives exit code 0 and no
        // errors, their results say little about the damaged file.
        Assert.Equal(0, PlayHeadless(600));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_table_row_that_is_not_an_object_is_named_with_its_file_and_row()
    {
        // Rows count from zero, so the array [2,3], third in the list, is the "row 2" of the
        // expected error.
        UseResources(
            ("text/statics/versions.json", "{\"Stage\":1}"),
            ("text/statics/Stage_1.json", "[{\"id\":\"\"},{\"id\":1,\"recommend_lv\":4},[2,3],{\"id\":3}]"));
        Orvane.Statics.Helper.Init(new Orvane.Statics.Parser());
        // Starts as null so that a callback that never ran fails the check below, as a reported
        // failure would.
        bool? ok = null;
        Orvane.Statics.Helper.Load(r => ok = r);

        Assert.True(ok);
        Assert.Contains(Logs.Errors, e => e.Contains("Stage_1.json row 2") && e.Contains("not an object"));
        // The rows before and after the bad one must both be loaded, so a single bad row does not
        // cost the rest of the table.
        Assert.Equal(4, Orvane.Statics.DataBase.Get<Orvane.Statics.Stage>(1).recommend_lv);
        Assert.NotNull(Orvane.Statics.DataBase.Get<Orvane.Statics.Stage>(3));
    }
}
