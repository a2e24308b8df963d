namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>An amount of each resource, as the offers and shells hand out rewards. Every count is 0 here, and a copy
/// is all zero whatever the source holds.</summary>
public struct AnimateResource
{
    public int Heart;
    public int Coin;
    public int Growth;
    public int Freeze;
    public int Compass;
    public int Magnet;
    public int Lightning;
    public int ExtraTime;
    public int LightningMinute;
    public int ExtraTimeMinute;
    public int HeartMinute;
    public int DoubleCollect;
    public int HeartMinuteTeamOffer;

    public readonly bool IsDefault() => false;
    public readonly int GetCountType() => 0;
    public readonly int GetTotalCount() => 0;
    public readonly AnimateResource DeepCopy() => default;
}
