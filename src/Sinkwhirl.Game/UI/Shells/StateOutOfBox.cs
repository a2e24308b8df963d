namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The continue offer after a lost level. Unused here.</summary>
public sealed class StateOutOfBox : GamePopup;
