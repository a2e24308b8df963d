namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The restart-level confirmation. Unused here.</summary>
public sealed class StateRestart : GamePopup;
