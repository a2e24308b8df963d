using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Tests.Rendering;

/// <summary>Runs a scene in the window host for a few frames and hands back the last frame as a screenshot.</summary>
internal static class WindowScene
{
    /// <summary>
    /// Each picture goes to a file of its own, read and deleted, as test runs that share the temporary folder would
    /// otherwise overwrite and delete each other's. Set SINKWHIRL_SCREENSHOT_DIR to keep them, by name, for a look.
    /// </summary>
    public static Screenshot Run(string name, Action<EngineRuntime> build, int frames = 4, int width = 540, int height = 960)
    {
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-{name}-{Guid.NewGuid():N}.png" : name + ".png");
        try
        {
            return Shoot(path, build, frames, width, height);
        }
        finally
        {
            if (keep is null) File.Delete(path);
        }
    }

    private static Screenshot Shoot(string path, Action<EngineRuntime> build, int frames, int width, int height)
    {
        var host = new WindowHost(new HostOptions
        {
            FixedStep = true,
            Store = new MemoryKeyValueStore(),
            MaxFrames = frames,
            ScreenshotPath = path,
            DataDirectory = Path.GetTempPath(),
            Width = width,
            Height = height,
        });
        int exit = host.Run(runtime =>
        {
            runtime.Scenes.Register("Scene", _ => build(runtime));
            runtime.Scenes.Load("Scene");
        });
        Assert.Equal(0, exit);
        Assert.True(File.Exists(path), $"No screenshot at {path}");
        return new Screenshot(path);
    }
}
