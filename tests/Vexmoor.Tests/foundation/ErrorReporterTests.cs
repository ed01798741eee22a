using System.Text.Json.Nodes;
using Orvane.BuildTools;
using Orvane.Core;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class ErrorReporterTests : FoundationTest
{
    const string Token = "xoxb-0000000000000-0000000000000-abcdefghijklmnopqrstuvwx";
    const string Channel = "#vexmoor-errors";

    public ErrorReporterTests()
    {
        BuildSetting.DevOverride = true; // the application object keeps info lines in developer builds
        new SceneObject("App").AddComponent<App>(); // hosts the upload routine
    }

    public override void Dispose()
    {
        FrameCapture.Host = null;
        BuildSetting.DevOverride = null;
        base.Dispose();
    }

    /// <summary>Runs frames while the network answers (a real socket, so the frames wait a little).</summary>
    static void FramesUntilAnswered(Func<bool> condition)
    {
        for (var i = 0; i < 20000; i++)
        {
            if (condition()) return;
            Engine.RunFrame(1f / 60f);
            Thread.Sleep(1);
        }
        throw new Xunit.Sdk.XunitException("the chat service was not reached");
    }

    // Reports are saved in the background: wait for them before looking.
    static string[] LocalReports(string ending) =>
        SaveWriter.Drain() && Directory.Exists(SlackLogger.LocalFolder) ? Directory.GetFiles(SlackLogger.LocalFolder, "*" + ending) : Array.Empty<string>();

    [Theory]
    [InlineData("", "", false, SlackLogger.Mode.Off)]
    [InlineData(Channel, "", false, SlackLogger.Mode.Off)]
    [InlineData("", Token, false, SlackLogger.Mode.Off)]
    [InlineData("", "", true, SlackLogger.Mode.Local)]
    [InlineData(Channel, "", true, SlackLogger.Mode.Local)]
    [InlineData(Channel, Token, false, SlackLogger.Mode.Remote)]
    [InlineData(Channel, Token, true, SlackLogger.Mode.Remote)]
    public void Posting_needs_both_channel_and_token_and_otherwise_only_a_developer_build_keeps_reports(string channel, string token, bool dev, SlackLogger.Mode mode)
    {
        var reporter = new SlackLogger(channel, token, "https://chat.example", dev);
        Assert.Equal(mode, reporter.ReportMode);
        if (mode != SlackLogger.Mode.Off) return;
        reporter.SendToRemote("NullReferenceException", "at Somewhere()");
        Frames(5);
        Assert.Empty(reporter.reportHashValue);
        Assert.False(Directory.Exists(SlackLogger.LocalFolder));
    }

    [Theory]
    [InlineData("http://chat.example")]   // the token would travel in the clear
    [InlineData("not an address")]
    public void A_service_address_that_is_not_https_posts_nothing_and_never_shows_the_token(string address)
    {
        var reporter = new SlackLogger(Channel, Token, address, developerBuild: true);
        Assert.Equal(SlackLogger.Mode.Local, reporter.ReportMode);
        Assert.Contains(Logs.Errors, e => e.Contains("https"));
        Assert.DoesNotContain(Logs.Entries, e => e.Message.Contains(Token));
    }

    [Fact]
    public void A_developer_build_without_a_channel_writes_each_distinct_error_once_to_the_report_folder()
    {
        var reporter = new SlackLogger("", "", "", developerBuild: true);
        reporter.SetupAdditionalData("Device Name", "desk-7");
        reporter.SetupAdditionalData("Operating System", "Linux 6.1");

        reporter.SendToRemote("NullReferenceException: shop", "at Shop.Open()\nat Lobby.Tap()");
        reporter.SendToRemote("NullReferenceException: shop", "at Shop.Open()\nat Lobby.Tap()"); // same stack
        Clock.Advance(TimeSpan.FromSeconds(1));
        reporter.SendToRemote("IndexOutOfRangeException", "at Wave.Build()");

        var reports = LocalReports(".txt").OrderBy(f => f).ToArray();
        Assert.Equal(2, reports.Length);
        var first = File.ReadAllText(reports[0]);
        Assert.StartsWith("Exception Occured : aos v", first);
        Assert.Contains("NullReferenceException: shop", first);
        Assert.Contains("at Shop.Open()\nat Lobby.Tap()", first);
        Assert.Contains("Device Name: desk-7", first);
        Assert.Contains("Operating System: Linux 6.1", first);
        Assert.Contains("at Wave.Build()", File.ReadAllText(reports[1]));
        Assert.Empty(LocalReports(".png")); // headless: no screenshot
        Assert.DoesNotContain(Directory.GetFiles(SlackLogger.LocalFolder), f => f.EndsWith(".tmp"));
    }

    [Fact]
    public void Where_the_window_can_capture_a_local_report_keeps_the_screen_beside_it()
    {
        FrameCapture.Host = new PaintingCapture();
        var reporter = new SlackLogger("", "", "", developerBuild: true);
        reporter.SendToRemote("Exception", "at A()");
        var shot = Assert.Single(LocalReports(".png"));
        Assert.Equal(Path.ChangeExtension(Assert.Single(LocalReports(".txt")), ".png"), shot);
        var (w, h, channels, _) = PngReader.Read(File.ReadAllBytes(shot));
        Assert.Equal((4, 2, 3), (w, h, channels));
    }

    [Fact]
    public void A_configured_reporter_posts_each_stack_once_then_uploads_the_screen_to_the_thread_without_logging_the_token()
    {
        using var chat = new LoopbackChat();
        FrameCapture.Host = new PaintingCapture();
        var reporter = new SlackLogger(Channel, Token, chat.Address.ToString(), developerBuild: true);
        reporter.SetupAdditionalData("Device Model", "");

        reporter.SendToRemote("KeyNotFoundException: boss", "at Raid.Enter()");
        reporter.SendToRemote("KeyNotFoundException: boss", "at Raid.Enter()");
        FramesUntilAnswered(() => chat.Requests.Count >= 2);
        Frames(200); // nothing more comes

        var requests = chat.Requests.ToArray();
        Assert.Equal(new[] { "/api/chat.postMessage", "/api/files.upload" }, requests.Select(r => r.Path));
        var form = requests[0].Form;
        Assert.Equal(Token, form["token"]);
        Assert.Equal(Channel, form["channel"]);
        Assert.Equal(reporter.Headline, form["text"]);
        Assert.Equal("Vexmoor", form["username"]);
        var attachments = JsonNode.Parse(form["attachments"])!.AsArray();
        Assert.Equal(new[] { "Exception type", "Callstack", "Device Model" }, attachments.Select(a => (string)a!["title"]));
        Assert.Equal("KeyNotFoundException: boss", (string)attachments[0]!["text"]);
        Assert.Equal("ff5040", (string)attachments[0]!["color"]);

        var upload = requests[1];
        Assert.StartsWith("multipart/form-data", upload.ContentType);
        Assert.Contains("1700000000.000100", upload.Text);
        Assert.Contains("filename=screenshot.png", upload.Text);
        Assert.Contains("image/png", upload.Text);
        Assert.True(File.Exists(DataPaths.Combine(SlackLogger.ScreenShotFileName)));

        Assert.Contains(Logs.Entries, e => e.Message.Contains("1700000000.000100")); // the answer is logged
        Assert.DoesNotContain(Logs.Entries, e => e.Message.Contains(Token));
        Assert.False(Directory.Exists(SlackLogger.LocalFolder));
    }

    [Theory]
    [InlineData("{\"ok\":false,\"error\":\"invalid_auth\"}", true)]  // no thread to attach to
    [InlineData("", true)]                                            // logged as ERROR
    [InlineData("{\"ok\":true,\"ts\":\"1.2\"}", false)]              // headless: no screen to upload
    public void No_screenshot_goes_up_without_a_thread_or_a_fresh_capture(string answer, bool capture)
    {
        using var chat = new LoopbackChat { Reply = _ => answer };
        if (capture) FrameCapture.Host = new PaintingCapture();
        // A screenshot left from an earlier run is never sent.
        SafeFile.WriteAllBytes(DataPaths.Combine(SlackLogger.ScreenShotFileName), new byte[] { 1, 2, 3 });
        var reporter = new SlackLogger(Channel, Token, chat.Address.ToString(), developerBuild: false);

        reporter.SendToRemote("Exception", "at B()");
        // The answer reaches the game some time after the service took the request: wait for its log line.
        var logged = answer == "" ? "ERROR" : answer;
        FramesUntilAnswered(() => chat.Requests.Count >= 1 && Logs.Entries.Any(e => e.Message == logged));
        Frames(300);

        Assert.Equal("/api/chat.postMessage", Assert.Single(chat.Requests).Path);
        if (answer == "") Assert.Contains(Logs.Entries, e => e.Message == "ERROR");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_application_object_creates_a_reporter_with_the_device_fields_only_in_developer_builds(bool dev)
    {
        Engine.Reset();
        User.ResetForTests();
        BuildSetting.DevOverride = dev;
        new SceneObject("App").AddComponent<App>();
        var reporter = App.ErrorReporter;
        if (!dev)
        {
            Assert.Null(reporter);
            return;
        }
        Assert.NotNull(reporter);
        Assert.Equal(new[] { "Device Name", "Device Model", "Operating System" }, reporter.additionalDataList.Select(d => (string)d["title"]));
        Assert.Equal(SlackLogger.Mode.Local, reporter.ReportMode); // the shipped settings carry no channel or token
    }
}
