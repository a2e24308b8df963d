using Sinkwhirl.Engine;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The home scene's interface around a level: the persistent page, the HUD, the four level popups registered
/// with the popup stack, the pre-level popup and the level intro, drawn in that order from back to front.
/// </summary>
public static class HomeUi
{
    private const int PersistentOrder = 5;
    private const int HudOrder = 10;
    private const int PopupOrder = 20;
    private const int IntroOrder = 50;

    public static void Build(GameRefManager hub)
    {
        PersistentPageLayout.Build(PersistentOrder);
        var hud = HudLayout.Build(HudOrder, out var clockLabel);
        hub.ClockController.timeText = clockLabel;

        var pause = PausePopupLayout.Build(PopupOrder);
        var timeUp = TimeUpPopupLayout.Build(PopupOrder + 1);
        var fail = FailPopupLayout.Build(PopupOrder + 2);
        var complete = CompletePopupLayout.Build(PopupOrder + 3);
        var popups = new SceneObject("PopupManager").AddComponent<PopupManager>();
        popups.popups =
        [
            new DictIDPopup(PopupID.Pause, pause),
            new DictIDPopup(PopupID.TimeUp, timeUp),
            new DictIDPopup(PopupID.Fail, fail),
            new DictIDPopup(PopupID.Compliment, complete),
        ];

        var preBooster = new SceneObject("PreBooster").AddComponent<StatePrebooster>();
        var states = new SceneObject("StateManager").AddComponent<StateManager>();
        states.StateGame = hud;
        states.StatePause = pause;
        states.StateTimeUp = timeUp;
        states.StateFail = fail;
        states.StateCompliment = complete;
        states.PreBooster = preBooster;

        IntroOverlayLayout.Build(IntroOrder);
    }
}
