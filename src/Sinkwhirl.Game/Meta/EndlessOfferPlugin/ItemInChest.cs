using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>One reward in a slot or the contents panel: its icon, amount or unlimited sign. Inert here.</summary>
public class ItemInChest : Component
{
    public SceneObject? infinityIcon;
    public Image? image;
    public Label? amountText;

    public virtual void SetData(Sprite sprite, bool isMinuteItem, int amount, bool isShowInfinite) { }
}
