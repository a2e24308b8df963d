namespace Sinkwhirl.Game.Gameplay;

/// <summary>What lies at one corner of a ground tile.</summary>
public enum TileType
{
    None = 0,
    Grass = 1,
    Sea = 2,
}
