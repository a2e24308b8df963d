/*
 * Holds eight developer switches twice, as static flags and as instance fields with matching
 * names. Awake is empty, so nothing here copies an instance's values to the static side: ticking a
 * field on the component leaves its static counterpart as it was, false by default.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Shell;

/// <summary>Developer switches of the first scene for loading and auto-shown popups; none of them is acted on.</summary>
public sealed class DevSetting : Component
{
    public static bool isUse_Stop_At_Loading;
    public static bool isUse_Faster_Loading;
    public static bool isUse_No_Load_Sound;
    public static bool isUse_Shorter_AutoShow;
    public static bool isUse_CloudQuest_AutoShow;
    public static bool isUse_Tournament_AutoShow;
    public static bool isUse_MissionPass_AutoShow;
    public static bool isUse_WeeklyChallenge_AutoShow;

    public bool use_Stop_At_Loading;
    public bool use_Faster_Loading;
    public bool use_No_Load_Sound;
    public bool use_Shorter_AutoShow;
    public bool use_CloudQuest_AutoShow;
    public bool use_Tournament_AutoShow;
    public bool use_MissionPass_AutoShow;
    public bool use_WeeklyChallenge_AutoShow;

    protected override void Awake() { }
}
