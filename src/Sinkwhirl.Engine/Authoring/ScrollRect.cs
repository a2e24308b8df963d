using System.Numerics;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Authoring;

/// <summary>A scroll view as the editor describes it: its content, viewport and scroll directions. It holds that
/// data and does not scroll.</summary>
public sealed class ScrollRect : Component
{
    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>The scroll position, 0 to 1 on each axis.</summary>
    public Vector2 NormalizedPosition { get; set; }
}
