using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI;

/// <summary>The level-intro overlay. Until the overlay exists, the intro ends at once.</summary>
public sealed class TransitionLoadingController : MonoSingleton<TransitionLoadingController>
{
    public void SetupGoalCardDataAndTime(IReadOnlyDictionary<string, int> goalCounts, string timeText, int level, bool showGoalCount) { }

    public Task OnShowTransitionLoading() => Task.CompletedTask;
}
