namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The bonus level quit confirmation. Unused here.</summary>
public sealed class PopupBonusLevelQuit : GamePopup;
