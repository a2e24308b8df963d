/*
 * Gives the game-event system a popup for the pass whose overrides of InitWithGameEvent, OnShow
 * and OnDismiss are empty and make no call to the base class. The panel properties answer null
 * without reading the private fields of the same kind, and no method assigns those fields. Callers
 * must therefore be ready for each panel, the configuration and the bonus bank transform to be
 * absent.
 */
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's event popup over its main panel, info panel and not-enough-level panel. Nothing is shown here.</summary>
public class MissionPassEventPopup : GameEventPopup
{
    private MissionPassPanelInfo? _missionPassPanelInfo;
    private MissionPassPopup? _missionPassPopupMain;
    private MissionPassPopupNotEnoughLevel? _missionPassPopupNotEnoughLevel;
    private MissionPassConfigData? _missionPassConfigData;

    /// <summary>
    /// A constant null: giving _missionPassPanelInfo a value would not change what callers see.
    /// </summary>
    public MissionPassPanelInfo? MissionPassPanelInfo => null;
    public MissionPassPopup? MissionPassPopupMain => null;
    public MissionPassPopupNotEnoughLevel? MissionPassPopupNotEnoughLevel => null;
    public MissionPassConfigData? MissionPassConfigData => null;

    public override void InitWithGameEvent(GameEvent gameEvent) { }
    public override void OnShow() { }
    public override void OnDismiss() { }

    public void OnEnter() { }
    public void OnExit() { }
    public void ShowPopupMain() { }
    public void HideMainPopup() { }
    public void ShowPopupNotEnoughLevel() { }
    public void ShowPopupInfo() { }
    public void UpdateUICheckPoints(bool hasAnimation) { }
    public void UpdateUIBonusBank(bool isCompleteAllCheckPoint) { }
    public void SetAsLastSiblingBonusBank() { }
    public RectTransform? GetTransformBonusBank() => null;
    public bool ClaimBonusBankReady() => false;
    public void InitUI() { }
    public void InitDataProgressView() { }
    public void StopAnimationBonusBank() { }
    public void PlayAnimationBonusBank() { }
    /// <summary>
    /// The action is dropped, not called, so a caller that waits for it before going on gets no
    /// signal.
    /// </summary>
    public void PlayAnimationIncrease(int startIndex, int currentCheckPointIndex, bool skipAnimationProgress, Action action) { }
    public void CenterOnItem(RectTransform transformCenter, float duration, float delay) { }
    public void Dismiss() { }
    /// <summary>
    /// The class constraint is what allows null as a result; with an unconstrained T this body
    /// would not compile.
    /// </summary>
    private T? LoadPrefabAtPath<T>(string filePath) where T : class => null;
}
