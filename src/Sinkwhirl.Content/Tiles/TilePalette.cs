using Sinkwhirl.Engine;

namespace Sinkwhirl.Content.Tiles;

/// <summary>The colours of the ground: two greens laid as a checker, the beach, and the sea from shallow to deep.</summary>
public static class TilePalette
{
    public static readonly Color GrassLight = Color.FromBytes(128, 206, 86);
    public static readonly Color GrassDark = Color.FromBytes(110, 190, 74);
    public static readonly Color Sand = Color.FromBytes(243, 220, 156);
    public static readonly Color ShallowWater = Color.FromBytes(96, 214, 222);
    public static readonly Color DeepWater = Color.FromBytes(44, 150, 214);
}
