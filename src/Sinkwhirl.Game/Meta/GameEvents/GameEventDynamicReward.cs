using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>One reward kind: its name, sprite and prefix.</summary>
public class GameEventDynamicReward
{
    public string? RewardName;
    public Sprite? Sprite;
    public string? RewardPrefix;
}
