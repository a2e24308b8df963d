using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// One entry of the tile rules: the land or sea type of a tile's four corners and the template that builds the tile.
/// Top is the +z side of a cell and left its -x side.
/// </summary>
public sealed record TilePattern(TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight, Template? prefab)
{
    public bool Matches(TileType topLeftCorner, TileType topRightCorner, TileType bottomLeftCorner, TileType bottomRightCorner) =>
        topLeft == topLeftCorner && topRight == topRightCorner && bottomLeft == bottomLeftCorner && bottomRight == bottomRightCorner;
}
