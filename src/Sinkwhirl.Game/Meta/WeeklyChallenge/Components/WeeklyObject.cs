using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>Marks a prop as the season's weekly object.</summary>
public class WeeklyObject : Component;
