using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>The level scene's controller; its static page reference gives the level flow the joystick.</summary>
public sealed class LevelController : Component
{
    public static UIPersistent? uiPersistent;

    protected override void Awake() => uiPersistent = SceneObject.FindFirst<UIPersistent>();

    // The page outlives the level; the reference goes with the level scene so a new run starts without it.
    protected override void OnDestroy() => uiPersistent = null;
}
