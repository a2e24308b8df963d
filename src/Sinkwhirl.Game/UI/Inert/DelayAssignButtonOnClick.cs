using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Assigns a click action to a button after a delay. Inert here.</summary>
public class DelayAssignButtonOnClick : Component
{
    public Button? button;
    public float delay;
}
