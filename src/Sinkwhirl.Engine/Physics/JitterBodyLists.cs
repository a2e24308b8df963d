using System.Runtime.CompilerServices;
using Jitter2.Dynamics;

namespace Sinkwhirl.Engine.Physics;

/// <summary>
/// Room in a Jitter2 body's own lists of contacts and touching bodies, made when the body is: Jitter2 starts them
/// empty and grows them on the body's first touches, so a prop that drops into the hole would allocate in the frame
/// it lands. Relies on the names of Jitter2's internal fields.
/// </summary>
internal static class JitterBodyLists
{
    public static void Reserve(RigidBody body, int contacts)
    {
        Contacts(body).EnsureCapacity(contacts);
        Connections(body).EnsureCapacity(contacts);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> Contacts(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> Connections(RigidBody body);
}
