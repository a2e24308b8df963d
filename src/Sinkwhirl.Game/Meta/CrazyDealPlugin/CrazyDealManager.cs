/*
 * Accepts the calls of a deal popup without acting on them: the methods have empty bodies or
 * return a constant, so no call depends on an earlier one. The two public properties are the only
 * state a caller can change, and nothing in this class sets or reads them.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The crazy deal's popup and home button: the matching deal, its time left and its show conditions. Inert
/// here; its events keep no subscriber.</summary>
public class CrazyDealManager : Singleton<CrazyDealManager>
{
    public SceneObject? touchBlocker;
    public SceneObject? popupPanel;
    public DealComponentManager? dealComponent;
    public MainPopupEffect? popupEffect;

    private SceneObject? _crazyDealBtn;
    private int _currentLevel;
    private DealConditionDto? _dealCondition;
    private DealConditionDto? _defaultDealCondition;
    private DealDetailListDto? _dealDetailList;
    private DealDetailDto? _matchedDealDetail;
    private bool _isNeedCallCloseImmediatePopup;

    public bool HasCrazyDeal { get; set; }
    public string? TrackingCurrentPackShow { get; set; }

    /// <summary>
    /// The empty accessors let += and -= compile and run but drop the handler, so these static
    /// events keep no listener alive and there is no delegate to raise.
    /// </summary>
    public static event Action? OnCloseImmediatePopupAction { add { } remove { } }
    public static event Action? OnTrackingPopupShow { add { } remove { } }
    public static event Action? OnTrackingPopupClose { add { } remove { } }

    public void Init(int currentLevel) { }
    public void FetchData() { }
    public void ReInitAfterEndTime() { }
    /// <summary>
    /// The callback is not invoked, with true or false, so a caller must not put steps that have to
    /// run inside it.
    /// </summary>
    public void CheckConditionToShow(bool wantToShowBtn, Action<bool>? callback) { }
    public void SetDealDataToUI() { }
    public void OnOpenCrazyDeal() { }
    public void ForceOpenCrazyDealPopup(Action? callback) { }
    public void OnExitBtnClick() { }
    public void InvokeClosePopupAction() { }
    public void SetBlockTouch(bool isActive) { }
    public void ResetUI() { }
    public void CreateCrazyDealBtn() { }
    public void SetButtonEventAction() { }
    public void StoreFetchConfigData() { }
    public void GetCorrectDeal() { }
    /// <summary>
    /// Callers must handle null, which is the result whatever Init was given.
    /// </summary>
    public DealDetailDto? GetMatchDealDetail() => null;
    public void DeleteSavedData() { }
    public int GetUIPositionCode() => 0;
}
