using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>One item of a deal: an amount or an unlimited sign. Inert here.</summary>
public class DealItemDetail : Component
{
    public Label? amountText;
    public SceneObject? infinityIcon;

    public void SetData(bool isUseBuffTime, int amountToShow) { }
}
