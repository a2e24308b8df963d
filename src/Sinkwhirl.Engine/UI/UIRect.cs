/*
 * Keeps only a corner and a size; the far edges, centre and containment test are worked out from
 * them on each use.
 */
using System.Globalization;
using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>An axis-aligned rectangle: its lower-left corner and its size. UI space runs +X right, +Y up.</summary>
public readonly record struct UIRect(float X, float Y, float Width, float Height)
{
    /// <summary>
    /// Corners are not reordered: min (10, 20) and max (4, 25) give width -6, and Contains then
    /// rejects every point.
    /// </summary>
    public static UIRect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public float XMax => X + Width;
    public float YMax => Y + Height;

    /// <summary>
    /// Both edges count, so a point on a border shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"(x {X:0.##}, y {Y:0.##}, w {Width:0.##}, h {Height:0.##})");
}
