using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The title and anchors of the chest opening. Inert here.</summary>
public class OpenChestAnchorHelper : Component
{
    public RectTransform? title;
    public RectTransform[]? anchors;
}
