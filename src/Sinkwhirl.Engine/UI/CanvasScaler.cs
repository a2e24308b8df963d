using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Scales a root canvas with the screen: the UI is laid out at <see cref="ReferenceResolution"/> and scaled so
/// that the screen's width (<see cref="MatchWidthOrHeight"/> 0), its height (1) or a blend of the two, taken in
/// log space, matches it; or, with <see cref="ScreenMatchMode.Expand"/>, so that all of it fits whatever the
/// screen's shape. All can change at run time; the canvas follows on its next layout.
/// </summary>
public sealed class CanvasScaler : Component
{
    private Vector2 m_referenceResolution = new(1080, 1920);
    private float m_match = 0.5f;

    /// <summary>Whether the scale follows <see cref="MatchWidthOrHeight"/> or expands the canvas to hold the whole reference resolution.</summary>
    public ScreenMatchMode ScreenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>The resolution, in canvas units, the UI was designed for.</summary>
    public Vector2 ReferenceResolution
    {
        get => m_referenceResolution;
        set
        {
            if (!(value.X > 0) || !(value.Y > 0) || !float.IsFinite(value.X) || !float.IsFinite(value.Y))
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{Owner}: the reference resolution must be positive and finite.");
            m_referenceResolution = value;
        }
    }

    /// <summary>0 matches the screen's width, 1 its height, values between blend the two.</summary>
    public float MatchWidthOrHeight
    {
        get => m_match;
        set
        {
            if (!(value >= 0f && value <= 1f))
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{Owner}: match width or height runs from 0 to 1.");
            m_match = value;
        }
    }

    /// <summary>The number of screen pixels per canvas unit on a screen of the given size.</summary>
    public float ScaleFactorFor(int screenWidth, int screenHeight)
    {
        if (ScreenMatchMode == ScreenMatchMode.Expand)
            return MathF.Min(screenWidth / m_referenceResolution.X, screenHeight / m_referenceResolution.Y);
        float logWidth = MathF.Log2(screenWidth / m_referenceResolution.X);
        float logHeight = MathF.Log2(screenHeight / m_referenceResolution.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * m_match);
    }
}
