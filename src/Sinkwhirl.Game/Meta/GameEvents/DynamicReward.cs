using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Holder of the reward record that events show.</summary>
public static class DynamicReward
{
    /// <summary>A reward: its name, amount, whether it is collected double, and a custom display name.</summary>
    public sealed class RewardData
    {
        public string? RewardName;
        public int Quantity;
        public bool DoubleCollect;
        public string? CustomName;

        /// <summary>Only the base constructor runs: nothing passed is stored.</summary>
        public RewardData(string rewardName, int quantity, bool doubleCollect, string customName) { }

        public override string ToString() => "";
    }
}
