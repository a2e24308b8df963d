using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The authored and crown-mode positions and heights of the parts of a shared popup. Inert here.</summary>
public class SharablePopupResizeAssistant : Component
{
    public RectTransform[]? parts;
    public Vector2[]? authoredPositions;
    public Vector2[]? crownModePositions;
    public float[]? authoredHeights;
    public float[]? crownModeHeights;
}
