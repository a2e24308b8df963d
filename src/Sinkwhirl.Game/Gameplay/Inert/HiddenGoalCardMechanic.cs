namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A goal card whose prop stays covered until it is interacted with. Inert here.</summary>
public class HiddenGoalCardMechanic : GoalCardMechanic
{
    public override GoalCardMechanicType MechanicType => default;
    public override void Initialize(GoalCard? card) { }
    public override void OnCardInteraction() { }
}
