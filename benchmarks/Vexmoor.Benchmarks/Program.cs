using System.Diagnostics;
using Vexmoor;
using Vexmoor.Common;
using Vexmoor.Platform;

// The cost of one headless frame of a stage being played, and what a steady frame allocates.
// The game boots as the executable does and the autoplay policy plays; only frames in the run
// phase (after a run-phase frame) are measured, so loads and screens are left out.
// Usage: Vexmoor.Benchmarks [frames]
var frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 1200;

var dataDir = Path.Combine(Path.GetTempPath(), "vexmoor-bench-" + Guid.NewGuid().ToString("N"));
GameBoot.Configure(new LaunchOptions { DataDir = dataDir, Seed = 1 });
Log.MinLevel = LogLevel.Error;
Log.ToConsole = true;
Engine.InputSource = new AutoPlayInput();
GameBoot.Start();

bool Running() => BattleManager.NullableShared is { phase: E_GamePhase.RUNNING };

// Warm-up: one stage played through, so every pool, text and clip is made.
var warm = 0;
while (warm < 600 && Engine.FrameCount < 20000)
{
    Engine.RunFrame(1f / 60f);
    if (Running()) warm++;
}

var times = new List<double>(frames);
var totalBytes = 0L;
var worstBytes = 0L;
var maxObjects = 0;
var maxEnemies = 0;
GC.Collect();
var gcBefore = GC.CollectionCount(0);
var guard = 0;
while (times.Count < frames && guard++ < frames * 20)
{
    var wasRunning = Running();
    var bytes = GC.GetAllocatedBytesForCurrentThread();
    var t0 = Stopwatch.GetTimestamp();
    Engine.RunFrame(1f / 60f);
    var ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    var b = GC.GetAllocatedBytesForCurrentThread() - bytes;
    if (!wasRunning || !Running()) continue;
    times.Add(ms);
    totalBytes += b;
    worstBytes = Math.Max(worstBytes, b);
    var bm = BattleManager.NullableShared;
    maxEnemies = Math.Max(maxEnemies, bm.Enemies.Count);
    if (times.Count % 200 == 1) maxObjects = Math.Max(maxObjects, Engine.FindAll<Component>(true).Select(c => c.Owner).Distinct().Count());
}
var gcAfter = GC.CollectionCount(0);
var n = times.Count;
if (n == 0) { Console.WriteLine("no run-phase frame was reached"); return 1; }
times.Sort();
Console.WriteLine("Vexmoor headless frame benchmark (autoplay, run-phase frames)");
Console.WriteLine($"  scene objects (max)   {maxObjects}");
Console.WriteLine($"  components now        {Engine.Lifecycle.ComponentCount}");
Console.WriteLine($"  registered enemies    {maxEnemies} (max)");
Console.WriteLine($"  frames measured       {n}");
Console.WriteLine($"  frame time mean       {times.Average():0.000} ms");
Console.WriteLine($"  frame time median     {times[n / 2]:0.000} ms");
Console.WriteLine($"  frame time p95        {times[(int)(n * 0.95)]:0.000} ms");
Console.WriteLine($"  frame time max        {times[^1]:0.000} ms");
Console.WriteLine($"  bytes per frame mean  {totalBytes / (double)n:0.0}");
Console.WriteLine($"  bytes in worst frame  {worstBytes}");
Console.WriteLine($"  gen-0 collections     {gcAfter - gcBefore}");

Engine.Quit();
try { Directory.Delete(dataDir, true); } catch { }
return 0;
