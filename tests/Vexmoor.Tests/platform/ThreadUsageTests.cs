/*
 * Checks ThreadUsage readings against two known loads on one thread, a sleep and then a busy loop.
 * The readings are compared as differences between successive samples, so the sample taken after
 * the sleep is also the base for the loop.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public class ThreadUsageTests
{
    [Fact]
    public void A_sleep_is_a_wait_with_little_processor_time_and_work_is_processor_time_of_the_thread_and_its_process()
    {
        if (!ThreadUsage.Available) return; // read on Linux only
        Assert.True(ThreadUsage.TryRead(out var start));
        Thread.Sleep(30);
        Assert.True(ThreadUsage.TryRead(out var slept));
        Assert.True(slept.Waits > start.Waits, "a sleep did not count as a wait");
        Assert.True(slept.CpuMs - start.CpuMs < 20, $"a 30 ms sleep took {slept.CpuMs - start.CpuMs:0.0} ms of processor time");

        // Busy until the thread's own clock has moved 10 ms: the clock is exact, not a scheduler tick.
        var now = slept;
        var fineStep = false;
        while (now.CpuMs - slept.CpuMs < 10)
        {
            var last = now.CpuMs;
            ThreadUsage.TryRead(out now);
            // One advance of under 1 ms is enough to prove the clock is finer than a tick.
            fineStep |= now.CpuMs > last && now.CpuMs - last < 1;
        }
        Assert.InRange(now.CpuMs - slept.CpuMs, 10, 1000);
        // The 0.01 ms slack allows for small differences between the two clocks.
        Assert.True(now.ProcessCpuMs - slept.ProcessCpuMs >= now.CpuMs - slept.CpuMs - 0.01, "the process counted less than one of its threads");
        Assert.True(fineStep, "the thread's clock moved only in steps as coarse as a scheduler tick");
    }
}
