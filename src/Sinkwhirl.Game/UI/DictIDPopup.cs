namespace Sinkwhirl.Game.UI;

/// <summary>One entry of the popup registry: a popup and the id it answers to.</summary>
public sealed record DictIDPopup(PopupID key, GamePopup? value);
