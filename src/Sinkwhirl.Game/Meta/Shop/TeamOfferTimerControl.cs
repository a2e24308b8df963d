using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>A count-down of the team offer. Inert here.</summary>
public class TeamOfferTimerControl : Component
{
    public TimerUpdater? timerUpdater;
    public bool isSubscribed;
    public float timeCountToRefreshLogic;
}
