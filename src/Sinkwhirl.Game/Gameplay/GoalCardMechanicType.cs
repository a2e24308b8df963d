namespace Sinkwhirl.Game.Gameplay;

/// <summary>A twist a goal card can carry on top of counting down.</summary>
public enum GoalCardMechanicType
{
    None = 0,
    Hidden = 1,
    Bonus = 2,
}
