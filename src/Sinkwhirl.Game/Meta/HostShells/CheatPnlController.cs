using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>A cheat panel controller of test builds, with no members.</summary>
public class CheatPnlController : Component;
