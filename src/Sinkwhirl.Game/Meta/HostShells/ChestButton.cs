/*
 * Fixes the steps that a chest button must supply: checking its state, animating, reacting to a
 * press and claiming. A concrete subclass must implement all four.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>Base of the home screen's level and star chest buttons.</summary>
public abstract class ChestButton : Component
{
    protected SceneObject? incompletePart;
    protected SceneObject? completePart;
    protected RectTransform? image;
    protected Label? progressTxt;
    protected Image? progressFill;
    protected Sequence? mainSeq;

    /// <summary>
    /// Empty, so the protected parts stay null until a subclass or other code assigns them.
    /// </summary>
    protected override void Awake() { }
    public abstract void CheckState();
    public abstract void Animate();
    public abstract void PressBtn();
    public abstract void OnClaim();
}
