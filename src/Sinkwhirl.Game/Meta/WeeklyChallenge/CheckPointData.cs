namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>One rung of the checkpoint ladder as the configuration gives it.</summary>
public class CheckPointData
{
    public int name;
    public int mission;
    public int reward;
    public string? type;
}
