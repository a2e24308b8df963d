namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Base of a mission read from the configuration text: its kind, its target and the value reached so far.</summary>
public class Mission
{
    private int _currentValue;
    private MissionType _missionType;
    private int _targetValue;

    protected Mission(string missionRawDta) { }

    public override string ToString() => "";
    public virtual bool IsComplete() => false;
    public virtual void IncreaseValue(int value) { }
    public virtual int GetTargetValue() => 0;
    public virtual int GetCurrentValue() => 0;
    public virtual void SetCurrentValue(int value) { }
    public virtual int GetRemainingValue() => 0;
    public virtual bool IsValidData(string data) => false;
    public virtual bool IsValid() => false;
    public MissionType GetMissionType() => default;
    public static MissionType GetMissionType(string missionTypeData) => default;
    public static MissionType GetMissionType2(string missionTypeData) => default;
}
