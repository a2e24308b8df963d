using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The icon of a locked booster (bomb, extra time, battery). Inert here.</summary>
public class LockItemController : Component
{
    public Image? icon;
    public Sprite? bombSprite;
    public Sprite? extraTimeSprite;
    public Sprite? batterySprite;
}
