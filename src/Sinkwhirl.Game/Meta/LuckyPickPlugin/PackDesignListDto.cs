namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The packs of the lucky pick.</summary>
public class PackDesignListDto
{
    public List<PackDto>? luckyPackList;
}
