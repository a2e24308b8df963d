using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Tests.Rendering;

/// <summary>Runs a scene in the window host for a few frames and hands back the last frame as a screenshot.</summary>
internal static class WindowScene
{
    /// <summary>Where screenshots are kept for a look after the run.</summary>
    public static string ShotDirectory { get; } = Path.Combine(Path.GetTempPath(), "sinkwhirl-render-shots");

    public static Screenshot Run(string name, Action<EngineRuntime> build, int frames = 4, int width = 540, int height = 960)
    {
        Directory.CreateDirectory(ShotDirectory);
        string path = Path.Combine(ShotDirectory, name + ".png");
        File.Delete(path);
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
