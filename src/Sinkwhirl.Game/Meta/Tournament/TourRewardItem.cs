/*
 * Holds the images, labels and button for showing a placement's reward, either from a whole
 * RewardPack or from a single Reward. Both init calls return at once, so the button gets no
 * callback and the labels keep their text.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The reward of a placement on the leaderboard. Inert here.</summary>
public class TourRewardItem : Component
{
    public Image? singleRewardImage;
    public Label? singleRewardText;
    public string? prefixCharacterForAmountReward;
    public string? prefixCharacterForTimeReward;
    public Button? giftBoxButton;
    public Image? giftBoxImage;
    public Image? doubleRewardImage;
    public Image? infiniteImage;

    public virtual void InitRewardUI(RewardPack rewardData, GiftBoxSprite? giftBoxSprite, Action? callbackForButton) { }
    public virtual void InitSingleReward(Reward reward) { }
}
