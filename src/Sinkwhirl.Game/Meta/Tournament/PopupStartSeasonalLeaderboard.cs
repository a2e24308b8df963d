/*
 * Opens a popup through GamePopup with its slide request forced off, and answers the history and
 * click hooks without doing any work. The loading flags are static and so shared across instances,
 * while the ids and dictionaries belong to one popup.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The popup of a new leaderboard season. It opens and hides through the popup stack like every popup.</summary>
public class PopupStartSeasonalLeaderboard : GamePopup
{
    public static PopupStartSeasonalLeaderboard? Instance;
    public static bool IsLoadedHistory;
    public static bool IsLoadFailed;
    private static bool makeSureThisIsOnlyLoadOnce;

    public string? leaderboardID;

    private Dictionary<string, List<object>>? _historyLeaderboardData;
    public string? historyID;
    public Dictionary<string, object>? infor;
    public string? userId;

    /// <summary>
    /// Drops the caller's isSlide: OnEnter(true, true) reaches the base as (true, false). isAnim
    /// passes through unchanged.
    /// </summary>
    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, false);

    public void OnClick_Confirm() { }
    public void OnClick_Close() { }
    public void OnNewSeason() { }
    /// <summary>
    /// Returns without invoking onLoadHistory, so code that waits for that callback does not
    /// continue.
    /// </summary>
    public void LoadHistory(Action? onLoadHistory) { }
    public bool IsHadThisHistoryId(string leaderboardHistoryId) => false;
    public virtual void OnLoadHistory(bool isFaulted, Exception? exception, Dictionary<string, object>? parameters, object? result) { }
    public virtual void OnLoadHistoryRank(bool isFaulted, Exception? exception, Dictionary<string, object>? parameters, object? result) { }
    public virtual void AddDataToInfo<T>(string key, T value) where T : struct { }
}
