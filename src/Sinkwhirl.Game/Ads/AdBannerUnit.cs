namespace Sinkwhirl.Game.Ads;

/// <summary>Base of the banner units.</summary>
public abstract class AdBannerUnit : AdUnit
{
    public virtual void Hide() { }
}
