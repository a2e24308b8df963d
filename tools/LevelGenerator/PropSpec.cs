namespace Sinkwhirl.LevelGenerator;

/// <summary>
/// What the generator knows of a prop kind: its id, its value, the radius of the circle its footprint fits in, and
/// the half width (x) and half length (z) of that footprint before it is turned.
/// </summary>
public sealed record PropSpec(string Id, int Cost, float FootprintRadius, float HalfWidth, float HalfLength);
