namespace Sinkwhirl.Game.Gameplay;

/// <summary>A callback that takes one prop.</summary>
public delegate void PropBehaviorDelegate(PropBehavior prop);
