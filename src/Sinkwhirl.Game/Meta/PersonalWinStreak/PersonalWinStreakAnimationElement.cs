using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>Base of the win streak's small animations.</summary>
public class PersonalWinStreakAnimationElement : Component
{
    protected override void OnDisable() { }
    public virtual void StopAnimation() { }
    public virtual void StartAnimation() { }
    public virtual void ResetState() { }

    // The destroy hook is not one of the animation's slots: the animations below cannot replace it.
    protected sealed override void OnDestroy() { }
}
