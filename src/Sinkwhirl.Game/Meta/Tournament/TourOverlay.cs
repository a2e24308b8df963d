/*
 * Offers a tournament screen its open, close and element-animation calls, with the panel, canvas
 * and durations they concern held as public fields. The calls return at once and leave
 * elementAnimationList alone, so a null or empty list is accepted.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The opening and closing overlay of a tournament screen. Inert here.</summary>
public class TourOverlay : Component
{
    public RectTransform? movablePanel;
    public SceneObject? backgroundObject;
    public Canvas? targetCanvas;
    public float durationIn;
    public float durationOut;
    public CanvasGroup? canvasGroup;

    [Header("The list below can be let empty if the panel has no animation elements")]
    public List<TourElementAnimation>? elementAnimationList;

    protected override void OnEnable() { }
    /// <summary>
    /// Does not wait for delayCall or invoke callback, whatever the delay, zero included.
    /// </summary>
    public virtual void OnOpen(float delayCall, Action? callback) { }
    public virtual void OnCloseTransition() { }
    public virtual void OnCloseWithButton(Action? callback) { }
    public virtual void StopElementAnimation() { }
    public virtual void PlayElementAnimation() { }
}
