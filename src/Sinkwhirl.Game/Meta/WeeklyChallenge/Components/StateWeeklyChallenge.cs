/*
 * Extends GamePopup with the labels, images and panels of the weekly challenge screen. Its enter,
 * exit, enable, disable and per-frame hooks are overridden with empty bodies, so showing the popup
 * fills in no text and the time left is not refreshed.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The weekly challenge popup: the checkpoint ladder, the progress bar and the time left. Inert here.</summary>
public class StateWeeklyChallenge : GamePopup
{
    /// <summary>
    /// OnEnable does not subscribe to this channel, so OnDisable has nothing to undo and
    /// OnChallengeEnd runs only when called directly.
    /// </summary>
    public EventChannel? onEndChallenge;
    public RectTransform? container;
    public RectTransform? lowerPart;
    public Label? textTimeLeft;
    public Label? textTitle;
    public Image? imgBackground;
    public Button? closeButton;
    public Image? imgTitleBackground;
    public Image? imgSubBackground;
    public Image? imgPanelBehindProgressBar;
    public Image? imgProgressBarBorder;
    public Image? imgProgressBarForeground;
    public Image? imgProgressBarBackground;
    public Image? imgTimeBox;

    public SafeAreaPanel? safeAreaPanel;

    public float topBgOffset;
    public SceneObject? decoration;
    public RectTransform? decorationRect;

    /// <summary>
    /// Update does not advance it, so it remains at 0.
    /// </summary>
    private float _timer;

    public override void OnEnter() { }
    public override void OnExit() { }

    public void OnChallengeEnd() { }
    public void UpdateTimeLeft() { }
    public void InitUI() { }
    public void OnCloseClicked() { }

    protected override void OnEnable() { }
    protected override void OnDisable() { }
    protected override void Update() { }
}
