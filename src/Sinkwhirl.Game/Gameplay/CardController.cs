using System.Collections;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>The goal-card row. Until the cards exist, setting them up keeps the counts and the intro ends at once.</summary>
public sealed class CardController : Component
{
    public IReadOnlyDictionary<string, int> GoalCounts { get; private set; } = new Dictionary<string, int>();

    public void SetupCardData(IReadOnlyDictionary<string, int> goalCounts) => GoalCounts = goalCounts;

    public IEnumerator CoroutineAnimateCards(Action onComplete)
    {
        onComplete();
        yield break;
    }
}
