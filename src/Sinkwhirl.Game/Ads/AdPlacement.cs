namespace Sinkwhirl.Game.Ads;

/// <summary>Where an ad is shown; a placement whose name contains "Inter_" is an interstitial placement.</summary>
public enum AdPlacement
{
    Banner = 0,
    Splash = 1,
    Inter_Hole = 2,
    Reward_TimeUp = 3,
    Reward_Health = 4,
}
