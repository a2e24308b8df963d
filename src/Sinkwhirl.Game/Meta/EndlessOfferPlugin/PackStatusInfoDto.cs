namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Where the chain stands: the pack, its place in the loop, the slot and the background.</summary>
public class PackStatusInfoDto
{
    public bool isDoneFixedLoop;
    public int packIdOrderInLoop;
    public int packId;
    public int slotId;
    public int bgId;
}
