namespace Sinkwhirl.Game.Gameplay;

/// <summary>A size stage of the hole: its radius, its speed limit and how far the camera pulls back.</summary>
public sealed class HoleSizeUpgradeStage : BaseUpgradeStage
{
    public float holeRadius = 1f;
    public float maxSpeed = 5f;
    public float cameraOffsetMultiplier = 1f;

    public float HoleRadius => holeRadius;
    public float MaxSpeed => maxSpeed;
    public float CameraOffsetMultiplier => cameraOffsetMultiplier;
}
