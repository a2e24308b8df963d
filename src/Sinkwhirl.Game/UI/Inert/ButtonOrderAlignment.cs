using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Orders a button in a side panel by its priority. Inert here.</summary>
public class ButtonOrderAlignment : Component
{
    public int priority;
    public ButtonSide side;
}
