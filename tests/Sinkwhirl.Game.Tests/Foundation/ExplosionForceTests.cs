using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

/// <summary>The explosion pushes on plane bodies. Each body weighs 1 kg, so a plain force F shows as F / 60 after one step.</summary>
public sealed class ExplosionForceTests : IDisposable
{
    private readonly HeadlessWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    private static Rigidbody2D Body(Vector3 position)
    {
        var obj = new SceneObject("disc");
        obj.Transform.Position = position;
        return obj.AddComponent<Rigidbody2D>();
    }

    public static TheoryData<Vector2, float, float, Vector2> NearBlasts => new()
    {
        // body, radius, upwards modifier: the push, 2 times (1 - distance) along the direction from the blast
        { new(0.5f, 0f), 10f, 0f, new(1f, 0f) },
        { new(-0.3f, 0.4f), 10f, 0f, new(-0.6f, 0.8f) },
        { new(0.5f, 0f), 0.1f, 0f, new(1f, 0f) }, // the radius takes no part: a body beyond it is pushed all the same
        { new(2f, 0f), 10f, 0f, Vector2.Zero }, // one unit out the push has faded away, well inside the radius
        { new(0.5f, 0f), 10f, 0.5f, new(0.7071f, 0.7071f) }, // the modifier lifts the direction, not the size
        { new(0f, 0f), 10f, 0f, Vector2.Zero }, // on the blast itself there is no direction to push along
        { new(0f, 0f), 10f, 1f, new(0f, 2f) },
    };

    [Theory, MemberData(nameof(NearBlasts))]
    public void The_one_unit_push_points_away_from_the_blast_and_fades_with_distance(Vector2 at, float radius, float upwards, Vector2 expected)
    {
        var body = Body(new Vector3(at + new Vector2(3f, 1f), 5f));

        body.AddExplosionForce1(2f, new Vector2(3f, 1f), radius, upwards, ForceMode2D.Impulse);

        Assert.Equal(expected, body.Velocity, new Tolerance(0.0001f));
    }

    [Fact]
    public void The_one_unit_push_uses_the_force_mode_it_is_given()
    {
        var body = Body(new Vector3(0.5f, 0f, 0f));

        body.AddExplosionForce1(120f, Vector2.Zero, 10f, 0f, ForceMode2D.Force);
        Assert.Equal(Vector2.Zero, body.Velocity);
        m_world.Step();

        Assert.Equal(new Vector2(1f, 0f), body.Velocity, new Tolerance(0.0001f));
    }

    public static TheoryData<Vector3, float, Vector2> RadiusBlasts => new()
    {
        // body, uplift modifier: the plain force, 2 times (1 - distance / 4) along the direction, plus the uplift
        { new(2f, 0f, 0f), 0f, new(1f, 0f) },
        { new(0f, -1f, 0f), 0f, new(0f, -1.5f) },
        { new(1.2f, 0f, 1.6f), 0f, new(0.6f, 0f) }, // depth counts in the distance and is dropped from the push
        { new(6f, 0f, 0f), 0f, new(-1f, 0f) }, // beyond the radius the body is pulled in
        { new(2f, 0f, 0f), 1f, new(1f, 1.5f) }, // uplift: 2 times (1 - 1 / 4) straight up
        { new(2f, 0f, 0f), 4f, new(1f, 0f) },
    };

    [Theory, MemberData(nameof(RadiusBlasts))]
    public void The_radius_push_fades_to_nothing_at_the_radius_and_lifts_by_the_uplift(Vector3 at, float uplift, Vector2 expected)
    {
        var body = Body(at + new Vector3(0f, 0f, -2f));
        body.Mass = 1f;

        body.AddExplosionForce(2f, new Vector3(0f, 0f, -2f), 4f, uplift);
        m_world.Step();

        Assert.Equal(expected, body.Velocity * 60f, new Tolerance(0.001f));
    }

    private sealed class Tolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }
}
