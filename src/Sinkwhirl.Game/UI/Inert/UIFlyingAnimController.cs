using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The fly-in animation of the task bar's elements. Inert here.</summary>
public class UIFlyingAnimController : Component
{
    public List<UIFlyingAnimComponent>? components;

    public void PlayFlyIn() { }
}
