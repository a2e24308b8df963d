namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The tracking-permission explainer. Unused here.</summary>
public sealed class PopupAttAsking : GamePopup;
