using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>The weekly challenge's remote configuration: the weekly object ids of the seasons and the checkpoint ladder.</summary>
public class WeeklyChallengeEventConfig : DefaultEventConfig
{
    public List<int>? Objects;
    public List<CheckPointData>? Checkpoints;
}
