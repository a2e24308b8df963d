using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>One slot of the slider with its lock, its reward panels and its animations. Inert here; its custom-look
/// event keeps no subscriber.</summary>
public class EndlessPackSlot : Component
{
    public Image? ownImage;
    public RectTransform? ownRect;
    public CanvasGroup? ownCanvasGroup;
    public Label? infoText;
    public RectTransform? tooltipTarget;
    public UIRectCvgComponent? lockImg;
    public SingleItemPnl? singleItemPnl;
    public MultiItemPnl? multiItemPnl;
    public ChestItemPnl? chestItemPnl;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? OnBeginSetSlotAnim;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? OnResetSlotAnim;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action<int>? OnUpdateRewardAmount;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action<bool>? OnButtonClick;

    private EndlessSlotDto? _dataInSlot;
    private List<EndlessPackDto>? _eventDataPackList;
    private bool _isUnlocked;
    private List<RewardItemInSlot>? _slotRewardList;

    public event Action<int>? OnTriggerCustomSlotUI { add { } remove { } }

    public void SetData(List<EndlessPackDto> eventDataPackList, int packId, int currentSlotId, int bgId, bool isDoneFirstStart) { }
    public void SetUnlockForFirstSlot(out RectTransform? lockRect) => lockRect = null;
    public void HandleShowUI(EndlessSlotDto slotData) { }
    public int CountRewardInSlot(EndlessSlotDto slotData) => 0;
    public bool CheckRewardIsInEvent(string eventName) => false;
    public void SetBgSprite(Sprite sprite) { }
    public void ScaleOut(float timeOccur, Action? callback, bool isNeedSound) { }
    public void ScaleIn(float timeOccur, Action? callback) { }
    public void ScaleIn_3Slot() { }
    public void MoveToNextPosition(Vector3 position, float timeOccur, Action? callback) { }
    public void MoveToNextPosition_3Slot() { }
    public void OnClaimedSlot() { }
    public void OnShowChestInfo() { }
    public void UpdateTargetTransform(RectTransform targetRect) { }
    public void ResetShowItem() { }
}
