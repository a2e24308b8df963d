using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The panel of a slot with one reward. Inert here.</summary>
public class SingleItemPnl : Component
{
    public ItemInChest? item;

    public virtual void SetData(List<RewardItemInSlot> rewardList) { }
    public virtual void SetActivePnl(bool isActive) { }
}
