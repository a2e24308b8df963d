using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.WeeklyChallenge;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.WeeklyChallengeHost;

/// <summary>Would wire the weekly challenge's host callbacks and the weekly offer's rewards. Inert here.</summary>
public class WeeklyChallengeActionInit : Component
{
    public ResourcesAnimationController? resourcesAnimationController;
    public BoosterName[]? weeklyOfferBoosterNames;

    public List<ActionAmountBoosterData>? GetWeeklyOfferReward() => null;

    protected override void Start() { }
}
