using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The water level with its plane and ripples. Inert here: it answers none to every question, its own mode included.</summary>
public class GModeWater : GameModeBase
{
    private bool _instanceWaterGroundData;
    private SceneObject? _waterPlane;
    private SceneObject? _waterRipple;

    public override GameModeType GameMode => default;
    public override MapTheme GetMapTheme() => default;
    public override void Initialize() { }
    public override void SpawnAdditionObject() { }
}
