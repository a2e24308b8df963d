using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A grid layout group that lays its children out exactly as the engine's grid does; its own cell placement hook does nothing.</summary>
public class CustomGridLayoutGroup : GridLayoutGroup
{
    /// <summary>Places the cells along one axis; the engine's grid does the placing, so this does nothing.</summary>
    public void SetCellsAlongAxis(int axis) { }
}
