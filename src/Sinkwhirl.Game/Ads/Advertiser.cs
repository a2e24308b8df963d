namespace Sinkwhirl.Game.Ads;

/// <summary>The ad providers; <see cref="None"/> when nothing was shown.</summary>
public enum Advertiser
{
    None = 0,
    TopOn = 4,
}
