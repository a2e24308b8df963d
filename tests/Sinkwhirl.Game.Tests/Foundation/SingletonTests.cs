/*
 * Checks that Singleton.Create puts a new instance in place of the old one and that the instance
 * does not outlive its run.
 */
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public class SingletonTests
{
    private sealed class Profile
    {
        /// <summary>
        /// The private constructor makes the test cover a type that outside code cannot build with
        /// new.
        /// </summary>
        private Profile() { }
    }

    [Fact]
    public void Create_replaces_the_instance_and_a_new_run_starts_without_one()
    {
        var world = new HeadlessWorld();
        Assert.Null(Singleton<Profile>.Instance);
        Singleton<Profile>.Create();
        var first = Singleton<Profile>.Instance;
        Singleton<Profile>.Create();
        Assert.NotNull(first);
        Assert.NotSame(first, Singleton<Profile>.Instance);
        world.Dispose();

        using var next = new HeadlessWorld();
        Assert.Null(Singleton<Profile>.Instance);
    }
}
