namespace Sinkwhirl.Engine.UI;

/// <summary>Where a fill starts: horizontal fills use Left and Right, vertical fills Bottom and Top, radial fills any side.</summary>
public enum ImageFillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
