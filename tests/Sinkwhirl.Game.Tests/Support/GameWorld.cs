using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Game.Tests.Support;

/// <summary>A headless host with an empty scene "Test" loaded and active, for game code under test.</summary>
public sealed class GameWorld : IDisposable
{
    public GameWorld(KeyValueStore? store = null)
    {
        Host = new HeadlessHost(new HostOptions { Store = store });
        Runtime.Scenes.Register("Test", static _ => { });
        Runtime.Scenes.Load("Test");
    }

    public HeadlessHost Host { get; }
    public EngineRuntime Runtime => Host.Runtime;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose() => Host.Dispose();
}
