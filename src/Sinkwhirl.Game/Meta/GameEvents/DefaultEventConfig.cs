using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The configuration every live-ops event starts from: its switch, start and end dates and repeat rule. Its schedule questions all answer no here.</summary>
public class DefaultEventConfig
{
    public bool enable;
    public string? startDate;
    public string? endDate;
    public EventLoopConfig? loop;

    /// <summary>The date formats the dates may be written in; none are given here.</summary>
    public string[]? SUPPORTED_FORMATS;

    private string? _key;

    /// <summary>The configuration key the record was fetched under.</summary>
    public string Key { get => ""; internal set { } }

    public DateTime StartDate => default;
    public DateTime? EndDate => null;
    public bool IsValid => false;
    public bool IsLoop => false;
    public bool IsLoopForever => false;

    public bool IsInEvent(DateTime? time = null) => false;
    public bool IsPreEvent(DateTime? time = null) => false;
    public bool IsEndEvent(DateTime? time = null) => false;
    public bool IsInSeason(DateTime? time = null) => false;
    public bool IsInDelayTime(DateTime? time = null) => false;
    public int GetSeason(DateTime? time = null) => 0;
    public DateTime? GetSeasonStartDate(int season) => null;
    public DateTime? GetSeasonEndDate(int season) => null;
}
