using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Passes the basket animation's events on to its controller. Inert here.</summary>
public class BasketAnimationEventHelper : Component
{
    public BasketAnimatorController? control;

    public void ___EndShow() { }
    public void Enable_Colliders() { }
    public void Disable_Colliders() { }
    public void ___PlayAnimBasket() { }
    public void ___DropThings() { }
}
