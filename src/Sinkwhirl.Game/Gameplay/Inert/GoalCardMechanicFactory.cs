namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Makes the mechanic of a goal card; this build makes none.</summary>
public static class GoalCardMechanicFactory
{
    public static GoalCardMechanic? CreateMechanic(GoalCardMechanicType type) => null;
}
