namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Holder of the saved records of one checkpoint.</summary>
public static class Data
{
    /// <summary>A checkpoint's saved state: its two reward tracks, its mission progress and whether its completion was reported.</summary>
    public class CheckPoint
    {
        public RewardData? rewardDataFree;
        public RewardData? rewardDataVip;
        public List<int>? progresses;
        public bool isTracked;

        public CheckPoint(RewardData rewardDataFree, RewardData rewardDataVip, List<int> progresses, bool isTracked) { }
    }

    /// <summary>One reward track's saved state: unlocked and claimed.</summary>
    public class RewardData
    {
        public bool isUnlocked;
        public bool isClaimed;

        public RewardData(bool isUnlocked, bool isClaimed) { }
    }
}
