namespace Sinkwhirl.SoakRun;

/// <summary>The game stopped answering the way a player needs it to (a popup that never opens, a level that never starts), so the run cannot go on.</summary>
internal sealed class SoakStopped(string message) : Exception(message);
