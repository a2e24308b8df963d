namespace Sinkwhirl.Game.Ads;

/// <summary>Base of the interstitial units.</summary>
public abstract class AdInterstitialUnit : AdUnit;
