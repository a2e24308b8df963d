namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The kind of a mission.</summary>
public enum MissionType
{
    None = 0,
    Level = 1,
    Collect = 2,
}
