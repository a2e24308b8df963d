using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Helps a scroll view to a position. Inert here.</summary>
public class ScrollViewHelper : Component
{
    public ScrollRect? scrollRect;

    public void ScrollTo(RectTransform target) { }
}
