using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The content of a mail with its reward tooltip.</summary>
public class KQ_SocialPopupMailContentCustom : Component
{
    public ToolTipInMailReward? toolTipInMailReward;
    public RectTransform? contentPanel;
    public RectTransform[]? panelSizes;
}
