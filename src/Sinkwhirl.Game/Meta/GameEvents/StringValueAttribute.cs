using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Marks an enumeration member with a text. The constructor keeps nothing, so the text reads empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class StringValueAttribute : Attribute
{
    public StringValueAttribute(string value) { }

    public string StringValue { get; protected set; } = "";
}
