/*
 * Checks overlap queries, raycasts and the layer matrix against small scenes of boxes and a ring
 * mesh. Each test builds its own HeadlessWorld first, adds objects through Wall or RingFixture,
 * then queries the world's physics directly. Queries take a bit mask of layers and fill a buffer
 * owned by the caller, returning how many entries they wrote. New colliders are queried without a
 * step in between, whereas a moved wall is queried after one.
 */
using System.Numerics;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// A layer number, not a mask: queries take 1 &lt;&lt; 8, which is 256.
    /// </summary>
    private const int WallLayer = 8;

    private static SceneObject Wall(string name, Vector3 position, int layer, bool trigger = false)
    {
        var wall = new SceneObject(name) { Layer = layer };
        wall.Transform.Position = position;
        var box = wall.AddComponent<BoxCollider>();
        box.IsTrigger = trigger;
        return wall;
    }

    [Fact]
    public void A_template_made_at_a_pose_enters_the_physics_world_there_not_at_its_parents_origin()
    {
        using var world = new HeadlessWorld();
        var parent = new SceneObject("level");
        var template = new Template("crate", root => root.AddComponent<BoxCollider>());
        var buffer = new Collider[4];

        // No step follows, so the collider has to enter the world at its final pose. One that
        // entered at the parent's origin would be found by the second query.
        EngineObject.Instantiate(template, parent.Transform, new Vector3(10f, 0f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f));

        Assert.Equal(1, world.Runtime.Physics.OverlapSphere(new Vector3(10f, 0f, 0f), 0.2f, ~0, buffer));
        Assert.Equal(0, world.Runtime.Physics.OverlapSphere(Vector3.Zero, 0.2f, ~0, buffer));
    }

    /// <summary>
    /// The wall and the trigger match both mask and reach, giving 2. Without triggers only the wall
    /// is left, and a buffer of one entry limits the count to 1.
    /// </summary>
    [Theory]
    [InlineData(true, 24, 2)]
    [InlineData(false, 24, 1)]
    [InlineData(true, 1, 1)]
    public void OverlapSphere_counts_the_colliders_of_the_masked_layers(bool queriesHitTriggers, int bufferSize, int expected)
    {
        using var world = new HeadlessWorld();
        Wall("wall", new Vector3(1.5f, 0f, 0f), WallLayer);
        Wall("wall trigger", new Vector3(-1.5f, 0f, 0f), WallLayer, trigger: true);
        Wall("other layer", new Vector3(0f, 0f, 1.5f), 9);
        Wall("far wall", new Vector3(10f, 0f, 0f), WallLayer);
        // Lies within reach of the sphere but on layer 10, so only the mask keeps it out of the
        // count.
        RingFixture.CreateRing(new Vector3(0f, -0.5f, 0f)).Layer = 10;
        world.Runtime.Physics.QueriesHitTriggers = queriesHitTriggers;
        var buffer = new Collider[bufferSize];

        int count = world.Runtime.Physics.OverlapSphere(Vector3.Zero, 1.2f, 1 << WallLayer, buffer);

        Assert.Equal(expected, count);
        Assert.All(buffer.Take(count), c => Assert.Equal(WallLayer, c.Owner.Layer));
    }

    [Fact]
    public void OverlapSphere_reports_a_mesh_once_and_follows_a_moved_wall()
    {
        using var world = new HeadlessWorld();
        var ring = RingFixture.CreateRing();
        var wall = Wall("wall", new Vector3(3f, 0f, 0f), WallLayer);
        var buffer = new Collider[24];
        var physics = world.Runtime.Physics;

        // The ring is made of many triangles, yet it must fill one entry and not one for each
        // triangle touched.
        Assert.Equal(1, physics.OverlapSphere(new Vector3(2f, 0f, 0f), 0.5f, 1 << 10, buffer));
        Assert.Same(ring.GetComponent<MeshCollider>(), buffer[0]);
        Assert.Equal(0, physics.OverlapSphere(Vector3.Zero, 0.5f, 1 << WallLayer, buffer));

        wall.Transform.Position = new Vector3(0.8f, 0f, 0f);
        // Carries the new transform position into the physics world before the next query.
        world.Step();

        Assert.Equal(1, physics.OverlapSphere(Vector3.Zero, 0.5f, 1 << WallLayer, buffer));
    }

    [Fact]
    public void Raycast_finds_the_nearest_collider_on_the_masked_layers()
    {
        using var world = new HeadlessWorld();
        var ring = RingFixture.CreateRing();
        Wall("wall", new Vector3(3f, 2f, 0f), WallLayer);
        var physics = world.Runtime.Physics;

        // The wall at height 2 is in the ray's way, but the mask skips it. The ray goes on to the
        // ring's top at height 0, 10 below its start.
        Assert.True(physics.Raycast(new Vector3(3f, 10f, 0.3f), -Vector3.UnitY, 100f, 1 << 10, out var hit));
        Assert.Same(ring.GetComponent<MeshCollider>(), hit.Collider);
        Assert.Equal(10f, hit.Distance, 0.01f);
        Assert.Equal(0f, hit.Point.Y, 0.01f);
        Assert.True(physics.Raycast(new Vector3(3f, 10f, 0.3f), -Vector3.UnitY, 100f, ~0, out hit));
        Assert.Equal("wall", hit.Collider.Name);
        // At x = 0 the ray passes through the ring's opening and hits nothing.
        Assert.False(physics.Raycast(new Vector3(0f, 10f, 0.3f), -Vector3.UnitY, 100f, 1 << 10, out _));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_layer_matrix_decides_whether_a_box_lands_on_a_floor(bool collide)
    {
        using var world = new HeadlessWorld();
        world.Runtime.Physics.SetLayerCollision(3, 4, collide);
        // The floor is 1 high and centred at -0.5, so its top is at 0. A box that lands stays
        // above that; one that passes through falls for the rest of the second, to nearly 4 below.
        var floor = Wall("floor", new Vector3(0f, -0.5f, 0f), 4);
        floor.GetComponent<BoxCollider>()!.Size = new Vector3(10f, 1f, 10f);
        var box = RingFixture.CreateBox("box", new Vector3(0f, 1f, 0f));
        box.Owner.Layer = 3;

        world.Step(60);

        Assert.Equal(collide, box.Transform.Position.Y > 0f);
        // Set as (3, 4) and read as (4, 3): the order of the two layers must not matter.
        Assert.Equal(collide, world.Runtime.Physics.GetLayerCollision(4, 3));
        Assert.True(world.Runtime.Physics.GetLayerCollision(3, 3));
    }
}
