namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Tweens, callbacks and gaps laid out on one timeline and played as one tween. <see cref="Append"/> places a
/// tween at the current end, <see cref="Join"/> beside the tween placed last, <see cref="Insert"/> at a given
/// time. A placed tween keeps its own delay and ease, reads its start value when the sequence reaches it, and
/// is no longer run on its own. Build a sequence right after making it: once the runner has begun it, no step
/// can be added.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> m_steps = [];
    private float m_lastPlacedStart;

    private static readonly Func<Sequence> s_make = static () => new Sequence();

    private Sequence() { }

    internal static Sequence Make()
    {
        var sequence = TweenPool<Sequence>.Rent(s_make);
        sequence.Init(0f);
        return sequence;
    }

    /// <summary>How many tweens and callbacks are placed in the sequence.</summary>
    public int StepCount => m_steps.Count;

    /// <summary>Places <paramref name="tween"/> at the current end of the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Places <paramref name="tween"/> to start together with the tween placed last.</summary>
    public Sequence Join(Tween tween) => Insert(m_lastPlacedStart, tween);

    /// <summary>Places <paramref name="tween"/> to start <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!float.IsFinite(time) || time < 0f) throw new ArgumentOutOfRangeException(nameof(time), time, "A sequence position must be zero or more seconds.");
        if (tween == this) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        if (RefusedAsStale("add to the steps") || tween.RefusedAsStale("place it in a sequence")) return this;
        ThrowIfPlaced("add to the steps");
        tween.PlaceIn(this, time);

        // Steps are kept in order of start time (ties in the order placed), so that within one frame an earlier
        // step finishes before a later one on the same value begins.
        int index = m_steps.Count;
        while (index > 0 && m_steps[index - 1].StartInParent > time) index--;
        m_steps.Insert(index, tween);

        m_lastPlacedStart = time;
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    /// <summary>Adds a gap of <paramref name="seconds"/> at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds < 0f) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "An interval must be zero or more seconds.");
        if (RefusedAsStale("add an interval to the steps")) return this;
        ThrowIfPlaced("add an interval to the steps");
        Duration += seconds;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the sequence reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => Insert(Duration, CallbackTween.Make(callback ?? throw new ArgumentNullException(nameof(callback))));

    /// <summary>Calls <paramref name="callback"/> when the sequence reaches <paramref name="time"/>.</summary>
    public Sequence InsertCallback(float time, Action callback) => Insert(time, CallbackTween.Make(callback ?? throw new ArgumentNullException(nameof(callback))));

    private protected override void Begin() { }

    // A recycled sequence takes its steps with it: nothing outside drives them.
    private protected override void ReturnToPool()
    {
        foreach (var step in m_steps) step.Recycle();
        m_steps.Clear();
        m_lastPlacedStart = 0f;
        TweenPool<Sequence>.Return(this);
    }

    internal override void RefillPool() => TweenPool<Sequence>.Return(s_make());

    private protected override void Render(float localTime)
    {
        var steps = m_steps;
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            float stepTime = localTime - step.StartInParent;
            if (stepTime >= 0f && step.IsActive) step.GoTo(stepTime);
        }
    }
}
