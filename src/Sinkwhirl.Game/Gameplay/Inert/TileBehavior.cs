using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>An older ground tile that picks its material from the theme's shares. Inert here.</summary>
public class TileBehavior : Component
{
    public bool isBaseGroundTile;
    public MeshRenderer? tileRenderer;
    private MapThemeContainer? _mapThemeData;
    public TileMaterialDefinition[]? groundMaterials;
    public bool initialized;
    public float totalProportion;

    public bool IsBaseGroundTile => false;

    public void InitTile(MapThemeContainer? mapThemeData) { }
    public void SetupTileMaterial() { }
    public Material? PickRandomMaterial() => null;
}
