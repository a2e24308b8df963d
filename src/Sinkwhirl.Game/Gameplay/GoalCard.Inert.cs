using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay.Inert;

namespace Sinkwhirl.Game.Gameplay;

// A card's hidden face, stacking and facing hooks: no card of this game is hidden or stacked, so these do nothing.
public sealed partial class GoalCard
{
#pragma warning disable CS0169, CS0414, CS0649
    public Image? hiddenCover;
    public float anglePerRotate;
    public float rotateInterval;
    public float iconScaleSize;
    private Tween? tickTween;
    private bool _onStack;
    public GoalCardMechanic? Mechanic;
#pragma warning restore CS0169, CS0414, CS0649

    public bool OnStack => _onStack;

    public bool IsHidden() => false;
    public void AttachMechanic(GoalCardMechanic mechanic) { }
    public void SetHidden(bool hidden) { }
    public void MoveCardFromStack() { }
    public void ResetFacingDirection() { }
    protected override void OnDestroy() { }
}
