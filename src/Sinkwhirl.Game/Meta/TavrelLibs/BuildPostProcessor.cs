using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>A build step of the maker library, with no members.</summary>
public class BuildPostProcessor;
