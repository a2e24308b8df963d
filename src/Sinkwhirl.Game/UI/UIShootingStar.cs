/*
 * Draws a streaking star and its burst as a pure function of m_age, which OnEnable resets and
 * Update advances. Pose rewrites every element on each call, so switching the object on again
 * replays the effect without cleanup.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// A small star that streaks in from <see cref="from"/> to the object's centre with a fading trail each time it is
/// switched on, then bursts into sparks that fly out and fade.
/// </summary>
public sealed class UIShootingStar : Component
{
    public RectTransform? head;
    public Image[] trail = [];
    public Image[] sparks = [];
    public Vector2 from = new(-400f, 300f);
    public float flightSeconds = 0.3f;
    public float burstSeconds = 0.45f;
    public float burstRadius = 150f;

    private float m_age;

    protected override void OnEnable()
    {
        m_age = 0f;
        // Applies the starting pose at once, so the end of the last run is not left showing until
        // Update.
        Pose();
    }

    protected override void Update()
    {
        m_age += Time.Delta;
        Pose();
    }

    private void Pose()
    {
        float flight = MathF.Min(1f, m_age / flightSeconds);
        // Ease-out: halfway through the flight this is 0.75, which puts the head at a quarter of
        // from.
        float eased = 1f - (1f - flight) * (1f - flight);
        if (head is not null)
        {
            head.AnchoredPosition = from * (1f - eased);
            head.Transform.LocalScale = new Vector3(flight < 1f ? 1f : 0f);
        }
        for (int i = 0; i < trail.Length; i++)
        {
            // Each trail image runs a further 0.12 of eased progress behind the head, held at the
            // start until its turn.
            float lag = MathF.Max(0f, eased - 0.12f * (i + 1));
            var rect = trail[i].RectTransform;
            rect.AnchoredPosition = from * (1f - lag);
            trail[i].Color = trail[i].Color with { A = flight < 1f ? 0.7f * (1f - (i + 1f) / (trail.Length + 1f)) : 0f };
        }
        // Stays 0 until the flight ends, which keeps the sparks transparent at the centre.
        float burst = flight < 1f ? 0f : MathF.Min(1f, (m_age - flightSeconds) / burstSeconds);
        for (int i = 0; i < sparks.Length; i++)
        {
            float angle = MathF.Tau * i / sparks.Length + 0.3f;
            float reach = burstRadius * (1f - (1f - burst) * (1f - burst));
            sparks[i].RectTransform.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            sparks[i].Color = sparks[i].Color with { A = burst is > 0f and < 1f ? 1f - burst : 0f };
        }
    }
}
