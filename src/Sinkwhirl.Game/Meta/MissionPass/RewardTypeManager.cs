namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Looks reward kinds and symbols up by abbreviation. Nothing is read from its text, so every lookup finds nothing.</summary>
public class RewardTypeManager
{
    public Dictionary<string, string>? RewardSigns;
    public Dictionary<string, string>? RewardTypes;

    public RewardTypeManager(string json) { }

    public string GetRewardTypeString(string abbreviationName) => "";
    public RewardType? GetRewardType(string abbreviationName) => null;
    public Dictionary<string, string>? GetRewardTypes() => null;
    public string GetSign(string abbreviationName) => "";
}
