namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The collection journey tutorial. Unused here.</summary>
public sealed class PopupShoppingJourneyTutorial : GamePopup;
