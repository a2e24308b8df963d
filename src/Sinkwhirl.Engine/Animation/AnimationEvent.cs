namespace Sinkwhirl.Engine.Animation;

/// <summary>An event keyed at a time within an animator state, as delivered when the state's time passes it.</summary>
public readonly record struct AnimationEvent(string Name, string State, int Layer, float Time);
