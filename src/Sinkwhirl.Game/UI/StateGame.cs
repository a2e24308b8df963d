using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay.Inert;
using Sinkwhirl.Game.Meta.MechanicTutorial;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI.Inert;
using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The in-level HUD: the level title, the clock box, the pause button and the booster buttons, with an appear
/// group that snaps to its hidden pose when a level is set up and plays in once the intro has finished.
/// </summary>
public sealed class StateGame : GameView<ViewID>
{
    public Label? TextLevel;

    /// <summary>The pill around <see cref="TextLevel"/>, fitted to each level number.</summary>
    public TextPill? levelTitlePill;
    public UIAppearGroup appearGroup = new();
    public BaseInGameBoosterButton[] boosterButtons = [];
    public RectTransform? shoppingJourneyBox;
    public InGameCollectedUI? inGameCoinCollectedUI;
    public Button? pauseButton;
    public RectTransform? clockBox;
    public RectTransform? preboosterRect;

    // Authored HUD pieces that no level operation touches.
    public Image? pauseImage;
    public RectTransform? cardPlacement;
    public RectTransform? boosterPlacement;
    public RectTransform? fanBox;
    public RectTransform? preboosterTimeRect;
    public RectTransform? preboosterLightningRect;
    public Animator? preboosterAnimator;
    public Image? blackScreen;
    public RectTransform? timeProgressRect;
    public Vector2 timeProgressAnchorMin, timeProgressAnchorMax;
    public RectTransform? levelTextRect;
    public Vector2 levelTextAnchorMin, levelTextAnchorMax;
    public SceneObject[] freezeEffects = [];
    public BaseMechanicTutorial[] mechanicTutorials = [];
    public Label? debugText;
    public GameUIFlyEffect? gameUIFlyEffect;

#pragma warning disable CS0067 // The HUD is never entered or left through the view protocol, so nothing raises these.
    public static event Action? OnStateEnter;
    public static event Action? OnStateExit;
#pragma warning restore CS0067

    public GameUIFlyEffect? GameUIFlyEffect => gameUIFlyEffect;
    public InGameCollectedUI? InGameCoinCollectedUI => inGameCoinCollectedUI;
    public RectTransform? ClockBoxRect => clockBox;
    public RectTransform? ShoppingJourneyBoxRect => shoppingJourneyBox;
    public RectTransform? PreboosterRect => preboosterRect;

    /// <summary>Called by the level controller as it builds a level; the flag is not used.</summary>
    public void SetUpGameInfoData(bool isShow)
    {
        if (TextLevel is not null) TextLevel.Text = string.Format(CultureInfo.InvariantCulture, "LEVEL {0}", SGame.CurrentLevel);
        levelTitlePill?.Fit();
        SetUpBoosterCanvasBehavior(isShow);
        shoppingJourneyBox?.Owner.SetActive(false);
        if (inGameCoinCollectedUI is { } coinWidget && coinWidget.IsAlive()) coinWidget.Owner.SetActive(false);
        appearGroup.HideImmediate();
    }

    /// <summary>Hides every booster button, whatever the flag.</summary>
    public void SetUpBoosterCanvasBehavior(bool isShow)
    {
        foreach (var button in boosterButtons)
            if (button.IsAlive()) button.Owner.SetActive(false);
    }

    /// <summary>Plays the HUD in; play is already enabled while it runs.</summary>
    public void ShowUIAppearAnimation() => appearGroup.Show();

    /// <summary>
    /// The pause button. Once the level is won or timed up it does nothing: the level's end runs on to its own popup,
    /// which a pause would freeze, and a restart from the pause popup would load the next level under it.
    /// </summary>
    public void OnPauseClicked()
    {
        if (SGame.Sinkwhirl.IsPlayOver) return;
        PopupManager.instance?.LoadPopup(PopupID.Pause);
    }

    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);

    public override void OnExit(bool isAnim, bool isSlide) => base.OnExit(isAnim, isSlide);

    public void ShowTapToContinue() { }
    public void HideTapToContinue() { }
    public void SetActiveBlackScreen(bool active) { }
    public void ShowTimeProgress() { }
    public void ResetInGameUICached() { }
    public void OnPause() { }
    public void ShowTopRightFunctionButton() { }
    public void HideTopRightFunctionButton() { }
    public void OnUsePreboosterTime() { }
    public void OnUsePreboosterLightning() { }
    public void OnUseMiniBoosterTime() { }
    public bool IsPlayingPreBooster() => false;
    public IEnumerator? C_PreBoosterFlyingAnim() => null;
    public void OnStartFreezeFx() { }
    public void OnStopFreezeFx() { }
    public void ShowTutorialMechanic() { }
}
