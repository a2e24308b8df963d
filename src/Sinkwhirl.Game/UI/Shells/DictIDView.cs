namespace Sinkwhirl.Game.UI.Shells;

/// <summary>A view and the id it answers to; nothing registers views in this game.</summary>
public sealed record DictIDView(ViewID key, GameView<ViewID>? value);
