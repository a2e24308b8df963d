using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Game.Gameplay.Inert;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The level's ground-mesh holder: an older ground cut into nine meshes around the hole. The generated tiles carry
/// the ground in this game, so it builds nothing.
/// </summary>
public sealed class GroundBehavior : Component
{
    public const int MAX_EXPECTED_HOLE_RESOLUTION = 32;
    public const int VERTEX_LIST_CAPACITY = 36;
    public const int TRIANGLE_LIST_CAPACITY = 102;

    public GroundMesh? bottomGround;
    public GroundMesh? bottomLeftGround;
    public GroundMesh? bottomRightGround;
    public BoxCollider? boxCollider;
    public Vector2 halfSize;
    public int holeResolution;
    public GroundMesh? leftGround;
    public GroundMesh? rightGround;
    public GroundMesh? topGround;
    public GroundMesh? topLeftGround;
    public GroundMesh? topRightGround;
    public List<int>? triangles;
    public List<Vector3>? vertices;

    public GroundMesh? CreateGroundMeshObject(string name) => null;
    public void Init() { }
    public void RecalculateBounds() { }
    public void CreateGroundCollider() { }
    public void CalculateQuadrantMesh() { }
    public void CalculateTopLeft() { }
    public void CalculateTopRight() { }
    public void CalculateBottomRight() { }
    public void CalculateBottomLeft() { }
    public void CalculateTop() { }
    public void CalculateBottom() { }
    public void CalculateLeft() { }
    public void CalculateRight() { }
}
