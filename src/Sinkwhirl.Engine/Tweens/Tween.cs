using System.Numerics;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Something that changes over time: a value tween, a punch or a <see cref="Sequence"/>. A tween starts when it
/// is made (it shows its start in that frame), waits its delay, runs its duration on scaled or real time, and
/// ends in one of two ways: it completes (the end value is set and the completion handlers run) or it is killed
/// (it stops where it is and no handler runs). Either way, code awaiting it resumes, in the next frame's task step.
/// <para>
/// A tween bound to a scene object (<c>BindTo</c> of <see cref="TweenSettings"/>) is killed when
/// that object is destroyed, and, when asked, as soon as it is switched off; otherwise it keeps running while the
/// object is inactive. Shortcut tweens of transforms and components bind to their object by themselves.
/// </para>
/// <para>
/// A tween marked with <c>SetRecyclable</c> goes back to a pool of its kind once it has ended and is handed out
/// again by the next factory call, so tweens made on every stage-up or card slide allocate nothing. Marking it
/// hands back a <see cref="TweenHandle"/>, the one safe way to keep it. A tween reached while it sits in its pool
/// (through a reference kept from before it was marked) refuses the call: debug builds throw, release builds
/// ignore it, so a stale reference never pauses or re-targets the tween's next user.
/// </para>
/// </summary>
public abstract class Tween
{
    private TaskCompletionSource? m_completion;
    private Action? m_awaiter;
    private List<Action>? m_moreAwaiters;
    private Action? m_onComplete;
    private TweenState m_state;
    private bool m_begun;
    private bool m_paused;
    private float m_elapsed;
    private Ease m_ease = Ease.OutQuad;
    private float m_amplitude;
    private float m_period;
    private Curve? m_easeCurve;

    private protected Tween() { }

    /// <summary>Sets up a tween that is new or taken back from its pool.</summary>
    private protected void Init(float duration)
    {
        if (!float.IsFinite(duration) || duration < 0f)
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration must be zero or more seconds.");
        Duration = duration;
        m_state = TweenState.Alive;
    }

    /// <summary>The object the tween animates, used to find and kill its tweens; shortcuts set it.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds the tween runs after its delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds the tween waits before it begins.</summary>
    public float Delay { get; private set; }

    /// <summary>The delay and the duration together.</summary>
    public float TotalDuration => Delay + Duration;

    /// <summary>Seconds since the tween was made (or placed in its sequence), delay included.</summary>
    public float Elapsed => m_elapsed;

    /// <summary>True when the tween advances on real time, so it runs while the time scale is 0.</summary>
    public bool IsUnscaled { get; private set; }

    public Ease Ease => m_ease;

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => m_state == TweenState.Alive;

    /// <summary>True while the tween is active and not paused.</summary>
    public bool IsPlaying => IsActive && !m_paused;

    public bool IsComplete => m_state == TweenState.Completed;

    public bool IsKilled => m_state == TweenState.Killed;

    /// <summary>The sequence the tween was placed in, if any; a placed tween is driven by its sequence only.</summary>
    public Sequence? Parent { get; private set; }

    internal float StartInParent { get; private set; }

    /// <summary>Set on a tween made before the runner's turn: its first step shows its start without advancing.</summary>
    internal bool HoldFirstStep { get; set; }

    internal SceneObject? BoundObject { get; private set; }
    internal bool KillWhenInactive { get; private set; }

    /// <summary>Counts the tween's uses: it moves on each time the tween is recycled, so a kept handle can tell.</summary>
    internal int Lease { get; private set; }

    /// <summary>True while the tween waits in its pool, between one use and the next.</summary>
    internal bool IsPooled { get; private set; }

    /// <summary>Set by <c>SetRecyclable</c>: the tween goes back to its pool once it has ended.</summary>
    internal bool IsRecyclable { get; private set; }

    /// <summary>True when the tween was handed out from its pool rather than made new.</summary>
    internal bool TakenFromPool { get; private set; }

    /// <summary>Hands the pooled tween out for a new use.</summary>
    internal void LeavePool()
    {
        IsPooled = false;
        TakenFromPool = true;
    }

    /// <summary>The tween itself, or the outermost sequence it is placed in.</summary>
    internal Tween Root
    {
        get
        {
            Tween root = this;
            while (root.Parent is not null) root = root.Parent;
            return root;
        }
    }

