using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A cache of each prop's colliders and mesh holder. Inert here: it caches nothing.</summary>
public static class PropCacheManager
{
    public static Dictionary<SceneObject, Collider[]>? cacheColliders;
    public static Dictionary<SceneObject, MeshFilter>? cacheMeshFilters;

    public static Collider[]? GetColliders(SceneObject? prop) => null;
    public static MeshFilter? GetMeshFilter(SceneObject? prop) => null;
    public static float GetLowestPoint(SceneObject? prop) => 0f;
    public static void ClearCache() { }
}
