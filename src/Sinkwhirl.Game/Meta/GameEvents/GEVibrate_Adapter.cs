using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Base of the haptics adapters.</summary>
public class GEVibrate_Adapter : Component
{
    public virtual IGameEventVibrateManager? InitDelegate() => null;
}
