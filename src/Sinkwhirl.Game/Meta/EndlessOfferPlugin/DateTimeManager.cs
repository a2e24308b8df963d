using System.Collections;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The endless offer's start and end, its reset at the end of a season and its time left. Inert here.</summary>
public class DateTimeManager : Singleton<DateTimeManager>
{
    private DateTime _startDateTime;
    private DateTime _endDateTime;

    public bool IsInDuration { get; set; }
    public DateTime StartDateTime => DateTime.MinValue;

    public void Init(DateTime? startDate, DateTime? endDate, int currentSeason, string eventKey) { }
    public void CheckResetSavedDataAfterEndEvent(int currentSeason, string eventKey) { }
    public void CheckResetEventAtEndTime() { }
    public IEnumerator? C_CheckResetEventAtEndTime() => null;
    public TimeSpan GetEventRemainingTimeSpan() => default;
    public string GetEventRemainingTimeString() => "";
    public string ConvertMinToHourMin(int min) => "";
    public static string GetFormatTime(int minutes) => "";
}
