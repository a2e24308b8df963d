/*
 * Lists a ladder section's checkpoints and spawn positions, with methods whose answers don't
 * depend on those lists.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>A section of the ladder with its checkpoints. Inert here.</summary>
public class PersonalWinStreakCheckpointsSection : Component
{
    public List<PersonalWinStreakCheckpoint>? checkpointsList;
    public List<RectTransform>? positionToSpawnCheckPoint;
    public bool isTop;

    /// <summary>
    /// Gives 0 even with three entries in checkpointsList.
    /// </summary>
    public int GetCheckPointAmountInSection() => 0;
    public void InitCheckPointSection() { }
    /// <summary>
    /// Null even when checkpointsList is assigned.
    /// </summary>
    public List<PersonalWinStreakCheckpoint>? GetCheckPointsList() => null;
}
