namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>How many slots the slider shows.</summary>
public enum PackFormat
{
    ThreeSlot = 0,
    SixSlot = 1,
}
