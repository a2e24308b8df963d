using System.Numerics;

namespace Sinkwhirl.Game.Foundation;

/// <summary>A point given by its distance and angle (degrees, counter-clockwise from +x) around a centre.</summary>
public sealed record Polar
{
    /// <summary>Degrees to radians.</summary>
    public const float rad = 0.017453292f;

    /// <summary>Radians to degrees.</summary>
    public const float ang = 57.29578f;

    public Vector2 center;
    public float radius;
    public float angle;

    /// <summary>The polar form of <paramref name="pt"/> around <paramref name="center"/>.</summary>
    public Polar(Vector2 center, Vector2 pt)
    {
        this.center = center;
        radius = Vector2.Distance(center, pt);
        angle = MathF.Atan2(pt.Y - center.Y, pt.X - center.X) * ang;
    }

    public Polar(Vector2 center, float radius, float angle)
    {
        this.center = center;
        this.radius = radius;
        this.angle = angle;
    }

    /// <summary>The point: the angle measured from +x towards +y.</summary>
    public Vector2 ToVector2()
    {
        float a = angle * rad;
        return center + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    /// <summary>The point with the angle measured from +y towards +x instead.</summary>
    public Vector2 ToVector2Start()
    {
        float a = angle * rad;
        return center + radius * new Vector2(MathF.Sin(a), MathF.Cos(a));
    }
}
