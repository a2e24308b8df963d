using Sinkwhirl.SoakRun;

// Plays the real game headless for hours' worth of levels: dotnet run --project tools/SoakRun -c Release -- [--levels N] [--seed N] [--course]
if (args is ["--help"] or ["-h"])
{
    Console.WriteLine(SoakOptions.Usage);
    return 0;
}
if (!SoakOptions.TryParse(args, out var options, out string error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(SoakOptions.Usage);
    return 2;
}

var report = Soak.Run(options);
if (options.PrintCourse) foreach (string play in report.Plays) Console.WriteLine(play);
Console.WriteLine(report.SummaryLine());
foreach (string failure in report.Failures) Console.Error.WriteLine($"FAIL: {failure}");
return report.Passed ? 0 : 1;
