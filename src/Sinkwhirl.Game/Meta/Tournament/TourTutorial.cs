/*
 * Gathers the tutorial's overlay image, graphics and timing values, with calls to enter, animate
 * and exit. The calls return at once, so no order among them is required.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The tournament's tutorial over its popup. Inert here.</summary>
public class TourTutorial : Component
{
    public Image? overlayImage;
    public Graphic[]? graphics;
    public CanvasGroup? tutorialCanvasGroup;
    public TourWinStreakPanel? winStreakPanel;
    public TournamentPopup? tournamentPopup;
    public float AnimationDuration;
    public float AnimationScaleTime;
    public float BlackScreenOpacity;

    protected override void Awake() { }
    public virtual void Init() { }
    public virtual void OnEnter() { }
    public virtual void OnExit() { }
    public virtual void PlayAnimation() { }
    public virtual void StopAnimation() { }
    public virtual void SetActiveOverlay(bool isActive) { }
    /// <summary>
    /// Leaves the image's colour as it is for any alpha; nothing is clamped or checked, and a null
    /// image is accepted.
    /// </summary>
    public virtual void SetAlpha(Image image, float alpha) { }
}
