using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>A reward name and its sprite.</summary>
public class EndlessDynamicReward
{
    public string? RewardName;
    public Sprite? Sprite;
}
