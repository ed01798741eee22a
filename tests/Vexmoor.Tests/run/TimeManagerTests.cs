/*
 * Checks how game time is derived from engine time: the named multipliers in timeScaleMult are
 * multiplied into timeScale, and deltaTime is the engine's delta times that product. Frames steps
 * the engine, and the tests then read the static values, the dictionary, the change event or the
 * stop-motion timer. The timer tests at the end step GameTimer and MultiGameTimer by hand through
 * ElapsedTime and need no frames.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>Reads the game frame time in its update, like the character's steps do.</summary>
public sealed class GameTimeReader : Component
{
    /// <summary>
    /// One entry per update, so the length also tells how many updates ran.
    /// </summary>
    public readonly List<float> Seen = new();
    protected internal override void OnUpdate() => Seen.Add(TimeManager.deltaTime);
}

public class TimeManagerTests : EngineTest
{
    const float Dt = 1f / 60f;

    [Fact]
    public void Without_multipliers_game_time_is_engine_time()
    {
        var tm = TimeManager.Shared;
        // Engine.DeltaTime already contains this factor, so game time halves while the manager's
        // own timeScale stays 1 and its dictionary stays empty.
        Engine.TimeScale = 0.5f;
        Frames(1);
        Assert.Equal(1f, TimeManager.timeScale);
        Assert.Equal(Engine.DeltaTime, TimeManager.deltaTime);
        Assert.Equal(Dt * 0.5f, TimeManager.deltaTime, 6);
        Assert.Empty(tm.timeScaleMult);
    }

    [Fact]
    public void Stop_motion_freezes_every_reader_until_it_ends()
    {
        var tm = TimeManager.Shared;
        var reader = new SceneObject("Reader").AddComponent<GameTimeReader>();
        Frames(2);
        // Far longer than three frames, so only EndStopMotion below can end the freeze.
        tm.StopMotion(9999);
        Frames(3);
        // Two frames before the stop and three after it: a frozen reader is still updated, it just
        // gets a delta of 0.
        Assert.Equal(new[] { Dt, Dt, 0f, 0f, 0f }, reader.Seen);
        Assert.Equal(0f, TimeManager.deltaTime);

        tm.EndStopMotion();
        Assert.Equal(Engine.DeltaTime, TimeManager.deltaTime);
        Assert.Equal(0f, tm.stopMotionTimer.remainTime);
        Assert.True(tm.stopMotionTimer.timeOver);
    }

    [Fact]
    public void Stop_motion_ends_by_itself_after_its_engine_seconds()
    {
        var tm = TimeManager.Shared;
        tm.StopMotion(0.5f);
        // 0.5 s is 30 frames, so 29 is just before the end and 32 just after, clear of float
        // rounding. The timer has to count engine time: game time stands at 0 here and would never
        // reach the end.
        Frames(29);
        Assert.Equal(0f, TimeManager.timeScale);
        Frames(3);
        Assert.Equal(1f, TimeManager.timeScale);
        Assert.DoesNotContain(TimeManager.StopMotionId, tm.timeScaleMult.Keys);
        Assert.Equal(TimeManager.deltaTime, Engine.DeltaTime);
    }

    [Fact]
    public void A_new_slow_motion_replaces_the_running_one()
    {
        var tm = TimeManager.Shared;
        var changes = new List<float>();
        tm.onTimeScaleChanged.AddListener(changes.Add);
        tm.SlowMotion(2f, 0.5f);
        // Both calls use the one SlowMotionId key, so the factor becomes 0.25 and not 0.5 * 0.25 =
        // 0.125.
        tm.SlowMotion(1f, 0.25f);

        Assert.Equal(new Dictionary<string, float> { [TimeManager.SlowMotionId] = 0.25f }, tm.timeScaleMult);
        // The second call's 1 s is 60 engine frames: still slow after 58, over after 62. The first
        // call's 2 s no longer counts, and the slow motion does not stretch its own length.
        Frames(58);
        Assert.Equal(0.25f, TimeManager.timeScale);
        Assert.Equal(Dt * 0.25f, TimeManager.deltaTime, 6);
        Frames(4);
        Assert.Equal(1f, TimeManager.timeScale);
        Assert.Equal(new[] { 0.5f, 0.25f, 1f }, changes);
    }

    [Fact]
    public void A_slow_motion_without_a_factor_takes_the_run_settings_value()
    {
        var tm = TimeManager.Shared;
        tm.SlowMotion(1f);
        Assert.Equal(0.3f, tm.timeScaleMult[TimeManager.SlowMotionId]); // no stage loaded: the default
        var bm = new SceneObject("Battle").AddComponent<BattleManager>();
        bm.Enabled = false;
        bm.data_StageConfig = new SO_StageConfigData { SYS_SlowMotionTimeScaleMult = 0.6f };
        // The config is looked up at the call, so this one finds the 0.6 that the first could not.
        tm.SlowMotion(1f);
        Assert.Equal(0.6f, tm.timeScaleMult[TimeManager.SlowMotionId]);
    }

    [Fact]
    public void Stop_and_slow_motion_together_stop_time()
    {
        var tm = TimeManager.Shared;
        tm.SlowMotion(5f, 0.5f);
        tm.StopMotion(1f);
        Frames(1);
        Assert.Equal(0f, TimeManager.timeScale);
        // This delta leaves out only the stop multiplier; the slow motion's 0.5 still applies.
        Assert.Equal(0.5f, TimeManager.deltaTime_ignoreStopMotion / Engine.DeltaTime, 6);
        tm.StopMotion(0f); // ignored
        tm.SlowMotion(-1f, 0.1f); // ignored
        Assert.Equal(0.5f, tm.timeScaleMult[TimeManager.SlowMotionId]);
    }

    [Fact]
    public void Removing_an_absent_multiplier_still_raises_the_product()
    {
        var tm = TimeManager.Shared;
        tm.AddTimeScaleMult("popup", 0.5f);
        var changes = new List<float>();
        tm.onTimeScaleChanged.AddListener(changes.Add);
        tm.RemoveTimeScaleMult("nothing");
        tm.EndSlowMotion();
        // Both removals find nothing, yet each raises the unchanged 0.5, so a listener must accept
        // the same value twice.
        Assert.Equal(new[] { 0.5f, 0.5f }, changes);
    }

    [Fact]
    public void A_timer_alarms_once_and_stops_at_the_alarm_time()
    {
        var timer = new GameTimer();
        var alarms = 0;
        timer.AddAlarmListener(() => alarms++);
        timer.ElapsedTime(5f); // a new timer is stopped
        Assert.Equal(0f, timer.time);

        timer.StartTimer(1f);
        timer.ElapsedTime(0.6f);
        Assert.Equal(0, alarms);
        Assert.Equal(0.6f, timer.elapsedRate, 6);
        // 0.6 + 0.6 = 1.2 passes the alarm time; the time is cut back to 1 and the timer stops, so
        // the next step raises nothing.
        timer.ElapsedTime(0.6f);
        Assert.Equal(1, alarms);
        Assert.Equal(1f, timer.time);
        Assert.True(timer.timeOver);
        timer.ElapsedTime(1f);
        Assert.Equal(1, alarms);

        timer.StopAndInvoke(); // raises even when already stopped
        Assert.Equal(2, alarms);
    }

    [Fact]
    public void A_repeating_timer_keeps_the_overshoot_with_one_alarm_per_step()
    {
        var timer = new GameTimer();
        var alarms = 0;
        timer.AddAlarmListener(() => alarms++);
        timer.SetRepeat(true);
        timer.StartTimer(1f);
        timer.ElapsedTime(0.6f);
        timer.ElapsedTime(0.6f);
        Assert.Equal(1, alarms);
        Assert.Equal(0.2f, timer.time, 5);
        Assert.False(timer.timeOver);

        // 0.2 + 2.5 = 2.7, and one alarm takes off one period, leaving 1.7. That is above the
        // alarm time: the step does not loop or take a remainder.
        timer.ElapsedTime(2.5f);
        Assert.Equal(2, alarms);
        Assert.Equal(1.7f, timer.time, 5);
    }

    [Fact]
    public void A_timer_without_an_alarm_runs_on_and_reports_minus_one()
    {
        var timer = new GameTimer();
        timer.AddAlarmListener(() => Assert.Fail("no alarm expected"));
        // Leaves the timer running with no alarm time, so the rate has nothing to divide by and
        // reports -1.
        timer.ResetTimer();
        timer.ElapsedTime(100f);
        Assert.Equal(100f, timer.time);
        Assert.Equal(-1f, timer.elapsedRate);
        Assert.Equal(0f, timer.remainTime);

        timer.StartTimer(-0f);
        Assert.Equal(-1f, timer.elapsedRate);
        // -0f equals 0f in a comparison, so only the sign bit shows that the stored value was
        // normalised.
        Assert.False(float.IsNegative(timer.alarmTime));
    }

    [Fact]
    public void A_multi_timer_keeps_the_first_timer_of_an_index()
    {
        var timers = new MultiGameTimer();
        var first = timers.Add(1);
        Assert.Same(first, timers.Add(1));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[MultiGameTimer.Add]"));
        first.StartTimer(2f);
        timers.ElapsedTime(0.5f);
        // The step given to the collection reaches its timer: 0.5 of 2 s is 0.25.
        Assert.Equal(0.25f, timers.Get(1).elapsedRate);
        Assert.Null(timers.Get(2));
    }

    [Fact]
    public void After_quit_game_time_falls_back_to_engine_time()
    {
        TimeManager.Shared.StopMotion(10f);
        Frames(1);
        // The ten-second stop is still running, so a timeScale of 1 shows that the multipliers no
        // longer count after quitting.
        Engine.Quit();
        Assert.Equal(1f, TimeManager.timeScale);
        Assert.Equal(Engine.DeltaTime, TimeManager.deltaTime);
    }
}
