using System.Diagnostics;
using System.Numerics;
using Orvane.Core;
using Vexmoor;
using Vexmoor.Common;
using Vexmoor.Platform;

// The cost of one headless frame of an assembled stage, and what a steady frame allocates.
// Usage: Vexmoor.Benchmarks [frames] [extra enemies] [still]
var frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 1200;
var extra = args.Length > 1 && int.TryParse(args[1], out var x) ? x : 240;

var dataDir = Path.Combine(Path.GetTempPath(), "vexmoor-bench-" + Guid.NewGuid().ToString("N"));
GameBoot.Configure(new LaunchOptions { DataDir = dataDir, Seed = 1 });
Log.MinLevel = LogLevel.Error;
Log.ToConsole = true;
User.Init();
User.Stage = 1;

Engine.Scenes.Load(GameBoot.GameScene);
for (var i = 0; i < 5; i++) Engine.RunFrame(1f / 60f);
var bm = BattleManager.Shared ?? throw new InvalidOperationException("the game scene has no battle manager");

// More enemies along the track, as a long stage has them.
var unit = Resources.Load<Template>(EnemyDuplicator.UnitPath);
for (var i = 0; i < extra; i++)
{
    var e = unit.Instantiate(bm.enemyLayer);
    e.Transform.Position = new Vector3((i % 5 - 2) * 1.5f, 0, 8 + i * 1.3f);
}
// The run phase: the far-object window and the camera follow the character every frame.
bm.phase = E_GamePhase.RUNNING;

var step = args.Length > 2 && args[2] == "still" ? 0f : 25f / 60f; // the character runs at 25 units a second ("still": it stands)
void Frame()
{
    var p = bm.player.Transform;
    p.Position += new Vector3(0, 0, step);
    if (p.Position.Z > 300) p.Position = new Vector3(0, 0, 0);
    Engine.RunFrame(1f / 60f);
}

for (var i = 0; i < 600; i++) Frame(); // warm-up: every enemy has started and every text is made

var times = new double[frames];
var totalBytes = 0L;
var worstBytes = 0L;
GC.Collect();
var gcBefore = GC.CollectionCount(0);
for (var i = 0; i < frames; i++)
{
    var bytes = GC.GetAllocatedBytesForCurrentThread();
    var t0 = Stopwatch.GetTimestamp();
    Frame();
    times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    var b = GC.GetAllocatedBytesForCurrentThread() - bytes;
    totalBytes += b;
    worstBytes = Math.Max(worstBytes, b);
}
var gcAfter = GC.CollectionCount(0);

Array.Sort(times);
var objects = Engine.FindAll<Component>(true).Select(c => c.Owner).Distinct().Count();
Console.WriteLine("Vexmoor headless frame benchmark (assembled Wave_1, run phase)");
Console.WriteLine($"  scene objects         {objects}");
Console.WriteLine($"  components            {Engine.Lifecycle.ComponentCount}");
Console.WriteLine($"  registered enemies    {bm.Enemies.Count} (active now: {bm.Enemies.Count(e => e.Owner.ActiveSelf)})");
Console.WriteLine($"  shape renderers on    {ShapeRenderer.Active.Count}");
Console.WriteLine($"  frames measured       {frames}");
Console.WriteLine($"  frame time mean       {times.Average():0.000} ms");
Console.WriteLine($"  frame time median     {times[frames / 2]:0.000} ms");
Console.WriteLine($"  frame time p95        {times[(int)(frames * 0.95)]:0.000} ms");
Console.WriteLine($"  frame time max        {times[^1]:0.000} ms");
Console.WriteLine($"  bytes per frame mean  {totalBytes / (double)frames:0.0}");
Console.WriteLine($"  bytes in worst frame  {worstBytes}");
Console.WriteLine($"  gen-0 collections     {gcAfter - gcBefore}");

Engine.Quit();
try { Directory.Delete(dataDir, true); } catch { }
