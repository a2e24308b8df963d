namespace Sinkwhirl;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? DataDirectory { get; init; }
    public bool Offline { get; init; }
    public string? RemoteConfigPath { get; init; }

    /// <summary>How the desktop ads behave: "fill", "nofill" or "fail"; null keeps the default, which fills.</summary>
    public string? Ads { get; init; }
    public bool ShowHelp { get; init; }
}
