namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The packs shown once in order, then the packs that repeat.</summary>
public class PackOrderDto
{
    public int[]? fixedPack;
    public int[]? packLoop;
}
