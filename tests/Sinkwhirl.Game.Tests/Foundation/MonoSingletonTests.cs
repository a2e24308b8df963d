/*
 * Checks how a MonoSingleton subclass is found, kept and given up, with the private TestManager as
 * the subject. Each test opens a HeadlessWorld as one run of the application, and disposing it
 * ends that run. The registration and the quitting flag are static, so a second world in the same
 * test shows whether they carry over. QuitProbe lets a test look at the singleton during the quit
 * itself.
 */
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public class MonoSingletonTests
{
    private sealed class TestManager : MonoSingleton<TestManager>
    {
        /// <summary>What a subclass sees of the registration.</summary>
        public static TestManager? Slot => s_instance;
    }

    [Fact]
    public void Lookup_finds_a_placed_component_before_it_wakes_and_searches_again_after_nothing()
    {
        using var world = new HeadlessWorld();
        // This empty lookup comes first on purpose: had its null been remembered, the lookup
        // inside the probe below would fail.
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

        // While first lived, second was left unregistered, so the lookup after this has to find it
        // anew.
        EngineObject.Destroy(first.Owner);
        world.Step();
        Assert.Same(second, TestManager.instance);
    }

    [Fact]
    public void Lookups_yield_nothing_once_the_application_quits()
    {
        var world = new HeadlessWorld();
        var manager = new SceneObject("manager").AddComponent<TestManager>();
        bool sawNothingWhileQuitting = false;
        // IsAlive is checked together with the null, which shows that the lookup gives nothing
        // because of the quit and not because the manager is already gone.
        manager.Owner.AddComponent<QuitProbe>().OnQuit = () => sawNothingWhileQuitting = TestManager.instance is null && manager.IsAlive();
        world.Dispose();
        Assert.True(sawNothingWhileQuitting);

        using var next = new HeadlessWorld(); // a new run starts without the quitting flag
        var fresh = new SceneObject("fresh").AddComponent<TestManager>();
        Assert.Same(fresh, TestManager.instance);
    }

    [Fact]
    public void A_subclass_reads_the_registered_instance_and_a_new_run_starts_without_one()
    {
        var world = new HeadlessWorld();
        var manager = new SceneObject("manager").AddComponent<TestManager>();
        Assert.Same(manager, TestManager.Slot);
        world.Dispose();

        using var next = new HeadlessWorld();
        // Slot reads s_instance directly, so no search can hide a registration left over from the
        // run before.
        Assert.Null(TestManager.Slot);
    }

    [Fact]
    public void A_lookup_waits_for_the_lock_of_its_class()
    {
        using var world = new HeadlessWorld();
        var manager = new SceneObject("manager").AddComponent<TestManager>();
        // The field is fetched by its name, so renaming s_lock breaks this test at run time, not
        // at compile time.
        var gate = typeof(MonoSingleton<TestManager>).GetField("s_lock", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        TestManager? found = null;
        // The lookup needs its own thread, because a C# lock lets the thread that holds it enter
        // again.
        var lookup = new Thread(() => found = TestManager.instance);

        bool finishedWhileHeld;
        lock (gate)
        {
            lookup.Start();
            // Join returns false when the time runs out, so a passing run spends the full 200 ms
            // here.
            finishedWhileHeld = lookup.Join(TimeSpan.FromMilliseconds(200));
        }
        lookup.Join();

        Assert.False(finishedWhileHeld);
        Assert.Same(manager, found);
    }

    private sealed class QuitProbe : Component
    {
        public Action? OnQuit;

        protected override void OnApplicationQuit() => OnQuit?.Invoke();
    }
}
