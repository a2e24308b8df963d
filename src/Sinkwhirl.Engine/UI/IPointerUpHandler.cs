namespace Sinkwhirl.Engine.UI;

/// <summary>A component that hears when the pointer that went down on it is released, wherever that is. Events go to the first enabled handler on the front-most target or its parents.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData pointer);
}
