using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Plays named effect animations of a skeletal graphic and reports their completion. Inert here.</summary>
public class AnimationEventHelper : Component
{
    public SkeletalAnimation? skeleton;

    public event Action<string>? OnAnimationComplete;

    public void PlayAnimation(string animationName) { }
}
