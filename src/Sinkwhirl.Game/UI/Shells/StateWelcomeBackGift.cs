namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The welcome-back reward. Unused here.</summary>
public sealed class StateWelcomeBackGift : GamePopup;
