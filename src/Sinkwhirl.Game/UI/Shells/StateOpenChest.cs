namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The chest opening with its reward slots. Unused here.</summary>
public sealed class StateOpenChest : GamePopup;
