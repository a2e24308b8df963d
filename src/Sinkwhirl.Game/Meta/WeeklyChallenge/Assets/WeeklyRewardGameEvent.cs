using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;

/// <summary>An event channel that carries a weekly reward.</summary>
public class WeeklyRewardGameEvent : EventChannel<WeeklyReward>;
