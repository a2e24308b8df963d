using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.Shop;
using Sinkwhirl.Game.Meta.Tournament;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The time-up popup: a rewarded video that was shown and earned its reward revives the level with more time;
/// declining opens the fail popup once this one has hidden. While a video request is pending, further taps on
/// either button are ignored, so one answer can never revive twice.
/// </summary>
public sealed class StateTimeUp : GamePopup
{
    // Editor references of the meta layer's pieces on this popup; nothing reads them.
    public LoseCrownRushPanel? warningBox3;
    public TourMultiplierLostManager? tournamentManagerLost;
    public AutoSlideScrollSnap? autoSlideScrollSnap;

    /// <summary>Declared for the popup's older callers; nothing sets it.</summary>
    public static StateTimeUp? instance;

    // Authored pieces of the continue offer that no operation touches.
    public Button? coinContinueButton;
    public Label? coinContinueText;
    public Button? adContinueButton;
    public Label? adContinueText;
    public SceneObject? lostStreakWarning;
    public SceneObject? lostTournamentWarning;
    public Slider? bannerSlider;
    public SceneObject? piggyBankBanner;

    private bool m_isRequestPending;

    /// <summary>True from a video request until its answer.</summary>
    public bool IsRequestPending => m_isRequestPending;

    public void OnVideoRewardClicked()
    {
        if (m_isRequestPending) return;
        var ads = Ads.Ads.Instance;
        if (ads is null) return;
        m_isRequestPending = true;
        ads.ShowRewardedVideo(OnRewardedVideoAnswered, AdPlacement.Reward_TimeUp, "TimeUp");
    }

    public void OnNoThanksClicked()
    {
        if (m_isRequestPending) return;
        SetOnExitCallback(() =>
        {
            PopupManager.instance?.LoadPopup(PopupID.Fail);
            SetOnExitCallback(null);
        });
        PopupManager.instance?.ClosePopup(ID, true);
    }

    public void OnCoinClicked() { }

    /// <summary>The time-up popup stays as it is when the back key is pressed.</summary>
    public override void GoBack() { }

    /// <summary>The time-up popup stays usable when another popup opens over it.</summary>
    public override void OnBecameEclipsed() { }

    private void OnRewardedVideoAnswered(bool isShowSucc, bool isRewarded, Advertiser advertiser)
    {
        m_isRequestPending = false;
        if (!isShowSucc || !isRewarded) return;
        PopupManager.instance?.ClosePopup(ID, true);
        SGame.Sinkwhirl.OnRevive();
    }
}
