using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Scenes;

/// <summary>The level scene: the level controller that builds the current level, with the hole and the camera rigs.</summary>
internal static class GameScene
{
    public static void Build(GameContent content)
    {
        var controller = new SceneObject("LevelController").AddComponent<LevelController>();
        LevelStage.Build(content, controller);
    }
}
