using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The game's tooltip of a cloud quest checkpoint. Inert here.</summary>
public class ToolTipCloudQuestCheckpoint : Component
{
    public PersonalWinStreakCheckpointMarker? marker;

    public void OnClickChest() { }
}
