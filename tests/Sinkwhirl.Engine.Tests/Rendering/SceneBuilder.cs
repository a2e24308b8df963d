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
}
