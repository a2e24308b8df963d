/*
 * Models one leaderboard row: its images, labels and reward position belong to the instance, while
 * the two press delegates are static and shared by all rows. UpdateUI and the press calls return
 * at once, so PlacementNumber stays 0 and neither delegate is invoked.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>One row of the leaderboard. Inert here.</summary>
public class TourParticipantDisplay : Component
{
    public Image? placementBackground;
    public Label? placementText;
    public Image? medalImage;
    public Image? flagImage;
    public Label? nameText;
    public Label? scoreText;
    public Image? backgroundImage;
    public Button? anchoredItemButton;

    [Header("Reward section")]
    public RectTransform? rewardItemPosition;

    [Header("---Custom Show Tooltip---")]
    public bool isUseCustomTooltip;
    public RectTransform? tooltipPosition;

    private bool isInit;
    private TourRewardItem? tourRewardItem;

    /// <summary>
    /// A static delegate field, not an event: subscribe with +=, because a plain assignment
    /// replaces the handlers others added. Remove handlers with -=, or their targets stay
    /// referenced.
    /// </summary>
    public static Action<int, Vector3, TourPanelMessage.ArrowDirection>? PressRewardAction;
    public static Action<int, Transform, TourPanelMessage.ArrowDirection>? PressRewardActionTransform;

    public int PlacementNumber { get; private set; }

    public virtual void UpdateUI(int placement, Sprite? countryFlag, string nameValue, int score, RewardPack? rewardPack, Sprite? userSpriteBackground, Sprite? medal, GiftBoxSprite? giftBox) { }
    public void OnPressGiftButton() { }
    public void SetActionForAnchoredButton(Action? callback) { }
}
