using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.Scenes;

/// <summary>The home scene: the reference hub with the clock and the goal-card row, the HUD, the popups and the level starter.</summary>
internal static class HomeScene
{
    public static void Build()
    {
        var hub = new SceneObject("GameRefManager").AddComponent<GameRefManager>();
        hub.ClockController = new SceneObject("Clock").AddComponent<ClockController>();
        hub.cardController = new SceneObject("Cards").AddComponent<CardController>();
        hub.CameraMain = HudLayout.BuildHomeCamera();
        HudLayout.Build(hub);

        var states = new SceneObject("StateManager").AddComponent<StateManager>();
        states.StateGame = new SceneObject("StateGame").AddComponent<StateGame>();
        new SceneObject("PopupManager").AddComponent<PopupManager>();
        new SceneObject("TransitionLoading").AddComponent<TransitionLoadingController>();

        var page = new SceneObject("UIPersistent").AddComponent<UIPersistent>();
        page.joystick = HudLayout.BuildJoystick();

        new SceneObject("PreBooster").AddComponent<StatePrebooster>();
        new SceneObject("TempGame").AddComponent<TempGame>();
    }
}
