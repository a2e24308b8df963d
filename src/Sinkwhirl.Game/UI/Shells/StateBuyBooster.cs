namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The booster offer: buy with coins or with a rewarded ad. Unused here.</summary>
public sealed class StateBuyBooster : GamePopup;
