namespace Sinkwhirl.Game.Services;

/// <summary>The ad types of the ad-impression revenue report.</summary>
public enum SolarAdType
{
    RewardedVideo = 1,
    Splash = 2,
    Interstitial = 3,
    Banner = 5,
}
