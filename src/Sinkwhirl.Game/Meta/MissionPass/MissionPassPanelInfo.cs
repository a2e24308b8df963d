/*
 * Keeps the info panel's UI references and animation timings in public fields, while its enter,
 * exit and animation methods are empty and leave those fields as they are.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's info panel. Nothing is shown or animated here.</summary>
public class MissionPassPanelInfo : Component
{
    public Image? imageOverlay;
    public Image[]? images;
    public Graphic[]? graphics;
    public Label? textDescription;
    public float AnimationDuration;
    public float AnimationDurationDiff;

    /// <summary>
    /// The base class's Awake is not called from here.
    /// </summary>
    protected override void Awake() { }

    public void Init() { }
    public void OnEnter() { }
    public void OnExit() { }
    public void PlayAnimation() { }
    public void StopAnimation() { }
    private void SetActiveOverlay(bool isActive) { }
}
