namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>A kind of reward: its name and the abbreviation the configuration text uses.</summary>
public class RewardType
{
    public string? RewardName;
    public string? AbbreviationName;

    public RewardType(string rewardName, string abbreviationName) { }

    public override string ToString() => "";
}
