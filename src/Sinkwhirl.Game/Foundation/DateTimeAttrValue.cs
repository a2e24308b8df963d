namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted date-time, kept as text in local time with the zone's offset (see <see cref="DateTimeText"/>).
/// <see cref="Init"/> loads it, taking <see cref="Default"/> when the text is missing, blank or unreadable, and
/// writes it back at once; every assignment writes and then raises <see cref="onChanged"/> with the value as given,
/// also when it did not change. A loaded value is the stored instant in local time.
/// Before <see cref="Init"/> it reads as <see cref="DateTime.MinValue"/> and assigning it throws, since there is
/// nowhere to write yet.
/// </summary>
public sealed class DateTimeAttrValue
{
    private readonly TimeZoneInfo? m_zone;
    private DateTime m_value;
    private SaveManager? m_saveManager;

    public event Action<DateTime>? onChanged;

    public DateTimeAttrValue(string name, DateTime defaultValue)
    {
        Name = InitGuard.RequireName(name);
        Default = defaultValue;
    }

    /// <summary>Keeps local time in the given zone instead of the device's.</summary>
    internal DateTimeAttrValue(string name, DateTime defaultValue, TimeZoneInfo zone)
        : this(name, defaultValue)
    {
        m_zone = zone ?? throw new ArgumentNullException(nameof(zone));
    }

    public string Name { get; }

    /// <summary>What a missing, blank or unreadable text yields; may be changed before <see cref="Init"/>.</summary>
    public DateTime Default { get; set; }

    private TimeZoneInfo Zone => m_zone ?? TimeZoneInfo.Local;

    public DateTime Value
    {
        get => m_value;
        set
        {
            var saveManager = InitGuard.Require(m_saveManager, nameof(DateTimeAttrValue), Name);
            m_value = value;
            saveManager.SetString(Name, DateTimeText.Format(value, Zone));
            onChanged?.Invoke(value);
        }
    }

    public void Init(SaveManager saveManager)
    {
        m_saveManager = saveManager ?? throw new ArgumentNullException(nameof(saveManager));
        string text = saveManager.GetString(Name, "");
        Value = !string.IsNullOrWhiteSpace(text) && DateTimeText.TryParse(text, Zone, out var stored) ? stored : Default;
    }

    /// <summary>Raises <see cref="onChanged"/> with the current value again; writes nothing.</summary>
    public void Refresh() => onChanged?.Invoke(m_value);
}
