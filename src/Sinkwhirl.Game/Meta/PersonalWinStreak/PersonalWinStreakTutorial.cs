/*
 * Lists the graphics, texts and objects of a tutorial with one variant for several lives and one
 * for a single life. Entering, leaving and animating are empty, so neither variant is picked and
 * no graphic is switched.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The win streak's tutorial over its popup. Inert here.</summary>
public class PersonalWinStreakTutorial : Component
{
    private const float AnimationDuration = 0.2f;

    public Image? overlayImage;
    public List<Graphic>? graphicsTurnOn;
    public List<Graphic>? graphicsTurnOff;
    public Image? avatarIcon;
    public Label? multipleLivesText;
    public Label? singleLifeText;
    public SceneObject? multipleLivesObject;
    public SceneObject? singleLifeObject;

    /// <summary>
    /// The headers split the variants by lives, not by reset type: 2 lives belong to this one, 1 or
    /// 0 to the next.
    /// </summary>
    [Header("For Lives > 1")]
    public CheckPointTutorial? checkPointResetTypeTutorial;

    [Header("For Lives <= 1")]
    public CheckPointTutorial? eventResetTypeTutorial;

    private Sequence? _sequence;
    /// <summary>
    /// Null until created, so check it before restoring fades.
    /// </summary>
    private List<float>? originalFade;

    protected override void Awake() { }
    public virtual void Init() { }
    public virtual void OnEnter() { }
    public virtual void OnExit() { }
    public virtual void PlayAnimation() { }
    public virtual void StopAnimation() { }
    public virtual void SetActiveOverlay(bool isActive) { }
    public virtual void SetAlpha(Image image, float alpha) { }
}
