using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The panel of a slot with several rewards. Inert here.</summary>
public class MultiItemPnl : Component
{
    public ItemInChest[]? item;

    public virtual void SetData(List<RewardItemInSlot> rewardList) { }
    public virtual void SetActivePnl(bool isActive) { }
    public virtual void ResetUI() { }
}
