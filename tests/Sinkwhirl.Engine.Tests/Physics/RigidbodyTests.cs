/*
 * Checks Rigidbody in three dimensions: force modes, explosions, sleeping and waking, and how
 * bodies follow their scene objects. Each test makes a HeadlessWorld, builds boxes through
 * RingFixture or FloatingBox, and steps the world so that changes to objects reach the physics.
 * Results are read from the body itself, from the counters of the physics world, or by overlap
 * queries that show where a collider really is. A step lasts 1/60 s, which the expected numbers
 * rely on.
 */
using System.Numerics;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// Without gravity, only the test's own pushes change the velocity. The step at the end puts
    /// the body into the world before the test acts on it.
    /// </summary>
    private static Rigidbody FloatingBox(HeadlessWorld world, float mass = 2f)
    {
        var body = RingFixture.CreateBox("box", Vector3.Zero);
        body.UseGravity = false;
        body.Mass = mass;
        world.Step();
        return body;
    }

    /// <summary>
    /// For 2 kg: 120 / 2 / 60, 60 / 60, 2 / 2 and plain 1 all come to 1 unit per second. Force and
    /// Acceleration act over a step, while the other two do not depend on its length.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 120f)]
    [InlineData(ForceMode.Acceleration, 60f)]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 1f)]
    public void Each_force_mode_gives_a_two_kilogram_box_one_unit_per_second_once(ForceMode mode, float amount)
    {
        using var world = new HeadlessWorld();
        var body = FloatingBox(world);

        body.AddForce(new Vector3(amount, 0f, 0f), mode);
        world.Step();
        float afterOneStep = body.Velocity.X;
        // A push that stayed on after its step would keep raising the velocity here.
        world.Step(10);

        Assert.Equal(1f, afterOneStep, 0.01f);
        Assert.Equal(1f, body.Velocity.X, 0.01f);
    }

    /// <summary>
    /// At distance 2 of radius 4 the push is 2 * (1 - 2/4) = 1. In the lifted case the fade is
    /// still measured from the blast itself, so the strength stays 1, but the direction runs from
    /// (0, -2, 0) to (2, 0, 0), which splits it into 0.7071 each way.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 0f, 1f, 0f)] // half way out: half the push, straight away from the blast
    [InlineData(2f, 0f, 0f, 2f, 0f)] // no radius: the whole push at any distance
    [InlineData(5f, 4f, 0f, 0f, 0f)] // beyond the radius: no push
    [InlineData(2f, 4f, 2f, 0.7071f, 0.7071f)] // aimed from 2 below the blast: lifted as well
    public void An_explosion_pushes_away_from_the_blast_and_fades_out_to_its_radius(float x, float radius, float upwards, float expectedX, float expectedY)
    {
        using var world = new HeadlessWorld();
        var body = FloatingBox(world);
        body.Transform.Position = new Vector3(x, 0f, 0f);
        // Lets the physics take up the new position, from which the distance to the blast is
        // measured. No step is needed after the explosion, as VelocityChange acts at once.
        world.Step();

        body.AddExplosionForce(2f, Vector3.Zero, radius, upwards, ForceMode.VelocityChange);

        Assert.Equal(expectedX, body.Velocity.X, 0.001f);
        Assert.Equal(expectedY, body.Velocity.Y, 0.001f);
        Assert.Equal(0f, body.Velocity.Z, 0.001f);
    }

    [Fact]
    public void A_downward_push_for_one_step_speeds_a_released_prop_beyond_free_fall()
    {
        using var world = new HeadlessWorld();
        var body = RingFixture.CreateBox("prop", new Vector3(0f, 10f, 0f), kinematic: true);
        // Long enough for the held prop to fall asleep, so the test starts from a sleeping body.
        world.Step(90);
        Assert.True(body.IsSleeping);

        body.IsKinematic = false;
        body.Wake();
        // Over one step of 1/60 s, a force of 600 gives 10 units per second to a body of mass 1.
        body.AddForce(new Vector3(0f, -10f * 60f, 0f));
        world.Step();

        Assert.False(body.IsSleeping);
        // The push of 10 units per second, plus at most one step of gravity.
        Assert.InRange(body.Velocity.Y, -10f - 9.81f / 60f - 0.01f, -9.99f);
    }

    [Fact]
    public void Switching_a_sleeping_kinematic_body_to_simulated_wakes_it_and_it_falls()
    {
        using var world = new HeadlessWorld();
        var body = RingFixture.CreateBox("box", new Vector3(0f, 5f, 0f), kinematic: true);
        world.Step(90);
        Assert.True(body.IsSleeping);
        // Compared exactly: gravity must not move a kinematic body at all.
        Assert.Equal(5f, body.Transform.Position.Y);

        // Unlike the test above there is no call to Wake, so the switch itself has to wake the
        // body.
        body.IsKinematic = false;
        world.Step();

        Assert.False(body.IsSleeping);
        world.Step(30);
        // 31 steps of free fall are about 0.52 s and 1.3 units, which takes the box from 5 to
        // about 3.7.
        Assert.True(body.Transform.Position.Y < 4f);
    }

    [Fact]
    public void Code_that_moves_a_simulated_body_teleports_it()
    {
        using var world = new HeadlessWorld();
        var body = FloatingBox(world);
        body.Velocity = new Vector3(0f, 0f, 1f);

        body.Transform.Position = new Vector3(10f, 5f, 0f);
        world.Step();

        // The velocity survives the move: the one step adds 1/60 along z to the new position.
        Assert.Equal(new Vector3(10f, 5f, 1f / 60f), body.Transform.Position, new Vector3Tolerance(0.001f));
    }

    [Fact]
    public void Switching_off_or_destroying_an_object_takes_its_bodies_out_and_switching_on_puts_them_back()
    {
        using var world = new HeadlessWorld();
        var physics = world.Runtime.Physics;
        var prop = RingFixture.CreateBox("prop", new Vector3(0f, 3f, 0f));
        var child = new SceneObject("part");
        child.Transform.SetParent(prop.Transform);
        child.AddComponent<SphereCollider>();
        var scenery = new SceneObject("rock");
        scenery.AddComponent<BoxCollider>();
        world.Step();
        // The prop and its child's sphere form one body, and the rock, which has no Rigidbody, is
        // the second.
        Assert.Equal(2, physics.BodyCount);
        Assert.Same(prop, child.GetComponent<SphereCollider>()!.AttachedRigidbody);

        prop.Owner.SetActive(false);
        world.Step();
        // Only the rock is left; the child's collider goes out together with the body it belongs
        // to.
        Assert.Equal(1, physics.BodyCount);
        Assert.False(child.GetComponent<SphereCollider>()!.IsInWorld);

        prop.Owner.SetActive(true);
        world.Step();
        Assert.Equal(2, physics.BodyCount);
        Assert.Same(prop, child.GetComponent<SphereCollider>()!.AttachedRigidbody);

        EngineObject.Destroy(prop.Owner);
        EngineObject.Destroy(scenery);
        world.Step();
        Assert.Equal(0, physics.BodyCount);
    }

    /// <summary>
    /// At normal speed a frame is worth one step. Three times the speed gives 3, and ten times
    /// would give 10 but stops at the cap of 5, so four frames make 20 steps and not 40.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    [InlineData(3f, 3)]
    [InlineData(10f, 5)]
    public void Fixed_steps_follow_scaled_time_up_to_the_cap(float timeScale, int expectedSteps)
    {
        using var world = new HeadlessWorld();
        var physics = world.Runtime.Physics;
        world.Runtime.Clock.TimeScale = timeScale;
        // Steps are counted from here, so the test doesn't depend on where the counter starts.
        long before = physics.StepCount;

        world.Step(4);

        Assert.Equal(4 * expectedSteps, physics.StepCount - before);
    }

    [Fact]
    public void A_body_at_rest_sleeps_and_a_push_wakes_it()
    {
        using var world = new HeadlessWorld();
        var floor = new SceneObject("floor");
        // Puts the floor's top at height 0, just under the box, which then has two seconds to
        // settle.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(10f, 1f, 10f);
        var body = RingFixture.CreateBox("box", new Vector3(0f, 0.5f, 0f));
        world.Step(120);
        Assert.True(body.IsSleeping);
        // The floor must not count as awake either.
        Assert.Equal(0, world.Runtime.Physics.AwakeBodyCount);

        body.AddForce(new Vector3(0f, 0f, 3f), ForceMode.VelocityChange);
        world.Step();

        Assert.False(body.IsSleeping);
    }

    [Theory]
    [InlineData(true)] // made kinematic
    [InlineData(false)] // made simulated, then held
    public void A_held_body_sleeps_within_a_few_steps_until_its_transform_moves_it(bool kinematicFromTheStart)
    {
        using var world = new HeadlessWorld();
        var physics = world.Runtime.Physics;
        var body = RingFixture.CreateBox("prop", new Vector3(0f, 5f, 0f), kinematic: kinematicFromTheStart);
        // Changes nothing in the first case; in the second it holds the body before its first
        // step.
        body.IsKinematic = true;
        world.Step(10);
        Assert.True(body.IsSleeping);
        Assert.Equal(0, physics.AwakeBodyCount);

        body.Transform.Position = new Vector3(4f, 5f, 0f);
        world.Step();

        Assert.False(body.IsSleeping);
        var hits = new Collider[2];
        Assert.Equal(1, physics.OverlapSphere(new Vector3(4f, 5f, 0f), 0.1f, ~0, hits));
        // The old place has to be empty too, or queries would find the body where it no longer is.
        Assert.Equal(0, physics.OverlapSphere(new Vector3(0f, 5f, 0f), 0.1f, ~0, hits));
    }

    [Theory]
    [InlineData("own transform")]
    [InlineData("parent")]
    [InlineData("new parent")]
    [InlineData("scenery's parent")]
    public void A_body_follows_its_transform_however_the_transform_was_moved(string moved)
    {
        using var world = new HeadlessWorld();
        var physics = world.Runtime.Physics;
        var holder = new SceneObject("holder");
        var otherHolder = new SceneObject("other holder");
        otherHolder.Transform.Position = new Vector3(4f, 0f, 0f);
        SceneObject target;
        if (moved == "scenery's parent")
        {
            target = new SceneObject("rock");
            target.AddComponent<BoxCollider>();
        }
        else target = RingFixture.CreateBox("prop", Vector3.Zero, kinematic: true).Owner;
        target.Transform.SetParent(holder.Transform, worldPositionStays: false);
        // Gives the body time to fall asleep, so the move has to be noticed on a body at rest.
        world.Step(90);

        switch (moved)
        {
            case "own transform": target.Transform.Position = new Vector3(4f, 0f, 0f); break;
            // Keeping the local pose is what moves the object: its local origin now lies at the
            // new parent's (4, 0, 0). Keeping the world pose would leave it where it was.
            case "new parent": target.Transform.SetParent(otherHolder.Transform, worldPositionStays: false); break;
            // Covers both "parent" and "scenery's parent": the target's own local position stays
            // the same and only the holder moves.
            default: holder.Transform.Position = new Vector3(4f, 0f, 0f); break;
        }
        world.Step();

        var hits = new Collider[2];
        Assert.Equal(1, physics.OverlapSphere(new Vector3(4f, 0f, 0f), 0.1f, ~0, hits));
        Assert.Equal(0, physics.OverlapSphere(Vector3.Zero, 0.1f, ~0, hits));
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Constant because vectors that are equal within the tolerance must not differ in hash
        /// code.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
