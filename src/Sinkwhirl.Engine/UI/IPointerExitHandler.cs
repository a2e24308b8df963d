namespace Sinkwhirl.Engine.UI;

/// <summary>A component that hears when the pointer leaves it. Events go to the first enabled handler on the front-most target or its parents.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData pointer);
}
