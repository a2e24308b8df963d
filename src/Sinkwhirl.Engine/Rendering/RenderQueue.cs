namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// The order in which materials are drawn, lowest first. Opaque things write depth, so among them the depth
/// buffer, not the order, decides what is seen: the ground hides whatever lies below it, and inside the hole's
/// circle, where the ground shader discards its fragments, the pit's walls and whatever fell into the pit show
/// through. The order still matters in two ways. The pit is drawn before the ground and the ground before the
/// props, so the cut-out ground is laid over a pit that is already there and props tipping over the rim are
/// tested against both. Everything from <see cref="Transparent"/> on blends over what is already drawn and
/// does not write depth (sprites, labels, particles), so it must come after all opaque things.
/// </summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Pit = 1900;
    public const int Ground = 1950;
    public const int Geometry = 2000;
    public const int Transparent = 3000;
}
