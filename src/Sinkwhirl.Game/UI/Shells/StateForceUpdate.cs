namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The update-required prompt. Unused here.</summary>
public sealed class StateForceUpdate : GamePopup;
