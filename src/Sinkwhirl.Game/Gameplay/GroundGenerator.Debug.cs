using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

// The switches and colours of the editor's drawing of the three cell maps, and the tile pools and cell list of
// an older tile placement. There is no editor here, so nothing draws the maps, and the pools stay empty.
public sealed partial class GroundGenerator
{
    public bool showDebugVisualization;
    public bool showPropInfluenceMap;
    public bool showFinalOccupiedMap;
    public bool showGroundMap;
    public Color propInfluenceColor = new(1f, 0f, 0f, 0.3f);
    public Color finalOccupiedColor = new(0f, 1f, 0f, 0.3f);
    public Color groundMapColor = new(0f, 0f, 1f, 0.3f);
    public Color nonGroundMapColor = new(0.5f, 0.5f, 0.5f, 0.3f);
    public float debugBoxHeight = 0.1f;

    private readonly List<Stack<SceneObject>> currentPoolingTiles = [];

    public List<SceneObject> GroundTileCells { get; } = [];

    // Every pool of the older tile placement is emptied, then the list of pools.
    private void ClearTilePools()
    {
        foreach (Stack<SceneObject> pool in currentPoolingTiles) pool.Clear();
        currentPoolingTiles.Clear();
    }
}
