using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>Ties the team offer to the shop's event deals. Its instance is never set.</summary>
public class TeamOfferEventDealOfferHelper : Component
{
    public static TeamOfferEventDealOfferHelper? instance;

    public EventDealOfferController? eventDealOfferController;

    protected override void Awake() { }
    protected override void OnEnable() { }
}
