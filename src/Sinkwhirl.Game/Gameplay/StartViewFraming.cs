using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Frames the whole island in the start view, inside the free part of the screen between the HUD along the top
/// and the stick and banner along the bottom. The start view's lens is widened past its own size when the island
/// needs it, and the view is slid across the ground so the island sits in the middle of that free part; once play
/// takes over, the slide eases out with the camera's blend to the play view, which follows the hole as before.
/// </summary>
public sealed class StartViewFraming : Component
{
    /// <summary>How far the HUD reaches down from the top, and the stick and banner up from the bottom, in canvas units.</summary>
    public float hudBottom = 420f;
    public float controlsTop = 500f;

    /// <summary>Margin left at the free part's sides, in canvas units.</summary>
    public float sideMargin = 30f;

    /// <summary>Room kept between the island and the free part's edges, in canvas units.</summary>
    public float fitMargin = 16f;

    /// <summary>The canvases' reference resolution; they expand to hold it whole.</summary>
    public Vector2 referenceResolution = new(1080f, 1920f);

    /// <summary>How tall the props on the island stand at most.</summary>
    public float propHeight = 3f;

    private const float MaxLensSize = 200f;

    private readonly Transform m_anchor;
    private readonly Vector3[] m_corners = new Vector3[8];
    private Vector3 m_shift;
    private float m_slide = 1f;
    private bool m_hasIsland;

    // The start rig's own lens, and what the last framing was worked out for: it is worked out again only when the
    // window or the hole has changed since.
    private float m_baseSize;
    private (int Width, int Height, Vector3 Hole) m_framedFor;

    public StartViewFraming() => m_anchor = new SceneObject("StartViewAnchor").Transform;

    /// <summary>The slide of the view across the ground while it frames the island.</summary>
    public Vector3 Shift => m_shift;

    protected override void Awake() => m_anchor.SetParent(Transform, worldPositionStays: false);

    protected override void LateUpdate()
    {
        CameraRig? rig = SkyrigCameraController.GetCamera(CameraType.Main)?.virtualCamera;
        PlayerBehavior? hole = PlayerBehavior.Player;
        Camera? camera = SkyrigCameraController.MainCamera;
        if (rig is null || hole is null || camera is null) return;
        if (!m_hasIsland && !TryFindIsland()) return;

        if (!SkyrigCameraController.IsStartPlay)
        {
            m_slide = 1f;
            Frame(rig, camera, hole.Transform.Position);
        }
        else if (m_slide > 0f)
        {
            m_slide = MathF.Max(0f, m_slide - Time.Delta / SkyrigCameraController.CAMERA_TRANSITION_DURATION);
        }
        m_anchor.Position = hole.Transform.Position + m_shift * m_slide;
        rig.Follow = m_anchor;
        rig.LookAt = m_anchor;
    }

    // The island's box: its land cells, as high as its props stand.
    private bool TryFindIsland()
    {
        GroundGenerator? ground = LevelController.LevelBehavior?.GroundGenerator;
        if (ground is null || !ground.IsInitialized) return false;
        float minX = float.MaxValue, maxX = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;
        for (int x = 0; x < ground.GridWidth; x++)
        {
            for (int y = 0; y < ground.GridHeight; y++)
            {
                if (!ground.IsWithinGround(x, y)) continue;
                float cellX = ground.AdjustedMinX + x * ground.CellSize, cellZ = ground.AdjustedMinY + y * ground.CellSize;
                (minX, maxX) = (MathF.Min(minX, cellX), MathF.Max(maxX, cellX + ground.CellSize));
                (minZ, maxZ) = (MathF.Min(minZ, cellZ), MathF.Max(maxZ, cellZ + ground.CellSize));
            }
        }
        if (minX > maxX) return false;
        for (int i = 0; i < 8; i++)
            m_corners[i] = new Vector3((i & 1) == 0 ? minX : maxX, (i & 2) == 0 ? 0f : propHeight, (i & 4) == 0 ? minZ : maxZ);
        m_hasIsland = true;
        return true;
    }

