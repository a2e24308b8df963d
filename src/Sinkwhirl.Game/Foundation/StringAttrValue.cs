namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted text. <see cref="Init"/> loads it (or <see cref="Default"/> when the key is missing) and writes it back
/// at once; every assignment writes and then raises <see cref="onChanged"/>, also when the text did not change.
/// Before <see cref="Init"/> it reads as the empty text and assigning it throws, since there is nowhere to write yet.
/// </summary>
public sealed class StringAttrValue
{
    private string m_value = "";
    private SaveManager? m_saveManager;

    public event Action<string>? onChanged;

    public StringAttrValue(string name, string defaultValue)
    {
        Name = InitGuard.RequireName(name);
        Default = defaultValue;
    }

    public string Name { get; }

    /// <summary>What a missing key yields; may be changed before <see cref="Init"/>.</summary>
    public string Default
    {
        get;
        set => field = InitGuard.RequireDefault(value, nameof(StringAttrValue), Name);
    }

    public string Value
    {
        get => m_value;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            var saveManager = InitGuard.Require(m_saveManager, nameof(StringAttrValue), Name);
            m_value = value;
            saveManager.SetString(Name, value);
            onChanged?.Invoke(value);
        }
    }

    public void Init(SaveManager saveManager)
    {
        m_saveManager = saveManager ?? throw new ArgumentNullException(nameof(saveManager));
        Value = saveManager.GetString(Name, Default);
    }

    /// <summary>Raises <see cref="onChanged"/> with the current text again; writes nothing.</summary>
    public void Refresh() => onChanged?.Invoke(m_value);
}
