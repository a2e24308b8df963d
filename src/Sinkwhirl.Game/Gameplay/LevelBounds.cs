namespace Sinkwhirl.Game.Gameplay;

/// <summary>The rectangle on the ground plane that a level's props cover: X is world x, Y is world z.</summary>
public readonly record struct LevelBounds
{
    private readonly float minX;
    private readonly float maxX;
    private readonly float minY;
    private readonly float maxY;

    public LevelBounds(float minX, float maxX, float minY, float maxY)
    {
        this.minX = minX;
        this.maxX = maxX;
        this.minY = minY;
        this.maxY = maxY;
    }

    public float MinX => minX;
    public float MaxX => maxX;
    public float MinY => minY;
    public float MaxY => maxY;

    /// <summary>The largest distance of any edge from the origin.</summary>
    public float MaxAbsCoord => MathF.Max(MathF.Max(MathF.Abs(minX), MathF.Abs(maxX)), MathF.Max(MathF.Abs(minY), MathF.Abs(maxY)));
}
