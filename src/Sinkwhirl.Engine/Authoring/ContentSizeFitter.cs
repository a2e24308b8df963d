namespace Sinkwhirl.Engine.Authoring;

/// <summary>How a rectangle would fit its size to its content. Held as data; nothing is resized.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }
}
