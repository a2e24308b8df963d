using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>A node of an event shown on a host screen, such as a banner or a shop entry.</summary>
public abstract class GameEventNode : Component
{
    /// <summary>The event this node belongs to; none here. (The object the node sits on stays <c>base.Owner</c>.)</summary>
    public new GameEvent? Owner => null;

    public abstract GameEventInfo? GameEventType();
    public virtual bool OnShow() => false;
    public virtual void OnHide() { }
}
