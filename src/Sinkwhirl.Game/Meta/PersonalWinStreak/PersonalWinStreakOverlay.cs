/*
 * Groups the panel, background and fade references of a screen with a list of animated elements.
 * Opening, closing and playing all do nothing, so the list is never walked and the durations are
 * not applied.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The opening and closing overlay of a win streak screen. Inert here.</summary>
public class PersonalWinStreakOverlay : Component
{
    public RectTransform? movablePanel;
    public SceneObject? backgroundObject;
    public Canvas? targetCanvas;
    public float durationIn;
    public float durationOut;
    public CanvasGroup? canvasGroup;

    [Header("The list below can be let empty if the panel has no animation elements")]
    public List<PersonalWinStreakAnimationElement>? elementAnimationList;

    protected override void OnEnable() { }
    /// <summary>
    /// The callback is dropped, as in OnCloseWithCallBack, so work placed in it does not run.
    /// </summary>
    public virtual void OnOpen(Action? callback) { }
    public virtual void OnCloseWithCallBack(Action? callback) { }
    public virtual void StopElementAnimation() { }
    public virtual void PlayElementAnimation() { }
    public void AddAnimationElementToList(PersonalWinStreakAnimationElement element) { }
}
