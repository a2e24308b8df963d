namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The collection journey's new season. Unused here.</summary>
public sealed class PopupCollectObjectNewSeason : GamePopup;
