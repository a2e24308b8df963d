namespace Sinkwhirl.Engine.Authoring;

/// <summary>A tooltip the editor shows on a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TooltipAttribute(string tooltip) : Attribute
{
    public string Tooltip { get; } = tooltip;
}
