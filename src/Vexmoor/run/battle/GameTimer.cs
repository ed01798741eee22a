namespace Vexmoor;

/// <summary>
/// A small alarm timer. It advances only when its owner calls <see cref="ElapsedTime"/>, by
/// whatever time base the owner chooses. A new timer is stopped.
/// </summary>
public sealed class GameTimer
{
    public bool timeOver = true;
    public float time;
    float __alarmTime;
    public bool repeat;
    public readonly GameEvent events = new();

    public float remainTime => MathF.Max(__alarmTime - time, 0f);
    public float alarmTime => __alarmTime;

    /// <summary>Fraction of the alarm time that has passed (0..1); -1 for a timer without alarm.</summary>
    public float elapsedRate => __alarmTime == 0f ? -1f : Math.Clamp(time / __alarmTime, 0f, 1f);

    public bool IsRunning => !timeOver;

    public void StartTimer(float alarmTime)
    {
        timeOver = false;
        time = 0f;
        __alarmTime = alarmTime == 0f ? 0f : alarmTime; // no negative zero
    }

    public void SetRepeat(bool repeat) => this.repeat = repeat;

    public void Stop() => timeOver = true;

    public void ResetAndStop()
    {
        time = 0f;
        __alarmTime = 0f;
        timeOver = true;
    }

    /// <summary>Running again from 0 without an alarm.</summary>
    public void ResetTimer()
    {
        timeOver = false;
        time = 0f;
        __alarmTime = 0f;
    }

    /// <summary>
    /// Advances a running timer. Past the alarm time it raises the alarm once: a repeating timer
    /// keeps the overshoot and runs on, any other stops exactly at the alarm time.
    /// </summary>
    public void ElapsedTime(float deltaTime)
    {
        if (timeOver) return;
        time += deltaTime;
        if (__alarmTime > 0f && time > __alarmTime)
        {
            if (repeat) time -= __alarmTime;
            else
            {
                time = __alarmTime;
                timeOver = true;
            }
            events.Invoke();
        }
    }

    /// <summary>Stops at the alarm time and raises the alarm, also when already stopped.</summary>
    public void StopAndInvoke()
    {
        timeOver = true;
        time = __alarmTime;
        events.Invoke();
    }

    public void AddAlarmListener(Action action) => events.AddListener(action);
    public void RemoveAlarmListener(Action action) => events.RemoveListener(action);
    public void RemoveAllAlarmListener() => events.RemoveAllListeners();
}
