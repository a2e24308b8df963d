namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A goal card with no twist. Inert here.</summary>
public class NormalGoalCardMechanic : GoalCardMechanic
{
    public override GoalCardMechanicType MechanicType => default;
    public override void OnCardInteraction() { }
}
