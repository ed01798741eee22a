using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Timers by index, advanced together.</summary>
public sealed class MultiGameTimer
{
    public readonly Dictionary<int, GameTimer> timers = new();

    /// <summary>A new stopped timer under the index; an index in use keeps its timer (and logs).</summary>
    public GameTimer Add(int index)
    {
        if (timers.TryGetValue(index, out var existing))
        {
            Log.Error("[MultiGameTimer.Add] 이미 사용 중인 index 입니다. index: " + index);
            return existing;
        }
        var timer = new GameTimer();
        timers[index] = timer;
        return timer;
    }

    public GameTimer Get(int index) => timers.TryGetValue(index, out var t) ? t : null;

    public void ElapsedTime(float deltaTime)
    {
        foreach (var t in timers.Values) t.ElapsedTime(deltaTime);
    }
}
