using System.Numerics;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// Merges scenery that never moves (the ground tiles) into one mesh per material under its root, so it costs
/// one draw call per material however many pieces it has.
/// </summary>
public static class StaticBatching
{
    /// <summary>
    /// Replaces the enabled mesh renderers below <paramref name="root"/> by merged ones, one child object per
    /// material (more when a material's pieces pass the vertex limit of a mesh). The originals are switched off,
    /// not destroyed. Returns the number of merged meshes made.
    /// </summary>
    public static int Combine(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers);
        var toRoot = root.Transform.WorldToLocal;
        var groups = new Dictionary<Material, List<(Mesh, Matrix4x4)>>();
        var order = new List<Material>();
        foreach (var renderer in renderers)
        {
            if (!renderer.IsActiveAndEnabled || renderer.Mesh is not { TriangleCount: > 0 } mesh || renderer.Material is not { } material) continue;
            if (!groups.TryGetValue(material, out var parts))
            {
                groups.Add(material, parts = []);
                order.Add(material);
            }
            parts.Add((mesh, renderer.Transform.LocalToWorld * toRoot));
            renderer.Enabled = false;
        }

        int made = 0;
        foreach (var material in order)
        {
            var parts = groups[material];
            int start = 0;
            while (start < parts.Count)
            {
                int vertices = 0, end = start;
                while (end < parts.Count && vertices + parts[end].Item1.VertexCount <= Mesh.MaxVertices) vertices += parts[end++].Item1.VertexCount;
                if (end == start) end++; // A single piece over the limit fails loudly in Combine.
                var mesh = Mesh.Combine($"{root.Name} {material.Name} {made}", parts.GetRange(start, end - start));
                var merged = new SceneObject($"Combined {material.Name}");
                merged.Transform.SetParent(root.Transform, worldPositionStays: false);
                var renderer = merged.AddComponent<MeshRenderer>();
                renderer.Mesh = mesh;
                renderer.Material = material;
                renderer.OwnsMesh = true;
                made++;
                start = end;
            }
        }
        return made;
    }
}
