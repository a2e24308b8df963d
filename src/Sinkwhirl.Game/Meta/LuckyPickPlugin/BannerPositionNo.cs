namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>Where an offer banner sits: the shop, the out-of-box popup or the time-up popup.</summary>
public enum BannerPositionNo
{
    Shop = 0,
    OutOfBox = 1,
    TimeUp = 2,
}
