namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

/// <summary>How the last configuration fetch ended.</summary>
public enum FetchConfigResult
{
    success = 0,
    pending = 1,
    fail = 2,
}
