using System.Globalization;
using System.Text.Json;

namespace Vexmoor.Platform;

/// <summary>How a level ended, as the analytics back end counts it.</summary>
public enum LevelOutcome { Success = 0, Fail = 1, Retry = 2, Back = 3 }

public enum BannerAlign { TopCenter = 10, BottomCenter = 34 }

/// <summary>What a scripted advertisement does (headless runs and tests).</summary>
public enum AdAnswer
{
    /// <summary>Watched to the end: the reward is earned, the interstitial is over.</summary>
    Success,
    /// <summary>Could not be shown: the show-failed answer.</summary>
    Failure,
    /// <summary>Closed by the user before the end: no reward.</summary>
    Closed,
    /// <summary>Watched to the end, but the answer comes only after <see cref="AdSdk.LateAnswerDelay"/>.</summary>
    Late,
    /// <summary>No answer at all.</summary>
    Never,
}

/// <summary>What a made-up advertisement shows: a picture drawn from shapes.</summary>
public enum AdPicture { Gems, Racer, Castle, Pets }

/// <summary>A made-up advertisement for a made-up game: its title, a line, the button and the picture.</summary>
public sealed class AdCreative
{
    public AdCreative(string title, string tagline, string button, AdPicture picture, Color background, Color accent)
    {
        Title = title; Tagline = tagline; Button = button; Picture = picture; Background = background; Accent = accent;
    }
    public string Title { get; }
    public string Tagline { get; }
    public string Button { get; }
    public AdPicture Picture { get; }
    public Color Background { get; }
    public Color Accent { get; }
}

/// <summary>The advertisement on screen in the window, until the user closes it.</summary>
public sealed class AdShowing
{
    internal AdShowing(string placement, bool rewarded, int kind, float seconds, AdCreative creative)
    {
        Placement = placement; IsRewarded = rewarded; Kind = kind; Seconds = seconds; StartedAt = Engine.RealTime; Creative = creative;
    }
    /// <summary>The placement it was asked for (the game's name for the slot, never shown).</summary>
    public string Placement { get; }
    public AdCreative Creative { get; }
    public bool IsRewarded { get; }
    public int Kind { get; }
    /// <summary>How long it runs before it counts as watched.</summary>
    public float Seconds { get; }
    public double StartedAt { get; }
    public float Remaining => MathF.Max(0f, Seconds - (float)(Engine.RealTime - StartedAt));
    public bool Finished => Remaining <= 0f;
    internal AdSdk.Request Request;
}

/// <summary>A small notice in the window (the in-app review and the privacy popup).</summary>
public sealed class SdkNotice
{
    internal SdkNotice(string title, string text, float seconds) { Title = title; Text = text; Seconds = seconds; ShownAt = Engine.RealTime; }
    public string Title { get; }
    public string Text { get; }
    public float Seconds { get; }
    public double ShownAt { get; }
    public bool Expired => Engine.RealTime - ShownAt >= Seconds;
}

/// <summary>
/// The publisher's advertising, analytics and remote-parameter SDK, simulated on this machine.
/// Every answer reaches the game on the main thread through <see cref="MainThread"/>, and every
/// advertisement request is answered exactly once (unless scripted never to answer). A
/// full-screen advertisement holds the game while it shows, as the real one does on a phone:
/// the game loses the focus, gets no input and does not advance, and comes back when the
/// advertisement closes, before its answer arrives. In the window an advertisement is an overlay
/// with a made-up game's advertisement, a countdown and a close button; headless, it shows for
/// <see cref="AnswerDelay"/> and its answer is scripted per placement (an advertisement that
/// could not be shown holds nothing). Analytics go to "analytics.log" in the data folder; remote
/// parameters are the game's defaults overridden by an optional "remote_params.json" there.
/// The analytics log is kept below <see cref="AnalyticsMaxBytes"/>: the part before is the one
/// older file "analytics.log.1".
/// </summary>
public static class AdSdk
{
    public const string AnalyticsFileName = "analytics.log";
    /// <summary>The size the analytics log is kept below; the part before is kept as "analytics.log.1".</summary>
    public const long AnalyticsMaxBytes = 1 << 20;
    public const string RemoteParamsFileName = "remote_params.json";
    const int KeptEvents = 200;

    internal sealed class Request
    {
        public string Placement;
        public Action<bool> OnReward;
        public Action OnShowFailed;
        public Action OnDone;
        public bool Answered;
    }

