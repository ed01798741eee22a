using Vexmoor.Common;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The lobby's timed reward: a countdown in the main menu that pays a few times a day.</summary>
public static class TimeRewardHelper
{
    /// <summary>
    /// The timed reward's state. The day's count, the seconds left, the ready amount and the day
    /// are preference entries; the ready state and the point the countdown last advanced from
    /// live in memory for the process. The countdown advances on the steady clock, so a device
    /// clock set back or forward never changes it; a new day is a later calendar date.
    /// </summary>
    public static class InLobby
    {
        public const string KEY_TODAY_COUNT = "aceh_ttrc";
        public const string KEY_LEFT_TIME = "aceh_trlt";
        public const string KEY_COIN_AMOUNT = "aceh_trca";
        public const string KEY_DAY = "aceh_trd";

        /// <summary>Coins per reward number and stage.</summary>
        public const int CoinsPerStage = 10;
        /// <summary>The first countdown of a new day when no length is configured.</summary>
        public const int NewDayFallbackSeconds = 120;

        static bool s_initialized;
        static int s_savedDay;
        static double s_savedTime;
        static bool s_isTimeup;
        static bool s_isOtherDay;
        // The seconds left, kept exactly in memory; the store gets them whenever the whole second changes.
        static float s_leftTime;
        static bool s_leftLoaded;
        static int s_storedSecond = int.MinValue;

        static InLobby() => Engine.EngineResetting += ResetForProcess;

        static void ResetForProcess()
        {
            s_initialized = false;
            s_savedDay = 0;
            s_savedTime = 0;
            s_isTimeup = false;
            s_isOtherDay = false;
            s_leftLoaded = false;
            s_leftTime = 0f;
            s_storedSecond = int.MinValue;
        }

        static void EnsureStarted()
        {
            if (s_initialized) return;
            s_initialized = true;
            s_savedDay = TimeRewardDay;
            s_savedTime = SteadyClock.Seconds;
            s_isTimeup = false;
            s_isOtherDay = false;
        }

        /// <summary>Seconds of one countdown ("TIME_REWARD_SECONDS"; 0 when missing).</summary>
        public static int ConfiguredSeconds => RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.TIME_REWARD_SECONDS).IntValue();

