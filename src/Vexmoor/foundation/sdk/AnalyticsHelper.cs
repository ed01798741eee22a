using System.Globalization;
using Orvane.Core;
using Vexmoor.Platform;

namespace OrvaneAssets.Common
{
    /// <summary>The game's analytics events, sent through the SDK.</summary>
    public static class AnalyticsHelper
    {
        public const string CUSTOMEVENT_SHOW = "RV_ButtonShow";
        public const string CUSTOMEVENT_CLICK = "RV_ButtonClick";
        public const string EVENT_BOSS = "boss";
        const string LevelBossKey = "Level_Boss";

        /// <summary>
        /// Formats with the invariant culture, so the device's language can't change the text sent.
        /// </summary>
        static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

        public static void SendEvent_StartIngame() => AdSdk.ReportLevelStart(Number(User.Stage));

        /// <summary>The stage has already advanced when this is sent: the finished one is one below.</summary>
        public static void SendEvent_SuccessIngame(float multiply, int increaseCoin) =>
            AdSdk.ReportLevelEnd(Number(User.Stage - 1), LevelOutcome.Success);

        public static void SendEvent_FailIngame() => AdSdk.ReportLevelEnd(Number(User.Stage), LevelOutcome.Fail);

        public static void SendEvent_EnterBossPage() => AdSdk.LogEvent("Boss_Click");

        public static void SendEvent_StartBossBattle(int bossId) => AdSdk.LogEvent("Boss_Enter", LevelBossKey, Number(bossId));

        public static void SendEvent_FinishBossBattle(int bossId, bool isSuccess)
        {
            // Only a win is logged; a lost battle leaves its Boss_Enter without a Boss_Finish.
            if (isSuccess) AdSdk.LogEvent("Boss_Finish", LevelBossKey, Number(bossId));
        }

        public static void SendCustomEvent(bool isClick, RewardedPlacement positionName) =>
            AdSdk.LogEvent(isClick ? CUSTOMEVENT_CLICK : CUSTOMEVENT_SHOW, "AD", NameOf(positionName));

        // The placements' names, made once: an offer shown in a run writes its line without making them again.
        [OutlivesReset("the placements' names")]
        static readonly Dictionary<RewardedPlacement, string> s_placementNames =
            Enum.GetValues<RewardedPlacement>().Distinct().ToDictionary(p => p, p => p.ToString());

        static string NameOf(RewardedPlacement placement) =>
            s_placementNames.TryGetValue(placement, out var name) ? name : placement.ToString();
    }
}
