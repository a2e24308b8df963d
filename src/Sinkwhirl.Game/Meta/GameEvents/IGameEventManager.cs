/*
 * Lets the framework read the level, hand over rewards as name and amount pairs, send tracking
 * events and switch banner ads or a loading panel.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The framework's bridge to the host game.</summary>
public interface IGameEventManager
{
    int GetCurrentLevel();
    void TrackEvent(string eventName, Dictionary<string, object> parameters);
    void OnGetRewards(List<(string RewardName, int Amount)> rewards, GameEvent fromGameEvent);
    void SetEnableBannerAds(bool enable);
    void ShowLoadingPanel(string message);
    void HideLoadingPanel();
}
