using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>A ground material of a theme and the share of tiles it is meant for.</summary>
public sealed record TileMaterialDefinition(Material material, float proportion);
