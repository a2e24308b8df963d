/*
 * Switches the endless offer's root object off in Start and otherwise answers with fixed values:
 * checks give false, the event index gives 0 and the delayed sound gives null. Opening or
 * initialising the offer afterwards does not turn the object back on, because those methods have
 * empty bodies.
 */
using System.Collections;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>The endless offer's root, bridging the module to the game. It hides itself when it starts, so the offer
/// never shows; everything else does nothing.</summary>
public class EndlessOfferSyncToMain : Singleton<EndlessOfferSyncToMain>
{
    public const string AlreadyShowEndlessOffer = "EO_AlreadyShowEndlessOffer";
    public const string COME_OUT_SOUND = "Box_Close";
    public const string COME_SLIDE_SOUND = "Box_Slide";
    public const string COME_UNLOCK_SOUND = "Unlock";
    public const string TAP_TO_BOX_SOUND = "Tap_To_Box";
    public const string PIRATE_MUSIC_SOUND = "homescreen1";
    /// <summary>
    /// Same clip name as the pirate music, so swapping one constant for the other does not change
    /// the sound requested.
    /// </summary>
    public const string SPACE_MUSIC_SOUND = "homescreen1";
    public const string TITLE_LEAF_SOUND = "Short_Whoosh";
    public const string TITLE_OUT_SOUND = "BtnFallingDown";

    /// <summary>
    /// No method of this class writes this flag, so hiding the root in Start leaves it as it was.
    /// </summary>
    public static bool IsShowingEndlessOffer;

    public RectTransform? sixSlotFirstPosition;
    public RectTransform? threeSlotFirstPosition;
    public List<EventValidation>? eventValidationList;
    public DynamicRewardSO? endlessRewardSo;
    public BoosterName? lightningMinute;
    public BoosterName? fanMinute;
    public BoosterName? extraTimeMinute;
    public ResourcesAnimationController? resourcesAnimationController;

    private int _currentUserLevel;
    private PackFormat _packFormat;

    /// <summary>
    /// Acts on the owner object rather than on this component alone. base.Start() is not called, so
    /// start-up work put in the base class would be skipped here.
    /// </summary>
    protected override void Start() => Owner.SetActive(false);

    public void Setup() { }
    public void ShowCoinIcon() { }
    public void InitEndlessOffer() { }
    public void CheckEventValidation() { }
    public void CallConfirmPopup() { }
    /// <summary>
    /// The struct arrives by value, so amounts written to animateResource in this method would not
    /// reach the caller; they would need another way out.
    /// </summary>
    public void CheckRewardForDoubleCollect(AnimateResource animateResource, RewardItemInSlot item) { }
    public bool AbleToShowAutoPopup() => false;
    public void CheckAutoShow() { }
    public void OpenEndLessOfferUI() { }
    public static void ClearKeyAutoShow() { }
    public bool MeetLevelRequirements() => false;
    public void PlaySlotComeOutSound() { }
    public void PlaySlotUnlockKeySound() { }
    public void PlayClaimedBtnSound() { }
    public void PlaySlideSound() { }
    public void PlayTitleOutSound(float volume, float delayTime) { }
    public void PlayTitleLeafSound(float volume, float delayTime) { }
    public void PlayMusicSound() { }
    /// <summary>
    /// Null rather than an empty sequence, so check the result before enumerating it or starting it
    /// as a routine.
    /// </summary>
    public IEnumerator? PlaySoundDelay(string soundName, float volume, float delayTime) => null;
    public void OnClosePopup() { }
    public void StopPopupSound() { }
    /// <summary>
    /// 0 comes back for any name, so don't take it as proof that the event exists.
    /// </summary>
    public int GetExternalEventIndex(string eventName) => 0;
}
