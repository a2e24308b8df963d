namespace Sinkwhirl.Engine.Authoring;

/// <summary>A text field the editor shows as a box of at least <see cref="MinLines"/> and at most <see cref="MaxLines"/> lines.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextAreaAttribute(int minLines, int maxLines) : Attribute
{
    public int MinLines { get; } = minLines;
    public int MaxLines { get; } = maxLines;
}
