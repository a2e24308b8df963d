namespace Sinkwhirl.Game.Services;

/// <summary>The ad type reported with an impression's revenue.</summary>
public enum SolarAdType
{
    Other = 0,
    RewardedVideo = 1,
    Splash = 2,
    Interstitial = 3,
    FullScreenVideo = 4,
    Banner = 5,
    Feed = 6,
    ShortVideoFeed = 7,
    LargeBanner = 8,
    VideoSticker = 9,
    MediumBanner = 10,
}
