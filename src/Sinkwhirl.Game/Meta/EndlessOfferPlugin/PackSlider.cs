/*
 * Declares the slots, positions and timings of a sliding chain of packs, with methods that leave
 * them all as they are. Init stores neither the configuration nor the background total, so the
 * private state keeps its defaults and the order of calls makes no difference. Methods that return
 * a value give 0, a zero vector or null.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The slider of pack slots: spawns them, opens and closes, and moves the chain on after a claim. Inert here.</summary>
public class PackSlider : Component
{
    public int highestPositionIndex;
    public int totalBgImageAmount;
    public float timeChangeUi;
    public float timeDelayToSlide;
    public PackFormat packFormat;
    public Template? slotTemplate;
    public RectTransform? movingContainer;
    public List<RectTransform>? positionList;
    public List<EndlessPackSlot>? slotList;

    private LockerDropAnimation? _lockerDropAnimation;
    private EndlessOfferEventConfig? _endlessOfferEventConfig;
    private List<EndlessPackDto>? _eventDataPackList;
    private PackStatusInfoDto? _firstPackStatusInfo;
    private PackStatusInfoDto? _nextPackStatusInfo;
    private IFxSliderHandler? _fxSliderHandler;
    private bool _isChangingUI;
    private bool _isDoneFirstStart;
    private PackSlider? _sliderController;
    private int _totalHighestBgAmount;

    /// <summary>
    /// Reads 0 whatever totalBgImageAmount holds, so it must not be used as a divisor.
    /// </summary>
    public int TotalBgImageAmount => 0;

    public void Init(EndlessOfferEventConfig eventDataEventConfig, int totalHighestBgAmount) { }
    public void SpawnSlotUI() { }
    public void SetDataToUI() { }
    /// <summary>
    /// Creates no handler, so _fxSliderHandler stays null. FxOpenSlider and FxCloseSlider do not
    /// touch it and can be called without this step.
    /// </summary>
    public void InitFxSliderHandler<T>() where T : IFxSliderHandler { }
    public void FxOpenSlider() { }
    public void FxCloseSlider() { }
    public void OnMoveUISlotAfterOpenItem(float additionDelay, bool isSixSlotMoveStyle) { }
    public void PlayUnlockSecondSlot() { }
    /// <summary>
    /// The callback is not invoked, so nothing may wait on it for the slots to arrive.
    /// </summary>
    public void OnMoveObject(bool isSixSlotMoveStyle, Action? callback, float additionDelay) { }
    public void ChangeDataForFirstSlotToBeNextSlot(EndlessPackSlot firstSlot) { }
    public void MoveAllObj(float additionDelay, bool isSixSlotMoveStyle, Action? callback) { }
    public void HandleIncreaseIndexWhenChangeData(PackStatusInfoDto packStatusInfo) { }
    /// <summary>
    /// Maps every background index to 0: asking for 7 gives 0, and so does asking for -1.
    /// </summary>
    public int HandleBgIndexOverRange(int bgToPick) => 0;
    public int HandleDataForNextSlot(int currentIndex) => 0;
    public void IncreasePackIdAndCheckConfigLoop(PackStatusInfoDto currentPackStatus) { }
    /// <summary>
    /// A zero vector is also a valid position, so the result cannot tell a caller that an index was
    /// out of range.
    /// </summary>
    public Vector3 GetNextPositionByIndex(int currentPosId) => Vector3.Zero;
    public Sprite? GetSpriteFromAtlas(int bgToPick, PackFormat format) => null;
    public void PrintData(int placeId) { }
}
