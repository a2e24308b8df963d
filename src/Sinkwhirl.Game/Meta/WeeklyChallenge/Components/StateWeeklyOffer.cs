/*
 * Keeps the offer popup's type, references and entry points in place while its handlers and
 * lifecycle overrides have empty bodies. Opening, closing or updating it through these members
 * therefore changes no field here, including the static isOpening flag.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The weekly offer popup with its rewards and the time left. Inert here.</summary>
public class StateWeeklyOffer : GamePopup
{
    public static bool isOpening;

    public List<ActionAmountBoosterData>? rewardData;
    public EventChannel? onEndChallenge;
    public SceneObject? offerButton;
    public Image? closeButtonImage;
    public Image? offerButtonImage;
    public SceneObject? offerBackground;
    public SceneObject? offerUI;

    private Label? _textTimeLeft;
    private float _timer;

    /// <summary>
    /// There is no base call, so any entry work in GamePopup's parameterless OnEnter does not run
    /// for this popup.
    /// </summary>
    public override void OnEnter() { }

    public void InitUI() { }
    public void OnEventEnd() { }
    public void UpdateTimeLeft() { }
    public void OnCloseClicked() { }

    protected override void OnEnable() { }
    protected override void OnDisable() { }
    protected override void Update() { }
}
