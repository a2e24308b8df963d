using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.TestSupport;

/// <summary>The real game content booted on a headless host: the first scene is loaded, no frame has run.</summary>
public sealed class BootedGame : IDisposable
{
    /// <summary>Boots on <paramref name="store"/> (a fresh one by default), the wall clock starting at <paramref name="startTime"/> (now by default).</summary>
    public BootedGame(KeyValueStore? store = null, DateTime? startTime = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        Host = new HeadlessHost(new HostOptions { Store = Store, StartTime = startTime });
        Content = GameContent.Load();
        Content.RegisterScenes(Runtime.Scenes);
        Runtime.Scenes.Load(GameContent.FirstScene);
    }

    /// <summary>A store whose saved level is <paramref name="levelNum"/>, for a game that should start there.</summary>
    public static MemoryKeyValueStore StoreAtLevel(int levelNum)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(GameContent.Load().Settings.SaveManager.DataDomain + "_LevelNum", levelNum);
        return store;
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

    /// <summary>
    /// Runs one frame, loads the home scene (whose starter starts the saved level) and runs until play has begun;
    /// fails the test, and disposes the game, when it does not within <paramref name="maxFrames"/>.
    /// </summary>
    public BootedGame StartPlay(int maxFrames = 600)
    {
        Step();
        Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        return WaitForPlay(maxFrames);
    }

    /// <summary>Runs until play has begun (see <see cref="FirstLevel.IsPlaying"/>); fails the test, and disposes the game, when it does not.</summary>
    public BootedGame WaitForPlay(int maxFrames = 600)
    {
        bool playing = Host.StepUntil(FirstLevel.IsPlaying, maxFrames);
        if (!playing) Dispose();
        Assert.True(playing, "play begins");
        return this;
    }

    /// <summary>Runs frames for <paramref name="seconds"/>, and one more.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / HeadlessHost.FrameSeconds) + 1);

    public void Dispose() => Host.Dispose();
}
