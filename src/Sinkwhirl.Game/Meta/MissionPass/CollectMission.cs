/*
 * Narrows a mission to one item type, but the constructor only hands its text to the base and the
 * checks return false for any text.
 */
namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>A mission to collect a number of one item.</summary>
public class CollectMission : Mission
{
    private static string? regexPattern;

    private string? _itemType;

    public CollectMission(string missionRawDta) : base(missionRawDta) { }

    public override string ToString() => "";
    public override bool IsValidData(string data) => false;
    public override bool IsValid() => false;
    /// <summary>
    /// An overload, not an override: the base's one-argument IncreaseValue stays callable beside
    /// it.
    /// </summary>
    public void IncreaseValue(int value, string itemType) { }
    public string GetItemType() => "";
    public static bool Verify(string data) => false;
}
