namespace Sinkwhirl.Engine.Animation;

/// <summary>One layer of an <see cref="Animator"/>: its states, the one playing, its time and its weight.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> m_states = [];
    private float m_weight;

    internal AnimatorLayer(string name, int index, float weight)
    {
        Name = name;
        Index = index;
        Weight = weight;
    }

    public string Name { get; }
    public int Index { get; }

    /// <summary>How much the layer counts, 0 to 1; passed to the poses of its states.</summary>
    public float Weight
    {
        get => m_weight;
        set
        {
            if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"The weight of layer '{Name}' must be finite.");
            m_weight = Math.Clamp(value, 0f, 1f);
        }
    }

    public IReadOnlyList<AnimatorState> States => m_states;

    /// <summary>The playing state: the first state added until another is entered.</summary>
    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Seconds into the current pass of the playing state.</summary>
    public float Time { get; private set; }

    /// <summary>Passes completed plus the fraction of the current one; 1 once a non-looping state has ended.</summary>
    public float NormalizedTime
    {
        get
        {
            var state = CurrentState;
            if (state is null) return 0f;
            if (state.Length <= 0f) return m_previousTime >= 0f ? 1f : 0f;
            return state.IsLooping ? m_passes + Time / state.Length : Time / state.Length;
        }
    }

    // The time before the update's step; below zero when the state was just entered, so events at 0 fire.
    private float m_previousTime;
    private int m_passes;
    // Counts entries, so an event handler that plays a state (even the same one) stops the step it interrupts.
    private int m_entries;

    internal void Add(AnimatorState state)
    {
        m_states.Add(state);
        if (CurrentState is null) Enter(state);
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in m_states)
            if (state.Name == name) return state;
        return null;
    }

    internal void Enter(AnimatorState state)
    {
        CurrentState = state;
        Time = 0f;
        m_previousTime = -1f;
        m_passes = 0;
        m_entries++;
    }

    /// <summary>Jumps to <paramref name="time"/> seconds into the playing state, counting the events before it as passed.</summary>
    internal void Seek(float time)
    {
        Time = time;
        m_previousTime = time;
    }

    /// <summary>Moves the time on by <paramref name="delta"/>, raising the events passed; stops if an event changes state.</summary>
    internal void Advance(float delta, Animator animator)
    {
        var state = CurrentState;
        if (state is null) return;
        int entry = m_entries;
        float time = Time + delta;

        if (state.IsLooping && state.Length > 0f)
        {
            while (time >= state.Length)
            {
                if (!RaiseEvents(state, m_previousTime, state.Length, entry, animator)) return;
                time -= state.Length;
                m_passes++;
                m_previousTime = -1f;
            }
        }
        else time = MathF.Min(time, state.Length);

        Time = time;
        if (!RaiseEvents(state, m_previousTime, time, entry, animator)) return;
        m_previousTime = time;
    }

    private bool RaiseEvents(AnimatorState state, float after, float upTo, int entry, Animator animator)
    {
        var events = state.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var (at, name) = events[i];
            if (at <= after || at > upTo) continue;
            animator.Raise(new AnimationEvent(name, state.Name, Index, at));
            if (m_entries != entry) return false;
        }
        return true;
    }
}
