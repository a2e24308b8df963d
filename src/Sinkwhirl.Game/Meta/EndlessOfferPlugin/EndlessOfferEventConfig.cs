using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The endless offer's remote configuration: its first level, its look, its reward prefix, the order of its
/// packs and the packs themselves.</summary>
public class EndlessOfferEventConfig : DefaultEventConfig
{
    public int levelToShow;
    public int uiStyle;
    public string? rewardPrefix;
    public PackOrderDto? packOrder;
    public List<EndlessPackDto>? endlessList;
}
