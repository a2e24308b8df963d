/*
 * Covers scene loads through GameSceneManager: when the awaiting caller resumes, when the loading
 * screen appears, and how an old scene is unloaded first. Each test starts a load without awaiting
 * it and then steps the host until the task completes, since the load advances only with the
 * frames. Handlers on SceneLoaded and SceneUnloaded note the frame, the time or the state at the
 * moment that matters, and the assertions compare those notes afterwards.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Shell;

public class GameSceneManagerTests
{
    private static (BootedGame World, GameSceneManager Service) NewService()
    {
        var world = new BootedGame().WithoutLaunchScreen();
        // Level is a scene with a single root object, which keeps loads short and lets a test
        // identify the scene by that root.
        world.Runtime.Scenes.Register("Level", static _ => new SceneObject("level"));
        // The service is fetched only after this step, once the services have had a frame to
        // start.
        world.Step();
        return (world, GameSceneManager.Instance!);
    }

    [Fact]
    public void A_task_without_screen_resumes_its_caller_in_the_first_service_frame_after_the_load()
    {
        var (world, service) = NewService();
        // A deconstructed tuple cannot be declared with using, so this second variable takes over
        // disposing the world.
        using var _ = world;
        int? loadedFrame = null;
        world.Runtime.Scenes.SceneLoaded += (_, _) => loadedFrame = world.Host.FrameCount;
        int? resumedFrame = null;
        async Task Caller()
        {
            await service.LoadSceneAsync("Level", LoadMode.Additive, showLoadingUi: false);
            resumedFrame = world.Host.FrameCount;
        }
        // The local function runs synchronously up to its await, so the load has been requested
        // before the first step.
        var caller = Caller();
        Assert.True(world.Host.StepUntil(() => caller.IsCompleted, 20));
        Assert.NotNull(loadedFrame);
        Assert.Equal(loadedFrame, resumedFrame); // scene operations run before the service's update in a frame
        Assert.Equal("Level", world.Runtime.Scenes.ActiveScene!.Name);
    }

    [Fact]
    public void A_task_with_screen_opens_it_at_once_loads_after_the_opening_and_resumes_only_on_a_full_bar_after_the_minimum()
    {
        var (world, service) = NewService();
        using var _ = world;
        float start = Time.Elapsed;
        float? loadedAfter = null;
        // Keeps the time of the first load of Level; other scenes yield null and leave the
        // variable open.
        world.Runtime.Scenes.SceneLoaded += (scene, _) => loadedAfter ??= scene.Name == "Level" ? Time.Elapsed - start : null;
        UILoadingScreen? screen = null;
        var targets = new List<float>();
        (float After, bool Finished, float Shown)? resumed = null;
        async Task Caller()
        {
            await service.LoadSceneAsync("Level", LoadMode.Additive, showLoadingUi: true);
            // Recorded inside the continuation, because the screen is gone one frame later. The
            // loop below has set screen by then, after its first step.
            resumed = (Time.Elapsed - start, screen!.IsFinished, screen.CurrentProgress);
        }
        var caller = Caller();

        while (!caller.IsCompleted && targets.Count < 600)
        {
            world.Step();
            // Looked up once and then kept, so the checks after the loop still refer to this
            // screen when it has been destroyed.
            screen ??= SceneObject.FindFirst<UILoadingScreen>();
            Assert.NotNull(screen); // shown from the first service frame
            if (screen.IsAlive()) targets.Add(screen.TargetProgress);
        }

        Assert.True(caller.IsCompleted);
        // Comparing null gives false, so a load that did not happen fails here too.
        Assert.True(loadedAfter >= 0.6f, $"the load began {loadedAfter} s in, inside the opening");
        Assert.True(resumed!.Value.After >= service.MinLoadingDura);
        Assert.True(resumed.Value.Finished);
        Assert.True(resumed.Value.Shown > 0.95f, $"the bar showed {resumed.Value.Shown} when the caller resumed");
        for (int i = 1; i < targets.Count; i++) Assert.True(targets[i] >= targets[i - 1], $"the bar's target fell at frame {i}");
        // For the first 30 samples, half a second at 60 frames per second, the target may not pass
        // 0.85, so the bar cannot head for full early.
        Assert.All(targets.Where((_, i) => i < 30), t => Assert.True(t <= 0.85f));
        world.Step();
        Assert.False(screen.IsAlive());
    }

    [Fact]
    public void A_task_with_unload_opens_the_screen_only_after_the_unload_and_starts_it_from_the_unload_share()
    {
        var (world, service) = NewService();
        using var _ = world;
        var first = service.LoadSceneAsync("Level", LoadMode.Additive, showLoadingUi: false);
        Assert.True(world.Host.StepUntil(() => first.IsCompleted, 20));

        // Stays null until the first unload, and Assert.False rejects null, so the test also fails
        // if no unload takes place.
        bool? screenAtUnload = null;
        world.Runtime.Scenes.SceneUnloaded += _ => screenAtUnload ??= SceneObject.FindFirst<UILoadingScreen>() is not null;
        var swap = service.LoadSceneAsync("Level", LoadMode.Additive, "Level", null);
        UILoadingScreen? screen = null;
        Assert.True(world.Host.StepUntil(() => (screen = SceneObject.FindFirst<UILoadingScreen>()) is not null, 60));

        Assert.False(screenAtUnload);
        // When first seen, the bar aims no higher than 0.4, although the unload is already done.
        Assert.InRange(screen!.TargetProgress, 0f, 0.4f);
        Assert.True(world.Host.StepUntil(() => swap.IsCompleted, 600));
        Assert.True(screen.CurrentProgress > 0.95f);
    }

    [Fact]
    public void A_task_with_unload_calls_back_once_before_unloading_and_loads_a_fresh_scene()
    {
        var (world, service) = NewService();
        using var _ = world;
        var first = service.LoadSceneAsync("Level", LoadMode.Additive, showLoadingUi: false);
        Assert.True(world.Host.StepUntil(() => first.IsCompleted, 20));
        // The old and the new scene share a name, so the old root object is what tells them apart
        // after the swap.
        var oldLevel = world.Runtime.Scenes.GetSceneByName("Level")!.Roots.Single();

        var calls = new List<bool>();
        var swap = service.LoadSceneAsync("Level", LoadMode.Additive, "Level", () => calls.Add(oldLevel.IsAlive()));
        Assert.True(world.Host.StepUntil(() => swap.IsCompleted, 600));
        // A single true means one call, made while the old root was still alive.
        Assert.Equal([true], calls);
        Assert.False(oldLevel.IsAlive());
        Assert.Single(world.Runtime.Scenes.LoadedScenes, s => s.Name == "Level");
        Assert.True(world.Host.FrameCount / 60f >= 1.5f, "the loading screen's minimum duration holds");
    }

    [Fact]
    public void Unloading_a_scene_that_is_not_loaded_is_skipped()
    {
        var (world, service) = NewService();
        using var _ = world;
        bool called = false;
        var task = service.LoadSceneAsync("Level", LoadMode.Additive, "Missing", () => called = true);
        Assert.True(world.Host.StepUntil(() => task.IsCompleted, 600));
        // With no scene of that name there is nothing to announce, so the callback is left out
        // while the load itself goes ahead.
        Assert.False(called);
        Assert.NotNull(world.Runtime.Scenes.GetSceneByName("Level"));
    }
}
