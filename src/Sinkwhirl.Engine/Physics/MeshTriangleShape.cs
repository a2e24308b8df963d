using Jitter2.Collision.Shapes;

namespace Sinkwhirl.Engine.Physics;

/// <summary>One triangle of a <see cref="MeshCollider"/>; staying a Jitter2 triangle keeps its edge filtering against snags.</summary>
internal sealed class MeshTriangleShape(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Collider { get; } = collider;
}
