using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>One line of the chest contents: an amount or an unlimited sign. Inert here.</summary>
public class ChestInfoItem : Component
{
    public Label? amountText;
    public SceneObject? infinityIcon;

    public void SetData(bool isUseBuffTime, int amount) { }
}
