/*
 * Begin does all the work by invoking the stored action, and Render stays empty; instances are
 * rented from a shared pool by Make and go back through ReturnToPool.
 */
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>A zero-length step of a sequence that calls an action when the sequence reaches it.</summary>
internal sealed class CallbackTween : Tween
{
    private Action? m_callback;

    private static readonly Func<CallbackTween> s_make = static () => new CallbackTween();

    private CallbackTween() { }

    public static CallbackTween Make(Action callback)
    {
        var tween = TweenPool<CallbackTween>.Rent(s_make);
        tween.Init(0f);
        tween.m_callback = callback;
        return tween;
    }

    private protected override void Begin()
    {
        // An exception is logged here and does not reach the caller of Begin.
        try { m_callback?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "a sequence callback"); }
    }

    private protected override void Render(float localTime) { }

    private protected override void ReturnToPool()
    {
        // Dropped first, so a pooled instance does not keep the action's captured objects alive.
        m_callback = null;
        TweenPool<CallbackTween>.Return(this);
    }

    /// <summary>
    /// Adds a newly made instance to the pool, not this one.
    /// </summary>
    internal override void RefillPool() => TweenPool<CallbackTween>.Return(s_make());
}
