namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The more-lives popup: refill with coins or an ad. Unused here.</summary>
public sealed class StateMoreLives : GamePopup;
