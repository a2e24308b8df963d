using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The framework's bridge to the host's social service.</summary>
public interface IGameEventSocialManager
{
    Dictionary<string, object>? GetCurrentUser();
    void GetAroundUsers(string LeaderboardID, int numberOfUser, Action<List<Dictionary<string, object>>>? callBack);
    Sprite? GetFlagSprite(string countryCode);
}
