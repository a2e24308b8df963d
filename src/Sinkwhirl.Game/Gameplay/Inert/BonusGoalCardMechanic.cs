namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A goal card that carries a bonus value. Inert here; the value keeps what is set on it.</summary>
public class BonusGoalCardMechanic : GoalCardMechanic
{
    public override GoalCardMechanicType MechanicType => default;

    /// <summary>The card's bonus; kept as set.</summary>
    public int BonusValue { get; set; }

    public override void Initialize(GoalCard? card) { }
    public override void OnCardInteraction() { }
}
