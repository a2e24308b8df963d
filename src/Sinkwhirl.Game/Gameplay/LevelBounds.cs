namespace Sinkwhirl.Game.Gameplay;

/// <summary>The rectangle on the ground plane that a level's props cover: X is world x, Y is world z.</summary>
public readonly record struct LevelBounds(float MinX, float MaxX, float MinY, float MaxY)
{
    /// <summary>The largest distance of any edge from the origin.</summary>
    public float MaxAbsCoord => MathF.Max(MathF.Max(MathF.Abs(MinX), MathF.Abs(MaxX)), MathF.Max(MathF.Abs(MinY), MathF.Abs(MaxY)));
}
