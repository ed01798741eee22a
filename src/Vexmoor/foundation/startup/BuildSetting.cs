using Vexmoor.Platform;

namespace Orvane.BuildTools;

/// <summary>
/// Build settings, a settings asset at "Orvane/BuildSetting". The developer flag follows the
/// build configuration (Debug builds are developer builds). No service code, chat channel or
/// token, or attribution key ships with the game: those fields stay empty.
/// </summary>
public sealed class BuildSetting : Asset
{
    const string ResourcePathName = "Orvane/BuildSetting";

    [Serialized] bool _dev;
    [Serialized] string _url = "", _code = "", _adjust = "", _adjust_secret = "", _slack = "";
    // The error reporter's chat token and service address, and the no-ads attribution token:
    // secrets and keys of the build, never in the repository.
    [Serialized] string _slack_token = "", _slack_api = DefaultSlackApi, _adjust_noads = "";
    [Serialized] string _interstitial_aos = "", _banner_aos = "", _rewardedVideo_aos = "", _appopen_ads_aos = "";
    [Serialized] string _appopen_ads_ios = "", _interstitial_ios = "", _banner_ios = "", _rewardedVideo_ios = "";

    static BuildSetting s_instance;

    static BuildSetting() { Engine.EngineResetting += () => s_instance = null; }

#if DEBUG
    const bool DevConfiguration = true;
#else
    const bool DevConfiguration = false;
#endif

    /// <summary>Overrides the developer flag (tests); null follows the build.</summary>
    internal static bool? DevOverride;

    static BuildSetting Instance
    {
        get
        {
            if (s_instance != null) return s_instance;
            s_instance = Resources.Load<BuildSetting>(ResourcePathName);
            if (s_instance == null)
            {
                Log.Error("[BuildSetting] " + ResourcePathName + " is missing");
                s_instance = new BuildSetting();
            }
            s_instance._dev = DevConfiguration;
            return s_instance;
        }
    }

    static bool IsAndroid => OperatingSystem.IsAndroid();

    public static bool IS_DEV => DevOverride ?? Instance._dev;
    public static string CODE => Instance._code;
    public static string FIREBASE_URL => Instance._url;
    public static string SLACK => Instance._slack;
    public const string DefaultSlackApi = "https://slack.com";
    /// <summary>The developer error reporter's bot token (empty: the reporter posts nothing).</summary>
    public static string SLACK_TOKEN => Instance._slack_token;
    /// <summary>The chat service's address the reporter posts to.</summary>
    public static string SLACK_API => Instance._slack_api;
    /// <summary>The attribution event token of the no-ads purchase.</summary>
    public static string ADJUST_NO_ADS => Instance._adjust_noads;
    public static string ADJUST_KEY => Instance._adjust;
    public static string ADJUST_SECRET => Instance._adjust_secret;
    public static string INTERSTITIAL_AD_ID => IsAndroid ? Instance._interstitial_aos : Instance._interstitial_ios;
    public static string BANNER_AD_ID => IsAndroid ? Instance._banner_aos : Instance._banner_ios;
    public static string REWARDED_AD_ID => IsAndroid ? Instance._rewardedVideo_aos : Instance._rewardedVideo_ios;
    public static string APPOPEN_AD_ID => IsAndroid ? Instance._appopen_ads_aos : Instance._appopen_ads_ios;
}
