namespace Sinkwhirl.Game.Ads;

/// <summary>The ad providers; <see cref="None"/> when nothing was shown. Only <see cref="TopOn"/> is ever created.</summary>
public enum Advertiser
{
    None = 0,
    AdMob = 1,

    /// <summary>The game engine maker's own ad network; no provider of it exists.</summary>
    EngineNetwork = 2,
    FBAd = 3,
    TopOn = 4,
    Max = 5,
}
