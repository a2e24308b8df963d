using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.TestSupport;

/// <summary>A headless host with an empty scene "Test" loaded and active, for engine and game code under test.</summary>
public sealed class HeadlessWorld : IDisposable
{
    public const string SceneName = "Test";

    /// <summary>Starts a runtime over <paramref name="store"/> (in memory when null); <paramref name="register"/> adds scenes before "Test" loads.</summary>
    public HeadlessWorld(KeyValueStore? store = null, Action<SceneManager>? register = null)
    {
        Host = new HeadlessHost(new HostOptions { Store = store });
        Scenes.Register(SceneName, static _ => { });
        register?.Invoke(Scenes);
        Scenes.Load(SceneName);
    }

    public HeadlessHost Host { get; }
    public EngineRuntime Runtime => Host.Runtime;
    public SceneManager Scenes => Host.Runtime.Scenes;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose() => Host.Dispose();
}
