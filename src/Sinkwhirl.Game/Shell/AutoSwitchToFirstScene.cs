using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Shell;

/// <summary>A launch-time marker of the first scene; the launch screen does the switch to the home scene.</summary>
public sealed class AutoSwitchToFirstScene : Component
{
    protected override void Awake() { }
}