    // The smallest lens, from the start view's own up, at which the island fits the free part once slid to its middle.
    private void Frame(CameraRig rig, Camera camera, Vector3 hole)
    {
        int width = Math.Max(1, Screen.Width), height = Math.Max(1, Screen.Height);
        if (m_baseSize == 0f) m_baseSize = rig.OrthographicSize;
        else if (m_framedFor == (width, height, hole)) return;
        m_framedFor = (width, height, hole);
        float scale = MathF.Min(width / referenceResolution.X, height / referenceResolution.Y);
        // The free part in view coordinates, -1 to 1 across and up the screen.
        float top = 1f - 2f * (hudBottom + fitMargin) * scale / height, bottom = -1f + 2f * (controlsTop + fitMargin) * scale / height;
        float side = 1f - 2f * (sideMargin + fitMargin) * scale / width;
        if (top <= bottom || side <= 0f) return;
        var view = new FreeView(camera, rig.FollowOffset, (float)width / height, new Vector2(0f, (top + bottom) / 2f), new Vector2(side, (top - bottom) / 2f));

        float low = m_baseSize, high = MaxLensSize;
        m_shift = view.Centre(m_corners, hole, low, Vector3.Zero);
        if (view.Fits(m_corners, hole + m_shift, low))
        {
            rig.OrthographicSize = low;
            return;
        }
        for (int i = 0; i < 24; i++)
        {
            float size = (low + high) / 2f;
            Vector3 shift = view.Centre(m_corners, hole, size, m_shift);
            if (view.Fits(m_corners, hole + shift, size)) (high, m_shift) = (size, shift);
            else low = size;
        }
        m_shift = view.Centre(m_corners, hole, high, m_shift);
        rig.OrthographicSize = high;
    }

    /// <summary>The camera as the start rig places it over an aim point, looking at the free part of the screen.</summary>
    private readonly struct FreeView(Camera camera, Vector3 offset, float aspect, Vector2 middle, Vector2 half)
    {
        private readonly Vector3 m_forward = Vector3.Normalize(-offset);

        // Slides the aim across the ground until the box's middle sits in the free part's middle.
        public Vector3 Centre(Vector3[] corners, Vector3 hole, float size, Vector3 shift)
        {
            for (int pass = 0; pass < 4; pass++)
            {
                Vector2 miss = Middle(corners, hole + shift, size) - middle;
                Vector2 perX = Middle(corners, hole + shift + Vector3.UnitX, size) - Middle(corners, hole + shift, size);
                Vector2 perZ = Middle(corners, hole + shift + Vector3.UnitZ, size) - Middle(corners, hole + shift, size);
                if (MathF.Abs(perX.X) > 1e-6f) shift.X -= miss.X / perX.X;
                if (MathF.Abs(perZ.Y) > 1e-6f) shift.Z -= miss.Y / perZ.Y;
            }
            return shift;
        }

        public bool Fits(Vector3[] corners, Vector3 aim, float size)
        {
            foreach (Vector3 corner in corners)
            {
                Vector2 point = Project(corner, aim, size);
                if (MathF.Abs(point.X - middle.X) > half.X || MathF.Abs(point.Y - middle.Y) > half.Y) return false;
            }
            return true;
        }

        private Vector2 Middle(Vector3[] corners, Vector3 aim, float size)
        {
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (Vector3 corner in corners)
            {
                Vector2 point = Project(corner, aim, size);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return (min + max) / 2f;
        }

        // Where a point lands in view coordinates for the camera at aim + offset looking at the aim.
        private Vector2 Project(Vector3 point, Vector3 aim, float size)
        {
            Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, m_forward));
            Vector3 up = Vector3.Cross(m_forward, right);
            Vector3 toPoint = point - (aim + offset);
            float depth = MathF.Max(1e-3f, Vector3.Dot(toPoint, m_forward));
            float tanHalf = MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * size / (camera.LensReferenceSize ?? size);
            return new Vector2(Vector3.Dot(toPoint, right) / (depth * tanHalf * aspect), Vector3.Dot(toPoint, up) / (depth * tanHalf));
        }
    }
}
