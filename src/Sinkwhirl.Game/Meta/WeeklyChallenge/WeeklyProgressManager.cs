using System.Text.Json.Serialization;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>The player's saved weekly progress, kept as JSON under the field names. Nothing is read or written here.</summary>
public class WeeklyProgressManager
{
    public static WeeklyProgressManager? Instance;

    [JsonInclude] private int _challengeConfigIndex;
    [JsonInclude] private List<(int, bool, bool)>? _checkPointsStatus;
    [JsonInclude] private int? _currentCheckPointIndex;
    [JsonInclude] private int _currentProgress;
    [JsonInclude] private int _currentSeason;

    /// <summary>Only read from old saves.</summary>
    [Obsolete("Kept only to read old saves.")]
    [JsonInclude] private bool _previousRewardClaimed;

    [JsonInclude] private int _tempLevel;
    [JsonInclude] private int _tempObject;

    // The save holds the fields alone; these views of them stay out of it.
    [JsonIgnore] public List<(int, bool, bool)>? CheckPointsStatus => null;
    [JsonIgnore] public int? CurrentCheckPointIndex => null;
    [JsonIgnore] public int CurrentProgress => 0;
    [JsonIgnore] public int ChallengeConfigIndex => 0;
    [JsonIgnore] public int CurrentSeason => 0;
    [JsonIgnore] public bool PreviousRewardClaimed => false;

    public void UpdateData(List<(int, bool, bool)> checkPointsStatus, int? currentCheckPointIndex, int currentProgress) { }
    public void SetChallengeConfigIndex(int index) { }
    public void SetTempObject(int level, int amount) { }
    public void ClearTempObject() { }
    public int GetTempObject(int level) => 0;
    public void SaveData() { }
    public void LoadData() { }
    public void ResetData() { }
    public string GetSavedData() => "";
    public bool HasSavedData() => false;
    public void ClearSavedData() { }
    public void UpdateCurrentSeason(int season) { }
}
