/*
 * Drives SaveWriter's background thread against real files and checks the order of writes, the
 * reporting of failures, and what happens at quit and reset. SafeFile.BeforeReplace parks the
 * writer on _gate, so that further writes pile up behind it in a known state, and SafeFile.Fault
 * makes chosen writes fail without a full disk. Both hooks are static, so Dispose has to clear
 * them before the next test. Answers arrive during Drain or at the end of a frame, on the test's
 * own thread, which is why plain lists can collect them.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>The background writer: the latest content of each file, in order, and every answer back on the main thread.</summary>
public class SaveWriterTests : EngineTest
{
    /// <summary>
    /// Starts closed and stays open once set, so a second Set in Dispose does no harm.
    /// </summary>
    readonly ManualResetEventSlim _gate = new(false);

    string PathOf(string name) => Path.Combine(DataDir, name);

    /// <summary>Holds the writer inside the write of <paramref name="name"/> until the gate opens; records the order of writes.</summary>
    List<string> HoldWriterAt(string name)
    {
        var order = new List<string>();
        SafeFile.BeforeReplace = path =>
        {
            // The hook runs on the writer's thread, hence the lock. The name is recorded before
            // the wait, so the held file appears in the order too.
            lock (order) order.Add(Path.GetFileName(path));
            if (Path.GetFileName(path) == name) _gate.Wait();
        };
        return order;
    }

    public override void Dispose()
    {
        // The order matters: with the gate still closed, Drain would wait for a writer that cannot
        // move, and the hooks may go only once no queued write can still call them.
        _gate.Set();
        SaveWriter.Drain();
        SafeFile.BeforeReplace = null;
        SafeFile.Fault = null;
        base.Dispose();
    }

    [Fact]
    public void Each_file_gets_its_latest_content_in_the_order_of_the_latest_writes()
    {
        var order = HoldWriterAt("gate");
        var answers = new List<string>();
        SaveWriter.Write(PathOf("gate"), "g");
        SaveWriter.Write(PathOf("a"), "a1", ok => answers.Add("a1 " + ok));
        SaveWriter.Write(PathOf("b"), "b1", ok => answers.Add("b1 " + ok));
        // The new content for "a" goes behind "b" instead of keeping the place of a1, so the
        // writes run gate, b, a.
        SaveWriter.Write(PathOf("a"), "a2", ok => answers.Add("a2 " + ok));

        _gate.Set();
        SaveWriter.Drain();

        Assert.Equal(new[] { "gate", "b", "a" }, order);
        Assert.Equal("a2", File.ReadAllText(PathOf("a")));
        Assert.Equal("b1", File.ReadAllText(PathOf("b")));
        // The content that was replaced before its turn shares the fate of the one that replaced it.
        Assert.Equal(new[] { "b1 True", "a1 True", "a2 True" }, answers);
    }

    [Fact]
    public void A_failed_write_is_reported_on_the_main_thread_at_the_end_of_a_frame()
    {
        SafeFile.Fault = (path, write) => write && path.EndsWith("full", StringComparison.Ordinal) ? new IOException("No space left on device") : null;
        var answers = new List<(bool ok, int thread)>();

        // True means only that the write was accepted. The failure is known later, and even when
        // Pending is back to zero the answer still waits for the frame.
        Assert.True(SaveWriter.Write(PathOf("full"), "x", ok => answers.Add((ok, Environment.CurrentManagedThreadId))));
        while (SaveWriter.Pending > 0) Thread.Yield();
        Assert.Empty(answers); // not on the writer's thread, not before the frame ends
        Frames(1);

        Assert.Equal(new[] { (false, Environment.CurrentManagedThreadId) }, answers);
        Assert.True(SaveHealth.WritesFailing);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[SaveWriter] cannot save") && e.Contains(PathOf("full")) && e.Contains("No space left"));
        Assert.False(File.Exists(PathOf("full")));
    }

    [Fact]
    public void A_failing_folder_is_one_error_and_saving_again_ends_it()
    {
        var failing = true;
        SafeFile.Fault = (_, write) => write && failing ? new IOException("Read-only file system") : null;
        // Draining each round makes all 40 contents really fail, instead of being replaced in the
        // queue. Still one error and one warning must remain, so the log follows changes of state
        // and not attempts.
        for (var i = 0; i < 20; i++)
        {
            SaveWriter.Write(PathOf("one"), "x" + i);
            SaveWriter.Write(PathOf("two"), "y" + i);
            SaveWriter.Drain();
        }
        Assert.Single(Logs.Errors);
        Assert.Single(Logs.Warnings); // the second file joining the failure
        Assert.Equal(2, SaveHealth.FailingFiles.Length);

        // The Fault lambda reads this captured variable at each write, so clearing it is enough to
        // let writes through.
        failing = false;
        SaveWriter.Write(PathOf("one"), "fine");
        SaveWriter.Write(PathOf("two"), "fine");
        SaveWriter.Drain();
        Assert.False(SaveHealth.WritesFailing);
        Assert.Equal("fine", File.ReadAllText(PathOf("two")));
    }

    /// <summary>
    /// Opens the gate from inside the quit sequence. If Engine.Quit waited for the writer before
    /// running these callbacks, it would wait for a gate nobody opens.
    /// </summary>
    sealed class ReleaseOnQuit : Component
    {
        public ManualResetEventSlim Gate;
        protected internal override void OnQuit() => Gate.Set();
    }

    [Fact]
    public void Quitting_waits_until_every_queued_write_is_on_the_disk()
    {
        HoldWriterAt("gate");
        SaveWriter.Write(PathOf("gate"), "g");
        for (var i = 0; i < 50; i++) SaveWriter.Write(PathOf("file" + i), "content " + i);
        new SceneObject("Quitter").AddComponent<ReleaseOnQuit>().Gate = _gate;
        Frames(1);

        Engine.Quit(); // the writer is still held until the quit callbacks have run

        Assert.Equal(0, SaveWriter.Pending);
        for (var i = 0; i < 50; i++) Assert.Equal("content " + i, File.ReadAllText(PathOf("file" + i)));
    }

    [Fact]
    public void A_fresh_engine_waits_for_the_writes_of_the_one_before_and_their_answers_never_reach_it()
    {
        HoldWriterAt("gate");
        var answers = new List<bool>();
        SaveWriter.Write(PathOf("gate"), "g", answers.Add);
        SaveWriter.Write(PathOf("record"), "r", answers.Add);
        // Reset blocks the test's thread, so another thread has to open the gate. The 50 ms make
        // it likely that Reset is already waiting by then.
        var opener = new Thread(() => { Thread.Sleep(50); _gate.Set(); });
        opener.Start();

        Engine.Reset();

        Assert.Equal("r", File.ReadAllText(PathOf("record")));
        Frames(3); // the next session's frames run none of the dropped session's callbacks
        Assert.Empty(answers);
        opener.Join();
    }

    [Fact]
    public void A_protected_file_is_refused_at_once()
    {
        var path = PathOf("dir");
        Directory.CreateDirectory(path);
        Assert.Equal(ReadStatus.Unreadable, SafeFile.TryReadAllText(path, out _));
        bool? answer = null;

        // The refusal is immediate: the callback has run by the time Write returns, with no Drain
        // or frame between. Had it not run, the answer would still be null and the check below
        // would fail.
        Assert.False(SaveWriter.Write(path, "x", ok => answer = ok));

        Assert.False(answer);
        Assert.True(Directory.Exists(path));
    }

    [Fact]
    public void A_read_sees_the_content_queued_last()
    {
        var path = PathOf("prefs.json");
        var store = new PreferenceStore(path);
        for (var i = 0; i < 30; i++)
        {
            store.SetInt("n", i);
            store.Flush();
        }
        // There is no Drain after the last Flush, so the new store must see 29 even if the writer
        // has not reached it yet.
        Assert.Equal(29, new PreferenceStore(path).GetInt("n"));
    }
}
