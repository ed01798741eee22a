/*
 * Checks how UserData keeps the player's counters, upgrade levels, skin colour, options and
 * offline timer in Prefs: their defaults, their caching and what they do with odd stored values.
 * Most tests write through either UserData or Prefs and read through the other, which shows
 * whether a value came from the store or from memory. Time comes from a clock the tests move by
 * hand, and sound goes through hooks that a spy records. The constructor sets up the two tables
 * behind the skin colour before each test.
 */
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class GameUserDataTests : FoundationTest
{
    sealed class AudioSpy
    {
        public bool MusicMuteAtStart;
        /// <summary>
        /// Null means the hook was never called, which an assertion can then tell apart from a call
        /// with false.
        /// </summary>
        public bool? MusicMute, EffectMute, PlayerMutes;
        public int Stops;

        public UserData.Option.AudioHooks Hooks() => new()
        {
            GetMusicMute = () => MusicMuteAtStart,
            SetMusicMute = v => MusicMute = v,
            SetEffectMute = v => EffectMute = v,
            SetPlayerMutes = v => PlayerMutes = v,
            StopPlayer = () => Stops++,
        };
    }

    public GameUserDataTests()
    {
        // The configured value 3 is the skin colour of a player who has chosen none, and 3 and 5
        // are the ids the colour table knows.
        Table("RemoteConfig", "[{\"key\":\"\"},{\"key\":\"STARTERPACK_COLOR\",\"value\":\"3\"}]");
        Table("CharacterColor", "[{\"id\":\"\"},{\"id\":3,\"name\":\"Yellow\"},{\"id\":5,\"name\":\"Blue\"}]");
    }

    [Fact]
    public void Fresh_install_defaults()
    {
        var audio = new AudioSpy();
        UserData.Option.Audio = audio.Hooks();

        Assert.Equal(3, UserData.SkinColorId);
        // Reading the default colour must not store it as if the player had chosen it.
        Assert.False(Prefs.HasKey(UserData.KEY_SKIN_COLOR_ID));
        Assert.Equal(1, UserData.UpgradeStartLevel);
        Assert.Equal(1, UserData.UpgradeOfflineReward);
        Assert.Equal(1, UserData.UpgradeBossCrtical);
        Assert.Equal(-1, UserData.StartLevelAdStage);
        Assert.Equal(-1, UserData.OfflineRewardAdStage);
        Assert.Equal(-1, UserData.BossCriticalAdStage);
        Assert.Equal(0, UserData.BossTicket);
        Assert.Equal(0, UserData.GoldenKey);
        Assert.Equal(0, UserData.BossKillCount);
        Assert.False(UserData.HasFreeStartBoost);
        Assert.False(UserData.IsSkippedRewardVideo_DEV);
        Assert.True(UserData.Option.Haptic);
        Assert.True(UserData.Option.Fancy);
        Assert.False(UserData.Option.FancyChangeByUser);

        Assert.True(UserData.Option.Sound);
        // Unlike the skin colour, the sound choice is stored once it has been worked out: music
        // not muted gives 1. The fallback of -1 would show a missing key.
        Assert.Equal(1, Prefs.GetInt(UserData.Option.KEY_SOUND, -1));
        Assert.False(audio.EffectMute);
        Assert.False(audio.PlayerMutes);
    }

    [Fact]
    public void Sound_without_a_stored_choice_follows_the_music_mute()
    {
        // Music that starts muted makes sound start off, so 0 is stored and both the effects and
        // the players are muted.
        var audio = new AudioSpy { MusicMuteAtStart = true };
        UserData.Option.Audio = audio.Hooks();

        Assert.False(UserData.Option.Sound);
        Assert.Equal(0, Prefs.GetInt(UserData.Option.KEY_SOUND, -1));
        Assert.True(audio.EffectMute);
        Assert.True(audio.PlayerMutes);
    }

    [Fact]
    public void Sound_switch_drives_both_mutes_and_stops_sound_only_when_turned_off()
    {
        var audio = new AudioSpy();
        UserData.Option.Audio = audio.Hooks();

        UserData.Option.Sound = false;
        // Mutes are the inverse of the switch: sound off sends true to all three, and the players
        // are stopped once.
        Assert.Equal((true, true, true, 1), (audio.MusicMute!.Value, audio.EffectMute!.Value, audio.PlayerMutes!.Value, audio.Stops));
        Assert.False(UserData.Option.Sound);

        UserData.Option.Sound = true;
        // Stops remains 1 because turning sound on lifts the mutes without stopping anything.
        Assert.Equal((false, false, false, 1), (audio.MusicMute!.Value, audio.EffectMute!.Value, audio.PlayerMutes!.Value, audio.Stops));
        Assert.True(UserData.Option.Sound);
    }

    [Theory]
    [InlineData(UserData.KEY_BOSSTICKET)]
    [InlineData(UserData.KEY_GOLDENKEY)]
    [InlineData(UserData.KEY_BOSSKILL_ID)]
    public void A_stored_minus_one_count_reads_as_zero(string key)
    {
        Prefs.SetInt(key, -1);
        // The last arm serves the boss kill key, the only other key in the data above.
        var value = key switch
        {
            UserData.KEY_BOSSTICKET => UserData.BossTicket,
            UserData.KEY_GOLDENKEY => UserData.GoldenKey,
            _ => UserData.BossKillCount,
        };
        Assert.Equal(0, value);
    }

    [Fact]
    public void Cache_styles_differ_by_value()
    {
        // Counters are read once and then served from the cache.
        Prefs.SetInt(UserData.KEY_BOSSTICKET, 2);
        Assert.Equal(2, UserData.BossTicket);
        Prefs.SetInt(UserData.KEY_BOSSTICKET, 9);
        // The 9 written straight to Prefs goes unseen because the first read cached 2; the setter
        // below updates both the cache and the store.
        Assert.Equal(2, UserData.BossTicket);
        UserData.BossTicket = 4;
        Assert.Equal(4, Prefs.GetInt(UserData.KEY_BOSSTICKET));

        // Upgrade levels follow the store while the key exists, and keep the last value once it is gone.
        UserData.UpgradeStartLevel = 3;
        Prefs.SetInt(UserData.KEY_UPGRADESTARTLEVEL, 5);
        Assert.Equal(5, UserData.UpgradeStartLevel);
        Prefs.DeleteKey(UserData.KEY_UPGRADESTARTLEVEL);
        // With the key gone, the answer is the 5 last read from the store, neither the 3 set
        // earlier nor the default of 1.
        Assert.Equal(5, UserData.UpgradeStartLevel);

        // Options are never cached.
        UserData.Option.Haptic = false;
        Assert.False(UserData.Option.Haptic);
        Prefs.SetInt(UserData.Option.KEY_HAPTIC, 1);
        Assert.True(UserData.Option.Haptic);
    }

    [Fact]
    public void Skin_colour_accepts_only_known_colours()
    {
        UserData.SkinColorId = 5;
        Assert.Equal(5, UserData.SkinColorId);
        Assert.Equal(5, Prefs.GetInt(UserData.KEY_SKIN_COLOR_ID));

        UserData.SkinColorId = 42;
        // An unknown id is logged as an error and dropped, so the earlier 5 stays in force.
        Assert.Contains("[UserData.SkinColorId.Set] 지원하지 않는 캐릭터 컬러 입니다. id: 42", Logs.Errors);
        Assert.Equal(5, UserData.SkinColorId);
    }

    [Theory]
    [InlineData(59, 0)]
    [InlineData(61, 1)]
    [InlineData(30 * 60 + 5, 30)]
    public void Offline_minutes_are_whole_minutes_since_the_last_save(int seconds, int minutes)
    {
        // Seconds left over are cut off, not rounded: 59 seconds give 0 minutes, and 1805 seconds
        // give 30.
        UserData.SaveCurrentTime();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Assert.Equal(minutes, UserData.GetCurrentOfflineMinute());
    }

    [Fact]
    public void Missing_last_save_time_starts_the_offline_timer_now()
    {
        // With nothing stored, the first question saves the current time and answers 0.
        Assert.Equal(0, UserData.GetCurrentOfflineMinute());
        Assert.True(Prefs.HasKey(UserData.KEY_LASTSAVETIME));
        Clock.Advance(TimeSpan.FromMinutes(-10));
        // Moving the clock back gives -10, which shows that the time stored above is the one in
        // use and that a negative result is passed on as it is.
        Assert.Equal(-10, UserData.GetCurrentOfflineMinute());
    }

    [Fact]
    public void A_language_change_neither_resets_nor_distorts_the_offline_timer()
    {
        // 13 January at 11:00 reads as 1 November in a month-first culture if the text is culture-bound.
        DeviceClock.Source = new ManualClock(new DateTime(2026, 1, 13, 11, 0, 0, DateTimeKind.Utc));
        // Saving under one culture and reading under two others shows that the stored text does
        // not depend on the device language.
        WithCulture("de-DE", UserData.SaveCurrentTime);
        var stored = Prefs.GetString(UserData.KEY_LASTSAVETIME);
        Clock.Advance(TimeSpan.FromMinutes(95));

        WithCulture("en-US", () => Assert.Equal(95, UserData.GetCurrentOfflineMinute()));
        WithCulture("ja-JP", () => Assert.Equal(95, UserData.GetCurrentOfflineMinute()));
        // Unchanged text proves that neither read failed to parse it and started the timer again.
        Assert.Equal(stored, Prefs.GetString(UserData.KEY_LASTSAVETIME));
    }

    [Fact]
    public void Old_culture_formatted_times_are_still_read()
    {
        var then = DeviceClock.Now.AddMinutes(-45);
        WithCulture("en-US", () =>
        {
            // This text drops fractions of a second, which lengthens the gap by less than a
            // second, so the whole minutes are still 45.
            Prefs.SetString(UserData.KEY_LASTSAVETIME, then.ToString(System.Globalization.CultureInfo.CurrentCulture));
            Assert.Equal(45, UserData.GetCurrentOfflineMinute());
        });
    }

    [Fact]
    public void Cheat_time_and_ticket_refill_time_round_trip()
    {
        // A negative offset puts the saved time in the past: now minus 120 minutes reads as 120
        // minutes offline.
        UserData.Cheat_SaveCurrentTimeAddMinute(-120f);
        Assert.Equal(120, UserData.GetCurrentOfflineMinute());

        // Without a stored refill time, the current time is returned.
        Assert.Equal(DeviceClock.Now, UserData.BossTicketRefillTime);
        var refill = DeviceClock.Now.AddHours(3);
        UserData.BossTicketRefillTime = refill;
        // Clearing the caches forces the next read to parse the stored text instead of returning
        // the value just set.
        UserData.ResetCachesForTests();
        // Both sides are turned into UTC because DateTime equality compares ticks and ignores
        // whether a time is local or UTC.
        Assert.Equal(refill.ToUniversalTime(), UserData.BossTicketRefillTime.ToUniversalTime());
    }

    [Fact]
    public void The_developer_only_flag_follows_the_build_settings()
    {
        try
        {
            // Debug builds are developer builds: ask the game's assembly which one this is.
            var configuration = typeof(Orvane.BuildTools.BuildSetting).Assembly
                .GetCustomAttributes(typeof(System.Reflection.AssemblyConfigurationAttribute), false)
                .OfType<System.Reflection.AssemblyConfigurationAttribute>().FirstOrDefault()?.Configuration;
            bool developerBuild = configuration == "Debug";
            // Null lets the build configuration decide; true or false overrides it.
            Orvane.BuildTools.BuildSetting.DevOverride = null;
            Assert.Equal(developerBuild, Orvane.BuildTools.BuildSetting.IS_DEV);
            UserData.IsSkippedRewardVideo_DEV = true;
            // Outside a developer build the setter writes nothing, so even the key is absent.
            Assert.Equal(developerBuild, Prefs.HasKey(UserData.KEY_IS_SKIPPED_REWARDVIDEO_DEV));
            Assert.Equal(developerBuild, UserData.IsSkippedRewardVideo_DEV);
            // Removing the key keeps a value stored above from satisfying the next check.
            Prefs.DeleteKey(UserData.KEY_IS_SKIPPED_REWARDVIDEO_DEV);

            Orvane.BuildTools.BuildSetting.DevOverride = true; // as a Debug build
            UserData.IsSkippedRewardVideo_DEV = true;
            Assert.True(UserData.IsSkippedRewardVideo_DEV);

            Orvane.BuildTools.BuildSetting.DevOverride = false;
            // The flag was set to true just before, so the getter must check the build setting
            // too, not only the setter.
            Assert.False(UserData.IsSkippedRewardVideo_DEV);
        }
        finally { Orvane.BuildTools.BuildSetting.DevOverride = null; }
    }
}
