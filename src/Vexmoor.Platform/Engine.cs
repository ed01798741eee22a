namespace Vexmoor.Platform;

/// <summary>
/// The engine: frame loop, time, lifecycle, routines, scenes and input. One per process;
/// <see cref="Reset"/> starts a fresh one (tests do this for every case).
///
/// Order inside a frame (<see cref="RunFrame"/>):
/// 1. fixed steps at 50 Hz as the scaled time calls for (fixed callbacks, physics, routines waiting a fixed step);
/// 2. input is polled once and sent to the UI widgets;
/// 3. start callbacks of components that have not started, then every update callback in creation order;
/// 4. routines resume;
/// 5. late updates;
/// 6. drawing (window host only);
/// 7. end of frame: deferred destroys, then a scene load if one is due, then the preference flush
///    (handed to the background save writer) and the answers of finished writes.
/// </summary>
public static partial class Engine
{
    public const float DefaultFixedDeltaTime = 0.02f;
    /// <summary>At most this many fixed steps run in one frame; a longer stall is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 8;

    static float s_deltaTime, s_unscaledDeltaTime;
    static double s_fixedAccumulator;

    static Engine() { EngineSystems.Install(); }

    public static Lifecycle Lifecycle { get; private set; } = new();
    public static RoutineScheduler Routines { get; private set; } = new();
    public static SceneManager Scenes { get; private set; } = new();
    public static PointerInput Input { get; private set; } = new();
    public static IInputSource InputSource { get; set; } = new NoInput();

    /// <summary>Runs once per fixed step after the fixed callbacks (the physics step hooks in here).</summary>
    public static event Action FixedStepSystems;
    /// <summary>Runs after the routines, before the late updates (animators and procedural motion).</summary>
    public static event Action AnimationSystems;
    /// <summary>Runs after the late updates, before drawing (particles).</summary>
    public static event Action LateSystems;

    /// <summary>Engine time in seconds since start, scaled by <see cref="TimeScale"/>.</summary>
    public static double Time { get; private set; }
    /// <summary>Real seconds since start.</summary>
    public static double RealTime { get; private set; }
    public static int FrameCount { get; private set; }
    public static float TimeScale { get; set; } = 1f;
    public static float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public static bool InFixedStep { get; private set; }
    /// <summary>The frame time scaled by <see cref="TimeScale"/>; inside a fixed step, the fixed step.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : s_deltaTime;
    public static float UnscaledDeltaTime => s_unscaledDeltaTime;
    public static int TargetFrameRate { get; set; } = 60;
    public static bool QuitRequested { get; private set; }
    public static bool HasFocus { get; private set; } = true;
    /// <summary>Whether this process draws (false in the headless host).</summary>
    public static bool IsHeadless { get; set; } = true;

    /// <summary>Seconds the last frame's update work took (steps 1 to 5).</summary>
    public static double LastUpdateSeconds { get; private set; }
    /// <summary>Seconds the last frame's drawing took (window host only).</summary>
    public static double LastDrawSeconds { get; private set; }
    /// <summary>Seconds the whole last frame took, its end (destroys, a scene load) included.</summary>
    public static double LastFrameSeconds { get; private set; }

    /// <summary>Runs after the end of every frame (reports and soak runs listen here).</summary>
    public static event Action FrameEnded;

    internal static Scene SceneForNewObjects => Scenes.Building ?? ActiveOrCreate();

    static Scene ActiveOrCreate()
    {
        Scenes.EnsureActive();
        return Scenes.Active;
    }

    /// <summary>Drops every object, scene, routine and time value: a fresh engine.</summary>
    public static void Reset()
    {
        Routines.Clear();
        Lifecycle = new Lifecycle();
        Routines = new RoutineScheduler();
        Scenes = new SceneManager();
        Input = new PointerInput();
        InputSource = new NoInput();
        MainThread.Clear();
        FixedStepSystems = null;
        LateSystems = null;
        AnimationSystems = null;
        FrameEnded = null;
        Time = RealTime = 0;
        s_deltaTime = s_unscaledDeltaTime = 0;
        s_fixedAccumulator = 0;
        FrameCount = 0;
        TimeScale = 1f;
        FixedDeltaTime = DefaultFixedDeltaTime;
        InFixedStep = false;
        LastUpdateSeconds = LastDrawSeconds = LastFrameSeconds = 0;
        TargetFrameRate = 60;
        QuitRequested = false;
        HasFocus = true;
        ResetHolds();
        EngineResetting?.Invoke();
        EngineSystems.Install();
    }

