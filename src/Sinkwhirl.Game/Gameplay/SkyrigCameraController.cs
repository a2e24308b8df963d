using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>The follow camera's controller. Until the level scene has its rigs, placing the camera does nothing.</summary>
public sealed class SkyrigCameraController : Component
{
    public static void EnableCamera(CameraType type) { }

    public static void SetMainStartPos() { }
}
