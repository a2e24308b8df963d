/*
 * Checks the two ways in which physics turns down bad values. Values handed to a collider or body
 * throw an ArgumentException at the call, while bad transforms are met later, when a collider
 * enters the world or a step reads the position, and are logged while the frame goes on. The
 * objects are named "Crate_7" so that the tests can check that the message leads to the culprit.
 */
using System.Numerics;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class BadInputTests
{
    /// <summary>
    /// Each row holds a label, the bad call and a word its message must contain. A box of size (1,
    /// 0, 1), for example, must be reported as "Size.Y", the one component at fault, and not just
    /// as "Size".
    /// </summary>
    public static TheoryData<string, Action<SceneObject>, string> Cases => new()
    {
        { "a mesh with no triangles", o => o.AddComponent<MeshCollider>().SetMesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], []), "no triangles" },
        { "a mesh of degenerate triangles", o => o.AddComponent<MeshCollider>().SetMesh([Vector3.Zero, Vector3.UnitX, 2 * Vector3.UnitX], [0, 1, 2]), "degenerate" },
        { "a mesh index out of range", o => o.AddComponent<MeshCollider>().SetMesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 3]), "outside" },
        { "a box of zero size", o => o.AddComponent<BoxCollider>().Size = new Vector3(1f, 0f, 1f), "Size.Y" },
        { "a box of negative size", o => o.AddComponent<BoxCollider>().Size = new Vector3(-1f, 1f, 1f), "Size.X" },
        { "a sphere with a NaN radius", o => o.AddComponent<SphereCollider>().Radius = float.NaN, "Radius" },
        { "a capsule with a zero radius", o => o.AddComponent<CapsuleCollider>().Radius = 0f, "Radius" },
        { "a NaN centre", o => o.AddComponent<SphereCollider>().Center = new Vector3(float.NaN, 0f, 0f), "Center" },
        { "a zero mass", o => o.AddComponent<Rigidbody>().Mass = 0f, "Mass" },
        { "a NaN velocity", o => o.AddComponent<Rigidbody>().Velocity = new Vector3(0f, float.NaN, 0f), "Velocity" },
        { "a NaN force", o => o.AddComponent<Rigidbody>().AddForce(new Vector3(float.PositiveInfinity, 0f, 0f)), "force" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Bad_values_are_refused_with_the_object_and_field_named(string _, Action<SceneObject> act, string field)
    {
        using var world = new HeadlessWorld();
        var obj = new SceneObject("Crate_7");

        // ThrowsAny also accepts derived types such as ArgumentOutOfRangeException; Throws would
        // demand the exact type.
        var error = Assert.ThrowsAny<ArgumentException>(() => act(obj));

        Assert.Contains("Crate_7", error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void A_collider_on_an_object_at_a_NaN_position_stays_out_of_the_world_with_a_clear_log()
    {
        using var world = new HeadlessWorld();
        using var log = new CaptureLogSink();
        var obj = new SceneObject("Crate_7");
        // Set before the collider is added, so the collider meets the NaN on its way into the
        // world. AddComponent must not throw for it.
        obj.Transform.Position = new Vector3(float.NaN, 0f, 0f);

        var box = obj.AddComponent<BoxCollider>();
        world.Step();

        Assert.False(box.IsInWorld);
        // No body may be left behind by the failed entry.
        Assert.Equal(0, world.Runtime.Physics.BodyCount);
        Assert.Contains(log.Messages, m => m.Contains("Crate_7") && m.Contains("not finite"));
    }

    [Fact]
    public void A_body_moved_to_a_NaN_position_keeps_its_place_and_the_log_names_it_once()
    {
        using var world = new HeadlessWorld();
        using var log = new CaptureLogSink();
        // Kinematic, so gravity does not move it and the probe below knows where it must still be.
        var body = RingFixture.CreateBox("Crate_7", new Vector3(0f, 2f, 0f), kinematic: true);
        world.Step();

        body.Transform.Position = new Vector3(0f, float.NaN, 0f);
        // Three steps meet the same bad position, but one log line is expected.
        world.Step(3);

        Assert.Equal(1, log.Count(e => e.Message.Contains("Crate_7") && e.Message.Contains("not finite")));
        var buffer = new Collider[1];
        // A small probe at the old place, on all layers, shows that the body stayed there and can
        // still be found.
        Assert.Equal(1, world.Runtime.Physics.OverlapSphere(new Vector3(0f, 2f, 0f), 0.1f, ~0, buffer));
    }

    [Fact]
    public void A_zero_scale_is_refused_when_the_collider_enters_the_world()
    {
        using var world = new HeadlessWorld();
        using var log = new CaptureLogSink();
        var obj = new SceneObject("Crate_7");
        obj.Transform.LocalScale = new Vector3(1f, 0f, 1f);

        // No step is needed: the scale is checked while AddComponent runs. The box's own Size is
        // fine; only the object's zero Y scale is at fault.
        var box = obj.AddComponent<BoxCollider>();

        Assert.False(box.IsInWorld);
        Assert.Contains(log.Messages, m => m.Contains("Crate_7") && m.Contains("scale"));
    }
}
