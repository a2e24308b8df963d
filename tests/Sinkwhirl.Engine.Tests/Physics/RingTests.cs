using System.Numerics;
using Sinkwhirl.Engine.Tests.Support;

namespace Sinkwhirl.Engine.Tests.Physics;

public class RingTests
{
    private const int ThreeSeconds = 180;

    [Theory]
    [InlineData("across the inner edge, weight over the opening", 0.7f, true)]
    [InlineData("over the middle of the opening", 0f, true)]
    [InlineData("on the ring away from the hole", 5f, false)]
    [InlineData("on the ring just outside the edge", 1.8f, false)]
    public void A_box_resting_on_the_ring_falls_in_only_over_the_opening(string _, float x, bool fallsIn)
    {
        using var world = new TestWorld();
        RingFixture.CreateRing();
        var box = RingFixture.CreateBox("box", new Vector3(x, 0.5f, 0f));

        world.Step(ThreeSeconds);

        var position = box.Transform.Position;
        if (fallsIn) Assert.True(position.Y < -20f, $"the box stopped at {position}");
        else
        {
            Assert.InRange(position.Y, 0.45f, 0.55f);
            Assert.InRange(position.X, x - 0.05f, x + 0.05f);
            Assert.True(box.IsSleeping, "a box at rest should fall asleep");
        }
    }

    [Fact]
    public void Moving_the_ring_under_a_resting_box_lets_it_fall_in()
    {
        using var world = new TestWorld();
        var ring = RingFixture.CreateRing();
        var box = RingFixture.CreateBox("box", new Vector3(5f, 0.5f, 0f));
        world.Step(120);
        Assert.True(box.IsSleeping);

        // The hole drags the ring along by setting its transform every frame.
        for (int frame = 1; frame <= 30; frame++)
        {
            ring.Transform.Position = new Vector3(5f * frame / 30f, 0f, 0f);
            world.Step();
        }
        world.Step(ThreeSeconds);

        Assert.True(box.Transform.Position.Y < -20f, $"the box stopped at {box.Transform.Position}");
        Assert.InRange(box.Transform.Position.X, 4f, 6f);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(3f, true)]
    public void Scaling_the_ring_scales_its_opening(float scale, bool fallsIn)
    {
        using var world = new TestWorld();
        var ring = RingFixture.CreateRing();
        world.Step();
        ring.Transform.LocalScale = new Vector3(scale);
        var box = RingFixture.CreateBox("box", new Vector3(2f, 0.5f, 0f));

        world.Step(ThreeSeconds);

        Assert.Equal(fallsIn, box.Transform.Position.Y < -20f);
    }
}
