namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's data of a season: its configuration, the player's progress and the checkpoints.</summary>
public class GameEventData
{
    public MissionPassEventConfig? MissionPassEventConfig;
    public MissionPassUserProgress? MissionPassUserProgress;
    public MissionPassCheckPointManager? MissionPassCheckPointManager;
}
