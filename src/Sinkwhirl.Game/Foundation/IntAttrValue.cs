namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted int. <see cref="Init"/> loads it (or <see cref="Default"/> when the key is missing) and writes it back
/// at once; every assignment writes and then tells the listeners, also when the value did not change.
/// Before <see cref="Init"/> it reads as 0 and assigning it throws, since there is nowhere to write yet.
/// </summary>
public sealed class IntAttrValue
{
    private int m_value;
    private SaveManager? m_saveManager;

    private event Action<int>? onChanged;

    public IntAttrValue(string name, int defaultValue)
    {
        Name = InitGuard.RequireName(name);
        Default = defaultValue;
    }

    public string Name { get; }

    /// <summary>What a missing key yields; may be changed before <see cref="Init"/>.</summary>
    public int Default { get; set; }

    /// <summary>
    /// The least value the game ever writes. <see cref="Init"/> treats a stored value below it as a damaged entry of
    /// the save: the store drops and reports it, and the value starts from <see cref="Default"/>.
    /// </summary>
    public int Minimum { get; init; } = int.MinValue;

    public int Value
    {
        get => m_value;
        set
        {
            var saveManager = InitGuard.Require(m_saveManager, nameof(IntAttrValue), Name);
            m_value = value;
            saveManager.SetInt(Name, value);
            onChanged?.Invoke(value);
        }
    }

    public void Init(SaveManager saveManager)
    {
        m_saveManager = saveManager ?? throw new ArgumentNullException(nameof(saveManager));
        int stored = saveManager.GetInt(Name, Default);
        if (stored < Minimum)
        {
            saveManager.DropDamaged(Name, $"below {Minimum}");
            stored = Default;
        }
        Value = stored;
    }

    /// <summary>Tells the listeners the current value again; writes nothing.</summary>
    public void Refresh() => onChanged?.Invoke(m_value);

    /// <summary>Subscribes the listener and calls it at once with the current value; a null listener does nothing.</summary>
    public void AddListener(Action<int>? listener)
    {
        if (listener == null) return;
        onChanged += listener;
        listener(m_value);
    }

    public void RemoveListener(Action<int>? listener) => onChanged -= listener;
}
