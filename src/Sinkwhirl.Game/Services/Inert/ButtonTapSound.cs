using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>Would click and buzz when its button is pressed; does nothing.</summary>
public class ButtonTapSound : Component, IPointerDownHandler
{
    public bool playSoundByDefault;
    public bool vibrateByDefault;

    public void OnPointerDown(PointerEventData pointer) { }

    protected override void Awake() { }
}
