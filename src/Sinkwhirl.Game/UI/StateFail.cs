using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Meta.HostShells;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The fail popup: either button passes the level-end interstitial gate and then reloads the same level. Taps
/// while the gate has not answered yet are ignored, so a second tap cannot ask for a second ad.
/// </summary>
public sealed class StateFail : GamePopup
{
    // Editor references of the meta layer's pieces on this popup; nothing reads them.
    public ShoppingBasketCompleteLevel? shoppingBasket;
    public CrownRushTab? crownRushTab;

#pragma warning disable CS0067 // Declared for listeners of the fail popup; nothing raises them.
    public static event Action? OnRestartPress;
    public static event Action? OnStateEnter;
#pragma warning restore CS0067

    // Authored pieces that no operation touches: both buttons lead to the same retry.
    public Label? title;
    public Label? description;
    public Label? buttonText;
    public Button? closeButton;
    public Button? tryAgainButton;
    public RectTransform[] preboosterPlacements = [];
    public SceneObject[] rewardPanels = [];

    private bool m_isRequestPending;

    public bool IsRequestPending => m_isRequestPending;

    public void OnRestartClicked() => Retry();

    public void OnHomeClicked() => Retry();

    public void ChangeState() { }

    public void ChangeToNormal() { }

    public void ChangeToTryAgain() { }

    private void Retry()
    {
        if (m_isRequestPending) return;
        m_isRequestPending = true;
        SGame.PlayLevelLoadInterstitial(OnGateAnswered, "Fail", false);
    }

    private void OnGateAnswered(bool requested, bool shown)
    {
        m_isRequestPending = false;
        PopupManager.instance?.ClosePopup(ID, true);
        SGame.Sinkwhirl.LoadGame().Forget();
    }
}
