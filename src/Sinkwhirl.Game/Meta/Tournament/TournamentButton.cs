/*
 * Bundles the references for the button's active, locked and celebrating looks with calls to
 * switch and update them. The calls return at once, so ShowButton gives the same result for locked
 * and unlocked: neither panel is switched.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The tournament's home-screen button. Inert here.</summary>
public class TournamentButton : Component
{
    [Header("Active Components")]
    public SceneObject? activePanel;
    public Button? raceButton;
    public List<TourElementAnimation>? activeAnimations;
    public List<TourElementAnimation>? lockedAnimations;

    [Header("For Celebrate animation")]
    public RectTransform? trophyRect;
    public float jumpUpDistance;
    public TourElementAnimation? shineEffect;

    [Header("Lock Components")]
    public SceneObject? lockPanel;
    public Button? lockButton;
    public Label? lockText;
    public string? prefixUnlockText;
    public Image? notificationImage;
    public Label? notificationText;

    private Vector3 _originalPos;

    public virtual void ShowButton(bool isUnlock) { }
    public virtual void PlayCelebrateAnimation() { }
    /// <summary>
    /// Does not attach method to raceButton, so a press does not reach it.
    /// </summary>
    public void AddMethodToButtonPress(Action method) { }
    public void OnClickButton() { }
    /// <summary>
    /// The rank is not stored or range-checked, so zero and negative ranks are accepted and
    /// notificationText keeps its text.
    /// </summary>
    public void ForceUpdateRankText(int rankToUpdate) { }
    public void UpdateRankText() { }
    public void ShowRankText(bool isShow) { }
}
