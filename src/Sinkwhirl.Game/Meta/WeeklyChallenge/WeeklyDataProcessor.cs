/*
 * Offers the season queries for one configuration, each answering with a fixed default.
 * ProcessData does not keep the configuration it is given, so Config stays null and IsInitialized
 * false afterwards.
 */
namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>Turns one weekly configuration into seasons, their dates and their timed events. Inert here.</summary>
public class WeeklyDataProcessor
{
    private bool _isInitialized;
    private bool _dataConfigChanged;
    private bool _isValid;
    private WeeklyChallengeEventConfig? _config;
    private WeeklyDataSaveLoader? _saveLoader;
    private WeeklyDataValidator? _validator;

    /// <summary>
    /// The setter discards its value, so this reads false even after being set to true.
    /// </summary>
    public bool DataConfigChanged { get => false; set { } }
    public bool IsInitialized => false;
    public bool IsValid => false;
    public WeeklyChallengeEventConfig? Config => null;

    public void ClearData() { }
    public void ProcessData(WeeklyChallengeEventConfig config) { }
    public void SetEvents() { }
    public bool DuringDelay() => false;
    public int GetCurrentSeason() => 0;
    public bool DuringChallenge() => false;
    /// <summary>
    /// The three dates are the default DateTime, so start and end are equal.
    /// </summary>
    public DateTime GetSeasonEndDate() => default;
    public DateTime GetNextSeasonStartDate() => default;
    public DateTime GetSeasonStartDate() => default;
    public TimeSpan GetTimeTillEndSeason() => default;
}
