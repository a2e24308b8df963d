using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An editor attribute that shows a field when another field compares to given values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowWhenAttribute : Attribute
{
    public ShowWhenAttribute(string conditionFieldName, params object[] comparisonValues) { }

    public string? conditionFieldName;
    public object[]? comparisonValues;
}
