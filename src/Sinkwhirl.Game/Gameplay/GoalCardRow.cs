namespace Sinkwhirl.Game.Gameplay;

/// <summary>The shape of the goal-card row in the level HUD.</summary>
public static class GoalCardRow
{
    /// <summary>How many cards the row can hold; a level may have at most this many goals.</summary>
    public const int SlotCount = 4;
}
