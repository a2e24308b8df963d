using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.TVGGameEvent;

/// <summary>The framework's grid layout: it lays out exactly as the engine's grid does; its own cell placement hook does nothing.</summary>
[ComponentMenu("Tavrel Grid Layout Group")]
public class GridLayoutGroup : Sinkwhirl.Engine.UI.GridLayoutGroup
{
    protected override void Arrange(UIRect inner, IReadOnlyList<RectTransform> children) => base.Arrange(inner, children);

    /// <summary>Would place the cells along one axis; the engine's grid does the placing.</summary>
    public void SetCellsAlongAxis(int axis) { }
}
