namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>One reward of a slot, with the event object it may stand for and what replaces it outside that event.</summary>
public class EndlessReward
{
    public bool isSpecialObject;
    public string? name;
    public int amount;
    public bool notInfinite;
    public string? eventName;
    public string? replaceReward;
    public int replaceAmount;
}
