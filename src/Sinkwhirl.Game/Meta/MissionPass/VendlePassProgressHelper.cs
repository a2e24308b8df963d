namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Reads the player's place in the pass. Every answer is 0 here.</summary>
public static class VendlePassProgressHelper
{
    public static int GetLatestCheckPoint() => 0;
    public static int GetProgressInCheckpointFromTempProgress(int tempProgress) => 0;
}
