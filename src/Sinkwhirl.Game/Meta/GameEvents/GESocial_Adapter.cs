/*
 * Gives the social adapters a base that already satisfies IGameEventSocialManager, so a subclass
 * overrides just the virtual members it serves. The lookups and the static fake-user helpers
 * return null, so their callers need null checks.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Base of the social adapters, with placeholder users. Every operation does nothing here.</summary>
public class GESocial_Adapter : Component, IGameEventSocialManager
{
    private static string[]? _fakeNames;
    private static string[]? _fakeCountries;

    public static string[]? FakeNames => null;
    public static string[]? FakeCountries => null;

    public virtual Dictionary<string, object>? GetCurrentUser() => null;
    /// <summary>
    /// The result is meant for callBack, not a return value; it is not invoked, so code waiting on
    /// it never continues.
    /// </summary>
    public virtual void GetAroundUsers(string LeaderboardID, int numberOfUser, Action<List<Dictionary<string, object>>>? callBack) { }
    public virtual Sprite? GetFlagSprite(string countryCode) => null;
    public virtual IGameEventSocialManager? InitDelegate() => null;
    public virtual GameEventLeaderboardData[]? GetLeaderboardIDs() => null;

    public static Dictionary<string, object>? GetFakeCurrentUser() => null;
    public static List<Dictionary<string, object>>? GetFakeUsers(int numberOfUser) => null;
}
