namespace Sinkwhirl.Game.Ads;

/// <summary>Base of the rewarded-video units.</summary>
public abstract class AdRewardedVideoUnit : AdUnit
{
    public virtual void ReloadRewardedVideo() { }
}
