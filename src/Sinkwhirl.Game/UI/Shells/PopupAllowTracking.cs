namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The tracking permission popup. Unused here.</summary>
public sealed class PopupAllowTracking : GamePopup;
