namespace Sinkwhirl.Engine.UI;

/// <summary>A component that hears when the pointer that went down on it moves while held. Events go to the first enabled handler on the front-most target or its parents.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData pointer);
}
