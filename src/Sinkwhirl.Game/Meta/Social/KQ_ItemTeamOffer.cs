using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A team offer entry of the mailbox. Nothing flies here.</summary>
public class KQ_ItemTeamOffer : Component
{
    public Button? claimButton;

    public void OnShowFloatingReward() { }
}
