using System.Numerics;
using Sinkwhirl.TestSupport;

namespace Sinkwhirl.Engine.Tests.Physics;

/// <summary>A level's physics allocates nothing once its bodies are made, however its props crowd the ring.</summary>
public class PhysicsAllocationTests
{
    private const int Frames = 150;

    // The ring glides under a crowd of boxes at its rim: they touch many of its thin triangles at once, pile into
    // islands with it and split off again as they drop through the opening.
    private static (SceneObject Ring, List<SceneObject> Boxes) Crowd()
    {
        var ring = RingFixture.CreateRing();
        var boxes = new List<SceneObject>();
        for (int i = 0; i < 24; i++)
        {
            float angle = i * MathF.Tau / 24f;
            float radius = 1.3f + 0.6f * (i % 3);
            boxes.Add(RingFixture.CreateBox($"box {i}", new Vector3(radius * MathF.Cos(angle), 0.3f, radius * MathF.Sin(angle)), size: 0.5f).Owner);
        }
        return (ring, boxes);
    }

    private static long Play(HeadlessWorld world, SceneObject ring)
    {
        world.Step(2); // the bodies are made and the ring becomes moving scenery
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
        {
            ring.Transform.Position += new Vector3(0.02f, 0f, 0.01f);
            world.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_crowd_on_the_moving_ring_allocates_nothing_in_the_frames_of_a_level_played_again()
    {
        using var world = new HeadlessWorld();
        // The first level makes Jitter2's tables and the code ready; the level played again is measured.
        var (ring, boxes) = Crowd();
        Play(world, ring);
        EngineObject.Destroy(ring);
        foreach (var box in boxes) EngineObject.Destroy(box);
        world.Step();

        (ring, boxes) = Crowd();
        long allocated = Play(world, ring);

        Assert.Equal(0, allocated);
        Assert.Contains(boxes, box => box.Transform.Position.Y < -1f); // some fell in, so islands split
    }
}
