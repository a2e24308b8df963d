namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The loading popup with its consent and tracking prompts. Unused here.</summary>
public sealed class StateLoading : GamePopup;
