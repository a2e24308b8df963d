/*
 * Overrides the virtual members of GESocial_Adapter with the same null or empty results, so using
 * it in place of the base changes no outcome. Its fields have room for a pending request, but
 * GetAroundUsers fills neither of them.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Collections;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The social adapter over a social service. Every operation does nothing here.</summary>
public class GESocial_SocialServiceAdapter : GESocial_Adapter
{
    /// <summary>
    /// With one count and one callback per adapter, these two fields can describe just one request
    /// at a time.
    /// </summary>
    private int _onGetAroundRanks_num;
    private Action<List<Dictionary<string, object>>>? _onGetAroundRanksCallBack;

    public override Dictionary<string, object>? GetCurrentUser() => null;
    public override void GetAroundUsers(string LeaderboardID, int numberOfUser, Action<List<Dictionary<string, object>>>? callBack) { }
    public override Sprite? GetFlagSprite(string countryCode) => null;
    public override IGameEventSocialManager? InitDelegate() => null;
    public override GameEventLeaderboardData[]? GetLeaderboardIDs() => null;

    public IEnumerator? CRequestAroundRanks(string LeaderboardID, int numberOfUser) => null;
    public void OnGetAroundRanks(bool isFaulted, Exception? exception, Dictionary<string, object>? parameters, object? result) { }
}
