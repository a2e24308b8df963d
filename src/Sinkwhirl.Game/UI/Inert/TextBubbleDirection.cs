using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The side a bubble's point shows on.</summary>
public enum TextBubbleDirection
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
}
