namespace Sinkwhirl.Engine.UI;

/// <summary>The outline an image is drawn in.</summary>
public enum ImageShape
{
    Rectangle,

    /// <summary>A rectangle with corners rounded by <see cref="Image.CornerRadius"/>.</summary>
    RoundedRectangle,

    /// <summary>The ellipse that fills the rectangle; a circle with <see cref="Image.PreserveAspect"/>.</summary>
    Circle,
}
