namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's analytics as the pass reports to it.</summary>
public interface IAnalyticService
{
    void TrackEventFinishMissionPass();
    void TrackEventCompleteCheckPoint(int checkPointIndex);
    void TrackOpenDeepLink();
    void TrackClaimReward(string rewardTrack, int checkPointIndex);
    void TrackOpenMainUI();
    void TrackUnlockBonusBank();
    void TrackClaimBonusBank();
    void TrackFullBonusBank();
}
