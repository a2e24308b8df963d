namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's way to the host's analytics. It keeps no implementation and reports nothing.</summary>
public static class AnalyticServiceManager
{
    public static void Init(IAnalyticService analyticService) { }
    public static void TrackEventFinishMissionPass() { }
    public static void TrackEventCompleteCheckPoint(int checkPointIndex) { }
    public static void TrackOpenDeepLink() { }
    public static void TrackClaimReward(string rewardTrack, int checkPointIndex) { }
    public static void TrackOpenMainUI() { }
    public static void TrackUnlockBonusBank() { }
    public static void TrackClaimBonusBank() { }
    public static void TrackFullBonusBank() { }
}
