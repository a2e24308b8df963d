/*
 * Stands for one checkpoint with a mission and two reward tracks, though its getters return null
 * and completion is a constant false.
 */
namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>One checkpoint: its mission and its free and vip rewards.</summary>
public class MissionPassCheckPoint
{
    private MissionPassMission? _mission;
    private MissionPassReward? _rewardFree;
    private MissionPassReward? _rewardVip;

    /// <summary>
    /// Stays false, as only this class can set it and none of its members do.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public MissionPassMission? GetMission() => null;
    public MissionPassReward? GetRewardFree() => null;
    public MissionPassReward? GetRewardVip() => null;
    public bool IsComplete() => false;
    public override string ToString() => "";
}
