/*
 * Checks the gate that lets a caller go on only when a web address answers, using small servers on
 * the local machine. LoopbackPage answers with a chosen status and counts requests, SilentService
 * accepts connections without replying, and FreePort supplies a port where nobody listens. A test
 * aims the checker with Point, calls OnlineChecker.Check and steps frames with FramesUntilAnswered
 * until the callback runs or the notice opens. Servers answer on background tasks while frames run
 * on the test thread, so real time has to pass between frames.
 */
using System.Net;
using System.Net.Sockets;
using Orvane.Core;
using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The online check against services on the loopback address (never the internet).</summary>
public class OnlineCheckTests : FoundationTest
{
    /// <summary>A page that answers every request with a status.</summary>
    sealed class LoopbackPage : IDisposable
    {
        readonly HttpListener _listener = new();
        /// <summary>
        /// A field, not a property, because Interlocked.Increment needs a reference to it.
        /// </summary>
        public int Requests;
        /// <summary>
        /// Read anew for each request, so a test can turn a failing page into a working one while
        /// it runs. The default 204 is a success without a body.
        /// </summary>
        public int Status = 204;
        public Uri Address { get; }

        public LoopbackPage()
        {
            Address = new Uri($"http://127.0.0.1:{FreePort()}/check");
            // HttpListener wants a prefix that ends in a slash. Resolving "/" against the address
            // drops "check" and registers the root, which covers the page too.
            _listener.Prefixes.Add(new Uri(Address, "/").ToString());
            _listener.Start();
            _ = Task.Run(async () =>
            {
                while (true)
                {
                    HttpListenerContext ctx;
                    // Stopping the listener makes the pending wait throw, and that is how the loop
                    // ends.
                    try { ctx = await _listener.GetContextAsync(); }
                    catch (Exception) { return; }
                    // Counted before the response is closed, so a client that has its answer is
                    // already included.
                    Interlocked.Increment(ref Requests);
                    ctx.Response.StatusCode = Status;
                    ctx.Response.Close();
                }
            });
        }

        public void Dispose()
        {
            try { _listener.Stop(); _listener.Close(); } catch (ObjectDisposedException) { }
        }
    }

    /// <summary>A listener that takes connections and never says a word.</summary>
    sealed class SilentService : IDisposable
    {
        readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Keeps the accepted clients referenced and open, so the caller meets silence and not a
        /// closed connection. Both the accept task and Dispose use the list, hence the lock.
        /// </summary>
        readonly List<TcpClient> _held = new();
        public Uri Address { get; }

        public SilentService()
        {
            _listener.Start();
            // Port 0 lets the system choose, so the real number can be read only after Start.
            Address = new Uri($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");
            _ = Task.Run(async () =>
            {
                while (true)
                {
                    try { var c = await _listener.AcceptTcpClientAsync(); lock (_held) _held.Add(c); }
                    catch (Exception) { return; }
                }
            });
        }

        public void Dispose()
        {
            // Stopping first ends the accept loop with an exception; then the held connections are
            // closed.
            _listener.Stop();
            lock (_held) foreach (var c in _held) c.Dispose();
        }
    }

    /// <summary>
    /// Binds to port 0 to learn a free number and releases it before returning. With nobody
    /// listening there, a connection to it is refused.
    /// </summary>
    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public OnlineCheckTests()
    {
        User.Init();
        // New settings for each test, so an address or short timeout from an earlier one does not
        // carry over.
        OnlineCheckSettings.Instance = new OnlineCheckSettings { TimeoutSeconds = 5f };
    }

    /// <summary>Runs frames while the network answers (a real socket, so the frames wait a little).</summary>
    static void FramesUntilAnswered(Func<bool> condition)
    {
        // The condition is tested before each frame, so one that already holds runs none. With at
        // least 1 ms of sleep per round, the limit is some 20 s of real time but 20000 / 60 = 333
        // s of engine time.
        for (var i = 0; i < 20000; i++)
        {
            if (condition()) return;
            Engine.RunFrame(1f / 60f);
            Thread.Sleep(1);
        }
        throw new Xunit.Sdk.XunitException("no answer from the loopback service");
    }

    /// <summary>
    /// Sets both values, so leaving out the timeout puts it back to 5 s.
    /// </summary>
    static void Point(Uri address, float timeout = 5f)
    {
        OnlineCheckSettings.Instance.Address = address.ToString();
        OnlineCheckSettings.Instance.TimeoutSeconds = timeout;
    }

    [Fact]
    public void A_page_that_answers_passes_the_gate_without_a_notice()
    {
        using var page = new LoopbackPage();
        Point(page.Address);
        var done = 0;
        OnlineChecker.Check(() => done++);
        Assert.Equal(0, done); // the answer comes later, not inside the frame that asked
        FramesUntilAnswered(() => done > 0);
        Assert.Equal(1, done);
        Assert.True(OnlineChecker.IsOnline);
        Assert.False(OnlineChecker.IsNoticeOpen);
        Assert.Equal(1, page.Requests);
        Assert.Contains("Is Online : True", Logs.Entries.Select(e => e.Message));
    }

