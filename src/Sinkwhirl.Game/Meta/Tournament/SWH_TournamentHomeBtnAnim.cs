/*
 * Groups the scene references for two effects, a score increase and a win-streak tag, behind three
 * calls that return at once. The calls read none of these references, so leaving one null changes
 * nothing.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The score and multiplier animations of the tournament's home button. Inert here.</summary>
public class SWH_TournamentHomeBtnAnim : Component
{
    [Header("---Increasing Anim---")]
    public Animator? increaseAnimation;
    public Label? amountText;
    public SceneObject? increaseObject;
    public CanvasGroup? increaseCanvasGroup;
    public HomeButtonPlusEffect? plusEffect;

    [Header("---Multiple win streak tag---")]
    public RectTransform? tagRect;
    public RectTransform? tagDestination;
    public Label? tagText;

    /// <summary>
    /// Neither argument is kept, so calls with different multipliers leave the component in the
    /// same state.
    /// </summary>
    public void OnPlayAnimIncreaseTour(int multiplierValue, int tagDifficulty) { }
    public void OnDoneAnimIncreaseTour() { }
    public void OnPlayAnimMultiTag() { }
}
