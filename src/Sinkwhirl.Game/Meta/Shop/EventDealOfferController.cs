using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The shop's row of event deals. Inert here.</summary>
public class EventDealOfferController : Component
{
    public RectTransform? rowContainer;
    public List<SceneObject>? eventOfferItemOrderList;

    public void Init() { }
    public void CheckActiveComponents() { }
    public void CheckOfferOrderByTime() { }
    public void SetOfferAsFirstSibling(OfferName offerName) { }
    public void OnButtonOpenMissionPassClicked() { }
    public void SetToolTipOverlay(bool isOverlay) { }

    protected override void Start() { }

    /// <summary>The event deals of the row.</summary>
    public enum OfferName
    {
        CrazyDeal = 0,
        LuckyPick = 1,
    }
}
