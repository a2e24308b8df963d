using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// Room made ahead in Jitter2's own tables, so that play does not grow them: Jitter2 starts them small and grows
/// them as the contacts of a level first peak, props crowding the moving ring merge into one island and split again
/// as they fall in, and a prop's lists of contacts and touching bodies start empty and grow on its first touches.
/// Jitter2 offers no way to size these, so this is the one place that reaches its non-public fields, by the names
/// they have in <see cref="WrittenFor"/>. Where a version lacks one of them, physics runs without the reservation
/// (it may allocate while contacts first peak) and the log says so once.
/// </summary>
internal static class JitterRoom
{
    /// <summary>The Jitter2 version whose fields are named here.</summary>
    public const string WrittenFor = "2.13.0";

    private const int SpareIslands = 32;
    private const int BodiesPerIsland = 32;
    private const int SpareArbiters = 512;
    private const int Contacts = 4096;

    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>Every non-public field read here, with the type it must have.</summary>
    public static readonly IReadOnlyList<JitterField> ReadFields =
    [
        new(typeof(World), "arbiters", null),
        new(ContactTableType(), "dictionaries", typeof(Dictionary<ArbiterKey, Arbiter>[])),
        new(typeof(World), "arbiterPool", typeof(Stack<Arbiter>)),
        new(typeof(World), "islandPool", typeof(Stack<Island>)),
        new(typeof(Island), "InternalBodies", typeof(HashSet<RigidBody>)),
        new(typeof(RigidBody), "InternalContacts", typeof(HashSet<Arbiter>)),
        new(typeof(RigidBody), "InternalConnections", typeof(List<RigidBody>)),
    ];

    private static readonly Guard s_guard = new(ReadFields);

    /// <summary>Room for a level's contacts: the contact table and spare contact records, made with the world.</summary>
    public static void ReserveContactTable(World world)
    {
        if (!s_guard.Allows()) return;
        var table = typeof(World).GetField("arbiters", Fields)!.GetValue(world)!;
        var shards = (Dictionary<ArbiterKey, Arbiter>[])table.GetType().GetField("dictionaries", Fields)!.GetValue(table)!;
        foreach (var shard in shards) shard.EnsureCapacity(Contacts / shards.Length);
        var spare = ArbiterPool(world);
        while (spare.Count < SpareArbiters) spare.Push(new Arbiter());
    }

    /// <summary>Brings the pool of spare islands up to its size; called before a body is made, outside the frames of play.</summary>
    public static void TopUpIslands(World world)
    {
        if (!s_guard.Allows()) return;
        var pool = IslandPool(world);
        while (pool.Count < SpareIslands)
        {
            var island = new Island();
            Bodies(island).EnsureCapacity(BodiesPerIsland);
            pool.Push(island);
        }
    }

    /// <summary>Room in a body's lists of contacts and touching bodies, so a prop landing in the hole allocates nothing.</summary>
    public static void ReserveBodyLists(RigidBody body, int contacts)
    {
        if (!s_guard.Allows()) return;
        BodyContacts(body).EnsureCapacity(contacts);
        BodyConnections(body).EnsureCapacity(contacts);
    }

    private static Type ContactTableType() => typeof(World).GetField("arbiters", Fields)?.FieldType ?? typeof(World);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    private static extern ref Stack<Island> IslandPool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "arbiterPool")]
    private static extern ref Stack<Arbiter> ArbiterPool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> Bodies(Island island);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> BodyContacts(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> BodyConnections(RigidBody body);

    /// <summary>A non-public field of Jitter2, by owner and name; <paramref name="Type"/> null takes any type.</summary>
    internal sealed record JitterField(Type Owner, string Name, Type? Type)
    {
        public bool IsPresent => Owner.GetField(Name, Fields) is { } found && (Type is null || found.FieldType == Type);

        public override string ToString() => $"{Owner.Name}.{Name}";
    }

    /// <summary>Lets the reservation run only where every field it reads is there; warns once where one is not.</summary>
    internal sealed class Guard
    {
        private readonly string[] m_missing;
        private int m_warned;

        public Guard(IReadOnlyList<JitterField> fields) =>
            m_missing = [.. fields.Where(static field => !field.IsPresent).Select(static field => field.ToString())];

        /// <summary>The fields this Jitter2 lacks, or has with another type.</summary>
        public IReadOnlyList<string> Missing => m_missing;

        public bool Allows()
        {
            if (m_missing.Length == 0) return true;
            if (Interlocked.Exchange(ref m_warned, 1) == 0)
                Log.Warning($"Jitter2 {LoadedVersion} lacks {string.Join(", ", m_missing)} (this engine was written for {WrittenFor}): " +
                    "physics runs without making room ahead in its tables, so it may allocate while a level's contacts first peak");
            return false;
        }

        private static string LoadedVersion =>
            typeof(World).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? typeof(World).Assembly.GetName().Version?.ToString() ?? "of unknown version";
    }
}
