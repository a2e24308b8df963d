namespace Sinkwhirl.Engine.Rendering;

/// <summary>Which point of a text line sits at the label's position.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
