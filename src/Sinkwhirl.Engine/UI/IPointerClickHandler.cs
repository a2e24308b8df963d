namespace Sinkwhirl.Engine.UI;

/// <summary>A component that hears when the pointer is pressed and released on it. Events go to the first enabled handler on the front-most target or its parents.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData pointer);
}
