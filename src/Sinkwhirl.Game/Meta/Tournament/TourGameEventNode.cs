using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>A tournament node shown on a host screen.</summary>
public class TourGameEventNode : GameEventNode
{
    public SceneObject? mainPanel;

    public override GameEventInfo? GameEventType() => null;
    public override void OnHide() { }
    protected override void OnEnable() { }
}
