using System.Numerics;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's reward effects: flying rewards and the claim-all screen.</summary>
public interface IFloatingRewardAndClaimAllReward
{
    void PlayAnimationClaim(List<DynamicReward.RewardData> rewards, Vector3 position, bool hasOverlay, int bonus, bool useLocalPosition);
    void ShowClaimAllReward(List<DynamicReward.RewardData> rewards);
}
