namespace Sinkwhirl.Game.UI.Shells;

/// <summary>A generic confirmation. Unused here.</summary>
public sealed class StateConfirmPopup : GamePopup;
