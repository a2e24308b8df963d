using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The ground's shader: lit like everything else, with the hole's circle left out, so the pit below and the props
/// falling into it show through. The hole sets <see cref="HoleCentreProperty"/> and <see cref="HoleRadiusProperty"/>
/// on the ground's materials as it moves and grows.
/// </summary>
public static class GroundShader
{
    /// <summary>World-space XZ centre of the ground's cut-out circle.</summary>
    public const string HoleCentreProperty = "holeCentre";

    /// <summary>Radius of the ground's cut-out circle; 0 cuts nothing.</summary>
    public const string HoleRadiusProperty = "holeRadius";

    private const string ClipSource = """
        uniform vec2 holeCentre;
        uniform float holeRadius;

        bool clipped(vec3 worldPosition)
        {
            vec2 fromCentre = worldPosition.xz - holeCentre;
            return dot(fromCentre, fromCentre) < holeRadius * holeRadius;
        }
        """;

    /// <summary>The one ground shader; compiled on first draw.</summary>
    public static Shader Shader { get; } = Shader.LitWithClip("Ground", ClipSource);
}
