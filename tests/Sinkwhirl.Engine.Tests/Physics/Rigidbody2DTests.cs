/*
 * Checks how a Rigidbody2D turns forces and velocity into movement over fixed steps of 1/60 s.
 * Body makes a disc of 2 kg in the current world, so a HeadlessWorld has to exist first. The tests
 * then push it, step the world and compare its velocity or position with values worked out by
 * hand.
 */
using System.Numerics;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class Rigidbody2DTests
{
    private static Rigidbody2D Body(Vector3 position, float mass = 2f)
    {
        var obj = new SceneObject("disc");
        obj.Transform.Position = position;
        var body = obj.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        return body;
    }

    /// <summary>
    /// The force gives 120 / 2 / 60 = 1 unit per second, but only after the step; the impulse gives
    /// 2 / 2 = 1 right away.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Force, 120f, 0f)] // a force acts over the coming step: 120 N on 2 kg for 1/60 s
    [InlineData(ForceMode2D.Impulse, 2f, 1f)] // an impulse changes the velocity at once
    public void Each_force_mode_gives_a_two_kilogram_body_one_unit_per_second_once(ForceMode2D mode, float amount, float before)
    {
        using var world = new HeadlessWorld();
        var body = Body(Vector3.Zero);

        body.AddForce(new Vector2(0f, amount), mode);
        Assert.Equal(before, body.Velocity.Y, 0.0001f);
        world.Step();
        float afterOneStep = body.Velocity.Y;
        // Ten more steps without a push show that the force was used up in the first one.
        world.Step(10);

        Assert.Equal(1f, afterOneStep, 0.0001f);
        Assert.Equal(1f, body.Velocity.Y, 0.0001f);
        Assert.Equal(0f, body.Velocity.X);
    }

    [Fact]
    public void Each_step_moves_the_object_by_the_velocity_in_x_and_y_and_leaves_z()
    {
        using var world = new HeadlessWorld();
        var body = Body(new Vector3(1f, 2f, 7f));
        body.Velocity = new Vector2(6f, -3f);

        // Ten steps are 1/6 s: x goes from 1 to 1 + 6/6 = 2, and y from 2 to 2 - 3/6 = 1.5.
        world.Step(10);

        Assert.Equal(new Vector2(2f, 1.5f), body.Position, new Tolerance(0.0001f));
        Assert.Equal(7f, body.Transform.Position.Z);
    }

    [Fact]
    public void A_switched_off_body_stays_put_and_forgets_the_force_it_was_given()
    {
        using var world = new HeadlessWorld();
        var body = Body(Vector3.Zero);
        body.Velocity = new Vector2(6f, 0f);
        // If remembered, this would add 600 / 2 / 60 = 5 units per second, and the step after
        // switching on would cover 11/60 instead of 6/60 = 0.1.
        body.AddForce(new Vector2(600f, 0f));

        body.Owner.SetActive(false);
        world.Step(5);
        Assert.Equal(Vector2.Zero, body.Position);

        body.Owner.SetActive(true);
        world.Step();
        Assert.Equal(new Vector2(0.1f, 0f), body.Position, new Tolerance(0.0001f));
    }

    [Fact]
    public void A_mass_or_a_push_that_is_not_a_finite_positive_number_is_refused_with_the_object_named()
    {
        using var world = new HeadlessWorld();
        var body = Body(Vector3.Zero);

        Assert.Contains("'disc'", Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = 0f).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.AddForce(new Vector2(float.NaN, 0f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Velocity = new Vector2(0f, float.PositiveInfinity));
        // A refused value must leave the earlier one in place.
        Assert.Equal(2f, body.Mass);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    private sealed class Tolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
