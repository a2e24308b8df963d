namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The deals the crazy deal picks from.</summary>
public class DealDetailListDto
{
    public List<DealDetailDto>? dealList;
}
