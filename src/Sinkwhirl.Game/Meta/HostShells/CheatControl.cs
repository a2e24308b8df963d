using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>A cheat control of test builds, with no members.</summary>
public class CheatControl : Component;
