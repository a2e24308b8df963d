using System.Numerics;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// The scene's one directional light, its ambient light (a sky colour from above blending into a ground
/// colour from below, which keeps the unlit sides of low-poly shapes readable) and its distance fog.
/// </summary>
public sealed class Lighting
{
    private Vector3 m_direction = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));
    private float m_fogStart = 60f;
    private float m_fogEnd = 140f;

    /// <summary>The direction the light travels, in world space (down and forward by default).</summary>
    public Vector3 LightDirection
    {
        get => m_direction;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z) || value.LengthSquared() < 1e-12f)
                throw new ArgumentException($"Lighting.LightDirection must be a finite, non-zero direction; got {value}.", nameof(value));
            m_direction = Vector3.Normalize(value);
        }
    }

    public Color LightColor { get; set; } = new(1f, 0.96f, 0.88f);

    public float LightIntensity { get; set; } = 0.7f;

    public Color AmbientSky { get; set; } = new(0.50f, 0.53f, 0.60f);

    public Color AmbientGround { get; set; } = new(0.30f, 0.28f, 0.27f);

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(0.49f, 0.78f, 0.92f);

    /// <summary>Distance from the camera where fog begins.</summary>
    public float FogStart
    {
        get => m_fogStart;
        set => m_fogStart = RequireDistance(value, nameof(FogStart));
    }

    /// <summary>Distance from the camera where fog hides everything.</summary>
    public float FogEnd
    {
        get => m_fogEnd;
        set => m_fogEnd = RequireDistance(value, nameof(FogEnd));
    }

    private static float RequireDistance(float value, string field) =>
        float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(field, value, $"Lighting.{field} must be a distance of 0 or more.");
}
