namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The symbol shown before the quantity of a reward kind.</summary>
public class RewardSign
{
    public string? AbbreviationName;
    public string? Sign;
}
