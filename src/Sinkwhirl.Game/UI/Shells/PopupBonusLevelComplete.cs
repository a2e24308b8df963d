namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The bonus level result. Unused here.</summary>
public sealed class PopupBonusLevelComplete : GamePopup;
