using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// Runs the tweens of one runtime, after late updates. A tween made before the runner's turn in a frame shows
/// its start in that frame and advances from the next; one made while the runner runs (in a completion handler)
/// advances from the next frame. Scaled tweens take the frame's scaled delta, unscaled ones the real delta.
/// Stepping allocates nothing, and neither does making a tween that can be taken from its kind's pool.
/// </summary>
public sealed class TweenRunner : IFrameSystem
{
    private readonly GameClock m_clock;
    private readonly List<Tween> m_tweens = new(64);
    private readonly List<(Tween Tween, int Lease)> m_fromPool = new(64);
    private bool m_running;

    internal TweenRunner(GameClock clock) => m_clock = clock;

    /// <summary>How many top-level tweens are running (placed steps of sequences are not counted).</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var tween in m_tweens)
                if (tween.IsActive && tween.Parent is null) count++;
            return count;
        }
    }

    internal void Add(Tween tween)
    {
        tween.HoldFirstStep = !m_running;
        m_tweens.Add(tween);
        if (tween.TakenFromPool) m_fromPool.Add((tween, tween.Lease));
    }

    public void RunFrame()
    {
        float scaled = m_clock.Delta;
        float unscaled = m_clock.UnscaledDelta;
        m_running = true;
        try
        {
            // Tweens added while this loop runs wait for the next frame.
            int count = m_tweens.Count;
            for (int i = 0; i < count; i++)
            {
                var tween = m_tweens[i];
                if (!tween.IsActive || tween.Parent is not null) continue;
                float delta = tween.HoldFirstStep ? 0f : tween.IsUnscaled ? unscaled : scaled;
                tween.HoldFirstStep = false;
                try { tween.Step(delta); }
                catch (Exception e)
                {
                    Log.Exception(e, $"the tween of {tween.Target ?? "no target"}");
                    tween.Kill();
                }
            }
        }
        finally
        {
            m_running = false;
            RefillPools();
            RemoveEnded();
        }
    }

    // A tween handed out from a pool but not made recyclable (nor placed in a recyclable sequence) never comes
    // back: a new one takes its place, so tweens that are kept do not drain the pools that recycled ones rely on.
    private void RefillPools()
    {
        foreach (var (tween, lease) in m_fromPool)
            if (tween.Lease == lease && !tween.Root.IsRecyclable) tween.RefillPool();
        m_fromPool.Clear();
    }

    /// <summary>Kills the running tweens whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        int killed = 0;
        for (int i = 0; i < m_tweens.Count; i++)
        {
            var tween = m_tweens[i];
            if (!tween.IsActive || tween.Parent is not null || !ReferenceEquals(tween.Target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        foreach (var tween in m_tweens)
            if (tween.IsActive && tween.Parent is null && ReferenceEquals(tween.Target, target)) return true;
        return false;
    }

    /// <summary>Kills every running tween.</summary>
    public void KillAll(bool complete = false)
    {
        for (int i = 0; i < m_tweens.Count; i++)
            if (m_tweens[i].Parent is null) m_tweens[i].Kill(complete);
        if (!m_running) RemoveEnded();
    }

    // Ended recyclable tweens go back to their pools here, after their awaiters were told and outside the loop;
    // steps of sequences are left to their sequence.
    private void RemoveEnded()
    {
        int write = 0;
        for (int read = 0; read < m_tweens.Count; read++)
        {
            var tween = m_tweens[read];
            if (tween.Parent is not null) continue;
            if (tween.IsActive) m_tweens[write++] = tween;
            else if (tween.IsRecyclable) tween.Recycle();
        }
        m_tweens.RemoveRange(write, m_tweens.Count - write);
    }
}
