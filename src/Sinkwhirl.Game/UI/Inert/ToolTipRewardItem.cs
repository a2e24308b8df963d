using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>One reward of a tooltip: sprite, time and double icons, quantity text. Inert here.</summary>
public class ToolTipRewardItem : Component
{
    public Image? sprite;
    public SceneObject? timeIcon;
    public SceneObject? doubleIcon;
    public Label? quantityText;
}
