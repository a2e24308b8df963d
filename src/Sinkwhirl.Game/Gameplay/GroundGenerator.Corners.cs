namespace Sinkwhirl.Game.Gameplay;

// The land or sea type of each tile corner, read from the finished ground map.
public sealed partial class GroundGenerator
{
    /// <summary>True when the cell lies in the grid and is land; everything outside the grid is sea.</summary>
    public bool IsWithinGround(int x, int y) => groundMap is not null && IsWithinGrid(x, y) && groundMap[x, y];

    /// <summary>
    /// The type of one corner of a cell, from the cell itself, the diagonal neighbour at that corner and the two
    /// side neighbours next to it. A land corner needs the diagonal or both sides to be land; a sea cell's corner
    /// is land only when all three are. So a lone land cell shows only sea, and a lone sea cell in land only grass.
    /// </summary>
    public static TileType DetermineCornerType(bool isCurrentGround, bool isCornerGround, bool isSideGround1, bool isSideGround2)
    {
        bool isGrass = isCurrentGround
            ? isCornerGround || (isSideGround1 && isSideGround2)
            : isCornerGround && isSideGround1 && isSideGround2;
        return isGrass ? TileType.Grass : TileType.Sea;
    }

    /// <summary>The four corner types of a cell, which pick its tile; top is +z (y + 1) and left is -x (x - 1).</summary>
    public (TileType topLeft, TileType topRight, TileType bottomLeft, TileType bottomRight) DetermineCellCorners(int x, int y)
    {
        bool current = IsWithinGround(x, y);
        bool up = IsWithinGround(x, y + 1);
        bool down = IsWithinGround(x, y - 1);
        bool left = IsWithinGround(x - 1, y);
        bool right = IsWithinGround(x + 1, y);

        return (
            DetermineCornerType(current, IsWithinGround(x - 1, y + 1), up, left),
            DetermineCornerType(current, IsWithinGround(x + 1, y + 1), up, right),
            DetermineCornerType(current, IsWithinGround(x - 1, y - 1), down, left),
            DetermineCornerType(current, IsWithinGround(x + 1, y - 1), down, right));
    }
}
