using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The local time cheat of test builds. Inert here.</summary>
public class CheatLocalTime : Component
{
    protected override void Start() { }
    protected override void Update() { }
}
