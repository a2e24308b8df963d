using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Manager;

/// <summary>A rectangle and its text.</summary>
public class RectTextComponent
{
    public RectTransform? Rect;
    public Label? Text;
}
