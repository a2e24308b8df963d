using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Refreshes the canvas of a list of effects. Inert here.</summary>
public class CanvasUpdater : Component
{
    public List<UIParticle>? effects;

    public void Refresh() { }
}