    static readonly Dictionary<string, AdAnswer> s_scripts = new(StringComparer.Ordinal);
    static readonly List<string> s_events = new(KeptEvents);
    static IReadOnlyDictionary<string, object> s_defaults = new Dictionary<string, object>();
    static Dictionary<string, JsonElement> s_remote;

    /// <summary>Real seconds until the initialisation answers; negative: it never answers.</summary>
    public static float InitAnswerDelay { get; set; } = 0.6f;
    /// <summary>Real seconds a scripted advertisement takes to answer.</summary>
    public static float AnswerDelay { get; set; } = 0.5f;
    /// <summary>Real seconds a <see cref="AdAnswer.Late"/> advertisement takes.</summary>
    public static float LateAnswerDelay { get; set; } = 10f;
    public static float RewardedSeconds { get; set; } = 5f;
    public static float InterstitialSeconds { get; set; } = 3f;
    public static float NoticeSeconds { get; set; } = 2.5f;
    /// <summary>The answer of placements without a script of their own.</summary>
    public static AdAnswer DefaultAnswer { get; set; } = AdAnswer.Success;
    /// <summary>Set by the window host: unscripted advertisements show as an overlay the user closes.</summary>
    public static bool PresentInWindow { get; set; }
    /// <summary>The SDK's own switches: skipped rewarded advertisements count as earned at once.</summary>
    public static bool SkipRewardedAds { get; set; }
    public static bool SkipInterstitialAds { get; set; }

    public static bool IsInitialized { get; private set; }
    public static bool LoggingEnabled { get; private set; }
    public static AdShowing Current { get; private set; }
    public static bool IsBannerShown { get; private set; }
    public static BannerAlign BannerPosition { get; private set; } = BannerAlign.BottomCenter;
    /// <summary>The banner's height in logical pixels; it spans the screen's width.</summary>
    public const float BannerHeight = 64f;
    /// <summary>How much of the bottom of the screen the banner covers now (0 when none is shown there).</summary>
    public static float BottomBannerInset => IsBannerShown && BannerPosition == BannerAlign.BottomCenter ? BannerHeight : 0f;
    public static int RewardedRequests { get; private set; }
    public static int InterstitialRequests { get; private set; }
    /// <summary>The latest analytics lines (the file keeps them all).</summary>
    public static IReadOnlyList<string> Events => s_events;

    static SdkNotice s_notice;
    public static SdkNotice Notice => s_notice != null && !s_notice.Expired ? s_notice : null;

    /// <summary>The close button of the advertisement overlay (logical screen pixels): its centre and radius.</summary>
    public static readonly System.Numerics.Vector2 CloseButtonCenter = new(Screen.Width - 54f, 54f);
    public const float CloseButtonRadius = 30f;

    public static bool IsOnCloseButton(System.Numerics.Vector2 p) =>
        System.Numerics.Vector2.Distance(p, CloseButtonCenter) <= CloseButtonRadius + 6f;

    /// <summary>The made-up advertisements, shown in turn.</summary>
    public static readonly IReadOnlyList<AdCreative> Creatives = new[]
    {
        new AdCreative("Gem Cascade", "Match three. Win big.", "PLAY FREE", AdPicture.Gems, new Color(0.32f, 0.16f, 0.52f), new Color(1f, 0.78f, 0.25f)),
        new AdCreative("Turbo Drift Kings", "Race your friends tonight", "INSTALL", AdPicture.Racer, new Color(0.1f, 0.2f, 0.36f), new Color(1f, 0.36f, 0.24f)),
        new AdCreative("Castle Farm Saga", "Build. Harvest. Defend.", "PLAY NOW", AdPicture.Castle, new Color(0.16f, 0.42f, 0.3f), new Color(1f, 0.86f, 0.4f)),
        new AdCreative("Puzzle Pets", "Over 500 cute levels", "GET IT", AdPicture.Pets, new Color(0.9f, 0.45f, 0.55f), new Color(1f, 1f, 1f)),
    };
    static int s_nextCreative;

    /// <summary>A scripted advertisement showing headless: it closes by itself with its answer.</summary>
    sealed class ScriptedShowing
    {
        public Request Request;
        public AdAnswer Answer;
        public double ClosesAt;
    }
    static ScriptedShowing s_scripted;

