/*
 * Declares a ground-mesh component with settable mesh references and size constants. Init and Set
 * have empty bodies, so passing vertices and triangles builds nothing and leaves the public fields
 * as they were.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>One piece of the older ground: a mesh, its renderer and its collider. Inert here.</summary>
public class GroundMesh : Component
{
    public const int MAX_INPUT_VERTICES_CAPACITY = 36;
    /// <summary>
    /// Twice MAX_INPUT_VERTICES_CAPACITY: 2 x 36 = 72.
    /// </summary>
    public const int COLLIDER_VERTEX_LIST_CAPACITY = 72;
    public const int MAX_INPUT_TRIANGLES_CAPACITY = 102;
    public const int COLLIDER_TRIANGLE_LIST_CAPACITY = 420;

    /// <summary>
    /// Private and unassigned in this class, so it stays null, as does the vertex list below.
    /// </summary>
    private List<int>? _colliderIndices;
    private List<Vector3>? _colliderVertices;
    public Mesh? colliderMesh;
    public Mesh? mesh;
    public MeshCollider? meshCollider;
    public MeshFilter? meshFilter;
    public MeshRenderer? meshRenderer;

    public void Init() { }
    public void Set(List<Vector3>? vertices, List<int>? triangles) { }
}
