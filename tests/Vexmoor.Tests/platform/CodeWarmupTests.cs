using System.Reflection;
using System.Runtime.CompilerServices;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public class CodeWarmupTests
{
    // Structs that nothing else in the process uses, so their lists' code is met here first.
    struct Crumb { public int A; public float B; }
    struct Pebble { public long A; }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static int UseCrumbs(List<Crumb> list)
    {
        list.Add(new Crumb { A = 1 });
        return list.Count;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static int UsePebbles(List<Pebble> list)
    {
        list.Add(new Pebble { A = 1 });
        return list.Count;
    }

    static long CompiledHere() => System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);

    [Fact]
    public void A_library_generic_over_a_struct_no_code_has_named_yet_is_compiled_by_the_warm_up_not_by_its_first_call()
    {
        // The control: met for the first time by a call, the list's methods compile there.
        var pebbles = new List<Pebble>();
        var before = CompiledHere();
        UsePebbles(pebbles);
        Assert.True(CompiledHere() - before >= 2, "the control compiled nothing: the runtime had this code already");

        var list = new List<Crumb>(); // the constructor is not what is measured
        const System.Reflection.BindingFlags any = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
        foreach (var name in new[] { nameof(List<Crumb>.Add), "AddWithResize", "Grow", "GetNewCapacity", "set_Capacity", "get_Count" })
            CodeWarmup.Compile(typeof(List<Crumb>).GetMethod(name, any)!.MethodHandle, new[] { typeof(Crumb).TypeHandle });
        // Compiled after them, the caller stands for the game's ahead-of-time code, which names them to nobody.
        CodeWarmup.Compile(((Func<List<Crumb>, int>)UseCrumbs).Method.MethodHandle, null);
        before = CompiledHere();
        UseCrumbs(list);
        Assert.Equal(0, CompiledHere() - before);
    }

    // What a session seldom runs stays out of the warm-up, so the libraries only it uses are not
    // loaded into every game: the networking client with its async state machines, the browser's
    // opener, the picture writer, a hash nothing calls. The code around them is still warmed.
    [Theory]
    [InlineData(typeof(SystemHttpClient), nameof(SystemHttpClient.PostFormAsync), true)]
    [InlineData(typeof(SystemBrowser), nameof(SystemBrowser.Open), true)]
    [InlineData(typeof(Orvane.Util.ExtensionMethod), nameof(Orvane.Util.ExtensionMethod.Md5Sum), true)]
    [InlineData(typeof(Browser), nameof(Browser.Open), false)]
    [InlineData(typeof(Http), "get_Client", false)]
    public void Code_a_session_seldom_runs_is_left_to_compile_when_first_called(Type type, string method, bool cold)
    {
        var m = type.GetMethod(method)!;
        Assert.Equal(cold, CodeWarmup.LeftCold(m));
        if (m.GetCustomAttribute<AsyncStateMachineAttribute>() is { } async)
            Assert.Equal(cold, CodeWarmup.LeftCold(async.StateMachineType.GetMethod("MoveNext", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!));
    }
}
