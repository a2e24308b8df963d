using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Would close the contents panel on a click outside it. Does nothing here.</summary>
public class ChestInfoOutClickDetect : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData pointer) { }
}
