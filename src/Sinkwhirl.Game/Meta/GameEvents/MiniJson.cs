using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>A small JSON reader and writer. Nothing is read or written here.</summary>
public static class MiniJson
{
    public static string JsonEncode(object? value) => "";

    public static object? JsonDecode(string text) => null;
}
