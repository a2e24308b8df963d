using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Chooses which follow rig the output camera shows and moves the <see cref="CameraType.Main"/> rig: the wide
/// start view when a level loads, a blend to the closer play view at the first stick press, and a pull-back by
/// the stage's multiplier at each stage-up. At most one camera blend runs at a time.
/// </summary>
public sealed class SkyrigCameraController : Component
{
    public const int ACTIVE_CAMERA_PRIORITY = 100;
    public const int UNACTIVE_CAMERA_PRIORITY = 0;
    public const float CAMERA_TRANSITION_DURATION = 0.4f;

    private static readonly Vector3 s_startOffset = new(0f, 30f, -23.9f);
    private const float StartSize = 16f;
    private static readonly Vector3 s_playOffset = new(0f, 30f, -22f);
    private const float PlaySize = 10f;

    public CameraBrain? cameraBrain;
    public CameraType firstCamera = CameraType.Main;
    public VirtualCameraCase[] virtualCameras = [];

    private static SkyrigCameraController? cameraController;
    private static Dictionary<CameraType, int> virtualCamerasLink = [];
    private static Camera? mainCamera;
    private static Transform? mainTarget;
    private static VirtualCameraCase? activeVirtualCamera;
    private static TweenHandle currentCameraTween;
    private static Vector3 targetOffset = s_playOffset;
    private static float targetSize = PlaySize;
    private static float cameraOffsetMultiplier = 1f;
    private static bool m_isStartPlay;
    private static Vector3 s_blendStartOffset;
    private static float s_blendStartSize;

    public static Camera? MainCamera => mainCamera;
    public static Transform? MainTarget => mainTarget;
    public static VirtualCameraCase? ActiveVirtualCamera => activeVirtualCamera;

    /// <summary>Where the Main rig is heading: the offset before the multiplier, and the lens size.</summary>
    public static Vector3 TargetOffset => targetOffset;
    public static float TargetSize => targetSize;
    public static float CameraOffsetMultiplier => cameraOffsetMultiplier;

    /// <summary>True once the level's first stick press has taken the play view; false in the start view.</summary>
    public static bool IsStartPlay => m_isStartPlay;

    protected override void Awake()
    {
        cameraController = this;
        mainCamera = cameraBrain?.Owner.GetComponent<Camera>();
        virtualCamerasLink = [];
        activeVirtualCamera = null;
        for (int i = 0; i < virtualCameras.Length; i++)
        {
            VirtualCameraCase entry = virtualCameras[i];
            virtualCamerasLink.TryAdd(entry.cameraType, i);
            entry.virtualCamera.Priority = UNACTIVE_CAMERA_PRIORITY;
            if (entry.cameraType == CameraType.Main) mainTarget = entry.virtualCamera.Follow;
        }
        EnableCamera(firstCamera);
    }

    protected override void OnDestroy()
    {
        if (cameraController != this) return;
        cameraController = null;
        activeVirtualCamera = null;
        virtualCamerasLink = [];
        currentCameraTween.Kill();
        currentCameraTween = default;
    }

    public static void EnableCamera(CameraType type)
    {
        if (activeVirtualCamera is not null) activeVirtualCamera.virtualCamera.Priority = UNACTIVE_CAMERA_PRIORITY;
        VirtualCameraCase? entry = GetCamera(type);
        if (entry is null) return;
        activeVirtualCamera = entry;
        entry.virtualCamera.Priority = ACTIVE_CAMERA_PRIORITY;
    }

    public static VirtualCameraCase? GetCamera(CameraType type) =>
        cameraController is not null && virtualCamerasLink.TryGetValue(type, out int index) ? cameraController.virtualCameras[index] : null;

    /// <summary>The wide view a level starts in, taken at once; the next stick press may blend to the play view.</summary>
    public static void SetMainStartPos()
    {
        KillBlend();
        targetOffset = s_startOffset;
        m_isStartPlay = false;
        targetSize = StartSize;
        GetCamera(CameraType.Main)?.virtualCamera.SetAtOnce(s_startOffset, StartSize);
    }

    /// <summary>Blends to the play view; only the first call after <see cref="SetMainStartPos"/> acts.</summary>
    public static void SetMainPlayPos()
    {
        if (m_isStartPlay) return;
        KillBlend();
        targetOffset = s_playOffset;
        m_isStartPlay = true;
        cameraOffsetMultiplier = 1f;
        targetSize = PlaySize;
        StartBlend(CAMERA_TRANSITION_DURATION, Ease.Linear);
    }

    /// <summary>Pulls the view back by <paramref name="multiplier"/> times the last target offset; the lens stays.</summary>
    public static void SetOffsetMultiplier(float multiplier, float duration, Ease ease)
    {
        cameraOffsetMultiplier = multiplier;
        KillBlend();
        StartBlend(duration, ease);
    }

    public static void SetMainTarget(Transform target)
    {
        mainTarget = target;
        if (activeVirtualCamera is not null)
        {
            activeVirtualCamera.virtualCamera.Follow = target;
            activeVirtualCamera.virtualCamera.LookAt = target;
        }
        CameraRig? main = GetCamera(CameraType.Main)?.virtualCamera;
        if (main is not null) main.Follow = target;
    }

    private static void StartBlend(float duration, Ease ease)
    {
        CameraRig? rig = GetCamera(CameraType.Main)?.virtualCamera;
        if (rig is null) return;
        s_blendStartOffset = rig.FollowOffset;
        s_blendStartSize = rig.OrthographicSize;
        currentCameraTween = Tween.To(static () => 0f, static t => ApplyBlend(t), 1f, duration).SetEase(ease).BindTo(rig).SetRecyclable();
    }

    private static void ApplyBlend(float t)
    {
        CameraRig? rig = GetCamera(CameraType.Main)?.virtualCamera;
        if (rig is null) return;
        t = Math.Clamp(t, 0f, 1f);
        rig.FollowOffset = s_blendStartOffset + (targetOffset * cameraOffsetMultiplier - s_blendStartOffset) * t;
        rig.OrthographicSize = s_blendStartSize + (targetSize - s_blendStartSize) * t;
    }

    private static void KillBlend()
    {
        currentCameraTween.Kill();
        currentCameraTween = default;
    }
}
