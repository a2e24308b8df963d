namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// A persisted float. <see cref="Init"/> loads it (or <see cref="Default"/> when the key is missing) and writes it
/// back at once; every assignment writes and then raises <see cref="onChanged"/>, also when the value did not change.
/// Before <see cref="Init"/> it reads as 0 and assigning it throws, since there is nowhere to write yet.
/// </summary>
public sealed class FloatAttrValue
{
    private float m_value;
    private SaveManager? m_saveManager;

    public event Action<float>? onChanged;

    public FloatAttrValue(string name, float defaultValue)
    {
        Name = InitGuard.RequireName(name);
        Default = defaultValue;
    }

    public string Name { get; }

    /// <summary>What a missing key yields; may be changed before <see cref="Init"/>.</summary>
    public float Default { get; set; }

    public float Value
    {
        get => m_value;
        set
        {
            var saveManager = InitGuard.Require(m_saveManager, nameof(FloatAttrValue), Name);
            m_value = value;
            saveManager.SetFloat(Name, value);
            onChanged?.Invoke(value);
        }
    }

    public void Init(SaveManager saveManager)
    {
        m_saveManager = saveManager ?? throw new ArgumentNullException(nameof(saveManager));
        Value = saveManager.GetFloat(Name, Default);
    }

    /// <summary>Raises <see cref="onChanged"/> with the current value again; writes nothing.</summary>
    public void Refresh() => onChanged?.Invoke(m_value);
}
