namespace Sinkwhirl.Engine.Animation;

/// <summary>A named state of an <see cref="Animator"/> layer: a length, looping or not, keyed events and a pose.</summary>
public sealed class AnimatorState
{
    private readonly List<(float Time, string Name)> m_events = [];

    internal AnimatorState(string name, float length, bool loop, int layer)
    {
        Name = name;
        Length = length;
        IsLooping = loop;
        Layer = layer;
    }

    public string Name { get; }

    /// <summary>Seconds the state takes to play once.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    public int Layer { get; }

    /// <summary>Draws the state each frame; optional.</summary>
    public PoseCallback? Pose { get; set; }

    internal IReadOnlyList<(float Time, string Name)> Events => m_events;

    /// <summary>Raises the event <paramref name="name"/> each time the state's time passes <paramref name="time"/> seconds.</summary>
    public AnimatorState AddEvent(float time, string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!float.IsFinite(time) || time < 0f || time > Length)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Event '{name}' of state '{Name}' must lie within its length of {Length} s.");
        int index = m_events.Count;
        while (index > 0 && m_events[index - 1].Time > time) index--;
        m_events.Insert(index, (time, name));
        return this;
    }

    public override string ToString() => $"AnimatorState '{Name}'";
}
