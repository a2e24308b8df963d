namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>When the crazy deal shows: its switch, its first level, how long it lasts and how often it comes back, and its place.</summary>
public class DealConditionDto
{
    public bool enable;
    public int levelToShow;
    public int durationInHour;
    public int timeRepeatInHour;
    public int position;
}
