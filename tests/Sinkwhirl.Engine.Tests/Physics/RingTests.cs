/*
 * Checks how boxes behave on a ring collider whose opening can be moved and scaled: they must rest
 * on it, drop through it, and cost nothing extra while it changes. Each test opens a HeadlessWorld
 * first, because the scene objects made afterwards are never handed one, then steps it and reads
 * positions back. Grow animates the scale one step at a time, and Corners with AssertNear compare
 * the resulting triangles.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class RingTests
{
    /// <summary>
    /// Counted in steps of 1/60 s. Free fall over that time covers about 44 units (9.81 * 9 / 2),
    /// so a box that drops is far past the -20 limit used below even if it loses time tipping over
    /// the edge.
    /// </summary>
    private const int ThreeSeconds = 180;

    [Theory]
    [InlineData("across the inner edge, weight over the opening", 0.7f, true)]
    [InlineData("over the middle of the opening", 0f, true)]
    [InlineData("on the ring away from the hole", 5f, false)]
    [InlineData("on the ring just outside the edge", 1.8f, false)]
    public void A_box_resting_on_the_ring_falls_in_only_over_the_opening(string _, float x, bool fallsIn)
    {
        using var world = new HeadlessWorld();
        RingFixture.CreateRing();
        // A resting box keeps its centre at 0.5, half its height, so it starts in contact instead
        // of falling onto the ring. At x 0.7 it spans 0.2 to 1.2, partly over solid ground, yet
        // must still tip in.
        var box = RingFixture.CreateBox("box", new Vector3(x, 0.5f, 0f));

        world.Step(ThreeSeconds);

        var position = box.Transform.Position;
        if (fallsIn) Assert.True(position.Y < -20f, $"the box stopped at {position}");
        else
        {
            Assert.InRange(position.Y, 0.45f, 0.55f);
            // Guards against a box that stays up but creeps or is pushed sideways.
            Assert.InRange(position.X, x - 0.05f, x + 0.05f);
            Assert.True(box.IsSleeping, "a box at rest should fall asleep");
        }
    }

    [Fact]
    public void Moving_the_ring_under_a_resting_box_lets_it_fall_in()
    {
        using var world = new HeadlessWorld();
        var ring = RingFixture.CreateRing();
        var box = RingFixture.CreateBox("box", new Vector3(5f, 0.5f, 0f));
        world.Step(120);
        // The box has to be asleep before the ring moves: the test is about a sleeping body
        // noticing that its ground has gone.
        Assert.True(box.IsSleeping);

        // The hole drags the ring along by setting its transform every frame.
        for (int frame = 1; frame <= 30; frame++)
        {
            // Frame 15 puts the ring at 2.5 and frame 30 at 5, which brings the opening exactly
            // under the box.
            ring.Transform.Position = new Vector3(5f * frame / 30f, 0f, 0f);
            world.Step();
        }
        world.Step(ThreeSeconds);

        Assert.True(box.Transform.Position.Y < -20f, $"the box stopped at {box.Transform.Position}");
        // Falling near x 5 shows that the box dropped where it stood and was not carried along by
        // the ring.
        Assert.InRange(box.Transform.Position.X, 4f, 6f);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(3f, true)]
    public void Scaling_the_ring_scales_its_opening(float scale, bool fallsIn)
    {
        using var world = new HeadlessWorld();
        var ring = RingFixture.CreateRing();
        // This step lets the ring be simulated at scale 1, so the next line changes a collider
        // already in use.
        world.Step();
        ring.Transform.LocalScale = new Vector3(scale);
        // Measured in the ring's own units the box sits at 2 / 3 = 0.67 when the scale is 3,
        // inside the opening, and at 2 when the scale is 1, on solid ground.
        var box = RingFixture.CreateBox("box", new Vector3(2f, 0.5f, 0f));

        world.Step(ThreeSeconds);

        Assert.Equal(fallsIn, box.Transform.Position.Y < -20f);
    }

    [Theory]
    [InlineData("on the ring away from the hole", 5f, false)]
    [InlineData("over the opening", 0f, true)]
    public void A_kinematic_box_on_the_moving_ring_is_held_by_it_once_released(string _, float x, bool fallsIn)
    {
        using var world = new HeadlessWorld();
        var ring = RingFixture.CreateRing();
        var box = RingFixture.CreateBox("box", new Vector3(x, 0.5f, 0f), kinematic: true);
        // While both are unsimulated they move together without ever being paired; the box is still awake when released.
        for (int frame = 1; frame <= 30; frame++)
        {
            // Ring and box both shift by 0.3 in total, so the box keeps its offset x from the
            // opening throughout.
            ring.Transform.Position = new Vector3(0.01f * frame, 0f, 0f);
            box.Transform.Position = new Vector3(x + 0.01f * frame, 0.5f, 0f);
            world.Step();
        }

        box.IsKinematic = false;
        // The lowest height over the whole run is kept, because a box that sank and was pushed
        // back out would look right at the end.
        float lowest = float.MaxValue;
        for (int frame = 0; frame < ThreeSeconds; frame++)
        {
            world.Step();
            lowest = MathF.Min(lowest, box.Transform.Position.Y);
        }

        // Held from its first simulated step: it never sinks into the floor before being pushed back out.
        if (fallsIn) Assert.True(lowest < -20f, $"the box stopped at {box.Transform.Position}");
        else Assert.InRange(lowest, 0.45f, 0.55f);
    }

    [Fact]
    public void Kinematic_boxes_on_the_moving_ring_make_no_broad_phase_pairs_with_it()
    {
        using var world = new HeadlessWorld();
        var ring = RingFixture.CreateRing();
        // Eight columns 1.5 apart from x 3 to 13.5, and five rows from z -6 to 0 since i / 8 is an
        // integer division. Boxes one unit wide leave gaps of 0.5, so neighbours do not overlap
        // either.
        for (int i = 0; i < 40; i++) RingFixture.CreateBox($"box {i}", new Vector3(3f + i % 8 * 1.5f, 0.5f, -6f + i / 8 * 1.5f), kinematic: true);
        for (int frame = 1; frame <= 60; frame++)
        {
            ring.Transform.Position = new Vector3(0.05f * frame, 0f, 0f);
            world.Step();
        }

        // Each of the ring's long triangles overlaps most of the boxes; none of those overlaps is worth a pair, and
        // with thousands of props they made level set-up and every step grow with the props.
        int pairs = 0;
        // The callback increments a captured local without locking, so the walk must stay on one
        // thread for the count to be exact.
        world.Runtime.Physics.Native.DynamicTree.EnumerateOverlaps((_, _) => pairs++, multiThread: false);
        Assert.Equal(0, pairs);
    }

    [Fact]
    public void Growing_the_ring_every_frame_reshapes_it_in_place_without_allocating()
    {
        using var world = new HeadlessWorld();
        var ring = RingFixture.CreateRing();
        var collider = ring.GetComponent<MeshCollider>()!;
        world.Step();
        // A copy, so that the later comparison would notice shapes replaced in the collider's
        // list.
        var shapes = collider.Shapes.ToArray();
        // One stage-up's tween first, so that what the engine and Jitter2 grow once (pools, tables) is grown.
        Grow(ring, world, from: 1f, to: 2f);

        // The counter covers the current thread alone, and it is read again before the asserts so
        // that their own allocations stay out of the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Grow(ring, world, from: 2f, to: 3f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(shapes, collider.Shapes);
        // The reshaped triangles are those a ring built at that scale would have.
        var built = RingFixture.CreateRing();
        // The scale is set before this ring's first step, and equals the exact end value of the
        // last Grow: 2 + 1 * 30 / 30 = 3.
        built.Transform.LocalScale = new Vector3(3f);
        world.Step();
        var expected = built.GetComponent<MeshCollider>()!.Shapes;
        Assert.Equal(expected.Count, shapes.Length);
        // Triangles are paired by index, so this also requires both rings to list them in the same
        // order.
        for (int i = 0; i < shapes.Length; i++)
        {
            var reshaped = (TriangleShape)shapes[i];
            var rebuilt = (TriangleShape)expected[i];
            Corners(reshaped, out var a, out var b, out var c);
            Corners(rebuilt, out var a2, out var b2, out var c2);
            AssertNear(a2, a);
            AssertNear(b2, b);
            AssertNear(c2, c);
            // The normal is stored beside the corner indices, so it could be stale even where the
            // corners match.
            AssertNear(rebuilt.Mesh.Indices[rebuilt.Index].Normal, reshaped.Mesh.Indices[reshaped.Index].Normal);
        }
    }

    private static void Grow(SceneObject ring, HeadlessWorld world, float from, float to)
    {
        // Counting from 1 makes the first step already a change and the last land exactly on the
        // end value, so consecutive calls join up without repeating a scale.
        for (int frame = 1; frame <= 30; frame++)
        {
            ring.Transform.LocalScale = new Vector3(from + (to - from) * frame / 30f);
            world.Step();
        }
    }

    private static void Corners(TriangleShape shape, out JVector a, out JVector b, out JVector c)
    {
        // A shape holds just its mesh and a triangle number; the corners are reached through that
        // triangle's three vertex indices.
        var triangle = shape.Mesh.Indices[shape.Index];
        a = shape.Mesh.Vertices[triangle.IndexA];
        b = shape.Mesh.Vertices[triangle.IndexB];
        c = shape.Mesh.Vertices[triangle.IndexC];
    }

    private static void AssertNear(JVector expected, JVector actual) =>
        Assert.True((expected - actual).Length() < 1e-4f, $"expected {expected}, got {actual}");
}
