using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Raises a floating text 2.2 units over 0.8 s (easing out) and fades it over the second half, then switches it off
/// and puts it back with the idle texts of its style.
/// </summary>
public sealed class FloatingTextMotion : Component
{
    public const float Lifetime = 0.8f;
    public const float ShadowAlpha = 0.45f;

    private static readonly Vector3 s_rise = new(0f, 2.2f, 0f);

    private Vector3 m_start;
    private float m_elapsed;
    private float m_startAlpha;
    private Stack<FloatingTextMotion>? m_idle;

    public WorldLabel Label { get; internal set; } = null!;

    /// <summary>Starts the rise from <paramref name="start"/>; once it has faded the text goes back to <paramref name="idle"/>.</summary>
    internal void Play(Vector3 start, Stack<FloatingTextMotion> idle)
    {
        m_start = start;
        m_elapsed = 0f;
        m_startAlpha = Label.Color.A;
        m_idle = idle;
    }

    protected override void Update()
    {
        m_elapsed += Time.Delta;
        float t = MathF.Min(m_elapsed / Lifetime, 1f);
        Transform.Position = m_start + s_rise * Easing.Evaluate(Ease.OutCubic, t);

        const float fadeStart = Lifetime * 0.5f;
        float fade = Math.Clamp((m_elapsed - fadeStart) / (Lifetime - fadeStart), 0f, 1f);
        float alpha = m_startAlpha * (1f - Easing.Evaluate(Ease.OutQuad, fade));
        Label.Color = Label.Color.WithAlpha(alpha);
        Label.ShadowColor = Label.ShadowColor.WithAlpha(ShadowAlpha * alpha);

        if (t < 1f) return;
        Owner.SetActive(false);
        m_idle?.Push(this);
        m_idle = null;
    }
}
