using BenchmarkDotNet.Running;
using Sinkwhirl.Bench;

// "draw [frames]" runs the drawing benchmark in a window; anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "draw") return DrawBenchmark.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(DrawBenchmark).Assembly).Run(args);
return 0;
