using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>Build symbols of the maker library.</summary>
public static class ScriptingDefineSymbolsUtilities
{
    public static string? FOLDER;
}
