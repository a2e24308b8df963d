using System.Numerics;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Engine.Tests.Rendering;

/// <summary>Small helpers for building test scenes.</summary>
internal static class SceneBuilder
{
    public static readonly Vector3 PlayOffset = new(0f, 30f, -22f);

    /// <summary>A camera behind and above the origin, looking at it, as the game's follow camera sits.</summary>
    public static Camera FollowCamera(CameraProjection projection = CameraProjection.Perspective, Vector3? offset = null)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Projection = projection;
        camera.OrthographicSize = 10f;
        camera.FieldOfView = 40f;
        camera.Transform.Position = offset ?? PlayOffset;
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }

    public static MeshRenderer Prop(string name, Mesh mesh, Material material, Vector3 position, Vector3? scale = null)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = scale ?? Vector3.One;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }

    public static Material Lit(Color color) => new(Shader.Lit) { Color = color };

    /// <summary>A lit shader that leaves out the circle of radius "cutRadius" around "cutCentre" on the XZ plane.</summary>
    public static Shader CircleCut { get; } = Shader.LitWithClip("Circle cut", """
        uniform vec2 cutCentre;
        uniform float cutRadius;

        bool clipped(vec3 worldPosition)
        {
            vec2 fromCentre = worldPosition.xz - cutCentre;
            return dot(fromCentre, fromCentre) < cutRadius * cutRadius;
        }
        """);

    /// <summary>Drawn before the ground, so the cut-out ground is laid over it.</summary>
    public const int PitQueue = RenderQueue.Geometry - 100;

    /// <summary>Drawn after the pit and before everything else.</summary>
    public const int GroundQueue = RenderQueue.Geometry - 50;
}
