using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.Shell;
using System.Collections;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The level-complete popup: it shows the time used and lights the stars earned one by one, half a second apart,
/// and can be used once the last star is lit; its continue button loads the next level.
/// </summary>
public sealed class StateCompliment : GamePopup
{
    // Editor references of the meta layer's pieces on this popup; nothing reads them.
    public ShoppingBasketCompleteLevel? shoppingBasket;

    private const int StarSlots = 3;
    private const float StarInterval = 0.5f;

    public const string RATING_KEY = "RateShow";

    public Label? time;
    public ComplementStarHolder? effects;

    // Authored pieces that no operation reads.
    public Button? continueButton;
    public Template? effectTemplate;
    public RectTransform? effectHolder;
    public SceneObject? tournamentEffect;
    public SceneObject? shoppingBasketEffect;

    private Routine? m_starRoutine;

    public override void OnEnter(bool isAnim, bool isSlide)
    {
        base.OnEnter(isAnim, isSlide);
        if (time is not null) time.Text = GameRefManager.instance!.ClockController.GetUsedTimeString();
        if (canvasGroup is not null) canvasGroup.Interactable = false;
        AnimateStars(MakeInteractable);
    }

    public void AnimateStars(Action callback)
    {
        effects = GetComponentInChildren<ComplementStarHolder>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Owner}: the level-complete popup needs a {nameof(ComplementStarHolder)} among its children.");
        for (int i = 0; i < StarSlots; i++)
        {
            effects.stars[i].Owner.SetActive(false);
            effects.glows[i].SetActive(false);
            effects.shootingStars[i].SetActive(false);
        }
        StopRoutine(m_starRoutine);
        m_starRoutine = StartRoutine(C_AnimateStars(callback));
    }

    public IEnumerator C_AnimateStars(Action callback)
    {
        int count = GameRefManager.instance!.ClockController.GetStar();
        for (int i = 0; i < count; i++)
        {
            effects!.stars[i].Owner.SetActive(true);
            effects.glows[i].SetActive(true);
            effects.shootingStars[i].SetActive(true);
            yield return Wait.Seconds(StarInterval);
        }
        callback();
    }

    /// <summary>The continue button: closes the popup and loads the next level.</summary>
    public void OnHomeClicked()
    {
        PopupManager.instance?.ClosePopup(ID, true);
        SGame.Sinkwhirl.LoadGame().Forget();
    }

    public void SaveMultiplierTagEffect() { }
    public void CheckWeeklyChallenge() { }
    public void CheckPiggyBank() { }
    public void CheckCloudQuest() { }
    public void CheckBearPass() { }
    public void CheckTournament() { }
    public void ChangeState() { }
    public void AnimateTime() { }
    public IEnumerator? CAnimateTime() => null;

    private void MakeInteractable()
    {
        if (canvasGroup is not null) canvasGroup.Interactable = true;
    }
}
