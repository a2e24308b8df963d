/*
 * Forms the entry point of the offer, with references to two sliders, backgrounds and a touch
 * blocker, and a set of calls that do nothing or return a fixed answer. Init keeps neither the
 * level nor the validation list, so the answers are the same before and after it. The settable
 * properties do store what they are given, but no method here reads or changes them.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.Offers;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The endless offer's popup and home buttons: the slider of its form, its handlers, its time and its show
/// conditions. Inert here; its events keep no subscriber.</summary>
public class EndlessOfferManager : Singleton<EndlessOfferManager>
{
    public static Func<DateTime>? GetGameTime;
    public static Func<bool>? IsRealTimeAvailable;

    public DynamicRewardSO? dynamicReward;
    public EndlessOfferSyncIO? syncIO;
    public PackSlider? sixPackSlider;
    public PackSlider? threePackSlider;
    public Image? sixSlotTopBackground;
    public Image? threeSlotTopBackground;
    public SceneObject? touchBlocker;
    public UIRectCvgComponent? blackBackgroundImg;
    public UIRectCvgComponent? backgroundComponent;
    public bool EnableButtonNotEnoughLevel;
    public string? TextLevelFormat;

    private int _currentLevel;
    private List<SceneObject>? _endlessOfferBtnList;
    private IEndlessOfferNotificationTextHandler? _endlessOfferNotificationTextHandler;
    private IEndlessOfferPopupHandler? _endlessOfferPopupHandler;
    private EndlessOfferEventConfig? _eventConfig;
    private List<EventValidation>? _eventValidationList;
    private bool _isNeedCallCloseImmediatePopup;

    public PackSlider? CurrentSlider { get; set; }
    public bool HasEndlessOffer { get; set; }
    public string? RewardPrefix { get; set; }
    public PackFormat PackFormat { get; set; }
    /// <summary>
    /// Returns null even when the dynamicReward field is set, so the field has to be read directly
    /// to get the asset.
    /// </summary>
    public DynamicRewardSO? DynamicReward => null;
    public int GetLevelToShowEvent => 0;

    /// <summary>
    /// The three events have empty add and remove accessors: subscribing succeeds, but the handler
    /// is dropped and will not be called.
    /// </summary>
    public static event Action? OnReCheckEventListValidation { add { } remove { } }
    public static event Action? OnCloseEndlessOfferPopup { add { } remove { } }
    public static event Action? OnOpenEndlessOfferPopup { add { } remove { } }

    /// <summary>
    /// The type argument only has to satisfy its constraint. No handler is created from it, and the
    /// matching private field stays null.
    /// </summary>
    public void InitPopupHandler<T>() where T : IEndlessOfferPopupHandler { }
    public void InitFxSliderHandler<T>() where T : IFxSliderHandler { }
    public void InitTextNotificationHandler<T>() where T : IEndlessOfferNotificationTextHandler { }
    public void Init(int currentLevel, List<EventValidation> eventValidationList) { }
    public void FetchData() { }
    /// <summary>
    /// Rejects every configuration without looking at it, so false says nothing about the packs or
    /// their order.
    /// </summary>
    public bool IsCorrectConfigFormat(EndlessOfferEventConfig configToCheck) => false;
    public void ReInitAfterEndTime() { }
    public void CreateEndlessOfferBtn() { }
    public void SetButtonEventAction() { }
    /// <summary>
    /// The callback receives neither true nor false, so a caller must not wait for it before
    /// showing or hiding a button.
    /// </summary>
    public void CheckConditionToShow(bool wantToShowBtn, Action<bool>? callback) { }
    /// <summary>
    /// False at any level, in line with a first level of 0, yet AbleToShowPopup is false as well,
    /// so passing this test does not open the popup.
    /// </summary>
    public bool IsNotEnoughLevel() => false;
    public void SetDataByUiStyleConfig() { }
    public void ReadDateTime() { }
    public void OnOpenEndlessOffer() { }
    public void ForceOpenCrazyDealPopup(Action? callback) { }
    public bool AbleToShowPopup() => false;
    public void OpenEndLessOfferUI() { }
    public void OnExitBtnClick() { }
    public void ShowNotiWhenClickOnLockedBtn(RectTransform packElement) { }
    public void ResetNoti() { }
    public void SetBlockTouch(bool isActive) { }
    public void HandleShowEndlessOffer() { }
    public void IncreaseClaimedCheckPoint() { }
    public int GetClaimedCheckPoint() => 0;
    /// <summary>
    /// Gives null rather than an empty list, so callers have to check before looping over it.
    /// </summary>
    public List<EventValidation>? GetEventValidationList() => null;
    public bool CheckEventValidationConfigName(string nameToCheck) => false;
}
