namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The view trace of the player-team views. Unused here.</summary>
public sealed class QJViewTracer : ViewTracer;
