using BenchmarkDotNet.Running;
using Sinkwhirl.Bench;

// "draw [frames]" runs the drawing benchmark in a window; "level" the level benchmark; anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "draw") return DrawBenchmark.Run(args);
// "level [frames]" measures headless frames of the largest shipped level while the hole eats.
if (args.Length > 0 && args[0] == "level") return LevelFrameBenchmark.Run(args);
// "setup [N...]" measures level set-up with N props.
if (args.Length > 0 && args[0] == "setup") return LevelSetupBenchmark.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(DrawBenchmark).Assembly).Run(args);
return 0;
