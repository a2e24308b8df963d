using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>A pack's rectangle and opacity group for the entrance fade.</summary>
public class PackEffect
{
    public RectTransform? rect;
    public CanvasGroup? canvasGroup;
}
