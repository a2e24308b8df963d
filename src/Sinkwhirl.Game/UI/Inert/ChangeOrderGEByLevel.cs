using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Left and right button panels whose buttons are reordered by level. Inert here.</summary>
public class ChangeOrderGEByLevel : Component
{
    public RectTransform? leftPanel;
    public RectTransform? rightPanel;
    public List<ButtonOrderAlignment>? buttons;
}
