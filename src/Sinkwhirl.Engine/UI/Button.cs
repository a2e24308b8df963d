namespace Sinkwhirl.Engine.UI;

/// <summary>A <see cref="Selectable"/> that raises <see cref="Clicked"/> when it is pressed and released while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEventData pointer)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        Clicked?.Invoke();
    }
}
