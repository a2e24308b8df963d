namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The level or star chest details. Unused here.</summary>
public sealed class StateChestDetails : GamePopup;
