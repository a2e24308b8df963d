using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;

/// <summary>The icons of one reward kind.</summary>
public class SORewardIcon
{
    public List<Sprite>? spriteRewardIcon;
}