    /// <summary>Stops the tween from advancing until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (!RefusedAsStale("pause")) m_paused = true;
    }

    public void Play()
    {
        if (!RefusedAsStale("play")) m_paused = false;
    }

    /// <summary>
    /// Ends the tween. Without <paramref name="complete"/> it stops where it is and its completion handlers do not
    /// run; with it, it jumps to its end first and completes. Awaiting code resumes either way, without an error.
    /// Killing a tween that has already ended does nothing.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (RefusedAsStale("kill") || !IsActive) return;
        if (complete) GoTo(TotalDuration);
        if (!IsActive) return;
        m_state = TweenState.Killed;
        Ended();
    }

    /// <summary>Jumps to the end and completes: the same as <c>Kill(complete: true)</c>.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>A task that finishes when the tween completes or is killed; it never faults or cancels.</summary>
    public Task AsTask()
    {
        if (!IsActive) return Task.CompletedTask;
        m_completion ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return m_completion.Task;
    }

    /// <summary>
    /// Lets code <c>await</c> the tween, as <see cref="AsTask"/> does but without allocating: the awaiting code
    /// resumes in the next frame's task step after the tween completes or is killed.
    /// </summary>
    public TweenAwaiter GetAwaiter() => new(this, Lease);

    internal void AddAwaiter(Action continuation)
    {
        if (!IsActive)
        {
            ResumeLater(continuation);
            return;
        }
        if (m_awaiter is null) m_awaiter = continuation;
        else (m_moreAwaiters ??= []).Add(continuation);
    }

    // Factories. Every tween made here runs on the current runtime's tween runner.

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Run(ValueTween<float>.Make(getter, setter, Finite(end, nameof(end)), duration, TweenLerp.Float));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Run(ValueTween<Vector2>.Make(getter, setter, Finite(end, nameof(end)), duration, TweenLerp.Vector2));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Run(ValueTween<Vector3>.Make(getter, setter, Finite(end, nameof(end)), duration, TweenLerp.Vector3));

    /// <summary>A colour or any four-component value, component by component.</summary>
    public static ValueTween<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        Run(ValueTween<Vector4>.Make(getter, setter, Finite(end, nameof(end)), duration, TweenLerp.Vector4));

    /// <summary>A rotation along the shortest arc.</summary>
    public static ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Run(ValueTween<Quaternion>.Make(getter, setter, FiniteRotation(end), duration, TweenLerp.Rotation));

    // The shortcuts' factories: a shared accessor on the target instead of a closure per tween.

    internal static ValueTween<float> To(object target, TweenAccessor<float> accessor, float end, float duration) =>
        Run(ValueTween<float>.Make(target, accessor, Finite(end, nameof(end)), duration, TweenLerp.Float));

    internal static ValueTween<Vector2> To(object target, TweenAccessor<Vector2> accessor, Vector2 end, float duration) =>
        Run(ValueTween<Vector2>.Make(target, accessor, Finite(end, nameof(end)), duration, TweenLerp.Vector2));

    internal static ValueTween<Vector3> To(object target, TweenAccessor<Vector3> accessor, Vector3 end, float duration) =>
        Run(ValueTween<Vector3>.Make(target, accessor, Finite(end, nameof(end)), duration, TweenLerp.Vector3));

    internal static ValueTween<Quaternion> To(object target, TweenAccessor<Quaternion> accessor, Quaternion end, float duration) =>
        Run(ValueTween<Quaternion>.Make(target, accessor, FiniteRotation(end), duration, TweenLerp.Rotation));

    /// <summary>
    /// Shakes a value around where it starts: it swings toward <paramref name="punch"/> and back
    /// <paramref name="vibrato"/> times, fading out, and ends where it began. <paramref name="elasticity"/> (0..1)
    /// is how far the swings go past the start on the other side.
    /// </summary>
    public static PunchTween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Run(PunchTween.Make(getter, setter, Finite(punch, nameof(punch)), duration, vibrato, elasticity));

    internal static PunchTween Punch(object target, TweenAccessor<Vector3> accessor, Vector3 punch, float duration, int vibrato, float elasticity) =>
        Run(PunchTween.Make(target, accessor, Finite(punch, nameof(punch)), duration, vibrato, elasticity));

    /// <summary>An empty sequence to append, join and insert tweens into.</summary>
    public static Sequence Sequence() => Run(Tweens.Sequence.Make());

    /// <summary>Kills every running tween whose target is <paramref name="target"/>; returns how many.</summary>
    public static int KillTweensOf(object target, bool complete = false) => EngineRuntime.Current.Tweens.Kill(target, complete);

    /// <summary>True when a running tween has <paramref name="target"/> as its target.</summary>
    public static bool IsTweening(object target) => EngineRuntime.Current.Tweens.IsTweening(target);

    private static T Run<T>(T tween) where T : Tween
    {
        EngineRuntime.Current.Tweens.Add(tween);
        return tween;
    }

    // Settings, reached through TweenSettings so chained calls keep the concrete type.

    internal void ApplyEase(Ease ease, float amplitude, float period)
    {
        if (RefusedAsStale("set the ease")) return;
        if (!Enum.IsDefined(ease)) throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        if (!float.IsFinite(amplitude) || !float.IsFinite(period) || period < 0f)
            throw new ArgumentOutOfRangeException(nameof(period), $"Ease {ease} needs a finite amplitude and a period of zero or more (got {amplitude}, {period}).");
        m_ease = ease;
        m_amplitude = amplitude;
        m_period = period;
        m_easeCurve = null;
    }

    internal void ApplyEase(Curve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (!RefusedAsStale("set the ease")) m_easeCurve = curve;
    }

    internal void ApplyDelay(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds < 0f) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A tween's delay must be zero or more seconds.");
        if (RefusedAsStale("set the delay")) return;
        ThrowIfPlaced("change its delay");
        Delay = seconds;
    }

    internal void ApplyUnscaled(bool unscaled)
    {
        if (!RefusedAsStale("set the time it runs on")) IsUnscaled = unscaled;
    }

    internal void ApplyTarget(object? target)
    {
        if (!RefusedAsStale("set the target")) Target = target;
    }

    internal void Bind(SceneObject owner, bool killWhenInactive)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (RefusedAsStale("bind it")) return;
        BoundObject = owner;
        KillWhenInactive = killWhenInactive;
    }

    /// <summary>Marks the tween recyclable; false when it was refused, for a tween already back in its pool.</summary>
    internal bool ApplyRecyclable()
    {
        if (RefusedAsStale("make it recyclable")) return false;
        IsRecyclable = true;
        return true;
    }

    internal void AddCompletionHandler(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!RefusedAsStale("add a completion handler")) m_onComplete += handler;
    }

    /// <summary>
    /// True, and the call is to be ignored, when the tween is back in its pool: whoever still holds it kept a
    /// reference past the tween's end. Debug builds throw instead, so the stale reference is found where it is used.
    /// </summary>
    internal bool RefusedAsStale(string action)
    {
        if (!IsPooled) return false;
#if DEBUG
        throw new InvalidOperationException(
            $"Cannot {action} of a recyclable tween that has ended and gone back to its pool; keep the TweenHandle that SetRecyclable returns instead.");
#else
        return true;
#endif
    }

    internal void PlaceIn(Sequence sequence, float start)
    {
        if (Parent is not null) throw new InvalidOperationException($"The tween of {Target ?? "no target"} is already in a sequence.");
        if (!IsActive) throw new InvalidOperationException($"The tween of {Target ?? "no target"} has already ended; it cannot join a sequence.");
        if (m_begun || m_elapsed > 0f) throw new InvalidOperationException($"The tween of {Target ?? "no target"} has already begun; it cannot join a sequence.");
        Parent = sequence;
        StartInParent = start;
    }

    private protected void ThrowIfPlaced(string action)
    {
        if (m_begun) throw new InvalidOperationException($"Cannot {action} of a tween that has begun.");
        if (Parent is not null) throw new InvalidOperationException($"Cannot {action} of a tween placed in a sequence.");
    }

    private protected bool HasBegun => m_begun;

    // Stepping.

    /// <summary>Advances a top-level tween by <paramref name="delta"/> seconds of its own clock.</summary>
    internal void Step(float delta)
    {
        if (!IsActive || BindingBroken()) return;
        if (m_paused) return;
        GoTo(m_elapsed + delta);
    }

    /// <summary>Puts the tween at <paramref name="time"/> seconds from its placement (delay included).</summary>
    internal void GoTo(float time)
    {
        if (!IsActive || BindingBroken()) return;
        m_elapsed = time;
        float local = time - Delay;
        if (local < 0f) return;
        if (!m_begun)
        {
            m_begun = true;
            Begin();
            if (!IsActive) return;
        }
        bool done = local >= Duration;
        Render(done ? Duration : local);
        if (done && IsActive) Finish();
    }

    private bool BindingBroken()
    {
        var owner = BoundObject;
        if (owner is null) return false;
        if (!owner.IsDestroyed && !(KillWhenInactive && !owner.ActiveInHierarchy)) return false;
        Kill();
        return true;
    }

    private void Finish()
    {
        m_state = TweenState.Completed;
        if (m_onComplete is { } handlers)
        {
            try { handlers(); }
            catch (Exception e) { Log.Exception(e, $"completion of the tween of {Target ?? "no target"}"); }
        }
        Ended();
    }

    // Code awaiting the tween resumes in the next task step, never inside the tween runner's loop.
    private void Ended()
    {
        m_completion?.TrySetResult();
        if (m_awaiter is { } first)
        {
            m_awaiter = null;
            ResumeLater(first);
        }
        if (m_moreAwaiters is { Count: > 0 } more)
        {
            foreach (var continuation in more) ResumeLater(continuation);
            more.Clear();
        }
    }

    internal static void ResumeLater(Action continuation) => EngineRuntime.CurrentOrNull?.TaskContext.Post(s_resume, continuation);

    private static readonly SendOrPostCallback s_resume = static continuation => ((Action)continuation!)();

    /// <summary>
    /// Clears the ended tween and puts it back in its pool; what it was is gone, and it reads as killed until it
    /// is handed out again.
    /// </summary>
    internal void Recycle()
    {
        Target = null;
        Duration = 0f;
        Delay = 0f;
        IsUnscaled = false;
        Parent = null;
        StartInParent = 0f;
        HoldFirstStep = false;
        BoundObject = null;
        KillWhenInactive = false;
        IsRecyclable = false;
        m_completion = null;
        m_awaiter = null;
        m_moreAwaiters?.Clear();
        m_onComplete = null;
        m_state = TweenState.Killed;
        m_begun = false;
        m_paused = false;
        m_elapsed = 0f;
        m_ease = Ease.OutQuad;
        m_amplitude = 0f;
        m_period = 0f;
        m_easeCurve = null;
        TakenFromPool = false;
        Lease++;
        IsPooled = true;
        ReturnToPool();
    }

    /// <summary>Clears what the kind of tween holds and keeps it for its next use; kinds that are not pooled do nothing.</summary>
    private protected virtual void ReturnToPool() { }

    /// <summary>Puts a new tween of this kind in its pool, in place of this one, which is kept and never comes back.</summary>
    internal virtual void RefillPool() { }

    /// <summary>Called once, when the delay has passed: value tweens read their start here.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the tween at <paramref name="localTime"/> seconds after its delay, 0 to <see cref="Duration"/>.</summary>
    private protected abstract void Render(float localTime);

    /// <summary>Eased progress for linear progress <paramref name="progress"/>, by the ease or the curve.</summary>
    private protected float EaseProgress(float progress) =>
        m_easeCurve?.Evaluate(progress) ?? Easing.Evaluate(m_ease, progress, m_amplitude, m_period);

    private static float Finite(float value, string name) =>
        float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "A tween's end value must be finite.");

    private static Quaternion FiniteRotation(Quaternion end)
    {
        if (!float.IsFinite(end.X) || !float.IsFinite(end.Y) || !float.IsFinite(end.Z) || !float.IsFinite(end.W) || end.LengthSquared() < 1e-12f)
            throw new ArgumentOutOfRangeException(nameof(end), end, "A rotation tween needs a finite, non-zero quaternion.");
        return Quaternion.Normalize(end);
    }

    private static Vector2 Finite(Vector2 value, string name) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : throw new ArgumentOutOfRangeException(name, value, "A tween's end value must be finite.");

    private static Vector3 Finite(Vector3 value, string name) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) ? value : throw new ArgumentOutOfRangeException(name, value, "A tween's end value must be finite.");

    private static Vector4 Finite(Vector4 value, string name) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) && float.IsFinite(value.W)
            ? value
            : throw new ArgumentOutOfRangeException(name, value, "A tween's end value must be finite.");

    private enum TweenState : byte { Alive, Completed, Killed }
}
