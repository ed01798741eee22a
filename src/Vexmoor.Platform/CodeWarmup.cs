using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vexmoor.Platform;

/// <summary>
/// Compiles the game's code before it first runs, a slice per frame during the loading screen,
/// so that the first play of a stage does not stop to compile each behaviour it meets. Once per
/// process; methods the runtime cannot prepare alone (open generics, abstract ones) are left.
/// </summary>
public static class CodeWarmup
{
    static List<RuntimeMethodHandle> s_pending;
    static int s_next;
    static readonly object s_lock = new();

    /// <summary>Whether every method of the assemblies has been prepared.</summary>
    public static bool IsDone { get; private set; }

    /// <summary>Prepares methods of the engine and of the given assemblies until the budget is spent; true when all are.</summary>
    public static bool Step(double budgetMilliseconds, params Assembly[] assemblies)
    {
        lock (s_lock)
        {
            if (IsDone) return true;
            s_pending ??= Collect(assemblies);
            var started = Stopwatch.GetTimestamp();
            while (s_next < s_pending.Count)
            {
                try { RuntimeHelpers.PrepareMethod(s_pending[s_next]); }
                catch { /* a method the runtime refuses to prepare compiles when first called */ }
                s_next++;
                if ((s_next & 7) == 0 && Stopwatch.GetElapsedTime(started).TotalMilliseconds >= budgetMilliseconds) return false;
            }
            IsDone = true;
            s_pending = null;
            return true;
        }
    }

    static List<RuntimeMethodHandle> Collect(Assembly[] assemblies)
    {
        var list = new List<RuntimeMethodHandle>(8192);
        var seen = new HashSet<Assembly>();
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var asm in assemblies.Prepend(typeof(CodeWarmup).Assembly))
        {
            if (asm == null || !seen.Add(asm)) continue;
            Type[] types;
            try { types = asm.GetTypes(); } catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t != null).ToArray(); }
            foreach (var t in types)
            {
                if (t.ContainsGenericParameters || t.IsInterface) continue;
                foreach (var m in t.GetMethods(all))
                    if (!m.IsAbstract && !m.ContainsGenericParameters && m.GetMethodBody() != null) list.Add(m.MethodHandle);
                foreach (var c in t.GetConstructors(all))
                    if (!c.IsStatic && c.GetMethodBody() != null) list.Add(c.MethodHandle);
            }
        }
        return list;
    }
}
