namespace Sinkwhirl.Engine.UI;

/// <summary>How a <see cref="CanvasScaler"/> follows the screen's size.</summary>
public enum ScreenMatchMode
{
    /// <summary>Match the screen's width, its height or a blend of the two, as <see cref="CanvasScaler.MatchWidthOrHeight"/> says.</summary>
    MatchWidthOrHeight,

    /// <summary>Scale so that the whole reference resolution fits the screen: the canvas is never narrower or lower than it.</summary>
    Expand,
}
