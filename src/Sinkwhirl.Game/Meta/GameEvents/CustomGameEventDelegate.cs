/*
 * Implements IGameEventManager as a scene component with empty bodies, so a caller going through
 * the interface carries on without effect: no event is tracked, no loading panel changes and the
 * current level always reads as 0.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The host game's side of the framework's bridge. Every operation does nothing here.</summary>
public class CustomGameEventDelegate : Component, IGameEventManager
{
    public ResourcesAnimationController? resourcesAnimationController;

    public int GetCurrentLevel() => 0;
    public void TrackEvent(string eventName, Dictionary<string, object> parameters) { }
    /// <summary>
    /// The list is neither read nor kept, so a return from this call does not mean the player
    /// received anything.
    /// </summary>
    public void OnGetRewards(List<(string RewardName, int Amount)> rewards, GameEvent fromGameEvent) { }
    public void SetEnableBannerAds(bool enable) { }
    public void ShowLoadingPanel(string message) { }
    public void HideLoadingPanel() { }

    public static void TrackEventForMissionPass(string eventName, Dictionary<string, object> parameters) { }
    public void OnAction(string actionName) { }
}
