using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>A follow camera rig and the camera type it serves.</summary>
public sealed class VirtualCameraCase
{
    public CameraType cameraType;
    public CameraRig virtualCamera = null!;
    public Tween? shakeTweenCase;
}
