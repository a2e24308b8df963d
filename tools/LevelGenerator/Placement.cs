namespace Sinkwhirl.LevelGenerator;

/// <summary>One prop set on the ground: where, and turned by how many degrees about the vertical.</summary>
public readonly record struct Placement(PropSpec Prop, float X, float Z, float Yaw);
