using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// Game time: the engine frame time times a set of named multipliers (stop and slow motion),
/// so that gameplay can slow down or freeze without touching the engine's time scale, which
/// this class never changes. Lives for the whole process.
/// </summary>
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    public const string StopMotionId = "stopMotion";
    public const string SlowMotionId = "slowMotion";
    /// <summary>The slow-motion factor when no run settings are loaded.</summary>
    public const float DefaultSlowMotionTimeScaleMult = 0.3f;

    /// <summary>The run settings' slow-motion factor (the stage's battle manager holds them).</summary>
    public static float SlowMotionTimeScaleMult =>
        BattleManager.NullableShared?.StageConfig.SYS_SlowMotionTimeScaleMult ?? DefaultSlowMotionTimeScaleMult;

    /// <summary>Raised with the new product of the multipliers.</summary>
    public sealed class FloatEvent : GameEvent<float> { }

    public readonly FloatEvent onTimeScaleChanged = new();
    public readonly GameTimer stopMotionTimer = new();
    public readonly GameTimer slowMotionTimer = new();
    public readonly Dictionary<string, float> timeScaleMult = new();

    /// <summary>The product of all multipliers; 1 when there are none.</summary>
    public static float timeScale => Shared?.Product(null) ?? 1f;

    /// <summary>The game frame time: what is left of the engine frame time after a stop motion, times <see cref="timeScale"/>.</summary>
    public static float deltaTime
    {
        get
        {
            var tm = Shared;
            if (tm == null) return Engine.DeltaTime;
            return MathF.Max((Engine.DeltaTime - tm.stopMotionTimer.remainTime) * tm.Product(null), 0f);
        }
    }

    /// <summary>The engine frame time times every multiplier except the stop motion.</summary>
    public static float deltaTime_ignoreStopMotion => (Shared?.Product(StopMotionId) ?? 1f) * Engine.DeltaTime;

    float Product(string except)
    {
        var p = 1f;
        foreach (var pair in timeScaleMult)
            if (except == null || pair.Key != except) p *= pair.Value;
        return p;
    }

    public void AddTimeScaleMult(string id, float mult)
    {
        timeScaleMult[id] = mult;
        onTimeScaleChanged.Invoke(Product(null));
    }

    /// <summary>Removes the multiplier; the change event is raised either way.</summary>
    public void RemoveTimeScaleMult(string id)
    {
        timeScaleMult.Remove(id);
        onTimeScaleChanged.Invoke(Product(null));
    }

    /// <summary>Freezes game time for this many engine seconds.</summary>
    public void StopMotion(float time)
    {
        if (time <= 0f) return;
        stopMotionTimer.StartTimer(time);
        AddTimeScaleMult(StopMotionId, 0f);
    }

    public void EndStopMotion()
    {
        if (stopMotionTimer.IsRunning) stopMotionTimer.ResetAndStop();
        RemoveTimeScaleMult(StopMotionId);
    }

    /// <summary>Slows game time by the run settings' factor.</summary>
    public void SlowMotion(float time) => SlowMotion(time, SlowMotionTimeScaleMult);

    /// <summary>Slows game time by the factor for this many engine seconds; a new one replaces the running one.</summary>
    public void SlowMotion(float time, float timeScaleMult)
    {
        if (time <= 0f) return;
        slowMotionTimer.StartTimer(time);
        AddTimeScaleMult(SlowMotionId, timeScaleMult);
    }

    public void EndSlowMotion()
    {
        if (slowMotionTimer.IsRunning) slowMotionTimer.ResetAndStop();
        RemoveTimeScaleMult(SlowMotionId);
    }

    /// <summary>Stops both timers without their alarms and drops every multiplier without raising the event.</summary>
    public void ResetTimer()
    {
        stopMotionTimer.ResetAndStop();
        slowMotionTimer.ResetAndStop();
        timeScaleMult.Clear();
    }

    protected internal override void OnStart()
    {
        stopMotionTimer.AddAlarmListener(EndStopMotion);
        slowMotionTimer.AddAlarmListener(EndSlowMotion);
    }

    protected internal override void OnUpdate()
    {
        var dt = Engine.DeltaTime;
        slowMotionTimer.ElapsedTime(dt);
        stopMotionTimer.ElapsedTime(dt);
    }
}
