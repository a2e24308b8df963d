using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The base of the on/off switch buttons: an image that shows the on or the off sprite. The switches override the
/// three operations; here they do nothing.
/// </summary>
public class ToggleButton : Component
{
    public Image? status;
    public Sprite? onSprite;
    public Sprite? offSprite;

    /// <summary>Shows the switch as on or off.</summary>
    public virtual void UpdateStatus(bool isOn) { }

    /// <summary>The switch was pressed.</summary>
    public virtual void OnClicked() { }

    /// <summary>Shows the switch as its setting stands.</summary>
    public virtual void UpdateStatus() { }
}
