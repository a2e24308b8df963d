/*
 * Starts a HeadlessHost and leaves it with the empty scene "Test" loaded; stepping and disposing
 * are passed on to that host.
 */
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Tests.Support;

/// <summary>A headless host with an empty scene "Test" loaded and active.</summary>
public sealed class TestWorld : IDisposable
{
    public const string SceneName = "Test";

    public TestWorld(KeyValueStore? store = null, Action<Scenes.SceneManager>? register = null)
    {
        // Comes first because Scenes and Runtime read through Host.
        Host = new HeadlessHost(new HostOptions { Store = store });
        Scenes.Register(SceneName, static _ => { });
        // Runs before the load, so the caller's scenes are already registered when "Test" starts.
        register?.Invoke(Scenes);
        Scenes.Load(SceneName);
    }

    public HeadlessHost Host { get; }
    public EngineRuntime Runtime => Host.Runtime;
    public Scenes.SceneManager Scenes => Host.Runtime.Scenes;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose() => Host.Dispose();
}
