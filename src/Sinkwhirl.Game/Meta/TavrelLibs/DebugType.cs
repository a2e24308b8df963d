using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>Whether debug output is on.</summary>
public enum DebugType
{
    Enable = 0,
    Disable = 1,
}
