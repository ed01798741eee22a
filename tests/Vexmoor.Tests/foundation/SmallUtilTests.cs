/*
 * Checks small helpers that do not depend on each other: percent interpolation, the coroutine
 * waiter, mouse input and coloured text. The waiter and mouse tests step the engine by hand and
 * compare what happened with Engine.FrameCount, so the number of frames run before each check is
 * part of the expectation.
 */
using System.Numerics;
using Orvane.Util;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

/// <summary>
/// Empty on purpose: StartRoutine is called on a component, and the waiter test needs one to carry
/// its routine.
/// </summary>
public sealed class RoutineHost : Component { }

public class SmallUtilTests : EngineTest
{
    /// <summary>
    /// When a equals b there is no range to divide by, so the value acts as a threshold: 9 gives 0
    /// and 10 gives 100. A reversed range counts downwards: from 10 to 0, 2.5 is (2.5 - 10) / (0 -
    /// 10) = 0.75, so 75.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 9f, 0f)]
    [InlineData(10f, 10f, 10f, 100f)]
    [InlineData(0f, 10f, 15f, 100f)]
    [InlineData(0f, 10f, -5f, 0f)]
    [InlineData(0f, 10f, 2.5f, 25f)]
    [InlineData(10f, 0f, 2.5f, 75f)]
    public void LerpPercent_between_a_and_b(float a, float b, float factor, float expected) =>
        Assert.Equal(expected, MathUtil.Lerp_Percent_Between_A_and_B(a, b, factor, 0f, 100f), 4);

    [Fact]
    public void The_coroutine_waiter_ends_on_the_step_after_its_signal_and_rearms()
    {
        var host = new SceneObject("Host").AddComponent<RoutineHost>();
        var waiter = new CoroutineWaiter();
        var ended = -1;
        IEnumerator<Yield> Body() { yield return Yield.Run(waiter.Wait()); ended = Engine.FrameCount; }

        host.StartRoutine(Body());
        Frames(3);
        Assert.Equal(-1, ended);
        waiter.Signal();
        Frames(1);
        // Three frames passed before the signal and one after it, so the wait ended on frame 4.
        Assert.Equal(4, ended);

        // Signalled before the wait starts: the wait ends inside the starting call...
        waiter.Signal();
        // Cleared so that the 4 seen next must come from the new routine; no frame runs in
        // between, and the count is still 4.
        ended = -1;
        host.StartRoutine(Body());
        Assert.Equal(4, ended);
        // ...and the flag is set again, so the next wait holds.
        ended = -1;
        host.StartRoutine(Body());
        Frames(5);
        Assert.Equal(-1, ended);
    }

    [Fact]
    public void The_mouse_input_reports_down_moves_and_up()
    {
        var script = new ScriptedInput();
        script.Down(1, 10, 20);
        script.Move(2, 11, 21);
        script.Up(4, 13, 23);
        script.Down(6, 50, 50);   // a tap inside one frame
        script.Up(6, 50, 50);
        script.Down(10, 70, 70);  // released by code while held
        script.Up(13, 70, 70);
        script.Down(15, 80, 80);
        Engine.InputSource = script;

        var seen = new List<string>();
        var input = new SimpleMouseInput();
        input.Init(p => seen.Add($"{Engine.FrameCount} down {p.X},{p.Y}"),
                   p => seen.Add($"{Engine.FrameCount} move {p.X},{p.Y}"),
                   p => seen.Add($"{Engine.FrameCount} up {p.X},{p.Y}"));
        // Update follows RunFrame, so it sees that frame's input. A held button reports a move on
        // each later frame even when still, as on frame 3. The tap within frame 6 has its up put
        // off to frame 7. ReleaseMouse after frame 10 ends the press silently, so the scripted up
        // on 13 reports nothing.
        for (var f = 1; f <= 15; f++)
        {
            Engine.RunFrame(1f / 60f);
            input.Update();
            if (f == 10) input.ReleaseMouse();
        }

        Assert.Equal(new[]
        {
            "1 down 10,20", "2 move 11,21", "3 move 11,21", "4 up 13,23",
            "6 down 50,50", "7 up 50,50",
            "10 down 70,70",
            "15 down 80,80",
        }, seen);
        Assert.True(input.IsPressed);
        Assert.Equal(new Vector3(80, 80, 0), input.LastMousePosition);
    }

    [Fact]
    public void WithColor_adds_the_hash_once()
    {
        Assert.Equal("<color=#ff0000>hit</color>", "hit".WithColor("ff0000"));
        Assert.Equal("<color=#ff0000>hit</color>", "hit".WithColor("#ff0000"));
        Assert.Equal("<color=#008b8b>x</color>", "x".DarkCyan());
    }

    [Fact]
    public void Named_colours_match_their_keywords()
    {
        // Maps method names to the keyword spelling that Color.FromName knows; names not listed
        // are looked up as they are.
        var spelling = new Dictionary<string, string> { ["Moccasian"] = "Moccasin", ["PapyaWhip"] = "PapayaWhip", ["Charteuse"] = "Chartreuse" };
        var wrappers = typeof(ColorExtensions).GetMethods()
            .Where(m => m.IsStatic && m.Name != nameof(ColorExtensions.WithColor) && m.GetParameters().Length == 1 && m.ReturnType == typeof(string))
            .ToList();
        // Guards the loop below, which would pass without checking anything if the filter found no
        // methods.
        Assert.Equal(139, wrappers.Count);
        foreach (var m in wrappers)
        {
            var known = System.Drawing.Color.FromName(spelling.GetValueOrDefault(m.Name, m.Name));
            Assert.True(known.IsKnownColor, m.Name);
            var expected = $"<color=#{known.R:x2}{known.G:x2}{known.B:x2}>t</color>";
            Assert.Equal(expected, (string)m.Invoke(null, new object[] { "t" }));
        }
    }
}
