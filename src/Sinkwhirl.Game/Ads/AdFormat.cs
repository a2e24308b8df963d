namespace Sinkwhirl.Game.Ads;

/// <summary>What kind of ad a request asks for; the game asks for banners, interstitials and rewarded videos.</summary>
public enum AdFormat
{
    Banner = 0,
    BigBanner = 1,
    Interstitial = 2,
    RewardedVideo = 3,
    RewardedInterstitial = 4,
}
