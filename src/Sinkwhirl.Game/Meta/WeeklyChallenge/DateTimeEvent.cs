using Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>A timed event of the season: when it falls due and which it is.</summary>
public class DateTimeEvent
{
    public System.DateTime? DateTime;
    public EventID EventID;
}
