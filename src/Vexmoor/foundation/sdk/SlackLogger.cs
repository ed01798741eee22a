using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Orvane.BuildTools;
using Vexmoor.Platform;

namespace Orvane.Core
{
    /// <summary>
    /// The developer error reporter: reports each distinct error (its message, call stack, a few
    /// device fields and a screenshot) once per process. With a chat channel and a bot token in
    /// the build settings it posts the report to the team chat; without them a developer build
    /// writes it to the "error_reports" folder in the data folder instead, and any other build
    /// reports nothing. Only developer builds create one, and nothing in the game feeds it yet:
    /// call <see cref="SendToRemote"/> with an error to report it. The token is sent to the chat
    /// service only, over HTTPS, and never logged or written.
    /// </summary>
    public class SlackLogger
    {
        public const string ProductName = "Vexmoor";
        public const string ReportFolder = "error_reports";
        public const string ScreenShotFileName = "screen_shot.png";
        public const string PostMessagePath = "/api/chat.postMessage";
        public const string FileUploadPath = "/api/files.upload";
        public const float UploadDelaySeconds = 2f;

        public enum Mode { Off, Remote, Local }

        /// <summary>Hash codes of the call stacks already reported in this process.</summary>
        public readonly List<int> reportHashValue = new();
        public readonly Encoding encoding = Encoding.UTF8;
        /// <summary>Extra fields appended to every report.</summary>
        public readonly List<JsonObject> additionalDataList = new();
        public readonly string os = "aos";

        bool? _enabled;
        Mode _mode;
        Uri _service;
        string _channel, _token;

        readonly string _channelOverride, _tokenOverride, _serviceOverride;
        readonly bool? _devOverride;

        /// <summary>A reporter on the build settings.</summary>
        public SlackLogger() { }

        /// <summary>A reporter on the given settings in place of the build's (tests).</summary>
        internal SlackLogger(string channel, string token, string service, bool developerBuild)
        {
            _channelOverride = channel ?? "";
            _tokenOverride = token ?? "";
            _serviceOverride = service ?? "";
            _devOverride = developerBuild;
        }

        /// <summary>What the reporter does with a report; decided at the first one.</summary>
        public Mode ReportMode
        {
            get
            {
                Decide();
                return _mode;
            }
        }

        /// <summary>The text that opens every report.</summary>
        public string Headline => "Exception Occured : " + os + " v" + AppVersion + " " + ProductName;

        public static string AppVersion => typeof(SlackLogger).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

        public static string LocalFolder => DataPaths.Combine(ReportFolder);

        public void SetupAdditionalData(string inTitle, string inContents) =>
            additionalDataList.Add(new JsonObject { ["color"] = "5040ff", ["title"] = inTitle ?? "", ["text"] = inContents ?? "" });

        /// <summary>Reports one error, once for each distinct call stack in this process.</summary>
        public void SendToRemote(string inCondition, string inStackTrace)
        {
            Decide();
            if (_mode == Mode.Off) return;
            inCondition ??= "";
            inStackTrace ??= "";
            var hash = inStackTrace.GetHashCode();
            if (reportHashValue.Contains(hash)) return;
            reportHashValue.Add(hash);

            if (_mode == Mode.Local)
            {
                WriteLocal(inCondition, inStackTrace, hash);
                return;
            }
            if (App.RunRoutine(CO_Upload(inCondition, inStackTrace)) == null)
                Log.Warning("[SlackLogger.SendToRemote] the report could not be sent: no application object");
        }

        void Decide()
        {
            if (_enabled.HasValue) return;
            _channel = _channelOverride ?? BuildSetting.SLACK ?? "";
            _token = _tokenOverride ?? BuildSetting.SLACK_TOKEN ?? "";
            var service = _serviceOverride ?? BuildSetting.SLACK_API ?? "";
            var dev = _devOverride ?? BuildSetting.IS_DEV;
            _enabled = _channel.Length > 0 && _token.Length > 0;
            if (_enabled.Value && !TryService(service, out _service))
            {
                Log.Error("[SlackLogger] the chat service address must be an https address; no report is posted");
                _enabled = false;
            }
            _mode = _enabled.Value ? Mode.Remote : dev ? Mode.Local : Mode.Off;
        }

        // The token travels to the chat service only over HTTPS (plain HTTP only to this machine).
        static bool TryService(string text, out Uri uri)
        {
            if (!Uri.TryCreate(text, UriKind.Absolute, out uri)) return false;
            return uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);
        }

