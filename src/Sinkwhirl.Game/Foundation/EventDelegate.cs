namespace Sinkwhirl.Game.Foundation;

/// <summary>A listener of <see cref="EventManager"/> without an argument.</summary>
public delegate void EventDelegate();
