/*
 * Puts static calls in front of a social delegate, so callers need no instance.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The framework's social service over the social bridge. It forwards nothing here.</summary>
public static class GameEventSocialManager
{
    /// <summary>
    /// The setter drops its value, so a read straight after an assignment still gives null.
    /// </summary>
    public static IGameEventSocialManager? Delegate { get => null; set { } }

    public static GESocial_Adapter? InitWithAdapter(GESocial_Adapter adapter, Transform atTransform, bool isRunTime) => null;
    /// <summary>
    /// Returns without invoking callBack, so work placed in the callback does not run.
    /// </summary>
    public static void GetAroundUsers(string LeaderboardID, int numberOfUser, Action<List<Dictionary<string, object>>>? callBack) { }
    public static Dictionary<string, object>? GetCurrentUser() => null;
    public static Sprite? GetFlagSprite(string countryCode) => null;
}
