using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The tooltip of the seasonal leaderboard's chest. Nothing is shown here.</summary>
public class ToolTipChestSeasonalLbHelper : Component
{
    public RectTransform? anchor;

    public void OnClickChest() { }
}
