using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI;

/// <summary>Base of a UI page: initialised when it wakes, with show and hide animations, an unload and a reaction to a change of state.</summary>
public abstract class UIPage : Component
{
    protected override void Awake() => Initialise();

    public virtual void Initialise() { }

    public virtual void PlayShowAnimation() { }

    public virtual void PlayHideAnimation() { }

    public virtual void Unload() { }

    public virtual void ReactOnState(int previous, int current) { }
}
