using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The lives bank view with its offline panel. Unused here.</summary>
public sealed class StateHeartBank : GameView<ViewID>
{
    public SceneObject? offlinePanel;
    public bool lastReachability;
}
