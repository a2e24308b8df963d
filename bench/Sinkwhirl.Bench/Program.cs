using BenchmarkDotNet.Running;
using Sinkwhirl.Bench;

// "draw [frames]" runs the drawing benchmark in a window; "level" the level benchmark; anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "draw") return DrawBenchmark.Run(args);
// "level [frames] [again] [plays K]" measures headless frames of the largest shipped level while the hole eats: up to
// [frames] of each play, after a first play left unmeasured with "again", over K plays in a row.
if (args.Length > 0 && args[0] == "level") return LevelFrameBenchmark.Run(args);
// "window [rounds]" plays the largest level in a window against a bare raylib program drawing the same frame.
if (args.Length > 0 && args[0] == "window") return WindowLevelBenchmark.Run(args);
// "hud [rounds] [level]" draws the in-play HUD in a hidden window against a bare raylib program drawing the same.
if (args.Length > 0 && args[0] == "hud") return HudDrawBenchmark.Run(args);
// "setup [N...]" measures level set-up with N props.
if (args.Length > 0 && args[0] == "setup") return LevelSetupBenchmark.Run(args);
// "walls [rounds] [N...]" times the island walls' build, step by step, on the largest level and with N props.
if (args.Length > 0 && args[0] == "walls") return IslandWallsBenchmark.Run(args);
// "startup [rounds]" starts the game headless and in a window against a build with the runtime's default compilation.
if (args.Length > 0 && args[0] == "startup") return StartupBenchmark.Run(args);
// "reload [count] [frames]" measures what leaving a level and setting up the next keeps, over many reloads.
if (args.Length > 0 && args[0] == "reload") return ReloadBenchmark.Run(args);
// "firstplay [runs] [baseline-dir]" plays level 1 in fresh processes, against another build of the benchmarks.
if (args.Length > 0 && args[0] == "firstplay") return FirstPlayBenchmark.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(DrawBenchmark).Assembly).Run(args);
return 0;
