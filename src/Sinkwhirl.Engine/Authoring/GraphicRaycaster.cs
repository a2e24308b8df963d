namespace Sinkwhirl.Engine.Authoring;

/// <summary>The input raycaster an editor puts on a canvas. The engine routes pointer input by itself, so this only
/// marks the canvas.</summary>
public sealed class GraphicRaycaster : Component
{
    public bool IgnoreReversedGraphics { get; set; } = true;
}
