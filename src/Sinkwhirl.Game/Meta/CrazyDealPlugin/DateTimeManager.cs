/*
 * Answers questions about the deal's timing with fixed values instead of reading a clock or a
 * store. The methods neither use their arguments nor touch the fields, so the order of calls does
 * not matter.
 */
namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The crazy deal's window after the first launch, its repeats and its time left. Inert here: nothing is
/// read or written.</summary>
public class DateTimeManager : Singleton<DateTimeManager>
{
    private DateTime _endDateTime;
    private DateTime _endFirstOpenTime;
    private DateTime _firstOpenGameTime;
    private DateTime _lastStartEventTime;
    private DateTime _lastTimeCountRepeat;
    private DateTime _nextEventTime;
    private int _eventDurationTime;
    private int _eventRepeatTime;
    private TimeSpan _timeFromFirstOpenGame;

    /// <summary>
    /// Both flags start false and change only when outside code sets them; Init and the check
    /// methods leave them alone.
    /// </summary>
    public bool IsInDuration { get; set; }
    public bool IsInFirstOpenDuration { get; set; }

    public void Init(int duration, int repeatTime) { }
    public void TriggerFirstOpenGameTime() { }
    /// <summary>
    /// The callback is dropped without being called, so no answer arrives through it.
    /// </summary>
    public void CheckIsInFirstOpenGameTime(int repeatTime, Action<bool>? callback) { }
    public void CheckEndFirstOpenTime() { }
    public void TriggerNewEventAfterFoTime() { }
    public void CheckResetWhenNewEventOccur() { }
    public void ResetDateTimeParameter() { }
    public string ConvertMinToHourMin(int min) => "";
    /// <summary>
    /// The default is a zero span, so a caller sees no time left.
    /// </summary>
    public TimeSpan GetEventRemainingTimeSpan() => default;
    public string GetEventRemainingTimeString() => "";
    public void SaveStartEventTime() { }
    public void SaveFirstOpenGameTime() { }
    public void DeleteSavedData() { }
    public int LoadIsFirstOpenGameDone() => 0;
    /// <summary>
    /// The default is DateTime.MinValue, midnight on 1 January of year 1, not null.
    /// </summary>
    public DateTime LoadLastTimeCountRepeat() => default;
    public DateTime LoadLastStartEventTime() => default;
}