    /// <summary>Whether a full-screen advertisement covers the game now (window or scripted).</summary>
    public static bool IsShowingAd => Current != null || s_scripted != null;

    static AdSdk() { Engine.EngineResetting += Reset; }

    /// <summary>Back to a fresh process (the game's defaults stay).</summary>
    public static void Reset()
    {
        IsInitialized = false;
        LoggingEnabled = false;
        Current = null;
        s_scripted = null;
        s_nextCreative = 0;
        IsBannerShown = false;
        BannerPosition = BannerAlign.BottomCenter;
        RewardedRequests = InterstitialRequests = 0;
        s_scripts.Clear();
        s_events.Clear();
        s_analyticsRoot = s_analyticsPath = null;
        s_lineBuffer = new char[256];
        s_remote = null;
        s_defaults = new Dictionary<string, object>();
        s_notice = null;
        s_noticeTexts = null;
        Language = "en";
        DefaultAnswer = AdAnswer.Success;
        SkipRewardedAds = SkipInterstitialAds = false;
        InitAnswerDelay = 0.6f;
        AnswerDelay = 0.5f;
        LateAnswerDelay = 10f;
    }

    // ---- initialisation ----

    /// <summary>Starts the SDK; the callback comes at most once, later, on the main thread.</summary>
    public static void Initialize(Action onReady)
    {
        ReloadRemoteParams();
        if (InitAnswerDelay < 0) return;
        MainThread.Post(() =>
        {
            IsInitialized = true;
            onReady?.Invoke();
        }, InitAnswerDelay);
    }

    public static void SetLogging(bool enabled) => LoggingEnabled = enabled;

    // ---- advertisements ----

    public static void Script(string placement, AdAnswer answer)
    {
        if (placement != null) s_scripts[placement] = answer;
    }

    public static void ClearScripts() => s_scripts.Clear();

    /// <summary>Plays a rewarded advertisement: exactly one of the two callbacks answers.</summary>
    public static void ShowRewardedVideo(string placement, Action<bool> onReward, Action onShowFailed)
    {
        RewardedRequests++;
        var r = new Request { Placement = placement, OnReward = onReward, OnShowFailed = onShowFailed };
        Trace($"rewarded {placement}");
        if (SkipRewardedAds) { Answer(r, AdAnswer.Success, 0f); return; }
        Present(r, true, 0);
    }

    /// <summary>Shows an interstitial; the callback answers once, shown or not.</summary>
    public static void ShowInterstitial(string placement, Action onDone, int kind)
    {
        InterstitialRequests++;
        var r = new Request { Placement = placement, OnDone = onDone };
        Trace($"interstitial {placement} kind {kind}");
        if (SkipInterstitialAds) { Answer(r, AdAnswer.Success, 0f); return; }
        Present(r, false, kind);
    }

    static void Present(Request r, bool rewarded, int kind)
    {
        var scripted = s_scripts.TryGetValue(r.Placement ?? "", out var answer);
        // One advertisement at a time: a second request while one shows could not be shown.
        if (IsShowingAd) { Answer(r, AdAnswer.Failure, 0f); return; }
        if (!scripted && PresentInWindow)
        {
            var creative = Creatives[s_nextCreative++ % Creatives.Count];
            Current = new AdShowing(r.Placement, rewarded, kind, rewarded ? RewardedSeconds : InterstitialSeconds, creative) { Request = r };
            Engine.SetHeld(HoldReason.FullScreenOverlay, true);
            return;
        }
        if (!scripted) answer = DefaultAnswer;
        if (answer == AdAnswer.Failure) { Answer(r, answer, AnswerDelay); return; }
        // Shown: it covers the game for its time, then closes with the scripted answer.
        s_scripted = new ScriptedShowing { Request = r, Answer = answer, ClosesAt = Engine.RealTime + AnswerDelay };
        Engine.SetHeld(HoldReason.FullScreenOverlay, true);
    }

    /// <summary>The user closed the overlay: watched when its countdown was over. The game comes back, then the answer arrives.</summary>
    public static void CloseCurrentAd()
    {
        var ad = Current;
        if (ad == null) return;
        Current = null;
        Engine.SetHeld(HoldReason.FullScreenOverlay, false);
        Answer(ad.Request, ad.Finished ? AdAnswer.Success : AdAnswer.Closed, 0f);
    }

