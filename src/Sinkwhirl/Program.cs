using Sinkwhirl;
using Sinkwhirl.Content;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Sdk.Desktop;
using Sinkwhirl.Sdk.Mediation;

if (!CommandLine.TryParse(args, out var options, out string error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine();
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

GameContent content;
RemoteConfigServer remoteConfig;
try
{
    content = GameContent.Load();
    remoteConfig = options.RemoteConfigPath is { } remoteConfigPath ? RemoteConfigServer.Load(remoteConfigPath) : content.RemoteConfig;
}
catch (Exception e) when (e is DataFileException or SdkSettingsException)
{
    Console.Error.WriteLine($"Sinkwhirl cannot start: {e.Message}");
    return 1;
}

// The desktop mediation accepts the credentials the ad settings hold, and behaves as --ads asks.
var mediation = new MediationSettings { AppId = content.Ads.AppId, AppKey = content.Ads.AppKey };
if (options.Ads is { } adsMode) MediationSettings.TryApplyMode(mediation, adsMode);

// Held for the whole run: a second game on the same folder would write its older state over this one's.
DataFolderLock dataFolder;
try
{
    dataFolder = DataFolderLock.Acquire(options.DataDirectory ?? DataFolder.Default(GameContent.Name));
}
catch (DataFolderException e)
{
    Console.Error.WriteLine($"Sinkwhirl cannot start: {e.Message}.");
    return 1;
}
using var dataFolderLock = dataFolder;
string dataDirectory = dataFolder.Folder;
// The console comes first, so that it hears when the log file cannot be written. It shows what needs a look:
// warnings and errors; the log file keeps every line.
using var consoleRegistration = Log.AddSink(new ConsoleLogSink(LogLevel.Warning));
using var fileLog = new FileLogSink(Path.Combine(dataDirectory, "sinkwhirl.log"));
using var fileRegistration = Log.AddSink(fileLog);
Console.WriteLine(fileLog.IsWriting ? $"Sinkwhirl is running; its log is {fileLog.Path}" : "Sinkwhirl is running without a log file");
Log.Info($"Sinkwhirl starting; data in {dataDirectory}");

var hostOptions = new HostOptions
{
    Title = GameContent.Name,
    DataDirectory = dataDirectory,
    Store = new FileKeyValueStore(Path.Combine(dataDirectory, FileKeyValueStore.DefaultFileName)),
    MaxFrames = options.Frames,
    ScreenshotPath = options.ScreenshotPath,
};

int exitCode = options.Headless ? RunHeadless() : new WindowHost(hostOptions).Run(runtime =>
{
    runtime.Device.UrlLauncher = ShellLinkLauncher.Open;
    Boot(runtime);
});
Log.Info($"Sinkwhirl stopped with exit code {exitCode}");
return exitCode;

int RunHeadless()
{
    using var host = new HeadlessHost(hostOptions);
    return host.Run(Boot);
}

void Boot(EngineRuntime runtime)
{
    MediationSdk.LaunchSettings = mediation;
    if (options.Offline) runtime.Device.Reachability = NetworkReachability.NotReachable;
    DesktopSdk.Use(remoteConfig);
    content.RegisterScenes(runtime.Scenes);
    runtime.Scenes.Load(GameContent.FirstScene);
}
