/*
 * Tests the static lookup of a singleton component: when it finds one, which one it keeps and when
 * it yields null. The lookup state is static and outlives a single object, so each test runs in a
 * HeadlessWorld of its own, and the last one opens a second world to show that quitting does not
 * carry over.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public class MonoSingletonTests
{
    private sealed class TestManager : MonoSingleton<TestManager>;

    [Fact]
    public void Lookup_finds_a_placed_component_before_it_wakes_and_searches_again_after_nothing()
    {
        using var world = new HeadlessWorld();
        // This empty result must not be remembered, or the lookup inside the probe would miss the
        // component.
        Assert.Null(TestManager.instance);

        TestManager? found = null;
        var template = new Template("manager", root => root.AddComponent<TestManager>());
        // Look it up from inside the build, before the batch wakes it.
        var probe = new Template("probe", root =>
        {
            EngineObject.Instantiate(template);
            found = TestManager.instance;
        });
        EngineObject.Instantiate(probe);
        Assert.NotNull(found);
        Assert.Same(found, TestManager.I);
    }

    [Fact]
    public void The_first_to_wake_stays_registered_and_a_later_one_is_left_alone()
    {
        using var world = new HeadlessWorld();
        var first = new SceneObject("first").AddComponent<TestManager>();
        var second = new SceneObject("second").AddComponent<TestManager>();
        Assert.Same(first, TestManager.instance);
        Assert.True(second.IsAlive());

        // The registered component is gone after the step, and the next lookup finds the second
        // one, although it was passed over when it woke.
        EngineObject.Destroy(first.Owner);
        world.Step();
        Assert.Same(second, TestManager.instance);
    }

    [Fact]
    public void Lookups_yield_nothing_once_the_application_quits()
    {
        // Not a using declaration, because the test has to dispose of the world midway: that is
        // what sends OnApplicationQuit.
        var world = new HeadlessWorld();
        var manager = new SceneObject("manager").AddComponent<TestManager>();
        bool sawNothingWhileQuitting = false;
        // Checking that the manager is still alive shows that the null comes from quitting and not
        // from its destruction.
        manager.Owner.AddComponent<QuitProbe>().OnQuit = () => sawNothingWhileQuitting = TestManager.instance is null && manager.IsAlive();
        world.Dispose();
        Assert.True(sawNothingWhileQuitting);

        using var next = new HeadlessWorld(); // a new run starts without the quitting flag
        var fresh = new SceneObject("fresh").AddComponent<TestManager>();
        Assert.Same(fresh, TestManager.instance);
    }

    private sealed class QuitProbe : Component
    {
        public Action? OnQuit;

        protected override void OnApplicationQuit() => OnQuit?.Invoke();
    }
}
