namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Which slot status the data manager keeps: the first slot's or the end slot's.</summary>
public enum SlotType
{
    FirstPack = 0,
    EndPack = 1,
}
