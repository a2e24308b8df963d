namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted flag, kept as the int 1 or 0; any stored int other than 0 reads as true (and is written back as 1).
/// <see cref="Init"/> loads it (or <see cref="Default"/> when the key is missing) and writes it back at once; every
/// assignment writes and then tells the listeners, also when the value did not change.
/// Before <see cref="Init"/> it reads as false and assigning it throws, since there is nowhere to write yet.
/// </summary>
public sealed class BoolAttrValue
{
    private bool m_value;
    private SaveManager? m_saveManager;

    private event Action<bool>? onChanged;

    public BoolAttrValue(string name, bool defaultValue)
    {
        Name = InitGuard.RequireName(name);
        Default = defaultValue;
    }

    public string Name { get; }

    /// <summary>What a missing key yields; may be changed before <see cref="Init"/>.</summary>
    public bool Default { get; set; }

    public bool Value
    {
        get => m_value;
        set
        {
            var saveManager = InitGuard.Require(m_saveManager, nameof(BoolAttrValue), Name);
            m_value = value;
            saveManager.SetInt(Name, value ? 1 : 0);
            onChanged?.Invoke(value);
        }
    }

    public void Init(SaveManager saveManager)
    {
        m_saveManager = saveManager ?? throw new ArgumentNullException(nameof(saveManager));
        Value = saveManager.GetInt(Name, Default ? 1 : 0) != 0;
    }

    /// <summary>Tells the listeners the current value again; writes nothing.</summary>
    public void Refresh() => onChanged?.Invoke(m_value);

    /// <summary>Subscribes the listener and calls it at once with the current value; a null listener does nothing.</summary>
    public void AddListener(Action<bool>? listener)
    {
        if (listener == null) return;
        onChanged += listener;
        listener(m_value);
    }

    public void RemoveListener(Action<bool>? listener) => onChanged -= listener;
}
