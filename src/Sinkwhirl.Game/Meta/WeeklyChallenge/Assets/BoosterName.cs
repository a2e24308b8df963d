using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;

/// <summary>A reward kind's full and abbreviated names. The reward-type texts hold nothing here.</summary>
public class BoosterName
{
    public static string? RewardTypeNone;
    public static string? RewardTypeCoin;
    public static string? RewardTypeDoubleCollect;
    public static string? RewardTypeHeartMinute;
    public static string? RewardTypeHeart;

    [HideInEditor]
    public int selected;

    public bool defaultName;

    [HideInEditor]
    public string? fullName;

    public string? abbreviatedName;
}