    [Fact]
    public void With_advertisements_removed_the_gate_passes_at_once_without_a_request()
    {
        using var page = new LoopbackPage();
        Point(page.Address);
        User.NoAds = true;
        var done = 0;
        OnlineChecker.Check(() => done++);
        // No frame has run yet, so the callback came from inside Check itself.
        Assert.Equal(1, done);
        // A few frames give a late request the chance to appear before the count is checked.
        Frames(5);
        Assert.Equal(0, page.Requests);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("error status")]
    [InlineData("silent")]
    [InlineData("not a web address")]
    public void No_answer_an_error_or_a_time_out_shows_the_offline_notice(string kind)
    {
        using var page = new LoopbackPage { Status = 503 };
        using var silent = new SilentService();
        switch (kind)
        {
            case "refused": Point(new Uri($"http://127.0.0.1:{FreePort()}/")); break;
            case "error status": Point(page.Address); break;
            // A short timeout keeps the test quick, as this case ends only when the time is up.
            case "silent": Point(silent.Address, 0.3f); break;
            // Set directly, leaving the timeout from the constructor; the scheme is not a web one,
            // so the check has to fail without any server.
            default: OnlineCheckSettings.Instance.Address = "ftp://example.invalid/"; break;
        }
        var done = 0;
        OnlineChecker.Check(() => done++);
        FramesUntilAnswered(() => OnlineChecker.IsNoticeOpen);
        // An open notice holds the caller back: its callback is neither run nor dropped.
        Assert.Equal(0, done);
        Assert.False(OnlineChecker.IsOnline);
        Frames(2);
        Assert.NotNull(OnlineChecker.View.NoAdsButton);
        Assert.True(OnlineChecker.View.NoAdsButton.Owner.ActiveSelf);
        Assert.Equal(OfflineNotiView.TryAgainBesideNoAdsPosition, OnlineChecker.View.TryAgainButton.GetComponent<UIRect>().anchoredPosition);
    }

    [Fact]
    public void Trying_again_while_offline_keeps_the_notice_then_an_answer_closes_it_and_every_caller_is_answered()
    {
        using var page = new LoopbackPage { Status = 500 };
        Point(page.Address);
        var first = 0;
        var second = 0;
        OnlineChecker.Check(() => first++);
        FramesUntilAnswered(() => OnlineChecker.IsNoticeOpen);
        OnlineChecker.Check(() => second++); // while the notice is open: answered when it closes
        Frames(2);
        var view = OnlineChecker.View;

        view.TryAgainButton.Click();
        Assert.True(OnlineChecker.IsLocked);
        Assert.True(OrvaneAssets.Loading.SimpleLoading.Instance.IsShownPartOfScreen);
        view.TryAgainButton.Click(); // ignored while the check runs
        view.NoAdsButton.Click();
        FramesUntilAnswered(() => !OnlineChecker.IsLocked);
        // One request from the first check and one from the retry. The second caller and the taps
        // made during the lock added none.
        Assert.Equal(2, page.Requests);
        Assert.True(OnlineChecker.IsNoticeOpen);
        Assert.False(OrvaneAssets.Loading.SimpleLoading.Instance.IsShownPartOfScreen);
        Assert.Equal(0, first + second);

        page.Status = 200;
        view.TryAgainButton.Click();
        FramesUntilAnswered(() => !OnlineChecker.IsNoticeOpen);
        // Both waiting callers are answered by the same success, once each.
        Assert.Equal(1, first);
        Assert.Equal(1, second);
        Assert.True(OnlineChecker.IsOnline);
        Assert.False(OrvaneAssets.Loading.SimpleLoading.Instance.IsShownPartOfScreen);
    }

    [Fact]
    public void The_no_ads_purchase_fails_here_so_the_notice_stays_and_advertisements_pause_again()
    {
        Point(new Uri($"http://127.0.0.1:{FreePort()}/"));
        // Switched on beforehand, so the later assertion shows that the failed purchase left it
        // on.
        Orvane.Ads.AdManager.EnablePauseAd = true;
        OnlineChecker.Check(() => { });
        FramesUntilAnswered(() => OnlineChecker.IsNoticeOpen);
        Frames(2);
        OnlineChecker.View.NoAdsButton.Click();
        // No frame runs between the click and these checks, so the failure is handled within the
        // click.
        Assert.False(User.NoAds);
        Assert.True(OnlineChecker.IsNoticeOpen);
        Assert.True(Orvane.Ads.AdManager.EnablePauseAd);
        Assert.False(OnlineChecker.IsLocked);
    }

    [Fact]
    public void A_notice_that_cannot_be_built_lets_the_caller_go_on_without_calling_it_online()
    {
        // Replaces the view template with one that has only a name, so the notice cannot be built
        // from it.
        UseResources(("OfflineNotiView.tpl", "{ \"name\": \"OfflineNotiView\" }"));
        Point(new Uri($"http://127.0.0.1:{FreePort()}/"));
        var done = 0;
        OnlineChecker.Check(() => done++);
        // With no notice there would be no button to try again, so the caller is let through while
        // IsOnline stays false.
        FramesUntilAnswered(() => done > 0);
        Assert.False(OnlineChecker.IsOnline);
        Assert.False(OnlineChecker.IsNoticeOpen);
        Assert.Contains("[OnlineChecker] 오프라인 노티 뷰 를 생성하지 못했습니다.", Logs.Errors);
    }
}
