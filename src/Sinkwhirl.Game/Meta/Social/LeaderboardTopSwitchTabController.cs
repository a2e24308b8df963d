using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The leaderboard's top tabs. Nothing switches here.</summary>
public class LeaderboardTopSwitchTabController : Component
{
    public RectTransform[]? topTabs;

    public void SwitchToTabId(int tabId) { }
    public void ResetTabSize(Action callback) { }
}
