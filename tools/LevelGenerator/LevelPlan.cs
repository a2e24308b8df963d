namespace Sinkwhirl.LevelGenerator;

/// <summary>A generated level: its timer, its goal ids and every placement.</summary>
public sealed record LevelPlan(int Timer, IReadOnlyList<string> Goals, IReadOnlyList<Placement> Placements);
