/*
 * Answers for a checkpoint's missions with fixed values, whatever was passed to DoMission or
 * SetMissionProgress.
 */
namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The missions of one checkpoint. No mission counts here.</summary>
public class MissionPassMission
{
    private List<Mission>? _missions;
    private readonly bool _isInitialized;

    public bool IsInitialized => _isInitialized;

    public List<Mission>? GetMissionList() => null;
    public void DoMission(params object[] missionData) { }
    public void SetMissionProgress(List<int> progresses) { }
    public int GetProgress() => 0;
    /// <summary>
    /// Zero, so a ratio of progress to target needs a guard: integer division by it throws.
    /// </summary>
    public int GetTarget() => 0;
    public bool IsComplete() => false;
    public override string ToString() => "";
}
