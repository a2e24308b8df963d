using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Switches a layout group on and off after a time. Inert here.</summary>
public class AutoOnOffLayout : Component
{
    public LayoutGroup? layout;
    public float delay;
}
