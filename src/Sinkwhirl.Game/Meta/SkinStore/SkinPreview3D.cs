using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The 3D preview of a skin. Inert here; its texture and prefab keep what is assigned.</summary>
public class SkinPreview3D : Component
{
    public Camera? previewCamera;
    public Transform? prefabParent;
    public Vector3 spawnPosition;

    public RenderTexture? Texture { get; set; }
    public SceneObject? Prefab { get; set; }

    public Transform? PrefabParent => null;

    public virtual void Init() { }
    public virtual void SpawnProduct(SkinData data) { }
}
