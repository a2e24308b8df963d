using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The lucky pick's remote configuration: when and where it shows.</summary>
public class LuckyPickEventConfig : DefaultEventConfig
{
    public ConditionDesignDto? conditionList;
}
