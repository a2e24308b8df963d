using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// Room made ahead in Jitter2's own tables, so that play does not grow them: Jitter2 starts them small and grows
/// them as the contacts of a level first peak, and props crowding the moving ring merge into one island and split
/// again as they fall in, so islands made empty would grow their body sets in the frames of play. Relies on the
/// names of Jitter2's internal fields; a world whose fields are not found fails to be made.
/// </summary>
internal static class JitterRoom
{
    private const int SpareIslands = 32;
    private const int BodiesPerIsland = 32;
    private const int SpareArbiters = 512;
    private const int Contacts = 4096;

    /// <summary>Room for a level's contacts: the contact table and spare contact records, made with the world.</summary>
    public static void ReserveContactTable(World world)
    {
        var table = typeof(World).GetField("arbiters", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(world)
            ?? throw new MissingFieldException("Jitter2.World", "arbiters");
        var shards = table.GetType().GetField("dictionaries", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(table) as Dictionary<ArbiterKey, Arbiter>[]
            ?? throw new MissingFieldException(table.GetType().FullName, "dictionaries");
        foreach (var shard in shards) shard.EnsureCapacity(Contacts / shards.Length);
        var spare = ArbiterPool(world);
        while (spare.Count < SpareArbiters) spare.Push(new Arbiter());
    }

    /// <summary>Brings the pool of spare islands up to its size; called before a body is made, outside the frames of play.</summary>
    public static void TopUpIslands(World world)
    {
        var pool = IslandPool(world);
        while (pool.Count < SpareIslands)
        {
            var island = new Island();
            Bodies(island).EnsureCapacity(BodiesPerIsland);
            pool.Push(island);
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    private static extern ref Stack<Island> IslandPool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "arbiterPool")]
    private static extern ref Stack<Arbiter> ArbiterPool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> Bodies(Island island);
}
