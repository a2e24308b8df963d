using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Services.Inert.TimeServer;

/// <summary>A callback for changes of connectivity and the object it belongs to.</summary>
public class TimeServerConnectivityListener
{
    public Action<bool>? Action;
    public SceneObject? Ownner;
}
