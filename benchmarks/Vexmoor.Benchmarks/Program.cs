using BenchmarkDotNet.Running;

// Benchmarks of the game as it ships, headless. Run them in Release:
//   dotnet run -c Release --project benchmarks/Vexmoor.Benchmarks -- --filter '*'
// or one group: --filter '*RunningFrame*'. BenchmarkDotNet's own options follow the "--".
BenchmarkSwitcher.FromAssembly(typeof(Vexmoor.Benchmarks.GameHarness).Assembly).Run(args);