    /// <summary>
    /// A frame in which the game is held: the overlay takes the pointer and the back key (both
    /// press its close button), a scripted advertisement runs out.
    /// </summary>
    internal static void HeldFrame(in RawPointer pointer)
    {
        if (Current != null)
        {
            var back = pointer.Back || (pointer.Keys & (Keys.Escape | Keys.Backspace)) != Keys.None;
            if (back || pointer.Pressed && IsOnCloseButton(pointer.Position)) CloseCurrentAd();
            return;
        }
        var s = s_scripted;
        if (s == null || Engine.RealTime < s.ClosesAt) return;
        s_scripted = null;
        Engine.SetHeld(HoldReason.FullScreenOverlay, false);
        switch (s.Answer)
        {
            case AdAnswer.Never: return;
            case AdAnswer.Late: Answer(s.Request, AdAnswer.Success, MathF.Max(0f, LateAnswerDelay - AnswerDelay)); return;
            default: Answer(s.Request, s.Answer, 0f); return;
        }
    }

    static void Answer(Request r, AdAnswer answer, float delay)
    {
        MainThread.Post(() =>
        {
            if (r.Answered) return;
            r.Answered = true;
            Trace($"answer {r.Placement}: {answer}");
            if (r.OnDone != null || (r.OnReward == null && r.OnShowFailed == null))
            {
                r.OnDone?.Invoke();
                return;
            }
            if (answer == AdAnswer.Failure) r.OnShowFailed?.Invoke();
            else r.OnReward?.Invoke(answer == AdAnswer.Success);
        }, delay);
    }

    // ---- banner, review, privacy ----

    public static void ShowBanner(BannerAlign align)
    {
        IsBannerShown = true;
        BannerPosition = align;
    }

    public static void HideBanner() => IsBannerShown = false;

    public static void OpenInAppReview() =>
        s_notice = new SdkNotice(Text("review_title", "Enjoying Vexmoor?"), Text("review_text", "Rate us in the store"), NoticeSeconds);

    public static void OpenPrivacyPolicy() =>
        s_notice = new SdkNotice(Text("privacy_title", "Privacy policy"), Text("privacy_text", "We keep your progress on this device only"), NoticeSeconds);

    /// <summary>The resource of the SDK's own texts: per text, one entry per language code.</summary>
    public const string NoticeTextsPath = "text/sdk/SdkNotices";

    /// <summary>
    /// The language of the SDK's own texts, as a code of the game's text table ("en", "ko",
    /// "zh_simp", "ja"): the game keeps it at its UI language, as a phone's SDK follows the app's.
    /// </summary>
    public static string Language { get; set; } = "en";

    static Dictionary<string, Dictionary<string, string>> s_noticeTexts;

    /// <summary>One of the SDK's own texts in <see cref="Language"/> (the same string each time); English, then the built-in English, where the texts lack it.</summary>
    public static string Text(string id, string english)
    {
        s_noticeTexts ??= ReadNoticeTexts();
        if (!s_noticeTexts.TryGetValue(id, out var byLanguage)) return english;
        if (Language != null && byLanguage.TryGetValue(Language, out var text) && text.Length > 0) return text;
        return byLanguage.TryGetValue("en", out text) && text.Length > 0 ? text : english;
    }