        JsonArray Attachments(string condition, string stack)
        {
            var list = new JsonArray
            {
                new JsonObject { ["color"] = "ff5040", ["title"] = "Exception type", ["text"] = condition },
                new JsonObject { ["color"] = "50ff40", ["title"] = "Callstack", ["text"] = stack },
            };
            foreach (var extra in additionalDataList) list.Add(extra.DeepClone());
            return list;
        }

        string IconEmoji => ":" + (BuildSetting.CODE ?? "") + ":";

        IEnumerator<Yield> CO_Upload(string condition, string stack)
        {
            var form = new HttpForm()
                .Add("token", _token)
                .Add("channel", _channel)
                .Add("text", Headline)
                .Add("attachments", Attachments(condition, stack).ToJsonString())
                .Add("icon_emoji", IconEmoji)
                .Add("username", ProductName);
            var post = Http.Client.PostFormAsync(new Uri(_service, PostMessagePath), form);
            yield return Yield.Until(() => post.IsCompleted);
            var answer = AnswerOf(post);
            Log.Info(Scrub(string.IsNullOrEmpty(answer.Text) ? "ERROR" : answer.Text));
            if (!answer.Ok || string.IsNullOrEmpty(answer.Text)) yield break;
            var threadId = ThreadIdOf(answer.Text);
            if (string.IsNullOrEmpty(threadId)) yield break;

            // The screen as it stands after this frame, written the frame after.
            yield return Yield.Frame;
            var shot = FrameCapture.CaptureScreen();
            yield return Yield.Frame;
            var path = DataPaths.Combine(ScreenShotFileName);
            var png = shot?.EncodeToPNG();
            shot = null;
            var written = png != null && SafeFile.WriteAllBytes(path, png);
            yield return Yield.RealSeconds(UploadDelaySeconds);
            // Only this report's own screenshot goes up, never one left from an earlier report or run.
            if (!written || !File.Exists(path)) yield break;

            var upload = new HttpForm()
                .Add("token", _token)
                .Add("thread_ts", threadId)
                .Add("channels", _channel)
                .Add("icon_emoji", IconEmoji)
                .Add("username", ProductName)
                .AddFile("file", png, "screenshot.png", "image/png");
            var sent = Http.Client.PostFormAsync(new Uri(_service, FileUploadPath), upload);
            yield return Yield.Until(() => sent.IsCompleted);
            var done = AnswerOf(sent);
            if (!done.Ok) Log.Warning("[SlackLogger] the screenshot was not uploaded: " + Scrub(done.Error));
        }

        static HttpAnswer AnswerOf(Task<HttpAnswer> task) =>
            task.IsCompletedSuccessfully && task.Result != null ? task.Result
            : new HttpAnswer(0, "", task.Exception?.GetBaseException().Message ?? "no answer");

        static string ThreadIdOf(string json)
        {
            try
            {
                var ts = JsonNode.Parse(json)?["ts"];
                if (ts == null) return null;
                return ts.GetValueKind() == System.Text.Json.JsonValueKind.String ? ts.GetValue<string>() : ts.ToJsonString();
            }
            catch (Exception) { return null; }
        }

        string Scrub(string text)
        {
            if (string.IsNullOrEmpty(text) || string.IsNullOrEmpty(_token)) return text ?? "";
            return text.Replace(_token, "***", StringComparison.Ordinal);
        }

        /// <summary>The report as a text file (and the screen as a PNG beside it, where the window can capture one).</summary>
        void WriteLocal(string condition, string stack, int hash)
        {
            var name = DeviceClock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + "_" + hash.ToString("x8", CultureInfo.InvariantCulture);
            var sb = new StringBuilder();
            sb.Append(Headline).Append('\n');
            sb.Append("Time: ").Append(DeviceClock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append('\n');
            sb.Append('\n').Append("Exception type:").Append('\n').Append(condition).Append('\n');
            sb.Append('\n').Append("Callstack:").Append('\n').Append(stack).Append('\n');
            foreach (var extra in additionalDataList)
                sb.Append('\n').Append(extra["title"]?.GetValue<string>()).Append(": ").Append(extra["text"]?.GetValue<string>());
            sb.Append('\n');
            var textFile = ReportFolder + "/" + name + ".txt";
            if (!FileSaveUtil.Save(textFile, sb.ToString(), false, false)) return;
            var shot = FrameCapture.CaptureScreen();
            var shotNote = "";
            if (shot != null && SafeFile.WriteAllBytes(DataPaths.Combine(ReportFolder + "/" + name + ".png"), shot.EncodeToPNG()))
                shotNote = " with a screenshot";
            Log.Info("[SlackLogger] error report written to " + DataPaths.Combine(textFile) + shotNote);
        }
    }
}
