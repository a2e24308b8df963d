using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// Keeps Jitter2's pool of spare islands stocked with islands that have room for their bodies. Jitter2 takes an
/// island from the pool for every new body and every split, and makes an empty one when the pool runs dry; props
/// crowding the moving ring merge into one island and split again as they fall in, so islands made empty would
/// grow their body sets in the frames of play. Relies on the names of Jitter2's internal fields.
/// </summary>
internal static class JitterIslandPool
{
    private const int SpareIslands = 32;
    private const int BodiesPerIsland = 32;

    /// <summary>Brings the pool up to its spare islands; called before a body is made, outside the frames of play.</summary>
    public static void TopUp(World world)
    {
        var pool = Pool(world);
        while (pool.Count < SpareIslands)
        {
            var island = new Island();
            Bodies(island).EnsureCapacity(BodiesPerIsland);
            pool.Push(island);
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    private static extern ref Stack<Island> Pool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> Bodies(Island island);
}
