namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

/// <summary>How a reward icon is drawn.</summary>
public enum IconType
{
    Normal = 0,
    DropShadow = 1,
}
