namespace Sinkwhirl.Engine.Authoring;

/// <summary>A pair of whole numbers, as editors store grid sizes and paddings.</summary>
public readonly record struct Vector2Int(int X, int Y);
