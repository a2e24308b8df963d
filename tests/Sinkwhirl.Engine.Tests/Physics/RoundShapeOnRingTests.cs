/*
 * Drops balls and capsules onto the ring and checks their resting height, their fall through the
 * opening and a smooth roll over the triangle seams. The shape table supplies a build action that
 * Create runs on a new object before adding its Rigidbody. The tests then step a HeadlessWorld and
 * judge the body's position, sleep state or height range.
 */
using System.Numerics;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

/// <summary>Balls and capsules on the ground ring, whose contacts with mesh triangles the engine works out itself.</summary>
public class RoundShapeOnRingTests
{
    private const int ThreeSeconds = 180;

    /// <summary>
    /// Each row holds a label, the action that builds the shape, and the height of its centre at
    /// rest. That height is half the vertical extent after scaling: 0.3 * 2 = 0.6 for the scaled
    /// ball, the radius for a lying capsule, 1.2 / 2 = 0.6 for the standing one (so Height includes
    /// the round ends), and 0.3 * 0.5 = 0.15 for the squashed ball.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>, float> Shapes => new()
    {
        { "a ball", o => o.AddComponent<SphereCollider>().Radius = 0.3f, 0.3f },
        { "a ball on an object scaled by two", o => { o.Transform.LocalScale = new Vector3(2f); o.AddComponent<SphereCollider>().Radius = 0.3f; }, 0.6f },
        { "a capsule lying along x", o => { var c = o.AddComponent<CapsuleCollider>(); c.Radius = 0.2f; c.Height = 1.2f; c.Axis = CapsuleAxis.X; }, 0.2f },
        { "a capsule lying along z", o => { var c = o.AddComponent<CapsuleCollider>(); c.Radius = 0.2f; c.Height = 1.2f; c.Axis = CapsuleAxis.Z; }, 0.2f },
        { "a standing capsule", o => { var c = o.AddComponent<CapsuleCollider>(); c.Radius = 0.2f; c.Height = 1.2f; }, 0.6f },
        // Squashed, the ball is no longer round: Jitter2's own test handles it.
        { "a squashed ball", o => { o.Transform.LocalScale = new Vector3(1f, 0.5f, 1f); o.AddComponent<SphereCollider>().Radius = 0.3f; }, 0.15f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_round_shape_rests_on_the_ring_at_its_own_height_and_falls_through_the_opening(string _, Action<SceneObject> build, float restingHeight)
    {
        using var world = new HeadlessWorld();
        RingFixture.CreateRing();
        // Both shapes start 0.3 above their resting height, so they land with some speed and must
        // settle without sinking or drifting.
        var resting = Create("resting", new Vector3(5f, restingHeight + 0.3f, 2f), build);
        var overOpening = Create("over the opening", new Vector3(0f, restingHeight + 0.3f, 0f), build);

        world.Step(ThreeSeconds);

        var position = resting.Transform.Position;
        Assert.Equal(restingHeight, position.Y, 0.02f);
        Assert.Equal(5f, position.X, 0.05f);
        Assert.Equal(2f, position.Z, 0.05f);
        Assert.True(resting.IsSleeping, "a shape at rest should fall asleep");
        Assert.True(overOpening.Transform.Position.Y < -20f, $"the shape over the opening stopped at {overOpening.Transform.Position}");
    }

    [Fact]
    public void A_ball_with_its_weight_over_the_opening_rolls_off_the_edge_into_it()
    {
        using var world = new HeadlessWorld();
        RingFixture.CreateRing();
        // The ball starts at its resting height, spanning x 0.55 to 1.15, so the edge supports it
        // off-centre and has to let it roll inwards.
        var ball = Create("ball", new Vector3(0.85f, 0.3f, 0f), o => o.AddComponent<SphereCollider>().Radius = 0.3f);

        world.Step(ThreeSeconds);

        Assert.True(ball.Transform.Position.Y < -20f, $"the ball stopped at {ball.Transform.Position}");
    }

    [Fact]
    public void A_ball_rolling_across_the_seams_of_the_ring_neither_snags_nor_sinks()
    {
        using var world = new HeadlessWorld();
        RingFixture.CreateRing();
        // It rolls across the radial seams between the ring's triangles, well away from the opening.
        var ball = Create("ball", new Vector3(6f, 0.3f, -4f), o => o.AddComponent<SphereCollider>().Radius = 0.3f);
        // Lets the contact with the ring settle before the ball gets its speed.
        world.Step(10);
        ball.Velocity = new Vector3(0f, 0f, 4f);

        // Extremes over the run are tracked because a hop at a seam or a brief sink would be gone
        // by the last frame.
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int frame = 0; frame < 60; frame++)
        {
            world.Step();
            lowest = MathF.Min(lowest, ball.Transform.Position.Y);
            highest = MathF.Max(highest, ball.Transform.Position.Y);
        }

        Assert.InRange(lowest, 0.28f, 0.31f);
        Assert.InRange(highest, 0.28f, 0.32f);
        // Sliding into a roll leaves it 5/7 of its speed, about 2.9 units in the second; an edge that caught it would
        // have cost far more.
        Assert.True(ball.Transform.Position.Z > -1.5f, $"the ball only got to {ball.Transform.Position}");
    }

    private static Rigidbody Create(string name, Vector3 position, Action<SceneObject> build)
    {
        // The build action may set the scale as well as add the collider. The Rigidbody is
        // returned because the callers need its velocity and sleep state, and reach the position
        // through it.
        var shape = new SceneObject(name);
        shape.Transform.Position = position;
        build(shape);
        return shape.AddComponent<Rigidbody>();
    }
}
