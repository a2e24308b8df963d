using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>An enumeration value stored as its text.</summary>
public class EnumString<T> where T : struct, Enum
{
    public string? StringValue;

    /// <summary>The value the text names; the type's default here.</summary>
    public T EnumValue => default;

    public static T GetEnumValue(string strValue) => default;
}
