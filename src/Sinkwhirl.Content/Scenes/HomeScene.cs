using Sinkwhirl.Content.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.Scenes;

/// <summary>The home scene: the reference hub with the clock and the goal-card row, the HUD, the popups, the level
/// starter and the meta layer's hidden weekly challenge and offers.</summary>
internal static class HomeScene
{
    public static void Build()
    {
        var hub = new SceneObject("GameRefManager").AddComponent<GameRefManager>();
        hub.ClockController = new SceneObject("Clock").AddComponent<ClockController>();
        hub.cardController = new SceneObject("Cards").AddComponent<CardController>();
        hub.CameraMain = GoalCardRowLayout.BuildHomeCamera();
        GoalCardRowLayout.Build(hub);

        HomeUi.Build(hub);
        new SceneObject("TempGame").AddComponent<TempGame>();
        MetaObjects.Build();
    }
}
