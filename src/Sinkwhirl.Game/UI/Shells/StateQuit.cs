namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The quit-level confirmation. Unused here.</summary>
public sealed class StateQuit : GamePopup;
