namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// The order in which materials are drawn, lowest first; any number may be used, these name the usual steps.
/// Opaque things write depth, so among them the depth buffer, not the order, decides what is seen; the order
/// matters where a surface leaves part of itself out (<see cref="Shader.LitWithClip"/>) and what lies behind must
/// already be there. Everything from <see cref="Transparent"/> on blends over what is already drawn and does not
/// write depth (sprites, labels, particles), so it must come after all opaque things.
/// </summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int Transparent = 3000;
}
