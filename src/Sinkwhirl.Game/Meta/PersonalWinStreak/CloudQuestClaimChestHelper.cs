using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The game's handling of a claimed cloud quest chest. Inert here.</summary>
public class CloudQuestClaimChestHelper : Component
{
    private PersonalWinStreakCheckpoint? _checkpoint;

    public void OnClaimReward(List<DynamicReward.RewardData> rewards, Transform transform) { }
    protected override void Start() { }
}
