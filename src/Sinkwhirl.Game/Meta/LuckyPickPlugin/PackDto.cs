namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>One chest of the lucky pick: its lives time in minutes, its coins and its items.</summary>
public class PackDto
{
    public int packId;
    public int heartBuffTime;
    public int coinAdd;
    public PackDetailDto? packDetail;
    public bool isCustomizable;
}
