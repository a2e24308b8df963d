namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The bonus level welcome. Unused here.</summary>
public sealed class PopupBonusLevelWelcome : GamePopup;
