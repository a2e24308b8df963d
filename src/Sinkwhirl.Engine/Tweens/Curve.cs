namespace Sinkwhirl.Engine.Tweens;

/// <summary>
/// A curve through keyframes, evaluated like an animation curve: between two keys the value follows a cubic
/// Hermite spline set by the keys' values and tangents; before the first key and after the last it holds.
/// Used as a custom ease (time and value 0..1) and for keyframed poses.
/// </summary>
public sealed class Curve
{
    private readonly Keyframe[] m_keys;

    public Curve(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one keyframe.", nameof(keys));
        m_keys = (Keyframe[])keys.Clone();
        for (int i = 0; i < m_keys.Length; i++)
        {
            var k = m_keys[i];
            if (!float.IsFinite(k.Time) || !float.IsFinite(k.Value) || !float.IsFinite(k.InTangent) || !float.IsFinite(k.OutTangent))
                throw new ArgumentException($"Keyframe {i} of the curve is not finite: {k}.", nameof(keys));
            if (i > 0 && k.Time <= m_keys[i - 1].Time)
                throw new ArgumentException($"Keyframe {i} of the curve is at {k.Time}, not after the previous key at {m_keys[i - 1].Time}.", nameof(keys));
        }
    }

    public IReadOnlyList<Keyframe> Keys => m_keys;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = (v1 - v0) / (t1 - t0);
        return new Curve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    /// <summary>An S-curve from (t0, v0) to (t1, v1) with flat ends.</summary>
    public static Curve EaseInOut(float t0, float v0, float t1, float v1) => new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public float Evaluate(float time)
    {
        var keys = m_keys;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        // Binary search for the segment [lo, lo + 1] that holds the time.
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid;
        }

        var a = keys[lo];
        var b = keys[hi];
        float dt = b.Time - a.Time;
        float s = (time - a.Time) / dt;
        float s2 = s * s;
        float s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