    static Dictionary<string, Dictionary<string, string>> ReadNoticeTexts()
    {
        var texts = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        var json = Resources.LoadText(NoticeTextsPath);
        if (json == null) return texts;
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not a JSON object");
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Object) continue;
                var byLanguage = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (var l in entry.Value.EnumerateObject())
                    if (l.Value.ValueKind == JsonValueKind.String) byLanguage[l.Name] = l.Value.GetString();
                texts[entry.Name] = byLanguage;
            }
        }
        catch (JsonException e)
        {
            Log.FileWarning(NoticeTextsPath, $"[AdSdk] {NoticeTextsPath} cannot be read ({e.Message}); the notices are shown in English");
            texts.Clear();
        }
        return texts;
    }

    public static void DismissNotice() => s_notice = null;

    // ---- analytics ----

    public static void ReportLevelStart(string level) => Append("level_start\tlevel=" + level);

    public static void ReportLevelEnd(string level, LevelOutcome outcome) =>
        Append("level_end\tlevel=" + level + "\toutcome=" + outcome.ToString().ToLowerInvariant());

    public static void LogEvent(string name) => Append("event\t" + name);

    public static void LogEvent(string name, string key, string value)
    {
        // A line is made once for its event, key and value (up to a bound): an offer shown in a
        // run logs its line without allocating.
        if (!s_eventLines.TryGetValue((name, key, value), out var line))
        {
            line = "event\t" + name + "\t" + key + "=" + value;
            if (s_eventLines.Count < KeptEventLines) s_eventLines.Add((name, key, value), line);
        }
        Append(line);
    }

    const int KeptEventLines = 256;
    [OutlivesReset("analytics lines made once for an event, a key and a value")]
    static readonly Dictionary<(string name, string key, string value), string> s_eventLines = new();

    static void Append(string line)
    {
        if (s_events.Count >= KeptEvents) s_events.RemoveAt(0);
        s_events.Add(line);
        Trace(line);
        // The stamped line is put together in a buffer kept for the next one; off the frame,
        // through the save writer (which reports a failing folder once).
        var length = 20 + 1 + line.Length + 1;
        if (s_lineBuffer.Length < length) s_lineBuffer = new char[Math.Max(length, 2 * s_lineBuffer.Length)];
        var buffer = s_lineBuffer.AsSpan();
        DeviceClock.UtcNow.TryFormat(buffer, out var n, "yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
        buffer[n++] = '\t';
        line.AsSpan().CopyTo(buffer[n..]);
        n += line.Length;
        buffer[n++] = '\n';
        SaveWriter.Append(AnalyticsPath(), buffer[..n], AnalyticsMaxBytes);
    }

    static char[] s_lineBuffer = new char[256];
    static string s_analyticsRoot, s_analyticsPath;

    static string AnalyticsPath()
    {
        var root = DataPaths.Root;
        if (!ReferenceEquals(root, s_analyticsRoot)) (s_analyticsRoot, s_analyticsPath) = (root, DataPaths.Combine(AnalyticsFileName));
        return s_analyticsPath;
    }

    static void Trace(string message)
    {
        if (LoggingEnabled && Log.MinLevel <= LogLevel.Info) Log.Info("[AdSdk] " + message);
    }

    // ---- remote parameters ----

    /// <summary>The game's defaults (key → int or text), read when a key has no remote value.</summary>
    public static void SetRemoteDefaults(IReadOnlyDictionary<string, object> defaults) =>
        s_defaults = defaults ?? new Dictionary<string, object>();

    /// <summary>Reads the local override file again (at initialisation, or when asked).</summary>
    public static void ReloadRemoteParams()
    {
        s_remote = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        var file = DataPaths.Combine(RemoteParamsFileName);
        // The safe reader: a pipe, a device or a huge file there is left alone.
        if (SafeFile.TryReadAllText(file, out var text) != ReadStatus.Read) return;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error("[AdSdk.ReloadRemoteParams] " + RemoteParamsFileName + " is not a JSON object");
                return;
            }
            foreach (var p in doc.RootElement.EnumerateObject()) s_remote[p.Name] = p.Value.Clone();
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Error("[AdSdk.ReloadRemoteParams] " + RemoteParamsFileName + " cannot be read: " + e.Message);
        }
    }

    static bool TryRemote(string key, out JsonElement value)
    {
        if (s_remote == null) ReloadRemoteParams();
        value = default;
        return key != null && s_remote.TryGetValue(key, out value) && value.ValueKind is JsonValueKind.Number or JsonValueKind.String;
    }

    /// <summary>The remote integer, else the default parsed as an integer; 0 when neither reads.</summary>
    public static int GetRemoteInt(string key)
    {
        if (TryRemote(key, out var v))
        {
            if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n)) return n;
            if (v.ValueKind == JsonValueKind.String && int.TryParse(v.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out n)) return n;
        }
        return ParseInt(DefaultOf(key));
    }

    /// <summary>The remote text, else the default text; empty when there is none.</summary>
    public static string GetRemoteString(string key)
    {
        if (TryRemote(key, out var v)) return v.ValueKind == JsonValueKind.String ? v.GetString() : v.GetRawText();
        return DefaultOf(key) switch
        {
            null => "",
            string s => s,
            IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
            var o => o.ToString(),
        };
    }

    static object DefaultOf(string key) => key != null && s_defaults.TryGetValue(key, out var d) ? d : null;

    static int ParseInt(object o) => o switch
    {
        int i => i,
        long l when l is >= int.MinValue and <= int.MaxValue => (int)l,
        string s when int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
        _ => 0,
    };
}
