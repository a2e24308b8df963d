namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>A mission count gathered before it is applied: the kind, the amount and the item of a collect mission.</summary>
public class CountableMissionData
{
    public MissionType missionType;
    public int quantity;
    public string? customItemName;

    public CountableMissionData(MissionType missionType, int quantity, string customItemName) { }

    public void Add(int value) { }
    public int Subtract(int value) => 0;
}
