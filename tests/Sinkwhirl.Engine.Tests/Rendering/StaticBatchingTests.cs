/*
 * Checks that StaticBatching.Combine merges the renderers under a root into one per material,
 * leaves only the merged ones enabled and keeps the scenery where it stood in the world.
 */
using System.Numerics;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Engine.Tests.Rendering;

public class StaticBatchingTests
{
    [Fact]
    public void Scenery_is_merged_into_one_renderer_per_material_in_place()
    {
        using var world = new HeadlessWorld();
        var level = new SceneObject("Level");
        level.Transform.Position = new Vector3(100f, 0f, 0f);
        var grass = new Material(name: "Grass");
        var sea = new Material(name: "Sea");
        var tile = Primitives.Plane();
        for (int x = 0; x < 5; x++)
        {
            // The position is in world space because the prop gets its parent only afterwards.
            // Grass tiles at x = 100, 101 and 102, each 1 wide, give a box centred on 101 and 3
            // wide.
            var renderer = SceneBuilder.Prop($"tile {x}", tile, x < 3 ? grass : sea, new Vector3(100f + x, 0f, 0f));
            renderer.Transform.SetParent(level.Transform);
        }

        Assert.Equal(2, StaticBatching.Combine(level));

        var renderers = new List<MeshRenderer>();
        level.GetComponentsInChildren(renderers);
        var active = renderers.Where(r => r.Enabled).ToList();
        Assert.Equal(2, active.Count);
        var merged = active.Single(r => r.Material == grass);
        Assert.Equal(3 * tile.VertexCount, merged.Mesh!.VertexCount);
        // Placed in the root's space: the world box covers the three grass tiles.
        Assert.Equal(new Vector3(101f, 0f, 0f), merged.WorldBounds.Center);
        Assert.Equal(3f, merged.WorldBounds.Size.X, 4);
    }
}
