/*
 * Drives the scene manager through loading, unloading and delayed activation in a headless world.
 * A load is requested with LoadAsync and moves on as the world steps, so the tests step frames and
 * then look at the operation, the scene events and the objects. Where the order of lifecycle hooks
 * matters, Recorder components write to a journal that the test installs through Recorder.Ambient
 * before creating them.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Tests.Support;

namespace Sinkwhirl.Engine.Tests;

public class SceneTests
{
    /// <summary>
    /// Builders for two small scenes. The prop is parented under level, so "Game" has a single
    /// root, which the unload test relies on when it calls Roots.Single().
    /// </summary>
    private static void RegisterLevelScenes(SceneManager scenes)
    {
        scenes.Register("Home", static s => new SceneObject("home-root").AddComponent<Recorder>());
        scenes.Register("Game", static s =>
        {
            var level = new SceneObject("level");
            new SceneObject("prop").Transform.SetParent(level.Transform);
        });
    }

    [Fact]
    public void Single_load_replaces_scenes_but_keeps_what_is_kept_alive()
    {
        // Set before the first AddComponent, because a Recorder picks its journal when it is
        // constructed; one made earlier would write to a list that this test does not hold.
        var journal = Recorder.Ambient = [];
        using var world = new HeadlessWorld(register: RegisterLevelScenes);
        var keeper = new SceneObject("keeper");
        keeper.AddComponent<Recorder>();
        var keptChild = new SceneObject("kept-child");
        keptChild.Transform.SetParent(keeper.Transform);
        // Called on the child, yet the parent must survive too, so the keeping reaches upwards to
        // the root and not just down.
        keptChild.KeepAlive(); // keeps its whole tree
        var doomed = new SceneObject("doomed");

        var unloaded = new List<string>();
        world.Scenes.SceneUnloaded += s => unloaded.Add(s.Name);
        var operation = world.Scenes.LoadAsync("Home", LoadMode.Single);
        Assert.True(world.Host.StepUntil(() => operation.IsDone, 10));

        Assert.True(keeper.IsAlive());
        Assert.True(keptChild.IsAlive());
        Assert.False(doomed.IsAlive());
        Assert.Equal(["Test"], unloaded);
        Assert.Same(operation.Scene, world.Scenes.ActiveScene);
        Assert.Equal("Home", world.Scenes.ActiveScene!.Name);
        // Being alive is not enough: the journal also shows that keeper was not destroyed on the
        // way.
        Assert.DoesNotContain("keeper.OnDestroy", journal);
        Assert.NotNull(SceneObject.FindFirst<Recorder>());
    }

    [Fact]
    public void Additive_load_and_unload_report_progress_and_events()
    {
        using var world = new HeadlessWorld(register: RegisterLevelScenes);
        var events = new List<string>();
        world.Scenes.SceneLoaded += (s, mode) => events.Add($"loaded {s.Name} {mode}");
        world.Scenes.SceneUnloaded += s => events.Add($"unloaded {s.Name}");

        var load = world.Scenes.LoadAsync("Game", LoadMode.Additive);
        var progress = new List<float>();
        while (!load.IsDone)
        {
            world.Step();
            progress.Add(load.Progress);
        }
        // A list equal to its sorted self never goes down; equal neighbours are allowed, so
        // progress may stand still for a frame.
        Assert.Equal(progress.Order(), progress);
        Assert.True(progress.Count >= 3, "a load spreads over frames");
        Assert.Equal(1f, progress[^1]);
        var game = world.Scenes.GetSceneByName("Game")!;
        Assert.True(game.IsValid);
        Assert.Equal("Test", world.Scenes.ActiveScene!.Name); // additive loads leave the active scene alone
        var level = game.Roots.Single();

        var unload = world.Scenes.UnloadAsync("Game")!;
        Assert.True(world.Host.StepUntil(() => unload.IsDone, 10));
        Assert.False(game.IsValid);
        Assert.False(level.IsAlive());
        Assert.Null(world.Scenes.GetSceneByName("Game"));
        // A second unload finds no such scene and returns null instead of an operation, which is
        // why the first call needs the null-forgiving mark.
        Assert.Null(world.Scenes.UnloadAsync("Game"));
        Assert.Equal(["loaded Game Additive", "unloaded Game"], events);
    }

    [Fact]
    public void Activation_waits_at_ninety_percent_until_allowed()
    {
        using var world = new HeadlessWorld(register: RegisterLevelScenes);
        var load = world.Scenes.LoadAsync("Game", LoadMode.Additive);
        // Set before the first step, so the load cannot activate before the hold is in place.
        load.AllowActivation = false;
        world.Step(10);
        Assert.False(load.IsDone);
        // Compared to three decimals because 0.9 has no exact float form.
        Assert.Equal(0.9f, load.Progress, 3);
        Assert.Null(world.Scenes.GetSceneByName("Game"));

        load.AllowActivation = true;
        // One step is enough, since the load was held just short of activation.
        world.Step();
        Assert.True(load.IsDone);
        Assert.NotNull(world.Scenes.GetSceneByName("Game"));
    }

    [Fact]
    public void Objects_built_by_a_scene_wake_before_the_loaded_event_and_start_that_frame()
    {
        var journal = Recorder.Ambient = [];
        using var world = new HeadlessWorld(register: RegisterLevelScenes);
        // The handler writes to the recorders' own journal, so that events and hooks fall into one
        // comparable order.
        world.Scenes.SceneLoaded += (s, _) => journal.Add($"loaded {s.Name}");
        var load = world.Scenes.LoadAsync("Home", LoadMode.Additive);
        while (!load.IsDone) world.Step();
        // One Update and one LateUpdate show that the object ran in the very frame the load
        // finished, because the loop stops stepping after that frame.
        Assert.Equal(["home-root.Awake", "home-root.OnEnable", "loaded Home", "home-root.Start", "home-root.Update", "home-root.LateUpdate"], journal);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_never_finishes()
    {
        using var log = new CaptureLogSink();
        using var world = new HeadlessWorld();
        var load = world.Scenes.LoadAsync("Nowhere");
        world.Step(5);
        Assert.False(load.IsDone);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'Nowhere'"));
    }
}
