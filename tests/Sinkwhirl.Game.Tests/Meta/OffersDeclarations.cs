/*
 * Lists the types behind the endless offer, its dynamic rewards, the reward amounts and the slider
 * effects, as rows of test data. Each row pairs a type with its direct base type and the names of
 * its members in one string. The class has no test method of its own, so changing what is checked
 * here means changing rows. Types are given through typeof, so renaming one breaks the build,
 * while member names are plain text and a wrong one still compiles.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using Sinkwhirl.Game.Meta.Offers;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The offers' shared types: the endless offer's root, its dynamic rewards, the reward amounts and the slider themes.</summary>
public sealed class OffersDeclarations : TypeDeclarationTable
{
    /// <summary>
    /// A struct such as AnimateResource is paired with ValueType, because that is the base
    /// reflection reports for it. Names may be parted by line breaks as well as spaces, as in the
    /// raw string of the first row. A name given under Live also stands in that row's main list, so
    /// renaming Start there means changing both.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(EndlessOfferSyncToMain), typeof(Singleton<EndlessOfferSyncToMain>), """
            AlreadyShowEndlessOffer COME_OUT_SOUND COME_SLIDE_SOUND COME_UNLOCK_SOUND TAP_TO_BOX_SOUND PIRATE_MUSIC_SOUND SPACE_MUSIC_SOUND
            TITLE_LEAF_SOUND TITLE_OUT_SOUND IsShowingEndlessOffer eventValidationList endlessRewardSo lightningMinute fanMinute
            extraTimeMinute resourcesAnimationController _currentUserLevel _packFormat Setup ShowCoinIcon InitEndlessOffer
            CheckEventValidation CallConfirmPopup CheckRewardForDoubleCollect AbleToShowAutoPopup CheckAutoShow OpenEndLessOfferUI
            ClearKeyAutoShow MeetLevelRequirements PlaySlotComeOutSound PlaySlotUnlockKeySound PlayClaimedBtnSound PlaySlideSound
            PlayTitleOutSound PlayTitleLeafSound PlayMusicSound PlaySoundDelay OnClosePopup StopPopupSound GetExternalEventIndex Start
            """, Live: "Start"),
        new(typeof(DynamicRewardSO), typeof(object), "dynamicRewards GetSpriteNameByRewardName GetSpriteByRewardName CheckHasNameInRewardList"),
        new(typeof(EndlessDynamicReward), typeof(object), "RewardName Sprite"),
        new(typeof(AnimateResource), typeof(ValueType), "Heart Coin Growth Freeze Compass Magnet Lightning ExtraTime LightningMinute ExtraTimeMinute HeartMinute DoubleCollect HeartMinuteTeamOffer IsDefault GetCountType GetTotalCount DeepCopy"),
        new(typeof(ThreeSlotBgFx), typeof(Component), "titleRect jumpLoopYFx ZoomInTitle"),
        new(typeof(SixSlotBgFx), typeof(Component), "titleRect jumpLoopYFx ZoomInTitle"),
        new(typeof(ThreeSlotHomeBtnTriggerFx), typeof(Component), "rudderRotateFx backLightRotateFx jumpLoopYFx"),
        new(typeof(SixSlotHomeBtnTriggerFx), typeof(Component), "backLightRotateFx planetRotateFx astronautLoopYFx titleJumpFx"),
        new(typeof(ThreeSlotPirateFXController), typeof(Component), "endlessPackSlot shakeMoveXFx leftCustomImg rightCustomImg InitAnim ResetAnim SetCustomSpriteToSlot SetDecorIconForSlot InitIconDecorFx ResetIconDecorFx LoadSpriteFromAtlas"),
        new(typeof(SixSlotSpaceFXController), typeof(Component), "isSixSlotMoveStyle rewardCount OnUpdateRewardCount InitAnim DoAnimationFadeOut DoAnimationScaleOut ResetAnim OnSixPackClick"),
    };
}
