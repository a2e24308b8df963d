namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's way to the host's reward kinds. It keeps no implementation and finds nothing.</summary>
public static class MissionPassRewardTypeManager
{
    public static void Init(IRewardTypeManager rewardTypeManager) { }
    public static string GetRewardTypeString(string abbreviationName) => "";
    public static RewardType? GetRewardType(string abbreviationName) => null;
    public static Dictionary<string, string>? GetRewardTypes() => null;
    public static string GetSign(string abbreviationName) => "";
}
