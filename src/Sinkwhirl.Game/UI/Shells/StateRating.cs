namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The in-game rating popup. Unused here.</summary>
public sealed class StateRating : GamePopup;
