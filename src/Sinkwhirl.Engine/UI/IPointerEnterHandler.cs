namespace Sinkwhirl.Engine.UI;

/// <summary>A component that hears when the pointer moves over it. Events go to the first enabled handler on the front-most target or its parents.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData pointer);
}
