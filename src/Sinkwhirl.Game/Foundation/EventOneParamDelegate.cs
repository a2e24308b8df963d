namespace Sinkwhirl.Game.Foundation;

/// <summary>A listener of <see cref="EventManager"/> with one argument.</summary>
public delegate void EventOneParamDelegate(object eventData);
