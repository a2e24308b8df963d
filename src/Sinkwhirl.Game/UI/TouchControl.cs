using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>Passes the pointer going down, coming up and dragging on its object on to whoever listens.</summary>
public sealed class TouchControl : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public event Action<PointerEventData>? onPointerDown;
    public event Action<PointerEventData>? onPointerUp;
    public event Action<PointerEventData>? onDrag;

    public void OnPointerDown(PointerEventData pointer) => onPointerDown?.Invoke(pointer);

    public void OnPointerUp(PointerEventData pointer) => onPointerUp?.Invoke(pointer);

    public void OnDrag(PointerEventData pointer) => onDrag?.Invoke(pointer);
}
