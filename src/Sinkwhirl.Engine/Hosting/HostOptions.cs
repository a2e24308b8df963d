using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>How a host runs the game.</summary>
public sealed record HostOptions
{
    /// <summary>The player's data folder; the headless host uses a fresh temporary folder when none is given.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The store to use; the headless host makes an in-memory one when none is given.</summary>
    public KeyValueStore? Store { get; init; }

    /// <summary>Stop after this many frames; null runs until the game quits or the window closes.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Window host: save the last frame drawn to this PNG file.</summary>
    public string? ScreenshotPath { get; init; }

    public string Title { get; init; } = "Sinkwhirl";
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
}
