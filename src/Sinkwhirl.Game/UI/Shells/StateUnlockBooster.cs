namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The booster unlock popup. Unused here.</summary>
public sealed class StateUnlockBooster : GamePopup;
