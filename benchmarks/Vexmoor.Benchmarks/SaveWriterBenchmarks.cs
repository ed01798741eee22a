using BenchmarkDotNet.Attributes;
using Orvane.Core;
using Vexmoor.Platform;

namespace Vexmoor.Benchmarks;

/// <summary>
/// The background save writer: what a frame pays to hand over a save (the queue), against what
/// it paid when it wrote the file itself (a temporary file flushed to the disk, then renamed),
/// and the writer's own time to get a save onto the disk. The record is the size of a real
/// user record (encoded as the game stores it).
/// </summary>
[Config(typeof(GameJobConfig))]
public class SaveWriterBenchmarks
{
    string _dir, _record, _content;
    int _n;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "vexmoor-bench-writer-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dir);
        _record = Path.Combine(_dir, "VQBzAGUAcgBEAGEAdABhAA==");
        _content = Orvane.Core.ExtensionMethod.EncodeToBase64(new User.UserData { stage = 120, coin = 123_456 }.ToJson());
    }

    [Benchmark(Baseline = true, Description = "frame writes the record itself (flush to disk)")]
    public bool WriteOnTheFrame() => SafeFile.WriteAllText(_record, _content + (_n++ & 1));

    [Benchmark(Description = "frame hands the record to the writer")]
    public bool QueueOnly() => SaveWriter.Write(_record, _content + (_n++ & 1));

    [Benchmark(Description = "record queued and waited for on the disk")]
    public bool QueueAndDrain()
    {
        SaveWriter.Write(_record, _content + (_n++ & 1));
        return SaveWriter.Drain();
    }

    [Benchmark(Description = "four files queued, then drained")]
    public bool FourFiles()
    {
        var suffix = (_n++ & 1).ToString();
        for (var i = 0; i < 4; i++) SaveWriter.Write(Path.Combine(_dir, "file" + i), _content + suffix);
        return SaveWriter.Drain();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SaveWriter.Drain();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
