using System.Numerics;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// Looks along its object's forward (+Z) axis. The enabled camera of greatest <see cref="Depth"/> without a
/// <see cref="TargetTexture"/> draws the screen each frame; a camera with a target texture draws into it when
/// <see cref="Render"/> is called (to bake icons).
/// </summary>
public sealed class Camera : Component
{
    private float m_fieldOfView = 60f;
    private float m_orthographicSize = 5f;
    private float m_near = 0.3f;
    private float m_far = 1000f;
    private float? m_lensReferenceSize;

    /// <summary>The camera drawing the screen, or null when there is none.</summary>
    public static Camera? Main => RenderWorld.Current.MainCamera;

    public CameraProjection Projection { get; set; } = CameraProjection.Perspective;

    /// <summary>Vertical field of view in degrees, for <see cref="CameraProjection.Perspective"/>.</summary>
    public float FieldOfView
    {
        get => m_fieldOfView;
        set => m_fieldOfView = value is > 0f and < 180f ? value : throw Bad(nameof(FieldOfView), value, "between 0 and 180 degrees");
    }

    /// <summary>
    /// The lens size at which a perspective camera shows its <see cref="FieldOfView"/>. When set, the view of a
    /// perspective camera widens and narrows with <see cref="OrthographicSize"/> in the same ratio, so a rig's lens
    /// size acts on either projection; when null the field of view stands as it is.
    /// </summary>
    public float? LensReferenceSize
    {
        get => m_lensReferenceSize;
        set => m_lensReferenceSize = value is null || (value > 0f && float.IsFinite(value.Value)) ? value : throw Bad(nameof(LensReferenceSize), value.Value, "positive");
    }

    /// <summary>The vertical field of view drawn, in degrees: <see cref="FieldOfView"/> scaled by the lens size.</summary>
    public float EffectiveFieldOfView
    {
        get
        {
            if (m_lensReferenceSize is not { } reference) return m_fieldOfView;
            float halfHeight = MathF.Tan(m_fieldOfView * MathF.PI / 360f) * m_orthographicSize / reference;
            return Math.Min(MaxFieldOfView, MathF.Atan(halfHeight) * 360f / MathF.PI);
        }
    }

    private const float MaxFieldOfView = 170f;

    /// <summary>Half the view's height in world units, for <see cref="CameraProjection.Orthographic"/>; see also <see cref="LensReferenceSize"/>.</summary>
    public float OrthographicSize
    {
        get => m_orthographicSize;
        set => m_orthographicSize = value > 0f && float.IsFinite(value) ? value : throw Bad(nameof(OrthographicSize), value, "positive");
    }

    public float NearClip
    {
        get => m_near;
        set => m_near = value > 0f && value < m_far ? value : throw Bad(nameof(NearClip), value, $"positive and below the far clip {m_far}");
    }

    public float FarClip
    {
        get => m_far;
        set => m_far = value > m_near && float.IsFinite(value) ? value : throw Bad(nameof(FarClip), value, $"beyond the near clip {m_near}");
    }

    /// <summary>The colour behind everything this camera draws.</summary>
    public Color ClearColor { get; set; } = Color.FromBytes(126, 200, 235);

    /// <summary>Among screen cameras the one of greatest depth draws.</summary>
    public float Depth { get; set; }

    /// <summary>The layers this camera draws, one bit per layer (all by default).</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>When set, the camera draws into this texture on <see cref="Render"/> instead of to the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Width over height of what the camera draws to.</summary>
    public float Aspect => (float)TargetWidth / TargetHeight;

    public Matrix4x4 ViewMatrix => ViewMath.View(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix(float aspect) => Projection == CameraProjection.Perspective
        ? ViewMath.Perspective(EffectiveFieldOfView, aspect, m_near, m_far)
        : ViewMath.Orthographic(m_orthographicSize, aspect, m_near, m_far);

    /// <summary>Pixel position of a world point on this camera's target (from the top-left), z its distance in front.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        int width = TargetWidth, height = TargetHeight;
        return ViewMath.WorldToScreen(world, ViewMatrix, ProjectionMatrix((float)width / height), width, height);
    }

    /// <summary>
    /// Where a world point lands in this camera's view: x and y from 0 to 1 across its target, (0, 0) at the
    /// bottom-left and (1, 1) at the top-right; z its distance in front (negative behind).
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        int width = TargetWidth, height = TargetHeight;
        var screen = ViewMath.WorldToScreen(world, ViewMatrix, ProjectionMatrix((float)width / height), width, height);
        return new Vector3(screen.X / width, 1f - screen.Y / height, screen.Z);
    }

    /// <summary>Whether any part of a world-space box lies within this camera's view volume.</summary>
    public bool CanSee(Bounds bounds) => ViewMath.Intersects(ViewMatrix * ProjectionMatrix(Aspect), bounds);

    private int TargetWidth => TargetTexture?.Width ?? Math.Max(1, Owner.Runtime.ScreenWidth);
    private int TargetHeight => TargetTexture?.Height ?? Math.Max(1, Owner.Runtime.ScreenHeight);

    /// <summary>Draws the scene into <see cref="TargetTexture"/> now; does nothing without a graphics context.</summary>
    public void Render()
    {
        if (TargetTexture is null) throw new InvalidOperationException($"Camera on '{Owner.Name}' has no target texture to render into.");
        RenderSystem.Active?.RenderToTexture(this);
    }

    internal bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    protected override void OnEnable() => RenderWorld.Of(Owner.Runtime).Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Of(Owner.Runtime).Cameras.Remove(this);

    private ArgumentOutOfRangeException Bad(string field, float value, string expected) =>
        new(field, value, $"Camera on '{Name}': {field} must be {expected}.");
}
