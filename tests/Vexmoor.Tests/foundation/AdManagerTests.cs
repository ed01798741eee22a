/*
 * Exercises the static AdManager facade against an adapter that only records, checking which
 * requests get through, what callbacks receive and when the pacing rule allows an interstitial.
 * Tests that depend on pacing write the remote values with Remote, most then install the recorder
 * with Live, and they move Clock by hand instead of waiting. Results are read from callback lists,
 * the recorder's call list and the logs. One test leaves out Live on purpose to see the fallbacks.
 */
using Orvane.Ads;
using Orvane.Core;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class AdManagerTests : FoundationTest
{
    /// <summary>An adapter that records what reaches it and answers as told.</summary>
    sealed class RecordingAdapter : IAdapter
    {
        /// <summary>
        /// Kept in order of arrival. Several tests compare the whole list, so recording one more
        /// kind of call would change what they expect.
        /// </summary>
        public readonly List<string> Calls = new();
        /// <summary>
        /// Chooses the branch of a refused ShowInterstitialByCondition: false leads to a load, true
        /// to nothing.
        /// </summary>
        public bool InterstitialReady;
        public bool ShowAnswer = true;
        /// <summary>
        /// Starts at -1, a value no test expects, so an assertion on 5 cannot pass before a show
        /// has reached the adapter.
        /// </summary>
        public float LastTimeOut = -1f;
        public string LastPlacement;
        public bool LastWait;

        public void OnApplicationPause(bool paused) => Calls.Add("pause " + paused);
        public void Init() => Calls.Add("init");
        public void LoadBanner(AdManager.BannerPosiiton position) => Calls.Add("load banner " + position);
        public void HideBanner() => Calls.Add("hide banner");
        public void ShowBanner() => Calls.Add("show banner");
        public void LoadInterstitial() => Calls.Add("load interstitial");
        public void HideInterstitial() => Calls.Add("hide interstitial");
        public void CancelInterstitial() => Calls.Add("cancel interstitial");
        /// <summary>
        /// The readiness queries are not recorded, so the facade may ask at any time without
        /// disturbing the call list.
        /// </summary>
        public bool IsInterstitialReady() => InterstitialReady;
        public bool IsRewardedVideoReady() => true;

        /// <summary>
        /// Stores the arguments and then answers inside the call itself, so tests can assert right
        /// after it without running frames.
        /// </summary>
        public void ShowInterstitial(Action<bool> callback, string placement, bool waitUntilLoaded, float timeOut)
        {
            Calls.Add("show interstitial");
            LastPlacement = placement;
            LastWait = waitUntilLoaded;
            LastTimeOut = timeOut;
            callback?.Invoke(ShowAnswer);
        }

        /// <summary>
        /// Grants the reward at once, whatever the arguments. A FAIL in a test therefore comes from
        /// the facade, not from here.
        /// </summary>
        public void ShowRewardedVideo(Action<AdManager.Code> callback, string placement, bool waitUntilLoaded, float timeOut)
        {
            Calls.Add("show rewarded");
            callback?.Invoke(AdManager.Code.REWARED);
        }
    }

    /// <summary>
    /// xUnit creates a new instance for each test case, so this runs before every one of them.
    /// </summary>
    public AdManagerTests()
    {
        User.Init();
    }

    /// <summary>
    /// Values are written as JSON strings, even the numbers, so a test can pass unreadable text
    /// such as "x". They are inserted without escaping, so a quote or backslash in an argument
    /// would break the table. In "300;3" the first part is the window in seconds and the second the
    /// further shows allowed in it.
    /// </summary>
    void Remote(string enable = "1", string startLevel = "3", string interval = "60", string nSecNShow = "300;3") =>
        Table("RemoteConfig", "[{\"key\":\"\"}," +
            $"{{\"key\":\"ENABLE_INTERSTITIAL\",\"value\":\"{enable}\"}}," +
            $"{{\"key\":\"INTERSTIAL_START_LEVEL\",\"value\":\"{startLevel}\"}}," +
            $"{{\"key\":\"INTERSTIAL_INTERVAL\",\"value\":\"{interval}\"}}," +
            $"{{\"key\":\"INTERSTIAL_N_SEC_N_SHOW\",\"value\":\"{nSecNShow}\"}}]");

    /// <summary>
    /// Init reaches the adapter at once, so "init" is the first entry in the returned recorder's
    /// list.
    /// </summary>
    RecordingAdapter Live()
    {
        var adapter = new RecordingAdapter();
        AdManager.Init(adapter);
        return adapter;
    }

    [Fact]
    public void Without_an_adapter_every_operation_takes_its_fallback_at_once_for_the_whole_process()
    {
        Remote();
        // Stage 10 and an hour on the clock would satisfy the pacing rule, so the refusals below
        // come from the missing adapter.
        User.Stage = 10;
        Clock.Advance(TimeSpan.FromHours(1));
        var rewarded = new List<AdManager.Code>();
        var interstitial = new List<bool>();
        var conditionDone = 0;

        // Three rounds with frames between them show that the fallback is not a one-time answer
        // and that no late callback adds to the counts.
        for (var i = 0; i < 3; i++)
        {
            Assert.False(AdManager.IsInterstitialReady());
            AdManager.LoadInterstitial();
            AdManager.CancelInterstitial();
            AdManager.HideInterstitial();
            AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
            AdManager.ShowBanner();
            AdManager.HideBanner();
            Assert.False(AdManager.IsRewardedAdReady());
            AdManager.ShowRewardedVideo(rewarded.Add, "any", true, 3f);
            AdManager.ShowInterstitial(interstitial.Add, "any", true, 3f);
            AdManager.ShowInterstitialByCondition(() => conditionDone++, "");
            Frames(30);
        }

        Assert.Equal(new[] { AdManager.Code.FAIL, AdManager.Code.FAIL, AdManager.Code.FAIL }, rewarded);
        Assert.Equal(new[] { false, false, false }, interstitial);
        Assert.Equal(3, conditionDone);
        Assert.Empty(Logs.Errors);
        // The static calls must not have created a facade object on their own.
        Assert.Null(Engine.FindFirst<AdManager>());
    }

    [Fact]
    public void The_pacing_rule_follows_the_remote_values()
    {
        Remote(); // on, from stage 3, 60 s after start, at most 1 + 3 shows per 300 s
        var adapter = Live();

        User.Stage = 2;
        Assert.False(AdManager.CheckInterstitial(User.Stage));
        Assert.True(Logs.Contains("CheckInterstitial - false : User.Stage 2"));

        User.Stage = 3;
        Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.False(AdManager.CheckInterstitial(User.Stage));
        Assert.True(Logs.Contains("CheckInterstitial - false : interval 59 < 60"));

        // Brings the time since start to 61 s, just past the interval of 60.
        Clock.Advance(TimeSpan.FromSeconds(2));
        var answers = new List<bool>();
        // The checks fall 0, 10, 20, 30 and 40 s into the window. Each true answer uses up a place
        // although nothing is shown, so the fifth finds a count of 4 and is refused.
        for (var i = 0; i < 5; i++)
        {
            answers.Add(AdManager.CheckInterstitial(User.Stage));
            Clock.Advance(TimeSpan.FromSeconds(10));
        }
        // The first opens a window; three more fit in it; the fifth waits.
        Assert.Equal(new[] { true, true, true, true, false }, answers);
        Assert.True(Logs.Contains("CheckInterstitial - false : N_SEC_N 4 < 3"));

        // The loop left the clock 50 s after the window opened; 300 more makes 350, past its end.
        Clock.Advance(TimeSpan.FromSeconds(300));
        Assert.True(AdManager.CheckInterstitial(User.Stage)); // a new window
        // CheckInterstitial only decides; showing is left to the caller.
        Assert.DoesNotContain(adapter.Calls, c => c.StartsWith("show"));
    }

    /// <summary>
    /// The last column is the log expected with a refusal; null means the first check must pass. In
    /// the "x", "y" row the start level reads as 0, so stage 1 is high enough.
    /// </summary>
    [Theory]
    [InlineData("0", "1", "0", "300;3", "CheckInterstitial - false")]
    [InlineData("1", "1", "0", "300", null)]       // no count: one show per window
    [InlineData("1", "1", "0", "", null)]          // nothing: no window at all
    [InlineData("1", "x", "y", "a;b", null)]       // unreadable parts read as 0
    public void Odd_remote_values_decide_without_failing(string enable, string start, string interval, string nSecN, string firstLog)
    {
        Remote(enable, start, interval, nSecN);
        User.Stage = 1;
        Clock.Advance(TimeSpan.FromSeconds(10)); // past the 5 s floor of the interval
        // Both checks run at the same instant, so the second tests the window alone.
        var first = AdManager.CheckInterstitial(User.Stage);
        var second = AdManager.CheckInterstitial(User.Stage);
        if (firstLog != null)
        {
            Assert.False(first);
            Assert.True(Logs.Contains(firstLog));
        }
        else
        {
            Assert.True(first);
            // With a window of s seconds and no count, a second show in the same instant waits;
            // with no window (0 s) the same instant still counts as inside it.
            Assert.False(second);
        }
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void An_interstitial_by_condition_shows_with_the_default_placement_or_loads_one_and_always_calls_back_at_once()
    {
        Remote();
        var adapter = Live();
        User.Stage = 5;
        var done = 0;

        // The pacing rule refuses here and no interstitial is ready, so one is loaded for later
        // and the callback still runs.
        AdManager.ShowInterstitialByCondition(() => done++, null); // too early after start
        Assert.Equal(1, done);
        Assert.Equal(new[] { "init", "load interstitial" }, adapter.Calls);

        adapter.InterstitialReady = true;
        AdManager.ShowInterstitialByCondition(() => done++, null); // still too early, one is ready
        Assert.Equal(2, done);
        // Still only the two earlier entries: a refusal with one ready neither shows nor loads
        // again.
        Assert.Equal(2, adapter.Calls.Count);

        // Now 61 s after start at stage 5, which passes both the interval of 60 and the start
        // level of 3.
        Clock.Advance(TimeSpan.FromSeconds(61));
        AdManager.ShowInterstitialByCondition(() => done++, "");
        Assert.Equal(3, done);
        Assert.Equal("show interstitial", adapter.Calls[^1]);
        Assert.Equal("levelend", adapter.LastPlacement);
        Assert.True(adapter.LastWait);
        Assert.Equal(5f, adapter.LastTimeOut);

        AdManager.ShowInterstitial(null, "x", false, 30f);
        Assert.Equal(5f, adapter.LastTimeOut); // whatever the caller asks
    }

    [Fact]
    public void With_advertisements_disabled_requests_fail_at_once_and_never_reach_the_adapter()
    {
        var adapter = Live();
        AdManager.Enable = false;
        var rewarded = new List<AdManager.Code>();
        var shown = new List<bool>();

        AdManager.ShowRewardedVideo(rewarded.Add, "p", true, 1f);
        AdManager.ShowInterstitial(shown.Add, "p", true, 1f);
        AdManager.LoadInterstitial();
        AdManager.LoadBanner(AdManager.BannerPosiiton.TOP);
        AdManager.ShowBanner();
        AdManager.HideBanner();

        Assert.Equal(new[] { AdManager.Code.FAIL }, rewarded);
        Assert.Equal(new[] { false }, shown);
        // After init only a hide gets through: loads and shows are stopped while advertisements
        // are off, and a banner can still be taken down.
        Assert.Equal(new[] { "init", "hide banner" }, adapter.Calls);

        // Switching back on is enough for requests to reach the same adapter; no second Init is
        // needed.
        AdManager.Enable = true;
        AdManager.ShowRewardedVideo(rewarded.Add, "p", true, 1f);
        Assert.Equal(AdManager.Code.REWARED, rewarded[^1]);
    }

    [Fact]
    public void The_facade_survives_scene_loads_forwards_pauses_and_a_second_one_removes_itself()
    {
        var adapter = Live();
        var first = Engine.FindFirst<AdManager>();
        Assert.True(Engine.IsKeptAcrossLoads(first.Owner));
        AdManager.Init(new RecordingAdapter()); // kept: the first adapter stays
        Assert.Equal(1, adapter.Calls.Count(c => c == "init"));

        var second = new SceneObject("Another").AddComponent<AdManager>();
        // The extra facade needs a frame to remove itself, so its absence is checked only after
        // one has run.
        Frames(1);
        Assert.False(second.Exists());
        Assert.True(first.Exists());

        Engine.SetPaused(true);
        Engine.SetPaused(false);
        // Each pause change arrives exactly once and at the first adapter, even after the second
        // Init and the extra facade.
        Assert.Equal(new[] { "pause True", "pause False" }, adapter.Calls.Where(c => c.StartsWith("pause")));
    }
}
