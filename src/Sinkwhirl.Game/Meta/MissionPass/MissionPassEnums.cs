namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Holder of the pass's enumerations.</summary>
public static class MissionPassEnums
{
    /// <summary>Which reward tracks a season has.</summary>
    public enum RewardListType
    {
        FreeOnly = 0,
        VipOnly = 1,
        Both = 2,
    }
}
