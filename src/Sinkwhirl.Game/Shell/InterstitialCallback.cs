namespace Sinkwhirl.Game.Shell;

/// <summary>The level-end interstitial gate's answer: whether an ad was requested, and whether one showed.</summary>
public delegate void InterstitialCallback(bool show, bool succ);
