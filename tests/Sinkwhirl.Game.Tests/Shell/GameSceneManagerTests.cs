using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.Tests.Support;

namespace Sinkwhirl.Game.Tests.Shell;

public class GameSceneManagerTests
{
    private static (BootedGame World, GameSceneManager Service) NewService()
    {
        var world = new BootedGame().WithoutLaunchScreen();
        world.Runtime.Scenes.Register("Level", static _ => new SceneObject("level"));
        world.Step();
        return (world, GameSceneManager.Instance!);
    }

    [Fact]
    public void A_task_without_screen_resumes_its_caller_in_the_first_service_frame_after_the_load()
    {
        var (world, service) = NewService();
        using var _ = world;
        int? loadedFrame = null;
        world.Runtime.Scenes.SceneLoaded += (_, _) => loadedFrame = world.Host.FrameCount;
        int? resumedFrame = null;
        async Task Caller()
        {
            await service.LoadSceneAsync("Level", LoadMode.Additive, showLoadingUi: false);
            resumedFrame = world.Host.FrameCount;
        }
        var caller = Caller();
        Assert.True(world.Host.StepUntil(() => caller.IsCompleted, 20));
        Assert.NotNull(loadedFrame);
        Assert.Equal(loadedFrame, resumedFrame); // scene operations run before the service's update in a frame
        Assert.Equal("Level", world.Runtime.Scenes.ActiveScene!.Name);
    }

    [Fact]
    public void A_task_with_unload_calls_back_once_before_unloading_and_loads_a_fresh_scene()
    {
        var (world, service) = NewService();
        using var _ = world;
        var first = service.LoadSceneAsync("Level", LoadMode.Additive, showLoadingUi: false);
        Assert.True(world.Host.StepUntil(() => first.IsCompleted, 20));
        var oldLevel = world.Runtime.Scenes.GetSceneByName("Level")!.Roots.Single();

        var calls = new List<bool>();
        var swap = service.LoadSceneAsync("Level", LoadMode.Additive, "Level", () => calls.Add(oldLevel.IsAlive()));
        Assert.True(world.Host.StepUntil(() => swap.IsCompleted, 600));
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
        Assert.False(called);
        Assert.NotNull(world.Runtime.Scenes.GetSceneByName("Level"));
    }
}
