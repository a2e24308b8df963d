namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A twist on a goal card, told when the card is set up and when it is interacted with. Inert here.</summary>
public abstract class GoalCardMechanic
{
    protected GoalCard? _card;

    public abstract GoalCardMechanicType MechanicType { get; }
    public virtual void Initialize(GoalCard? card) { }
    public abstract void OnCardInteraction();
}
