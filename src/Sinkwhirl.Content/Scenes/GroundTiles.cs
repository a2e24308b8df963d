using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Scenes;

/// <summary>The per-level ground generator's template, with the settings the tile set is made for.</summary>
internal static class GroundTiles
{
    /// <summary>The per-level ground generator: cells of 1.5, land 3 units around each prop, a sea frame of 8 cells.</summary>
    public static Template GeneratorTemplate(float cellSize) => new("GroundGenerator", obj =>
    {
        var generator = obj.AddComponent<GroundGenerator>();
        generator.CellSize = cellSize;
        generator.PropInfluenceRadius = 2.5f;
        generator.BoundOffset = 0.5f;
        generator.SeaMargin = 8;
    });
}
