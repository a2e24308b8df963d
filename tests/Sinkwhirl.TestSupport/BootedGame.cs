using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.TestSupport;

/// <summary>The real game content booted on a headless host: the first scene is loaded, no frame has run.</summary>
public sealed class BootedGame : IDisposable
{
    public BootedGame(KeyValueStore? store = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        Host = new HeadlessHost(new HostOptions { Store = Store });
        Content = GameContent.Load();
        Content.RegisterScenes(Runtime.Scenes);
        Runtime.Scenes.Load(GameContent.FirstScene);
    }

    public KeyValueStore Store { get; }
    public HeadlessHost Host { get; }
    public GameContent Content { get; }
    public EngineRuntime Runtime => Host.Runtime;

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Takes the launch screen away (at the end of the next frame), so it neither holds the app start nor loads the home scene.</summary>
    public BootedGame WithoutLaunchScreen()
    {
        EngineObject.Destroy(Launch.Instance?.Owner);
        return this;
    }

    public void Dispose() => Host.Dispose();
}
