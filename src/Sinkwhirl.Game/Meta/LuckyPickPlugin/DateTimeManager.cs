namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The lucky pick's start and end and its time left. Inert here.</summary>
public class DateTimeManager : Singleton<DateTimeManager>
{
    private DateTime _startDateTime;
    private DateTime _endDateTime;

    public bool IsInDuration { get; set; }

    public void Init(DateTime? startDate, DateTime? endDate) { }
    public TimeSpan GetEventRemainingTimeSpan() => default;
    public string GetEventRemainingTimeString() => "";
    public void CheckResetWhenEventEnd() { }
    public void ResetDateTimeParameter() { }
    public void DeleteSavedData() { }
}
