using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The panel that says the player's level is too low for the pass. Nothing is shown here.</summary>
public class MissionPassPopupNotEnoughLevel : Component
{
    public CanvasGroup? canvasGroup;
    public RectTransform? panel;
    public Image? background;
    public Label? textMission;
    public RectTransform? rtLight;

    private MissionPassConfigData? _missionPassConfigData;

    public MissionPassConfigData? MissionPassConfigData => null;

    protected override void Awake() { }
    protected override void OnDestroy() { }

    public void Init() { }
    public void OnEnter() { }
    public void OnExit() { }
    public void OnButtonClicked() { }
    private void SetActiveLight(bool isActive) { }
}