        /// <summary>Rewards a day ("TIME_REWARD_COUNT"; 3 when missing).</summary>
        public static int DailyLimit
        {
            get
            {
                var n = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.TIME_REWARD_COUNT).IntValue();
                return n == 0 ? 3 : n;
            }
        }

        /// <summary>The calendar date as one number (2026-01-31 is 20260131).</summary>
        public static int DateKey(DateTime time) => time.Year * 10000 + time.Month * 100 + time.Day;

        static int Today => DateKey(DeviceClock.Now);

        /// <summary>Rewards claimed today.</summary>
        public static int TodayTimeRewardCount
        {
            get => Math.Max(0, Prefs.GetInt(KEY_TODAY_COUNT, 0));
            set => Prefs.SetInt(KEY_TODAY_COUNT, Math.Max(0, value));
        }

        /// <summary>Seconds until the next reward is ready.</summary>
        public static float TimeRewardLeftTime
        {
            get
            {
                if (!s_leftLoaded)
                {
                    s_leftTime = Prefs.HasKey(KEY_LEFT_TIME) ? Prefs.GetFloat(KEY_LEFT_TIME, 0f) : ConfiguredSeconds;
                    if (float.IsNaN(s_leftTime) || float.IsInfinity(s_leftTime)) s_leftTime = ConfiguredSeconds;
                    s_leftLoaded = true;
                    s_storedSecond = SecondOf(s_leftTime);
                }
                return s_leftTime;
            }
            set
            {
                s_leftTime = value;
                s_leftLoaded = true;
                // The countdown changes it every frame: the store (and the disk) hears of it once a second.
                var second = SecondOf(value);
                if (second == s_storedSecond && Prefs.HasKey(KEY_LEFT_TIME)) return;
                s_storedSecond = second;
                Prefs.SetFloat(KEY_LEFT_TIME, value);
            }
        }

        static int SecondOf(float v) => v <= 0f ? 0 : (int)MathF.Ceiling(MathF.Min(v, int.MaxValue / 2f));

        /// <summary>The ready reward's coins. Written with a reward number k, it stores k × stage × 10.</summary>
        public static int TimeRewardCoinAmount
        {
            get
            {
                if (Prefs.HasKey(KEY_COIN_AMOUNT)) return Math.Max(0, Prefs.GetInt(KEY_COIN_AMOUNT, 0));
                return AmountOf(RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.TIME_REWARD_COUNT).IntValue() - TodayTimeRewardCount + 1);
            }
            set => Prefs.SetInt(KEY_COIN_AMOUNT, AmountOf(value));
        }

        static int AmountOf(int rewardNumber)
        {
            var v = (long)User.Stage * Math.Max(0, rewardNumber) * CoinsPerStage;
            return (int)Math.Clamp(v, 0, PlayerDataManager.MaxDia);
        }

        /// <summary>The day of the last reset, as <see cref="DateKey"/> (today when absent).</summary>
        public static int TimeRewardDay
        {
            get => Prefs.HasKey(KEY_DAY) ? Prefs.GetInt(KEY_DAY, 0) : Today;
            set => Prefs.SetInt(KEY_DAY, value);
        }

        public static int SavedDay { get { EnsureStarted(); return s_savedDay; } }
        public static double SavedTime { get { EnsureStarted(); return s_savedTime; } }
        /// <summary>A reward is ready to be claimed.</summary>
        public static bool IsTimeup { get { EnsureStarted(); return s_isTimeup; } }
        public static bool IsOtherDay { get { EnsureStarted(); return s_isOtherDay; } }

        /// <summary>
        /// A later calendar date than the day of the last reset starts a new day: no reward taken
        /// yet and a fresh countdown. A clock set back to an earlier date starts nothing, and
        /// going forward again to the day already counted starts nothing either.
        /// </summary>
        public static bool IsNextDay()
        {
            EnsureStarted();
            var today = Today;
            if (today <= s_savedDay) return false;
            TimeRewardDay = s_savedDay = today;
            TodayTimeRewardCount = 0;
            var seconds = ConfiguredSeconds;
            TimeRewardLeftTime = seconds == 0 ? NewDayFallbackSeconds : seconds;
            s_isTimeup = false;
            s_isOtherDay = true;
            return true;
        }

        /// <summary>After a new day the countdown starts from now.</summary>
        public static void Refresh()
        {
            EnsureStarted();
            if (!s_isOtherDay) return;
            s_isOtherDay = false;
            RefreshSavedTime();
        }

        public static void RefreshSavedTime()
        {
            EnsureStarted();
            s_savedTime = SteadyClock.Seconds;
        }

        /// <summary>Counts down the time since the last call (never a negative span).</summary>
        public static void RefreshLeftTime()
        {
            EnsureStarted();
            var now = SteadyClock.Seconds;
            var elapsed = Math.Max(0.0, now - s_savedTime);
            TimeRewardLeftTime -= (float)elapsed;
            s_savedTime = now;
        }

        /// <summary>The next reward is ready: its amount is set once; the day's count grows only when it is claimed.</summary>
        public static void SetTimeup()
        {
            EnsureStarted();
            if (s_isTimeup) return;
            s_isTimeup = true;
            TimeRewardCoinAmount = TodayTimeRewardCount + 1;
        }

        /// <summary>Starts the countdown to the next reward.</summary>
        public static void SetNextReward()
        {
            EnsureStarted();
            s_isTimeup = false;
            TimeRewardLeftTime = ConfiguredSeconds;
            RefreshSavedTime();
        }

        /// <summary>Pays the ready reward and counts it.</summary>
        public static void EarnTimeReward()
        {
            RewardCoins.Add(TimeRewardCoinAmount);
            TodayTimeRewardCount = SavedCount.Add(TodayTimeRewardCount, 1);
            User.Save();
        }

        /// <summary>Pays twice the ready reward for an advertisement; the callback answers once.</summary>
        public static void TryEarnTimeReward2X(Action<bool> doneCallback)
        {
            var amount = TimeRewardCoinAmount;
            if (amount == 0)
            {
                Log.Error("[AdditionalCointEarnHelper.TryEarnTimeReward] 접속 보너스 초기화 실패했습니다.");
                doneCallback?.Invoke(false);
                return;
            }
            RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_DoubleTimeReward, forModel: true)
            {
                Grant = () =>
                {
                    RewardCoins.Add(2L * amount);
                    TodayTimeRewardCount = SavedCount.Add(TodayTimeRewardCount, 1);
                    User.Save();
                },
                Done = doneCallback,
            });
        }

        /// <summary>The countdown's text: minutes and seconds, two digits each ("02:05").</summary>
        public static string FormatLeftTime(int seconds)
        {
            seconds = Math.Max(0, seconds);
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
        }
    }
}
