using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.WeeklyChallengeHost;

/// <summary>The weekly offer's card in the shop with its time left. Inert here.</summary>
public class WeeklyOfferBundle : Component
{
    public TimerUpdater? timerUpdater;

    public void SetTime() { }
    public void OnDetailClicked() { }
}
