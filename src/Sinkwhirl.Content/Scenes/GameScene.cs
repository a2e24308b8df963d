using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Scenes;

/// <summary>The level scene: the level controller that builds the current level.</summary>
internal static class GameScene
{
    public static void Build() => new SceneObject("LevelController").AddComponent<LevelController>();
}
