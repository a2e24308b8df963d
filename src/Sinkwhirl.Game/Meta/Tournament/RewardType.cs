using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>A reward name with its icon, set in the editor.</summary>
public class RewardType
{
    public string? name;
    public Sprite? icon;

    public string Name => "";
    public Sprite? Icon => null;
}
