using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.TVGGameEvent;

/// <summary>The framework's own schedule of the team offer and the level it may appear from.</summary>
public class TeamOfferData
{
    public bool enable;
    public string? startDate;
    public string? endDate;
    public LoopData? loop;
    public int levelRequired;
}
