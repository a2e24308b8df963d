namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's reward kinds as the pass looks them up.</summary>
public interface IRewardTypeManager
{
    string GetRewardTypeString(string abbreviationName);
    RewardType? GetRewardType(string abbreviationName);
    Dictionary<string, string>? GetRewardTypes();
    string GetSign(string abbreviationName);
}
