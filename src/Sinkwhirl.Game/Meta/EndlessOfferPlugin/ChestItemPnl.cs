using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The panel of a slot shown as a chest of items. Inert here.</summary>
public class ChestItemPnl : Component
{
    public Image? chestImage;
    public string[]? chestItemNames;

    public virtual void SetData(int amountOfItem) { }
    public void SetActivePnl(bool isActive) { }
}
