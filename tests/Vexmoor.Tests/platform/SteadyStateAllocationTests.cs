/*
 * Guards the engine against garbage made in every frame. Each test builds a crowd of objects, runs
 * warm-up frames so that one-time allocations are over, and then requires zero from SteadyBytes
 * for more frames of the same kind. BusyComponent supplies the load, with a repeating timer, two
 * endless routines and work in its frame callbacks. The first test measures a steady scene in slow
 * motion, the second one objects that are switched on and off all the time.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>A busy component: every callback does a little work and two routines wait by frames and by seconds.</summary>
public sealed class BusyComponent : Component
{
    public float Sum;
    public int Steps;
    readonly GameTimer _combo = new();

    protected internal override void OnStart()
    {
        _combo.SetRepeat(true);
        _combo.StartTimer(0.25f);
        _combo.AddAlarmListener(OnCombo);
        StartRoutine(EveryFrame());
        StartRoutine(EverySoOften());
    }

    void OnCombo() => Steps++;

    protected internal override void OnUpdate()
    {
        var dt = TimeManager.deltaTime;
        Transform.LocalPosition += new Vector3(0, 0, dt);
        _combo.ElapsedTime(dt);
    }

    protected internal override void OnLateUpdate() => Sum += Transform.Position.Z;
    protected internal override void OnFixedStep() => Sum += Engine.DeltaTime;

    IEnumerator<Yield> EveryFrame()
    {
        // The loop must not end: the iterator is created once in OnStart, before measuring, and a
        // finished routine would leave nothing to resume in the measured frames.
        while (true)
        {
            Steps++;
            yield return Yield.Frame;
        }
    }

    IEnumerator<Yield> EverySoOften()
    {
        while (true)
        {
            yield return Yield.Seconds(0.1f);
            Steps++;
            yield return Yield.RealSeconds(0.05f);
            Steps++;
        }
    }
}

public class SteadyStateAllocationTests : EngineTest
{
    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        Engine.Scenes.Register("Busy", 1, scene =>
        {
            for (var i = 0; i < 50; i++)
            {
                var parent = new SceneObject("Group" + i);
                // 50 groups of 4 give the 200 components counted at the end.
                for (var k = 0; k < 4; k++) new SceneObject("Busy", parent.Transform).AddComponent<BusyComponent>();
            }
        });
        Engine.Scenes.Load("Busy");
        var tm = TimeManager.Shared;
        Frames(120);
        tm.SlowMotion(100f, 0.5f);
        // These frames absorb whatever the switch to slow motion allocates. The later check of
        // timeScale shows that it was still in force after the measurement.
        Frames(60);

        Assert.Equal(0, SteadyBytes(() => Frames(300)));
        Assert.Equal(200, Engine.FindAll<BusyComponent>().Count);
        Assert.Equal(0.5f, TimeManager.timeScale);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Switching_objects_on_and_off_and_animating_them_allocates_nothing()
    {
        var objects = new List<SceneObject>();
        for (var i = 0; i < 40; i++)
        {
            var o = new SceneObject("far" + i);
            o.AddComponent<BusyComponent>();
            o.AddComponent<BoxCollider>();
            var a = o.AddComponent<Animator>();
            a.states.Add(new AnimState { name = "Idle", length = 0.5f, tracks = { new AnimTrack { property = "scale", keys = { new Vector4(0, 1, 1, 1), new Vector4(0.5f, 1, 2, 1) } } } });
            a.Play("Idle");
            new SceneObject("child", o.Transform).AddComponent<ShapeRenderer>();
            objects.Add(o);
        }
        // Frame f switches on the objects less than 10 places from f % 40: 0 to 9 at f = 0, 11 to
        // 29 at f = 20, 30 to 39 at f = 39, then from the start again.
        void Churn(int frames)
        {
            for (var f = 0; f < frames; f++)
            {
                // A window that slides along the list, like the far-object culling of a run.
                for (var i = 0; i < objects.Count; i++) objects[i].SetActive(Math.Abs(i - f % 40) < 10);
                Engine.RunFrame(1f / 60f);
            }
        }
        // 200 frames are five full passes of the window, so each object has been on and off before
        // measuring begins.
        Churn(200);
        Assert.Equal(0, SteadyBytes(() => Churn(200)));
    }
}
