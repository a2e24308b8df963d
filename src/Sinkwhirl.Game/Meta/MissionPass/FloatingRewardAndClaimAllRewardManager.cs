using System.Numerics;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's way to the host's reward effects. It keeps no implementation and plays nothing.</summary>
public static class FloatingRewardAndClaimAllRewardManager
{
    public static IFloatingRewardAndClaimAllReward? Delegate { set { } }

    public static void PlayAnimationClaim(List<DynamicReward.RewardData> rewards, Vector3 position, bool hasOverlay, int bonus, bool useLocalPosition) { }
}
