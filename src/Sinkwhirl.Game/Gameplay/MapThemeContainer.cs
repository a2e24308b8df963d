using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>One ground theme: its main material and the ground materials with their proportions.</summary>
public sealed record MapThemeContainer(MapTheme MapTheme, Material? MainThemeMaterial, TileMaterialDefinition[] GroundThemeMaterials);
