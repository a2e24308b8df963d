using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>The space look of a six-slot slot: its call to action, tick, lock and particles. Inert here.</summary>
public class SixSlotSpaceFXController : Component
{
    public bool isSixSlotMoveStyle;
    public int rewardCount;
    public CanvasGroup? callToActionGroup;
    public SceneObject? checkIcon;
    public SceneObject? lockIcon;
    public SceneObject? particle;

    public void OnUpdateRewardCount(int rewardQuantity) { }
    public void InitAnim() { }
    public void DoAnimationFadeOut(float timeToHide) { }
    public void DoAnimationScaleOut(float timeToHide, float delay) { }
    public void ResetAnim() { }
    public void OnSixPackClick(bool isUnlocked) { }
}
