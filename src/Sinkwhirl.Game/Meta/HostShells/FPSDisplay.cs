using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The frame rate shown in test builds. Inert here.</summary>
public class FPSDisplay : Component
{
    public float deltaTime;

    protected override void Update() { }
    public void OnGUI() { }
}