    /// <summary>Static state elsewhere (singletons, caches) clears itself on this.</summary>
    public static event Action EngineResetting;

    /// <summary>Runs one frame of <paramref name="realDeltaTime"/> real seconds.</summary>
    public static void RunFrame(float realDeltaTime, Action draw = null)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        if (IsHeld) { RunHeldFrame(realDeltaTime, draw); return; }
        FrameCount++;
        s_unscaledDeltaTime = realDeltaTime;
        s_deltaTime = realDeltaTime * TimeScale;
        RealTime += realDeltaTime;
        Time += s_deltaTime;

        // 1. fixed steps
        s_fixedAccumulator += s_deltaTime;
        var steps = 0;
        while (s_fixedAccumulator >= FixedDeltaTime - 1e-7)
        {
            s_fixedAccumulator -= FixedDeltaTime;
            if (++steps > MaxFixedStepsPerFrame) { s_fixedAccumulator = 0; break; }
            InFixedStep = true;
            try
            {
                Lifecycle.RunFixedSteps();
                FixedStepSystems?.Invoke();
            }
            finally { InFixedStep = false; }
            Routines.ResumeAfterFixedStep();
        }

        // 2. input
        var raw = InputSource.Poll(FrameCount);
        Input.Apply(raw);
        // The UI takes the pointer first: presses, clicks, drags and the wheel of its widgets;
        // then the back and confirm keys press the buttons of the topmost screen.
        UIEventSystem.Process();
        ScreenKeys.Process();

        // Answers from outside (the SDK) reach the game here, on the main thread.
        MainThread.Pump();

        // 3. starts and updates
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        // 4. routines
        Routines.ResumeFrame();
        AnimationSystems?.Invoke();
        // 5. late updates
        Lifecycle.RunLateUpdates();
        LateSystems?.Invoke();
        LastUpdateSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;

        // 6. drawing
        if (draw != null)
        {
            var drawStart = System.Diagnostics.Stopwatch.GetTimestamp();
            draw();
            LastDrawSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(drawStart).TotalSeconds;
        }

        // 7. end of frame
        EndOfFrame();
        LastFrameSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
        FrameEnded?.Invoke();
    }

    static void EndOfFrame()
    {
        Lifecycle.FlushDestroys();
        Lifecycle.Compact();
        if (Scenes.HasPending) Scenes.ProcessRequests();
        Prefs.Store.FlushIfDue(RealTime);
        SaveWriter.DeliverResults();
    }

    /// <summary>Destroys at the end of this frame.</summary>
    public static void Destroy(EngineObject o) => Lifecycle.DestroyLater(o);

    /// <summary>Destroys at once.</summary>
    public static void DestroyNow(EngineObject o) => Lifecycle.DestroyNow(o);

    /// <summary>Marks an object (its root, in fact) to survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject o)
    {
        if (!o.Exists()) return;
        var root = o.Transform.Root.Owner;
        root.MoveToScene(Scenes.Persistent);
    }

    public static bool IsKeptAcrossLoads(SceneObject o) => o.Exists() && o.Scene == Scenes.Persistent;

    /// <summary>The first component of type T on an active object (creation order), or null.</summary>
    public static T FindFirst<T>(bool includeInactive = false) where T : class => Lifecycle.FindFirst<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var l = new List<T>();
        Lifecycle.FindAll(l, includeInactive);
        return l;
    }

    /// <summary>Asks the host to end after this frame; components get their quit callback now.</summary>
    public static void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Lifecycle.Broadcast(static c => c.OnQuit());
        Prefs.Store.Flush();
        SaveWriter.Drain();
    }

    public static void SetFocus(bool focus)
    {
        if (HasFocus == focus) return;
        HasFocus = focus;
        Lifecycle.Broadcast(focus ? static c => c.OnFocus(true) : static c => c.OnFocus(false));
    }
}

/// <summary>Short names for the engine's frame time, for game code.</summary>
public static class FrameTime
{
    public static float Delta => Engine.DeltaTime;
    public static float Unscaled => Engine.UnscaledDeltaTime;
    public static float Scale { get => Engine.TimeScale; set => Engine.TimeScale = value; }
    public static float Now => (float)Engine.Time;
    public static float RealNow => (float)Engine.RealTime;
    public static int Count => Engine.FrameCount;
    public static float FixedDelta => Engine.FixedDeltaTime;
}
