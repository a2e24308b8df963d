using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>How a host runs the game.</summary>
public sealed record HostOptions
{
    /// <summary>The player's data folder; the hosts use a fresh temporary folder when none is given.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The store to use; the headless host makes an in-memory one when none is given.</summary>
    public KeyValueStore? Store { get; init; }

    /// <summary>Stop after this many frames; null runs until the game quits or the window closes.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Window host: save the last frame drawn to this PNG file.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// Window host: every frame advances the clock by exactly <see cref="HeadlessHost.FrameSeconds"/>, and frames
    /// follow each other as fast as they are drawn (no vsync, no frame-rate cap), as on the headless host. Drawing is
    /// as usual; window tests run in a fraction of the real time their frames stand for.
    /// </summary>
    public bool FixedStep { get; init; }

    /// <summary>
    /// Headless host: the local time the run starts at; its wall clock then moves with its frames, so that the same
    /// frames read the same times in every run. Null starts it at the machine's time.
    /// </summary>
    public DateTime? StartTime { get; init; }

    /// <summary>Window host: the window's title, the caller's to give.</summary>
    public string Title { get; init; } = string.Empty;
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
}
