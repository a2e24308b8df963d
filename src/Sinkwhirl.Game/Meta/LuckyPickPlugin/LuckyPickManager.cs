/*
 * Presents the entry points of the offer's popup and home button, all with empty bodies apart from
 * a fixed position code. Init and FetchData load nothing, so the private state keeps its defaults.
 * Only the public fields and the three auto-properties can hold a value, and that value comes from
 * outside this class.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The lucky pick's popup and home button: its packs, its time left and its show conditions. Inert here;
/// its events keep no subscriber.</summary>
public class LuckyPickManager : Singleton<LuckyPickManager>
{
    public SceneObject? touchBlocker;
    public Image? background;
    public SceneObject? panel;
    public Label? remainingTimeText;
    public InputParameterManager? inputManager;
    public PackSlot[]? packList;
    public PopupEffectOnShow? topPnlEffect;

    private ConditionDesignDto? _availableCondList;
    private PackDesignListDto? _configPackList;
    private LuckyPickEventConfig? _eventFetchConfig;
    private int _currentLevel;
    private int _currentPackUiId;
    private int _packId;
    private bool _hasLuckyPick;
    private bool _isNeedCallCloseImmediatePopup;
    private SceneObject? _luckyPickBtn;

    /// <summary>
    /// An auto-property with its own storage, so it does not mirror _hasLuckyPick.
    /// </summary>
    public bool HasLuckyPick { get; set; }
    public bool IsCustomizable { get; set; }
    public string? TrackingCurrentPackShow { get; set; }

    /// <summary>
    /// With empty accessors there is no delegate behind the event: += compiles, stores nothing, and
    /// there is nothing to raise.
    /// </summary>
    public static event Action? OnCloseImmediatePopupAction { add { } remove { } }
    public static event Action? OnTrackingPopupShow { add { } remove { } }
    public static event Action? OnTrackingPopupClose { add { } remove { } }

    public void Init(int currentLevel) { }
    public void ReInitAfterEndTime() { }
    public void FetchData() { }
    public void CreateLuckyPickBtn() { }
    public void SetButtonEventAction() { }
    /// <summary>
    /// Does not invoke the callback, with true or with false, so a caller must not hold up its flow
    /// waiting for the answer.
    /// </summary>
    public void CheckConditionToShow(bool wantToShowBtn, Action<bool>? callback) { }
    public void ReadDateTime() { }
    public void SetBlockTouch(bool isBlock) { }
    public void SetPackDataToUI() { }
    public void SetCurrentPackUiId(int packUiId) { }
    public void OnLuckyPickBtnClick() { }
    /// <summary>
    /// Here too the callback is left uncalled, so follow-up work passed in does not run.
    /// </summary>
    public void ForceOpenCrazyDealPopup(Action? callback) { }
    public void OnExitBtnClick() { }
    public void SetActiveLuckyPickPnl(bool isActive) { }
    public void ResetCurrentPackUI() { }
    public void InvokeClosePopupAction() { }
    public int GetUIPositionCode() => 0;
    public void DeleteSavedData() { }
}
