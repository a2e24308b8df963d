using System.Numerics;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class HoleMovementTests
{
    [Theory]
    [InlineData(0f, 6f, 5f, 0.1f, 3f)]      // half-way in one frame
    [InlineData(2f, 6f, 5f, 0.01f, 2.2f)]   // a small step toward the limit
    [InlineData(6f, 0f, 5f, 0.1f, 3f)]      // let go: the speed decays, it does not drop at once
    [InlineData(1f, 6f, 5f, 0.2f, 6f)]      // acceleration x frame time of 1 reaches the target in one frame
    [InlineData(1f, 6f, 5f, 0.5f, 6f)]      // and beyond 1 it does not overshoot
    [InlineData(4f, 6f, 5f, 0f, 4f)]        // no time, no change
    public void The_speed_eases_toward_its_target(float speed, float target, float acceleration, float deltaTime, float expected) =>
        Assert.Equal(expected, PlayerBehavior.EaseSpeed(speed, target, acceleration, deltaTime), 4);

    public enum Walls { None, East, North, Corner, DiagonalPost }

    [Theory]
    [InlineData(Walls.None, 1f, 1f, true)]
    [InlineData(Walls.East, 0f, 1f, true)]        // slides along z
    [InlineData(Walls.North, 1f, 0f, true)]       // slides along x
    [InlineData(Walls.Corner, 0f, 0f, false)]     // both axes blocked: stays put
    [InlineData(Walls.DiagonalPost, 1f, 1f, true)] // only the diagonal is blocked: the whole step is taken
    public void A_step_into_walls_slides_along_the_free_axis(Walls walls, float x, float z, bool moves)
    {
        Func<Vector3, bool> blocked = walls switch
        {
            Walls.East => p => p.X > 0.5f,
            Walls.North => p => p.Z > 0.5f,
            Walls.Corner => p => p.X > 0.5f || p.Z > 0.5f,
            Walls.DiagonalPost => p => p.X > 0.5f && p.Z > 0.5f,
            _ => _ => false,
        };
        Vector3 end = PlayerBehavior.SlideStep(Vector3.Zero, new Vector3(1f, 0f, 1f), blocked, out bool moved);
        Assert.Equal(new Vector3(x, 0f, z), end);
        Assert.Equal(moves, moved);
    }
}
