using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>A soft glow behind a star: it swells in when switched on, then turns slowly and breathes.</summary>
public sealed class UIGlowPulse : Component
{
    public float degreesPerSecond = 30f;
    public float breathe = 0.08f;
    public float growSeconds = 0.4f;

    private RectTransform? m_rect;
    private float m_age;

    protected override void Awake() => m_rect = RectTransform.Of(Owner);

    protected override void OnEnable() => m_age = 0f;

    protected override void Update()
    {
        m_age += Time.Delta;
        float grow = MathF.Min(1f, m_age / growSeconds);
        float scale = grow * (1f + breathe * MathF.Sin(m_age * 3f));
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        m_rect!.Angle = (m_age * degreesPerSecond) % 360f;
    }
}
