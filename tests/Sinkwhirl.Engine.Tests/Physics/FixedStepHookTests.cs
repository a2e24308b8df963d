/*
 * Compares the number of FixedUpdate calls with the physics step count, and the speed a body gains
 * with the pushes given from that hook. Both tests let one frame pass first and then measure
 * differences, so whatever happens in the starting frame does not count.
 */
using System.Numerics;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Tests.Support;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Tests.Physics;

public class FixedStepHookTests
{
    [Fact]
    public void The_fixed_step_hook_runs_once_per_physics_step_and_not_while_time_stands_still()
    {
        using var world = new HeadlessWorld();
        var counter = new SceneObject("counter").AddComponent<StepCounter>();
        world.Step(); // the frame that starts it
        long steps = world.Runtime.Physics.StepCount;
        int calls = counter.Calls;

        // The cap has to allow both steps of a frame, or the count would fall short: 3 frames of 2
        // steps give the 6 calls expected below.
        world.Runtime.Clock.MaxFixedStepsPerFrame = 5;
        world.Runtime.Clock.FixedDelta = 1f / 120f; // two steps per headless frame
        world.Step(3);
        Assert.Equal(world.Runtime.Physics.StepCount - steps, counter.Calls - calls);
        Assert.Equal(6, counter.Calls - calls);

        Time.TimeScale = 0f;
        world.Step(3);
        Assert.Equal(6, counter.Calls - calls);

        // Time runs again, so physics steps again, but a disabled component gets no calls.
        counter.Enabled = false;
        Time.TimeScale = 1f;
        world.Step(2);
        Assert.Equal(6, counter.Calls - calls);
    }

    [Fact]
    public void An_acceleration_added_in_the_fixed_step_acts_in_that_step()
    {
        using var world = new HeadlessWorld();
        var body = RingFixture.CreateBox("box", Vector3.Zero);
        body.UseGravity = false;
        var push = body.Owner.AddComponent<SteadyPush>();
        world.Step();
        float before = body.Velocity.X;
        int pushes = push.Calls;

        world.Step(30);

        // Each call adds 2 times FixedDelta to the speed. At one step of 1/60 second per frame, 30
        // frames come to 1 unit per second; the last argument is decimal places.
        Assert.Equal((push.Calls - pushes) * 2f * world.Runtime.Clock.FixedDelta, body.Velocity.X - before, 3);
    }

    private sealed class StepCounter : Component
    {
        public int Calls;
        protected override void FixedUpdate() => Calls++;
    }

    private sealed class SteadyPush : Component
    {
        public int Calls;
        protected override void FixedUpdate()
        {
            Calls++;
            // Needs a Rigidbody on the same object, since the "!" checks nothing at run time.
            // Acceleration mode leaves mass out of the sum.
            GetComponent<Rigidbody>()!.AddForce(new Vector3(2f, 0f, 0f), ForceMode.Acceleration);
        }
    }
}
