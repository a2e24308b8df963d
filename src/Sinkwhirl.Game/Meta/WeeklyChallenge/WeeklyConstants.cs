namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>Constants of the weekly challenge.</summary>
public static class WeeklyConstants
{
    public const int MaxReFetchTry = 5;
}
