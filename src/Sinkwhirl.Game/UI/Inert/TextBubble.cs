using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A speech bubble with its content and the direction of its point. Inert here.</summary>
public class TextBubble : Component
{
    public const float PointyZAngle = 90f;

    public Label? content;
    public TextBubbleDirection pointyDirection;
    public RectTransform? pointy;
}
