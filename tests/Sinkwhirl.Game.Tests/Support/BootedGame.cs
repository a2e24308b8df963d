using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Game.Tests.Support;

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

    public void Dispose() => Host.Dispose();
}
