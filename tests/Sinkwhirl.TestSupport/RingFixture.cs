using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.TestSupport;

/// <summary>
/// The ground ring the props rest on: an annulus with a unit inner radius and a flat top at height 0, walls down to
/// -4, in 32 segments (132 vertices, 256 triangles), and helpers that put it and simple bodies into a world.
/// </summary>
public static class RingFixture
{
    public const int Segments = 32;
    public const float Top = 0f;
    public const float Bottom = -4f;

    public static (Vector3[] Vertices, int[] Triangles) BuildMesh(float outerRadius = 50f)
    {
        var vertices = new Vector3[(Segments + 1) * 4];
        for (int k = 0; k <= Segments; k++)
        {
            float angle = k * 2f * MathF.PI / Segments;
            float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
            vertices[4 * k] = new Vector3(cos, Top, sin);
            vertices[4 * k + 1] = new Vector3(outerRadius * cos, Top, outerRadius * sin);
            vertices[4 * k + 2] = new Vector3(cos, Bottom, sin);
            vertices[4 * k + 3] = new Vector3(outerRadius * cos, Bottom, outerRadius * sin);
        }

        var triangles = new int[Segments * 24];
        int n = 0;
        for (int k = 0; k < Segments; k++)
        {
            int i = 4 * k, j = (4 * k + 4) % (Segments * 4);
            int[] segment =
            [
                i, j, i + 1, i + 1, j, j + 1,                 // top
                i + 2, i + 3, j + 2, j + 2, i + 3, j + 3,     // bottom
                i, i + 2, j, j, i + 2, j + 2,                 // inner wall
                i + 1, j + 1, i + 3, i + 3, j + 1, j + 3,     // outer wall
            ];
            segment.CopyTo(triangles, n);
            n += segment.Length;
        }
        return (vertices, triangles);
    }

    /// <summary>The ring on its own object (layer 10, no rigidbody: the game moves it through its transform).</summary>
    public static SceneObject CreateRing(Vector3 position = default)
    {
        var ring = new SceneObject("GroundCollider") { Layer = 10 };
        ring.Transform.Position = position;
        var (vertices, triangles) = BuildMesh();
        ring.AddComponent<MeshCollider>().SetMesh(vertices, triangles);
        return ring;
    }

    public static Rigidbody CreateBox(string name, Vector3 position, float size = 1f, bool kinematic = false)
    {
        var box = new SceneObject(name);
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>().Size = new Vector3(size);
        var body = box.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        return body;
    }

    public static SceneObject CreateTrigger(string name, Vector3 position, float radius, int layer)
    {
        var trigger = new SceneObject(name) { Layer = layer };
        trigger.Transform.Position = position;
        var sphere = trigger.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = true;
        return trigger;
    }
}
