using System.Numerics;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// A virtual camera: a place for the real camera to be. It sits at its <see cref="Follow"/> target plus
/// <see cref="FollowOffset"/> and looks at <see cref="LookAt"/> (or keeps its own object's rotation), with an
/// orthographic size for the lens. The <see cref="CameraBrain"/> on the real camera shows the enabled rig of
/// highest <see cref="Priority"/>. Offset and size can be blended from their current values over a duration,
/// in scaled time; a new blend, or setting them at once, ends the running one.
/// </summary>
public sealed class CameraRig : Component
{
    private Vector3 m_offset;
    private float m_size = 10f;

    private bool m_blending;
    private Vector3 m_startOffset, m_targetOffset;
    private float m_startSize, m_targetSize;
    private float m_duration, m_elapsed;
    private Func<float, float>? m_ease;
    private int m_advancedFrame = -1;

    /// <summary>The transform the rig follows; without one the rig stays at its own object's position plus the offset.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The transform the rig looks at; without one it keeps its own object's rotation.</summary>
    public Transform? LookAt { get; set; }

    public Vector3 FollowOffset
    {
        get => m_offset;
        set => m_offset = RequireFinite(value);
    }

    public float OrthographicSize
    {
        get => m_size;
        set => m_size = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(OrthographicSize), value, $"Camera rig '{Name}' needs a positive orthographic size.");
    }

    public int Priority { get; set; }

    public bool IsBlending => m_blending;

    /// <summary>Where the rig puts the camera now.</summary>
    public Vector3 CameraPosition => (Follow?.Position ?? Transform.Position) + m_offset;

    /// <summary>How the rig turns the camera now.</summary>
    public Quaternion CameraRotation
    {
        get
        {
            if (LookAt is null) return Transform.Rotation;
            var forward = LookAt.Position - CameraPosition;
            return forward.LengthSquared() < 1e-12f ? Transform.Rotation : Rotations.LookRotation(forward, Vector3.UnitY);
        }
    }

    /// <summary>Sets offset and size now, ending any blend.</summary>
    public void SetAtOnce(Vector3 offset, float orthographicSize)
    {
        StopBlend();
        FollowOffset = offset;
        OrthographicSize = orthographicSize;
    }

    /// <summary>
    /// Blends offset and size from their current values to the given ones over <paramref name="duration"/>
    /// seconds; <paramref name="ease"/> maps the time fraction to the blend fraction (linear when null), and
    /// its result is held within 0 to 1. A duration of 0 or less sets the values at once.
    /// </summary>
    public void BlendTo(Vector3 offset, float orthographicSize, float duration, Func<float, float>? ease = null)
    {
        RequireFinite(offset);
        if (!(orthographicSize > 0f) || !float.IsFinite(orthographicSize))
            throw new ArgumentOutOfRangeException(nameof(orthographicSize), orthographicSize, $"Camera rig '{Name}' needs a positive orthographic size.");
        if (!float.IsFinite(duration)) throw new ArgumentOutOfRangeException(nameof(duration), duration, $"Camera rig '{Name}' blend needs a finite duration.");
        if (duration <= 0f)
        {
            SetAtOnce(offset, orthographicSize);
            return;
        }
        m_startOffset = m_offset;
        m_startSize = m_size;
        m_targetOffset = offset;
        m_targetSize = orthographicSize;
        m_duration = duration;
        m_elapsed = 0f;
        m_ease = ease;
        m_blending = true;
        // A blend started in this frame advances in this frame's late update, like a tween would.
        m_advancedFrame = -1;
    }

    /// <summary>Ends the running blend where it is, without jumping to its end.</summary>
    public void StopBlend() => m_blending = false;

    protected override void OnEnable() => RenderWorld.Of(Owner.Runtime).Rigs.Add(this);

    protected override void OnDisable() => RenderWorld.Of(Owner.Runtime).Rigs.Remove(this);

    protected override void LateUpdate() => Advance(Time.FrameCount, Time.Delta);

    /// <summary>Moves the blend on by one frame; only the first call in a frame counts.</summary>
    internal void Advance(int frame, float delta)
    {
        if (!m_blending || frame == m_advancedFrame) return;
        m_advancedFrame = frame;
        m_elapsed += delta;
        float time = Math.Clamp(m_elapsed / m_duration, 0f, 1f);
        float t = Math.Clamp(m_ease?.Invoke(time) ?? time, 0f, 1f);
        m_offset = m_startOffset + (m_targetOffset - m_startOffset) * t;
        m_size = m_startSize + (m_targetSize - m_startSize) * t;
        if (time >= 1f) m_blending = false;
    }

    private Vector3 RequireFinite(Vector3 value) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)
            ? value
            : throw new ArgumentException($"Camera rig '{Name}' offset must be finite; got {value}.", nameof(value));
}
