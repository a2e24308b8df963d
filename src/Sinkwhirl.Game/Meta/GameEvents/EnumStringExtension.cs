using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The text an enumeration member is marked with.</summary>
public static class EnumStringExtension
{
    public static string GetStringValue(this Enum value) => "";
}
